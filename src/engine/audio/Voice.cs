namespace Ninefold.Engine.Audio;

/// <summary>One playing of a clip. Its volume glides, since a jump in volume is heard as a click.</summary>
sealed class Voice(AudioSource source, AudioClip clip)
{
    const float GlideSeconds = 0.015f;
    const float GlideStep = 1 / (GlideSeconds * AudioClip.SampleRate);

    int position;
    float gain = source.Gain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>Whether it starts again at its end. A loop begins in the ring of its own last bar, not at rest, so it
    /// glides in from silence where a one-shot keeps its attack.</summary>
    public bool Loops
    {
        get;
        init
        {
            field = value;
            if (value)
                gain = 0;
        }
    }

    public bool IsOneShot { get; init; }
    public bool IsStopped { get; set; }

    /// <summary>How far into the clip it is, in samples.</summary>
    public int Position => position;

    /// <summary>Adds its next samples to the mix, or keeps its place while held. False once it has no more.</summary>
    public bool AddTo(Span<float> mix, float[]? samples, bool isHeld)
    {
        if (samples is null)
            return !IsStopped;

        var target = IsStopped || isHeld ? 0 : source.Gain;
        foreach (ref var sum in mix)
        {
            if (gain == 0 && (IsStopped || isHeld))
                return !IsStopped;
            if (Loops && position == samples.Length)
                position = 0;
            if (position == samples.Length)
                return false;
            gain += Math.Clamp(target - gain, -GlideStep, GlideStep);
            sum += samples[position++] * gain;
        }
        return true;
    }
}
