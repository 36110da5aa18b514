namespace Ninefold.Content.Sounds.Synth;

/// <summary>How a note swells, settles to its sustain level and dies. It starts and ends at nothing, so it never clicks.</summary>
readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Something hit or plucked, which rings out however briefly the note is held.</summary>
    public static Envelope Struck(float decay) => new(Attack: 0.002f, decay, Sustain: 0, Release: 3 * decay);

    public float At(float time, float held)
    {
        var swell = MathF.Min(1, time / Attack);
        var settled = Sustain + (1 - Sustain) * MathF.Exp(-time / Decay);
        var left = Math.Clamp(1 - (time - held) / Release, 0, 1);
        return swell * settled * left * left;
    }
}

/// <summary>Something that starts <paramref name="Amount"/> away from rest and has mostly returned after <paramref name="Seconds"/>.</summary>
readonly record struct Sweep(float Amount, float Seconds)
{
    public float At(float time) => Amount == 0 ? 0 : Amount * MathF.Exp(-time / Seconds);
}
