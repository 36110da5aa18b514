namespace Ninefold.Engine.Graphics;

/// <summary>The sky and the sun that the main camera sees by.</summary>
public sealed class Lighting
{
    /// <summary>This run's lighting.</summary>
    public static Lighting Current => Stage.Current.Get<Lighting>();

    public Sky Sky { get; set; } = new();

    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = Vector3.Normalize(new Vector3(0.5f, -0.8f, 0.4f));

    /// <summary>Multiplies the sky's sunlight.</summary>
    public float SunIntensity { get; set; } = 1;

    /// <summary>Whether the sun casts shadows. Without them, characters stand on blobs.</summary>
    public bool SunShadows { get; set; } = true;
}
