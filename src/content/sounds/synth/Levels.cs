/*
 * Measures loudness as a root mean square, over a whole span or its strongest twentieth of a
 * second, and applies gains in place.
 */
using Ninefold.Engine.Audio;

namespace Ninefold.Content.Sounds.Synth;

/// <summary>Measures and sets how strong samples are.</summary>
static class Levels
{
    const int Moment = AudioClip.SampleRate / 20;

    /// <summary>The root mean square.</summary>
    public static float Average(ReadOnlySpan<float> samples)
    {
        var energy = 0.0;
        foreach (var sample in samples)
            energy += sample * sample;
        return (float)Math.Sqrt(energy / samples.Length);
    }

    /// <summary>The average of the strongest moment.</summary>
    public static float Loudest(ReadOnlySpan<float> samples)
    {
        var loudest = 0f;
        // Windows overlap by half, so a burst split by one window's edge sits whole in a neighbour
        // if it is short. Windows at the end shrink to the samples left.
        for (var start = 0; start < samples.Length; start += Moment / 2)
            loudest = MathF.Max(loudest, Average(samples.Slice(start, Math.Min(Moment, samples.Length - start))));
        return loudest;
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
