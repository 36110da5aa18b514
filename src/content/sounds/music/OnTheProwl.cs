/*
 * Lays out the track of a mode in B minor together with its two endings. Music passes on Play and
 * makes the jingles, the win with the chorus lead and the loss with the verse lead. Tune, bass,
 * backing and drums are separate strings that have to agree in length with the chords they
 * accompany.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Hunting as the monster: a stalking stomp in B minor.</summary>
static class OnTheProwl
{
    /// <summary>
    /// In the loss, A#4 is the major third of F# and leads up by a semitone to the closing B4, so
    /// that chord must not be made minor.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Brass, "G A B", "D5 - B4 D5 G5 - | E5 - C#5 E5 A5 - | B5"),
            Jingle.Defeat(Reed, "Em F# Bm", "G5 E5 B4 | F#5 C#5 A#4 | B4")
        );

    /// <summary>
    /// Two bars of the verse tune, the second and the sixth, open with "-" and so hold the F#5 that
    /// ends the bar before. Moving or replacing either of those earlier bars changes what is held.
    /// The bass spells out the chord: "1 1 3 3 5 5 8 5" over Em gives E E G G B B E B.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 124,
            Swing = 0.25f,
            Soloist = Ghost,
            Verse = new()
            {
                Chords = "Bm Bm G F# Bm Bm Em F#",
                Tune = new(
                    Reed,
                    """
                    B4  -   .   B4  D5  B4  F5  F#5 | -   -   D5  B4  .   .   A4  B4
                    G4  -   .   G4  B4  D5  G5  -   | F#5 -   C#5 A#4 -   .   .   .
                    B4  -   .   B4  D5  B4  F5  F#5 | -   -   A5  F#5 B5  -   A5  F#5
                    G5  -   E5  B4  -   E5  G5  E5  | F#5 .   F#5 .   E5  D5  C#5 .
                    """
                ),
                Bass = new(GrowlBass, "1 - 1 1 3 - 5 1"),
                Backing = new(Pluck, ". . x . . . x x"),
                Drums = "kl h sh l kl kh sh h",
                Fill = "kl h sh l t t l l",
            },
            Chorus = new()
            {
                Chords = "Em Bm G D Em Bm C F#",
                Tune = new(
                    Brass,
                    """
                    E5  -   -   G5  B5  -   G5  E5  | F#5 -   -   D5  B4  -   .   .
                    D5  -   -   G5  B5  -   A5  G5  | A5  -   -   F#5 D5  -   .   .
                    E5  -   G5  -   B5  -   A5  G5  | F#5 -   B5  -   D6  -   B5  .
                    C6  -   G5  -   E5  -   G5  -   | F#5 -   -   -   A#4 -   C#5 -
                    """
                ),
                Bass = new(GrowlBass, "1 1 3 3 5 5 8 5"),
                Backing = new(Organ, "x - . x . . x ."),
                Drums = "kh h sh kh kh h sh o",
                Fill = "kh h sh k s s t l",
            },
        };
}
