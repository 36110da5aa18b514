/*
 * Holds the score of one mode as text, to be turned into samples when its clips are rendered.
 * Music joins the looping track, Play, to a winning and a losing jingle. Nothing is stored: each
 * read of Music builds the song and both jingles anew.
 */
using Ninefold.Content.Sounds.Synth;
using static Ninefold.Content.Sounds.Synth.Band;

namespace Ninefold.Content.Sounds.Music;

/// <summary>The park at night: a lopsided fairground tune in C minor.</summary>
static class AfterClosing
{
    /// <summary>
    /// The win ends on C major instead of the track's C minor, and its last note, E6, is the major
    /// third that makes the change heard. The loss goes through G back to Cm.
    /// </summary>
    public static ModeMusic Music =>
        new(
            Play,
            Jingle.Triumph(Bell, "Ab Bb C", "Eb5 Ab5 C6 | F5 Bb5 D6 | E6"),
            Jingle.Defeat(Ghost, "Ab G Cm", "Eb5 C5 | D5 B4 | C4")
        );

    /// <summary>
    /// Each part has eight chords and eight bars of tune, so a chord added or removed needs a bar
    /// to match. The backing follows the chords by itself: "1 3 5 8" over Ab gives Ab, C, Eb, Ab.
    /// Fill keeps the first four words of Drums and changes the last four.
    /// </summary>
    static Song Play =>
        new()
        {
            Tempo = 104,
            Swing = 0.3f,
            Soloist = Marimba,
            Verse = new()
            {
                Chords = "Cm Cm Fm G Cm Ab G G",
                Tune = new(
                    Bell,
                    """
                    G5  .   Eb5 .   C5  D5  Eb5 .   | G5  F#5 G5  .   C6  -   .   .
                    Ab5 .   F5  .   C5  D5  F5  .   | D5  C#5 D5  .   G5  -   .   .
                    G5  .   Eb5 .   C5  Eb5 G5  .   | C6  B5  C6  .   Ab5 -   Eb5 .
                    D5  F5  Ab5 G5  F5  .   D5  .   | B4  -   -   .   G4  A4  B4  D5
                    """
                ),
                Bass = new(Tuba, "1 . . . 5 . . ."),
                Backing = new(Organ, ". . x . . . x ."),
                Drums = "k . w h k . w h",
                Fill = "k . w h t . l l",
            },
            Chorus = new()
            {
                Chords = "Ab Eb Fm Cm Ab Db G G",
                Tune = new(
                    Ghost,
                    """
                    Eb5 -   -   -   Ab5 -   G5  Ab5 | G5  -   -   -   Bb4 -   -   .
                    C5  -   -   -   F5  -   Eb5 F5  | Eb5 -   D5  -   C5  -   -   .
                    Eb5 -   -   -   Ab5 -   C6  -   | Db6 -   -   -   Ab5 -   F5  -
                    G5  -   Ab5 -   G5  -   F5  -   | D5  -   -   -   B4  -   -   .
                    """
                ),
                Bass = new(Tuba, "1 . 3 . 5 . 3 ."),
                Backing = new(Bell, "1 3 5 8 5 3 5 3"),
                Drums = "kh . sh h kh . sh h",
                Fill = "kh . sh h t t l l",
            },
        };
}
