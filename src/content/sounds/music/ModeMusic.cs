using Ninefold.Content.Sounds.Synth;

namespace Ninefold.Content.Sounds.Music;

/// <summary>A mode's track, and its two endings in the same key.</summary>
sealed record ModeMusic(Song Play, Jingle Win, Jingle Lose);
