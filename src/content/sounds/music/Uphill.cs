/*
 * Composes the track of a mode in D major and its two endings. Music combines them in the order
 * that ModeMusic expects: track, win, loss. The chorus starts on Bm rather than D, and both parts
 * finish on A to lead on.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Against the avalanche: a mountain gallop in D major.</summary>
static class Uphill
{
    /// <summary>
    /// The endings share the A in the middle and differ around it: G and D for the win, Gm and Dm
    /// for the loss. The Bb5 in the losing tune is the minor third of Gm.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Brass, "G A D", "B4 D5 G5 B5 G5 B5 | C#5 E5 A5 C#6 A5 C#6 | D6"),
            Jingle.Defeat(Flute, "Gm A Dm", "D6 Bb5 G5 D5 | A5 G5 E5 C#5 | D5")
        );

    /// <summary>
    /// The gallop is one hit, a gap and two more hits, kept up by the verse drums and the chorus
    /// bass. Over Bm that bass plays B three times, then F#, the higher B and F# again in the same
    /// rhythm, sixteen words in all.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 160,
            Verse = new()
            {
                Chords = "D D G A D Bm Em A",
                Tune = new(
                    Brass,
                    """
                    A4  -   D5  E5  F#5 -   A5  -   | F#5 A5  F#5 E5  D5  -   A4  -
                    B4  -   D5  E5  G5  -   B5  -   | A5  B5  A5  G5  E5  -   .   .
                    A4  -   D5  E5  F#5 -   A5  -   | B5  -   F#5 B5  D6  -   B5  A5
                    G5  -   B5  G5  E5  -   F#5 G5  | A5  -   E5  -   C#5 -   .   .
                    """
                ),
                Bass = new(Tuba, "1 . 5 . 1 . 5 3"),
                Backing = new(Pluck, ". x . x . x . x"),
                Drums = "k . h h s . h h k . h h s . h h",
            },
            Chorus = new()
            {
                Chords = "Bm G D A Bm G Em A",
                Tune = new(
                    Flute,
                    """
                    B5  -   -   -   F#5 -   B5  C#6 | D6  -   -   -   B5  -   G5  -
                    A5  -   -   -   F#5 -   A5  D6  | C#6 -   -   -   A5  -   E5  -
                    F#5 B5  F#5 B5  D6  -   C#6 B5  | G5  B5  G5  B5  D6  -   B5  G5
                    E5  -   G5  -   B5  -   A5  G5  | A5  -   -   -   G5  F#5 E5  C#5
                    """
                ),
                Bass = new(RoundBass, "1 . 1 1 5 . 5 5 8 . 8 8 5 . 5 5"),
                Backing = new(Bell, "8 5 3 5 8 5 3 5"),
                Drums = "kh h sh kh kh h sh o",
            },
        };
}
