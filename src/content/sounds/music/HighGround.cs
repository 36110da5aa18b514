/*
 * Supplies the track and endings of a mode in D minor. Music is the way in, and takes the track
 * from the private Play. The tunes are written as fixed pitches but the bass and backing as steps
 * of the current chord, so a change of chord moves the accompaniment and leaves the tune where it
 * was.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Waiting out the lava: drums and a bold call in D minor.</summary>
static class HighGround
{
    /// <summary>
    /// The second bar of the win is the first raised by a whole tone, F5 to G5 and Bb5 to C6, along
    /// with the chords Bb and C.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Brass, "Bb C D", "F5 . F5 Bb5 | G5 . G5 C6 | D6"),
            Jingle.Defeat(Brass, "Gm A Dm", "Bb4 - A4 G4 | E4 C#4 | D4")
        );

    /// <summary>
    /// A major chord has its third four semitones above the root and its fifth seven, so the
    /// closing A gives C# and E, the notes of the verse's last bar. In the chorus the Pluck figure
    /// repeats six words, "1 3 5 8 5 3", within sixteen, so it is cut short after four on its third
    /// round.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 132,
            Soloist = Marimba,
            Verse = new()
            {
                Chords = "Dm Dm Bb C Dm Dm Gm A",
                Tune = new(
                    Brass,
                    """
                    D5  -   .   D5  F5  -   A5  -   | G5  F5  E5  F5  D5  -   .   A4
                    Bb4 -   .   Bb4 D5  -   F5  -   | E5  D5  C5  D5  E5  -   .   .
                    D5  -   .   D5  F5  -   A5  -   | C6  -   A5  G5  A5  -   .   F5
                    G5  -   Bb5 -   A5  G5  F5  G5  | E5  -   -   -   C#5 -   A4  -
                    """
                ),
                Bass = new(GrowlBass, "1 . . 1 . . 1 . 1 . . 1 . . 8 ."),
                Backing = new(Marimba, "1 5 8 1 5 8 5 8"),
                Drums = "kh . h l . . th . kh . h l s . h t",
            },
            Chorus = new()
            {
                Chords = "Bb F C Dm Bb F Gm A",
                Tune = new(
                    Blaze,
                    """
                    F5  -   -   Bb5 -   -   A5  G5  | A5  -   -   F5  -   -   C5  -
                    E5  -   -   G5  -   -   F5  E5  | F5  -   E5  -   D5  -   .   .
                    F5  -   -   Bb5 -   -   C6  D6  | C6  -   -   A5  -   -   F5  -
                    G5  -   A5  -   Bb5 -   G5  -   | A5  -   -   -   .   G5  F5  E5
                    """
                ),
                Bass = new(GrowlBass, "1 1 8 1 1 8 1 5"),
                Backing = new(Pluck, "1 3 5 8 5 3 1 3 5 8 5 3 1 3 5 8"),
                Drums = "kh h sh kh kh h sh o",
            },
        };
}
