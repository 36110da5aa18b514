namespace Ninefold.Content.Sounds.Synth;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
static class Pitch
{
    public const int Octave = 12;

    const string Keyboard = "C.D.EF.G.A.B";

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);

    /// <summary>Reads a note such as "A4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) =>
        char.IsAsciiDigit(note[^1])
            ? AboveC(note[..^1]) + Octave * (note[^1] - '0' + 1)
            : throw new FormatException($"The note '{note}' has no octave.");

    /// <summary>Semitones from C up to a name such as "A", "F#" or "Bb".</summary>
    public static int AboveC(string name) =>
        name switch
        {
            [>= 'A' and <= 'G'] => Keyboard.IndexOf(name[0]),
            [_, '#'] => AboveC(name[..1]) + 1,
            [_, 'b'] => AboveC(name[..1]) - 1,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
}
