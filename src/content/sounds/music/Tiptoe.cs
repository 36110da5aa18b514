/*
 * Contains the score of a mode in F minor, as a track and two jingles. Verse and chorus each carry
 * their own chords, tune, accompaniment and drums, while tempo, swing and soloist are set once for
 * the whole song. Both jingles are played on the Reed that leads the chorus.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>Hiding in the washrooms: a comic sneak in F minor.</summary>
static class Tiptoe
{
    /// <summary>
    /// The win begins on Ab4 and ends on A5, the thirds of F minor and F major. The loss slides C5,
    /// B4, Bb4 over C, which shows that a tune may use notes outside its chord.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Reed, "Db Eb F", "Ab4 . Db5 F5 | Bb4 . Eb5 G5 | A5"),
            Jingle.Defeat(Reed, "Bbm C Fm", "F5 . Db5 . | C5 B4 Bb4 G4 | F4")
        );

    /// <summary>
    /// The last two chorus bars share the chord C: the tune climbs to Bb5 in the first and runs
    /// down to G4 in the second, ready for the verse's F4. Fill copies the first four words of
    /// Drums in both parts, so a change there belongs in both strings.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 108,
            Swing = 0.15f,
            Soloist = Flute,
            Verse = new()
            {
                Chords = "Fm Fm Bbm C Fm Fm Db C",
                Tune = new(
                    Pluck,
                    """
                    F4  .   Ab4 .   C5  .   B4  C5  | F5  .   .   C5  Ab4 .   .   .
                    Bb4 .   Db5 .   F5  .   E5  F5  | G5  .   .   E5  C5  .   .   .
                    F5  .   Eb5 .   C5  .   B4  C5  | Ab5 .   G5  .   F5  .   C5  .
                    Db5 .   F5  .   Ab5 G5  F5  Db5 | C5  .   .   G4  C5  .   .   .
                    """
                ),
                Bass = new(RoundBass, "1 . 5 . 8 . 5 ."),
                Backing = new(Marimba, ". x . . . x . x"),
                Drums = "k h w h k h w w",
                Fill = "k h w h w w t l",
            },
            Chorus = new()
            {
                Chords = "Db Ab Bbm Fm Db Eb C C",
                Tune = new(
                    Reed,
                    """
                    F5  -   -   Ab5 F5  .   Db5 .   | Eb5 -   -   C5  Ab4 .   .   .
                    Db5 -   -   F5  Db5 .   Bb4 .   | C5  -   -   Ab4 F4  .   .   .
                    Ab4 .   Db5 .   F5  -   Ab5 -   | G5  .   Eb5 .   Bb4 -   Db5 -
                    C5  .   E5  .   G5  .   Bb5 .   | G5  -   E5  -   C5  Bb4 Ab4 G4
                    """
                ),
                Bass = new(Tuba, "1 . . 1 5 . 3 ."),
                Backing = new(Pluck, "1 . 5 3 . 5 8 ."),
                Drums = "kh h sh h kh kh sh h",
                Fill = "kh h sh h s . t l",
            },
        };
}
