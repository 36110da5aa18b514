/*
 * Gives the menu its track, in C major. Unlike the modes it has no endings, so it offers a Song
 * directly and not a ModeMusic, and Soundtrack renders it without going through the table of
 * modes.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>The menu: an easy, sunny stroll in C major.</summary>
static class PickACard
{
    /// <summary>
    /// A new Song is built on each read. The verse and the chorus both end on G, which leads back
    /// to the verse's opening C. The chorus tune comes to rest on C5 in its seventh bar, and the
    /// eighth is a turn back over G. Marimba leads the verse and then plays the chorus backing: "1
    /// 5 8 5 3 5 8 5" over F gives F C F C A C F C.
    /// </summary>
    public static Song Song =>
        new()
        {
            Tempo = 112,
            Swing = 0.2f,
            Soloist = Piano,
            Verse = new()
            {
                Chords = "C Am F G C Am Dm G",
                Tune = new(
                    Marimba,
                    """
                    E5  .   G5  E5  C5  -   D5  E5  | A5  -   G5  E5  -   -   C5  D5
                    F5  .   A5  F5  C5  -   D5  F5  | G5  -   F5  D5  -   -   .   .
                    E5  .   G5  E5  C6  -   B5  G5  | A5  -   G5  E5  -   -   C5  E5
                    D5  F5  A5  F5  E5  -   D5  C5  | D5  -   -   -   G4  A4  B4  D5
                    """
                ),
                Bass = new(RoundBass, "1 - . 1 5 - . 5"),
                Backing = new(Piano, ". . x . . x . ."),
                Drums = "kh h wh h kh kh wh h",
                Fill = "kh h wh h k s s t",
            },
            Chorus = new()
            {
                Chords = "F G Em Am F G C G",
                Tune = new(
                    Flute,
                    """
                    A5  -   -   C6  -   -   A5  G5  | B5  -   -   G5  -   -   D5  F5
                    G5  -   -   B5  -   -   G5  E5  | A5  -   -   -   -   .   E5  G5
                    A5  -   C6  -   D6  -   C6  A5  | B5  -   G5  -   D5  -   E5  F5
                    E5  -   G5  -   C5  -   -   -   | .   .   D5  E5  D5  -   B4  -
                    """
                ),
                Bass = new(RoundBass, "1 - 3 - 5 - 3 -"),
                Backing = new(Marimba, "1 5 8 5 3 5 8 5"),
                Drums = "kh h sh h kh kh sh o",
                Fill = "kh h sh h s s t l",
            },
        };
}
