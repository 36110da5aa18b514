/*
 * Writes out the track of a mode in F major, with a jingle for each ending. Soundtrack reads Music
 * inside a clip's function, so a misspelt chord or figure shows itself when the clip is rendered
 * and not at start-up. All the notes are plain strings, which the compiler cannot check.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Running the coloured blocks: a skipping tune in F major.</summary>
static class Hopscotch
{
    /// <summary>
    /// The track is already major, so it is the loss that changes the key's colour: Bbm and Fm take
    /// the place of Bb and F, and Db5 is the minor third of Bbm.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(SteelPan, "Bb C F", "D5 F5 . Bb5 | E5 G5 . C6 | A5 F6 - -"),
            Jingle.Defeat(SteelPan, "Bbm C Fm", "F5 Db5 . Bb4 | C5 - G4 E4 | F4")
        );

    /// <summary>
    /// Both parts end on C, the chord that leads back to F. The chorus backing falls in threes, "8
    /// 5 3", which do not fit evenly into eight words, so the last round stops at "8 5". Over Bb it
    /// sounds Bb, F, D.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 140,
            Soloist = Marimba,
            Verse = new()
            {
                Chords = "F C Dm Bb F C Bb C",
                Tune = new(
                    SteelPan,
                    """
                    A4  C5  .   F5  .   A5  G5  F5  | G5  -   E5  C5  -   .   C5  E5
                    F5  D5  .   A4  .   D5  E5  F5  | D5  -   Bb4 F5  -   .   .   .
                    A4  C5  .   F5  .   A5  Bb5 C6  | G5  -   E5  G5  -   .   A5  G5
                    F5  D5  .   F5  .   Bb5 A5  F5  | G5  -   .   C5  D5  E5  G5  .
                    """
                ),
                Bass = new(RoundBass, "1 - . 5 8 . 5 ."),
                Backing = new(Piano, ". x . x . x . x"),
                Drums = "kh . h s kh . sh . kh . h s kh . sh w",
            },
            Chorus = new()
            {
                Chords = "Bb C Am Dm Gm C F C",
                Tune = new(
                    Chip,
                    """
                    D5  -   F5  Bb5 -   -   A5  Bb5 | C6  -   G5  E5  -   -   .   .
                    C5  -   E5  A5  -   -   G5  A5  | A5  -   F5  D5  -   -   .   .
                    Bb5 .   Bb5 A5  G5  .   D5  .   | G5  .   G5  F5  E5  .   C5  .
                    F5  G5  A5  C6  -   A5  F5  .   | E5  .   G5  .   E5  D5  C5  Bb4
                    """
                ),
                Bass = new(RubberBass, "1 . 8 1 . 1 8 5"),
                Backing = new(Marimba, "8 5 3 8 5 3 8 5"),
                Drums = "k o ks o k o ks o",
            },
        };
}
