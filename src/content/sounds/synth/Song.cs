namespace Ninefold.Content.Sounds.Synth;

/// <summary>A looping track: verse, chorus, and the verse again in a hush.</summary>
sealed record Song
{
    const float Decibels = -20;

    /// <summary>Beats a minute, four to the bar.</summary>
    public required float Tempo { get; init; }

    /// <summary>How late the off-beat quavers come: 0 is straight, a third is a shuffle.</summary>
    public float Swing { get; init; }

    public required Section Verse { get; init; }
    public required Section Chorus { get; init; }

    /// <summary>Who takes the tune in the hush.</summary>
    public Instrument Soloist { get; init; } = Band.Bell;

    // A level lasts minutes, and a loop that never draws breath wears the ear out.
    Section Hush =>
        Verse with
        {
            Tune = Verse.Tune with { Instrument = Soloist },
            Bass = Verse.Bass with { Score = "1 - - 1 - - 5 ." },
            Drums = "k . h . w . h h",
        };

    public float[] Render()
    {
        Section[] form = [Verse, Chorus, Hush];
        var barSeconds = 4 * 60 / Tempo;
        var bars = form.Sum(section => Notation.Bars(section.Tune.Score).Length);
        // A dotted echo would fight a shuffle, so there it falls on the beat.
        var echoBars = Swing > 0 ? 1 / 4f : 3 / 16f;
        var tape = new Tape(bars * barSeconds, loops: true) { EchoDelay = echoBars * barSeconds };
        var recording = new Recording(tape, barSeconds, Swing);
        foreach (var section in form)
            recording.Add(section);
        return tape.Master(Decibels);
    }
}
