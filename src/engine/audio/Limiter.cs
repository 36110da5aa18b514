namespace Ninefold.Engine.Audio;

/// <summary>Turns a pile-up of sounds down before it can clip, and leaves a quieter mix untouched.</summary>
sealed class Limiter
{
    const float Knee = 0.8f;
    const float Headroom = 0.98f - Knee;
    const float Attack = 1 / (0.002f * AudioClip.SampleRate);
    const float Release = 1 / (0.15f * AudioClip.SampleRate);

    float level = Knee;

    public void Apply(Span<float> mix)
    {
        foreach (ref var sample in mix)
        {
            var loudness = MathF.Max(MathF.Abs(sample), Knee);
            level += (loudness - level) * (loudness > level ? Attack : Release);
            sample = RoundOff(sample * (Knee / level));
        }
    }

    // Catches the start of a peak, which is over before the level has followed it.
    static float RoundOff(float sample)
    {
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
