namespace Ninefold.Engine.Graphics;

/// <summary>A sky, and the light that it sheds. As it comes, it is a warm afternoon.</summary>
public sealed record Sky
{
    /// <summary>Straight overhead.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x3d94ff);

    /// <summary>A little above the haze.</summary>
    public Color Middle { get; init; } = Color.Hex(0x94d9ff);

    /// <summary>The haze that distant things fade into.</summary>
    public Color Horizon { get; init; } = new(1, 0.86f, 0.76f);

    public Color Sunlight { get; init; } = new(0.48f, 0.41f, 0.24f);

    /// <summary>The light in the shade, on what faces up.</summary>
    public Color AmbientAbove { get; init; } = new(0.66f, 0.72f, 0.86f);

    /// <summary>The light in the shade, on what faces down.</summary>
    public Color AmbientBelow { get; init; } = new(0.84f, 0.68f, 0.68f);

    /// <summary>How bright the stars are, from 0 to 1.</summary>
    public float Stars { get; init; }
}
