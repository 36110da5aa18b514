namespace Ninefold.Engine.Audio;

/// <summary>Named buses, each with a volume that all its sources share.</summary>
public sealed class AudioMixer(params string[] busNames)
{
    readonly Dictionary<string, AudioBus> buses = busNames.ToDictionary(name => name, _ => new AudioBus());

    /// <summary>The bus of that name. It is an error if there is none.</summary>
    public AudioBus this[string name] => buses[name];
}

/// <summary>One volume of a mixer.</summary>
public sealed class AudioBus
{
    /// <summary>The volume at and below which nothing is heard.</summary>
    public const float Silent = -80;

    /// <summary>Its volume: 0 leaves sounds as they are.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= Silent ? 0 : MathF.Pow(10, Decibels / 20);
}
