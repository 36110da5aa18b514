/*
 * Keeps the score of a mode in A minor. Play is the track, and Music adds a rising jingle for the
 * win and a falling one for the loss. The three are text and settings until Soundtrack's clips
 * call Render on them.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>The dropping floor: a disco in A minor, for musical chairs.</summary>
static class MindTheFloor
{
    /// <summary>
    /// Triumph must come before Defeat, as both fill a Jingle parameter and a swap would still
    /// compile. The win climbs through F and G to C#6, the third of A major.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Blaze, "F G A", "A4 C5 F5 A5 | B4 D5 G5 B5 | C#6"),
            Jingle.Defeat(Pluck, "Dm E Am", "A5 F5 D5 A4 | G#5 E5 B4 G#4 | A4")
        );

    /// <summary>
    /// In the chorus the Bell figure names the third only in its last word. Up to there Em in the
    /// third bar and E in the eighth sound alike, E and B; then "3" gives G for the first and G#
    /// for the second, the same G# that the tune has in that bar.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 126,
            Verse = new()
            {
                Chords = "Am Am Dm Dm F G Am E",
                Tune = new(
                    Pluck,
                    """
                    A5  .   E5  A5  .   C6  B5  A5  | E5  -   .   E5  G5  E5  G5  A5
                    F5  .   D5  F5  .   A5  G5  F5  | D5  -   .   D5  E5  F5  E5  D5
                    C5  .   F5  A5  .   F5  C6  .   | B5  .   G5  D5  .   G5  B5  .
                    C6  B5  A5  E5  .   A5  C6  .   | B5  -   G#5 -   E5  .   .   .
                    """
                ),
                Bass = new(RubberBass, "1 8 1 8 1 8 1 8"),
                Backing = new(Piano, "x - . x . . x ."),
                Drums = "k . o . ks . o . k . o . ks . o h",
            },
            Chorus = new()
            {
                Chords = "F G Em Am Dm G C E",
                Tune = new(
                    Blaze,
                    """
                    A5  -   -   -   -   G5  A5  C6  | B5  -   -   G5  -   -   D5  -
                    G5  -   -   -   -   E5  G5  B5  | A5  -   -   E5  -   -   C5  -
                    F5  -   -   A5  -   -   D6  -   | B5  -   -   A5  -   -   G5  -
                    E5  -   G5  -   C6  -   B5  A5  | G#5 -   -   -   B5  -   G#5 E5
                    """
                ),
                Bass = new(RubberBass, "1 . 8 8 1 . 8 8 1 . 8 8 5 . 8 ."),
                Backing = new(Bell, "1 5 8 5 1 5 8 3"),
                Drums = "kh h o h ks h o h kh h o h ks h o h",
            },
        };
}
