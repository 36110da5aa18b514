namespace Ninefold.Engine.Audio;

/// <summary>Mixes all that is playing. A host with a sound device provides one and drains it from any thread.</summary>
/// <param name="stage">The run to be heard. Its sounds wait while it is paused or suspended.</param>
/// <param name="samplesOf">A clip's samples, or null while they are still being made.</param>
public sealed class Speaker(Stage stage, Func<AudioClip, float[]?> samplesOf)
{
    const int MaxOneShotsOfAClip = 4;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();

    /// <summary>Fills the buffer with the next samples, each from -1 to 1.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var isHeld = stage.IsAppPaused || stage.IsSuspended;
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer, samplesOf(voices[i].Clip), isHeld))
                    voices.RemoveAt(i);
            }
        }
        limiter.Apply(buffer);
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            if (!voice.IsOneShot || MakeRoomFor(voice.Clip))
                voices.Add(voice);
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopped |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
            // What was never heard needs no fade, and would pile up if the device never opened.
            voices.RemoveAll(static voice => voice is { IsStopped: true, Position: 0 });
        }
    }

    // A crowd that falls together is one sound, not the same sound eight times as loud.
    bool MakeRoomFor(AudioClip clip)
    {
        var copies = 0;
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (voice.Clip != clip || !voice.IsOneShot || voice.IsStopped)
                continue;
            if (voice.Position == 0)
                return false;
            voice.IsStopped = ++copies >= MaxOneShotsOfAClip;
        }
        return true;
    }
}
