using Ninefold.Engine.Audio;

namespace Ninefold.Content.Sounds.Synth;

/// <summary>A synthesiser patch: waves and noise, through a filter, under an envelope.</summary>
sealed record Instrument(Waveform Wave, Envelope Envelope)
{
    const int SamplesPerControlStep = 16;
    const float VibratoRate = 5.5f;
    const float VibratoOnset = 0.3f;

    /// <summary>Semitones by which a second wave is out of tune with the first, for thickness.</summary>
    public float Detune { get; init; }

    /// <summary>Semitones of waver on long notes.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones from which the pitch slides home.</summary>
    public Sweep Bend { get; init; }

    /// <summary>How hard an overtone shakes a sine, which is the sound of wood and metal being struck.</summary>
    public Sweep Clang { get; init; }

    /// <summary>That overtone's frequency over the note's.</summary>
    public float ClangRatio { get; init; } = 1;

    /// <summary>The share of noise, from 0 to 1.</summary>
    public float Noise { get; init; }

    public Pass Pass { get; init; }
    public float Cutoff { get; init; } = 9000;
    public float Resonance { get; init; } = 0.7f;

    /// <summary>Octaves from which the cutoff slides home.</summary>
    public Sweep Wah { get; init; }

    /// <summary>How many samples a note lasts, with its release.</summary>
    public int LengthOf(float held) => (int)((held + Envelope.Release) * AudioClip.SampleRate);

    /// <summary>One note. All notes come out equally strong, so that a mix can be balanced by plain numbers.</summary>
    public void Render(int pitch, float held, Span<float> samples)
    {
        Oscillator first = new(Wave, 0),
            second = new(Wave, 0.17f),
            overtone = new(Waveform.Sine, 0);
        var filter = new Filter(Pass, Resonance);
        var dice = new SeededRandom(pitch);
        var detune = MathF.Pow(2, Detune / 12);
        float step = 0,
            clang = 0,
            level = 0,
            slope = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerControlStep == 0)
            {
                var time = (float)(i + SamplesPerControlStep) / AudioClip.SampleRate;
                step = Pitch.Hertz(pitch + Bend.At(time) + Waver(time)) / AudioClip.SampleRate;
                clang = Clang.At(time);
                slope = (Envelope.At(time, held) - level) / SamplesPerControlStep;
                filter.Tune(Cutoff * MathF.Pow(2, Wah.At(time)));
            }
            var wave = first.Next(step, clang == 0 ? 0 : clang * overtone.Next(step * ClangRatio));
            if (Detune != 0)
                wave += 0.6f * second.Next(step * detune);
            if (Noise != 0)
                wave = float.Lerp(wave, dice.Range(-1f, 1f), Noise);
            samples[i] = filter.Next(wave) * level;
            level += slope;
        }
        Levels.Scale(samples, 1 / Levels.Loudest(samples));
    }

    float Waver(float time) => Vibrato * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time);
}
