using static System.FormattableString;

namespace Ninefold.Engine.Graphics;

/// <summary>One coat of a <see cref="VectorSprite"/>.</summary>
public abstract record VectorLayer
{
    /// <summary>Moves, turns or scales the layer.</summary>
    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    /// <summary>SVG path data, in the layer's own space, outside which nothing of it is drawn.</summary>
    public string? Clip { get; init; }

    /// <summary>The layer scaled and turned clockwise about the origin, and then moved.</summary>
    public VectorLayer Placed(float x, float y, float scale = 1, float degrees = 0) =>
        this with
        {
            Placement =
                Placement
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(x, y),
        };
}

/// <summary>A filled figure.</summary>
/// <param name="Path">SVG path data.</param>
/// <param name="Fill">What it is filled with.</param>
public sealed record Figure(string Path, Paint Fill) : VectorLayer
{
    /// <summary>Above 0, the path is drawn as a round-ended line this wide instead of being filled.</summary>
    public float LineWidth { get; init; }

    /// <summary>How far the outline reaches beyond the figure.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The colour of the outline.</summary>
    public Color Outline { get; init; }

    /// <summary>A rectangle with rounded corners.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius, Paint fill)
    {
        float r = Math.Max(0, Math.Min(radius, Math.Min(width, height) / 2));
        float across = width - 2 * r;
        float down = height - 2 * r;
        string corner = Invariant($"a{r} {r} 0 0 1");
        return new(
            Invariant($"M{x + r} {y}h{across}{corner} {r} {r}v{down}{corner} {-r} {r}")
                + Invariant($"h{-across}{corner} {-r} {-r}v{-down}{corner} {r} {-r}z"),
            fill
        );
    }

    /// <summary>A circle about a centre.</summary>
    public static Figure Circle(float x, float y, float radius, Paint fill) => Oval(x, y, radius, radius, fill);

    /// <summary>An ellipse about a centre.</summary>
    public static Figure Oval(float x, float y, float rx, float ry, Paint fill) =>
        new(Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z"), fill);

    /// <summary>A round-ended line along a path.</summary>
    public static Figure Line(string path, float width, Paint paint) => new(path, paint) { LineWidth = width };

    /// <summary>A figure with straight sides.</summary>
    public static Figure Polygon(IEnumerable<Vector2> corners, Paint fill) =>
        new($"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X} {corner.Y}")))}z", fill);

    /// <summary>The same figure with an outline round it.</summary>
    public Figure Outlined(Color color, float width) => this with { Outline = color, OutlineWidth = width };
}

/// <summary>Lettering, centred on a point.</summary>
public sealed record Lettering(string Text, TextStyle Style, float X, float Y) : VectorLayer;

/// <summary>Layers that are placed and clipped together.</summary>
public sealed record LayerGroup(params IEnumerable<VectorLayer> Layers) : VectorLayer;
