/*
 * Sets down the track of a mode in G minor and the jingles for winning and losing it. Music builds
 * all three whenever it is read, though a clip renders only one. The Organ that leads the verse
 * also plays both endings and backs the Brass in the chorus.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Fighting back in the washrooms: a swaggering funk in G minor.</summary>
static class PlungerPatrol
{
    /// <summary>
    /// The win moves from Bb5 in its first bar to B5 in its last, the minor and the major third of
    /// G, and this is what turns the ending bright.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Organ, "Eb F G", "G5 . G5 Bb5 | A5 . A5 C6 | B5"),
            Jingle.Defeat(Organ, "Cm D Gm", "Eb5 . C5 G4 | C5 - A4 F#4 | G4")
        );

    /// <summary>
    /// The third bar repeats the first with D5 and F5 raised to E5 and G5, to fit C major, so a
    /// change to one bar usually needs a matching change in the other. Bass and drum figures have
    /// sixteen words here, while the chorus backing has eight; both lengths occur side by side in
    /// one part.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 118,
            Soloist = Piano,
            Verse = new()
            {
                Chords = "Gm Gm C C Gm Gm Eb D",
                Tune = new(
                    Organ,
                    """
                    G4  .   Bb4 C5  .   D5  .   F5  | D5  -   .   C5  Bb4 G4  .   .
                    G4  .   Bb4 C5  .   E5  .   G5  | E5  -   .   D5  C5  Bb4 .   .
                    G5  .   G5  F5  .   D5  .   F5  | G5  -   Bb5 G5  F5  D5  .   .
                    Eb5 .   G5  Eb5 .   Bb4 C5  C#5 | D5  -   .   A4  D5  .   F#5 .
                    """
                ),
                Bass = new(RubberBass, "1 - . 1 . . 8 . . 1 . 5 8 . 5 ."),
                Backing = new(Pluck, ". . x . . x . . . . x . . . x x"),
                Drums = "kh . h k sh . h h kh . kh . sh . o .",
            },
            Chorus = new()
            {
                Chords = "Cm F Bb Eb Cm Cm D D",
                Tune = new(
                    Brass,
                    """
                    G5  -   -   Eb5 -   C5  Eb5 G5  | A5  -   -   F5  -   -   .   .
                    F5  -   -   D5  -   Bb4 D5  F5  | G5  -   -   Eb5 -   -   .   .
                    C5  Eb5 G5  C6  -   Bb5 G5  .   | C6  .   Bb5 .   G5  F5  G5  .
                    A5  .   A5  .   F#5 -   D5  -   | A5  -   .   C5  D5  C5  Bb4 A4
                    """
                ),
                Bass = new(RubberBass, "1 . 8 . 1 1 8 . 1 . 8 . 5 . 8 5"),
                Backing = new(Organ, ". x . x . x . x"),
                Drums = "k . o . ks . o h k . o k ks . o h",
            },
        };
}
