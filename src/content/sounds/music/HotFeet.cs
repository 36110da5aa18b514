/*
 * Describes the music of a mode in E minor: a track of two contrasting parts, and the jingles that
 * end it. Music hands all three to Soundtrack as one record, and Soundtrack renders one of them
 * for each clip. Both jingles borrow their sound from the track, the win from the chorus lead and
 * the loss from the verse lead.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Climbing from the lava: a headlong chase in E minor.</summary>
static class HotFeet
{
    /// <summary>
    /// The win's last note, B5, belongs to both Em and E, so the major ending rests on the chord
    /// alone, with its G# in place of G.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Blaze, "C D E", "E5 G5 C6 G5 | F#5 A5 D6 A5 | B5"),
            Jingle.Defeat(Chip, "Am B Em", "E5 C5 A4 C5 | B4 - A4 F#4 | E4")
        );

    /// <summary>
    /// Swing, Soloist and Fill are not set, so the defaults of their types apply. The verse ends on
    /// B major, whose third is the D#5 in the last bar; with "Bm" the backing would play D against
    /// it.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 152,
            Verse = new()
            {
                Chords = "Em Em C D Em Em C B",
                Tune = new(
                    Chip,
                    """
                    E5  .   E5  G5  -   E5  B5  -   | A5  G5  F#5 G5  E5  -   B4  -
                    C5  .   E5  G5  -   E5  C6  -   | B5  A5  G5  A5  F#5 -   D5  -
                    E5  .   E5  G5  -   E5  B5  -   | D6  B5  A5  B5  G5  -   E5  F#5
                    G5  -   E5  G5  A5  -   G5  A5  | B5  -   -   F#5 D#5 -   B4  -
                    """
                ),
                Bass = new(GrowlBass, "1 1 8 1 1 1 8 1"),
                Backing = new(Pluck, "x . . x . . x ."),
                Drums = "kh h sh h kh kh sh h",
            },
            Chorus = new()
            {
                Chords = "C D G Em Am D G B",
                Tune = new(
                    Blaze,
                    """
                    G5  -   -   -   E5  -   G5  -   | A5  -   -   F#5 -   -   D5  -
                    B5  -   -   -   G5  -   B5  D6  | B5  -   -   G5  -   -   E5  -
                    C6  -   -   B5  -   -   A5  -   | A5  -   -   G5  -   -   F#5 -
                    G5  -   A5  -   B5  -   D6  -   | B5  -   A5  -   G5  -   F#5 -
                    """
                ),
                Bass = new(GrowlBass, "1 8 1 8 1 8 5 8"),
                Backing = new(Chip, "1 3 5 8 1 3 5 8 1 3 5 8 5 3 5 8"),
                Drums = "k o ks o k o ks o",
            },
        };
}
