using Ninefold.Engine.Audio;

namespace Ninefold.Content.Sounds.Synth;

/// <summary>A recording that parts are laid onto. On a loop, what rings past the end goes on at the start: no seam.</summary>
sealed class Tape(float seconds, bool loops = false)
{
    const int Echoes = 3;
    const float EchoFeedback = 0.4f;
    const float EchoCutoff = 2400;
    const float Ceiling = 0.9f;
    const int FadeOutSamples = AudioClip.SampleRate / 50;

    readonly float[] samples = new float[ToSamples(seconds)];
    float[] scratch = [];

    /// <summary>Seconds from a note to its echo.</summary>
    public float EchoDelay { get; init; } = 0.09f;

    /// <summary>Lays down a score that lasts <paramref name="length"/> seconds a bar.</summary>
    public Tape Play(
        Instrument instrument,
        string score,
        float length,
        float at = 0,
        float level = 1,
        float echo = 0
    ) => Play(instrument, Notation.Notes(score, length, at), level, echo);

    public Tape Play(Instrument instrument, IEnumerable<Note> notes, float level, float echo = 0)
    {
        // Music repeats itself, so each different note is synthesised only once.
        foreach (var alike in notes.GroupBy(note => (note.Pitch, Length: MathF.Round(note.Length, 3))))
        {
            var sound = Scratch(instrument.LengthOf(alike.Key.Length));
            instrument.Render(alike.Key.Pitch, alike.Key.Length, sound);
            for (var repeat = 0; repeat <= (echo > 0 ? Echoes : 0); repeat++)
            {
                if (repeat == 1)
                    Muffle(sound);
                var gain = repeat == 0 ? level : level * echo * MathF.Pow(EchoFeedback, repeat - 1);
                foreach (var note in alike)
                    Add(sound, ToSamples(note.Start + repeat * EchoDelay), gain * note.Strength);
            }
        }
        return this;
    }

    /// <summary>The finished samples, at a set strength: on average for a loop, otherwise at the loudest moment.</summary>
    public float[] Master(float decibels)
    {
        var strength = loops ? Levels.Average(samples) : Levels.Loudest(samples);
        var gain = MathF.Pow(10, decibels / 20) / strength;
        // Like real tape it rounds off the odd peak where it would otherwise clip.
        foreach (ref var sample in samples.AsSpan())
            sample = Ceiling * MathF.Tanh(sample * gain / Ceiling);
        for (var i = 0; !loops && i < FadeOutSamples; i++)
            samples[^(i + 1)] *= (float)i / FadeOutSamples;
        return samples;
    }

    static int ToSamples(float time) => (int)MathF.Round(time * AudioClip.SampleRate);

    static void Muffle(Span<float> sound)
    {
        var filter = new Filter(Pass.Low, resonance: 0.6f);
        filter.Tune(EchoCutoff);
        foreach (ref var sample in sound)
            sample = filter.Next(sample);
    }

    Span<float> Scratch(int length)
    {
        if (scratch.Length < length)
            scratch = new float[BitOperations.RoundUpToPowerOf2((uint)length)];
        return scratch.AsSpan(0, length);
    }

    void Add(ReadOnlySpan<float> sound, int start, float gain)
    {
        var fits = Math.Clamp(samples.Length - start, 0, sound.Length);
        for (var i = 0; i < fits; i++)
            samples[start + i] += sound[i] * gain;
        if (loops && fits < sound.Length)
            Add(sound[fits..], start + fits - samples.Length, gain);
    }
}
