namespace Ninefold.Content.Sounds.Synth;

/// <summary>The raw shapes of sound.</summary>
enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Pulse,
}

/// <summary>A running wave. Its edges are rounded over two samples, or high notes would whistle out of tune.</summary>
struct Oscillator(Waveform shape, float phase)
{
    const float PulseWidth = 0.25f;

    /// <summary>The next sample, <paramref name="step"/> cycles on. A sine is read <paramref name="push"/> cycles ahead.</summary>
    public float Next(float step, float push = 0)
    {
        phase = Wrap(phase + step);
        return shape switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * (phase + push)),
            Waveform.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Waveform.Saw => Saw(phase, step),
            Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            _ => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
        };
    }

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    static float Saw(float at, float step)
    {
        var justAfterEdge = MathF.Max(0, 1 - at / step);
        var justBeforeEdge = MathF.Max(0, 1 - (1 - at) / step);
        return 2 * at - 1 + justAfterEdge * justAfterEdge - justBeforeEdge * justBeforeEdge;
    }
}
