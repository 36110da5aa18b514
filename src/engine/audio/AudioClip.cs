namespace Ninefold.Engine.Audio;

/// <summary>A mono sound, held as the recipe for its samples. A run without a sound device never follows the recipe.</summary>
public sealed class AudioClip(string name, Func<float[]> render)
{
    /// <summary>Samples in a second, for every clip and for the mix.</summary>
    public const int SampleRate = 32000;

    /// <summary>What it is called in tests and logs.</summary>
    public string Name => name;

    /// <summary>Makes the samples anew, each from -1 to 1. It may be slow, and may be called on any thread.</summary>
    public float[] Render() => render();

    /// <inheritdoc/>
    public override string ToString() => name;
}
