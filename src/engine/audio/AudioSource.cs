namespace Ninefold.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots over it. It is heard alike from everywhere.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences it without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The mixer bus that it plays through, if any.</summary>
    public AudioBus? Bus { get; init; }

    /// <summary>Whether it starts its clip whenever it is enabled.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>The clip last started and not stopped since, even if it has run out.</summary>
    public AudioClip? Playing { get; private set; }

    /// <summary>The one-shot last started.</summary>
    public AudioClip? LastOneShot { get; private set; }

    /// <summary>How many one-shots it has started.</summary>
    public int OneShotCount { get; private set; }

    internal float Gain => Mute ? 0 : Volume * (Bus?.Gain ?? 1);

    static Speaker? Speaker => Stage.Current.Find<Speaker>();

    /// <summary>Starts the clip from its beginning, in place of the one before.</summary>
    public void Play()
    {
        Speaker?.Stop(this, oneShotsToo: false);
        Playing = Clip;
        if (Clip is not null)
            Speaker?.Start(new Voice(this, Clip) { Loops = Loop });
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        LastOneShot = clip;
        OneShotCount++;
        Speaker?.Start(new Voice(this, clip) { IsOneShot = true });
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        Playing = null;
        Speaker?.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
