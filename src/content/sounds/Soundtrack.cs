/*
 * Turns the scores into clips: one for the menu, and a track, a win and a loss for each mode.
 * ForEachMode walks the Modes table once per list, so a mode has the same index in all three. At
 * index 5, for example, are "AfterClosing", "AfterClosingWon" and "AfterClosingLost".
 */
using Ninefold.Content.Sounds.Music;
using Ninefold.Engine.Audio;

namespace Ninefold.Content.Sounds;

/// <summary>All the music. The lists are in the order of the modes, and no score is read until it is to be heard.</summary>
public static class Soundtrack
{
    /// <summary>
    /// Must stay above the lists, because static initialisers run from top to bottom and
    /// ForEachMode reads this table at once. The lambdas keep a score from being built along with
    /// the table.
    /// </summary>
    static readonly (string Title, Func<ModeMusic> Music)[] Modes =
    [
        (nameof(HighGround), () => HighGround.Music),
        (nameof(HotFeet), () => HotFeet.Music),
        (nameof(PlungerPatrol), () => PlungerPatrol.Music),
        (nameof(Hopscotch), () => Hopscotch.Music),
        (nameof(MindTheFloor), () => MindTheFloor.Music),
        (nameof(AfterClosing), () => AfterClosing.Music),
        (nameof(OnTheProwl), () => OnTheProwl.Music),
        (nameof(Tiptoe), () => Tiptoe.Music),
        (nameof(Uphill), () => Uphill.Music),
    ];

    public static AudioClip Menu { get; } = new(nameof(PickACard), () => PickACard.Song.Render());
    public static IReadOnlyList<AudioClip> Play { get; } = ForEachMode("", music => music.Play.Render());
    public static IReadOnlyList<AudioClip> Win { get; } = ForEachMode("Won", music => music.Win.Render());
    public static IReadOnlyList<AudioClip> Lose { get; } = ForEachMode("Lost", music => music.Lose.Render());

    /// <summary>
    /// The table is read now, but mode.Music() is called only inside the clip's own function, so
    /// each rendering builds its score afresh.
    /// </summary>
    static AudioClip[] ForEachMode(string suffix, Func<ModeMusic, float[]> render) =>
        [.. Modes.Select(mode => new AudioClip(mode.Title + suffix, () => render(mode.Music())))];
}
