/*
 * Arranges a lead's tune and chords over a fixed bass, backing and drums as one section, then
 * plays it once onto a tape that does not loop.
 */
namespace Ninefold.Content.Sounds.Synth;

/// <summary>A few short bars that end a level.</summary>
sealed record Jingle(Section Section, float BarSeconds, float Decibels)
{
    const float RingOutSeconds = 1.4f;

    /// <summary>A quick fanfare over a drum roll.</summary>
    public static Jingle Triumph(Instrument lead, string chords, string tune) =>
        new(
            new Section
            {
                Chords = chords,
                Tune = new(lead, tune),
                Bass = new(Band.RoundBass, "1"),
                Backing = new(Band.Bell, "1 3 5 8"),
                Drums = "k s s s",
                Fill = "kc",
            },
            BarSeconds: 0.68f,
            Decibels: -13
        );

    /// <summary>A slow, drooping phrase.</summary>
    public static Jingle Defeat(Instrument lead, string chords, string tune) =>
        new(
            new Section
            {
                Chords = chords,
                Tune = new(lead, tune),
                Bass = new(Band.Tuba, "1"),
                Backing = new(Band.Piano, "x"),
                Drums = "t .",
                Fill = "kl",
            },
            BarSeconds: 0.85f,
            Decibels: -15
        );

    public float[] Render()
    {
        // The tune's bars set the length, so three bars of 0.68 s make 3 * 0.68 + 1.4 = 3.44 s.
        // The extra time holds the last notes and echoes; what rings beyond it is cut off.
        var tape = new Tape(Notation.Bars(Section.Tune.Score).Length * BarSeconds + RingOutSeconds)
        {
            EchoDelay = BarSeconds / 4,
        };
        new Recording(tape, BarSeconds, swing: 0).Add(Section);
        // Comes last, because mastering measures the whole tape and changes its samples in place.
        return tape.Master(Decibels);
    }
}
