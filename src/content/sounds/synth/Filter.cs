using Ninefold.Engine.Audio;

namespace Ninefold.Content.Sounds.Synth;

/// <summary>The part of a sound that a filter lets through.</summary>
enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A resonant two-pole filter that stays stable however fast it is swept.</summary>
struct Filter(Pass pass, float resonance)
{
    const float HighestCutoff = 0.42f * AudioClip.SampleRate;

    readonly float damping = 1 / resonance;
    float rate;
    float bandState;
    float lowState;

    public void Tune(float cutoff) =>
        rate = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / AudioClip.SampleRate);

    public float Next(float input)
    {
        var high = (input - (damping + rate) * bandState - lowState) / (1 + rate * (rate + damping));
        var band = bandState + rate * high;
        var low = lowState + rate * band;
        (bandState, lowState) = (band + rate * high, low + rate * band);
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band,
            _ => high,
        };
    }
}
