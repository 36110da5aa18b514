namespace Ninefold.Content.Layouts.Kit;

/// <summary>The strokes that give every drawing the same hand: lit from above, and outlined in ink.</summary>
public static class Pen
{
    /// <summary>The width of the ink round an icon, which is drawn on a square of 100.</summary>
    public const float InkWidth = 5;

    public static readonly Color Snow = Color.Hex(0xf1f0ff);
    public static readonly Color Steel = Color.Hex(0xa9a6c9);
    public static readonly Color Red = Color.Hex(0xff4757);
    public static readonly Color Gold = Color.Hex(0xf59b1e);
    public static readonly Color Wood = Color.Hex(0xdd9a55);
    public static readonly Color Night = Color.Hex(0x453680);

    /// <summary>A drawing on a square of 100.</summary>
    public static VectorSprite Icon(params VectorLayer[] layers) => new(new(100, 100), layers);

    /// <summary>A colour that is lighter at the top.</summary>
    public static Paint Lit(Color color) => new(color.Lightened(0.3f), color);

    /// <summary>A colour's shadow side, which leans towards the ink rather than towards grey.</summary>
    public static Color Deep(Color color, float amount = 0.3f) =>
        Color.Lerp(color, color * color * Color.Hex(0x9a70b0), amount * 1.8f).WithAlpha(color.A);

    /// <summary>A lit figure with ink round it.</summary>
    public static Figure Solid(string path, Color color) => new Figure(path, Lit(color)).Inked();

    /// <summary>A thick lit line with ink round it.</summary>
    public static Figure Stroke(string path, float width, Color color) => Figure.Line(path, width, Lit(color)).Inked();

    /// <summary>A line of ink.</summary>
    public static Figure InkLine(string path, float width = InkWidth) => Figure.Line(path, width, Palette.Ink);

    /// <summary>A streak of reflected light.</summary>
    public static Figure Shine(string path, float width = 5) => Figure.Line(path, width, Color.White.WithAlpha(0.8f));

    /// <summary>The figure with ink round it.</summary>
    public static Figure Inked(this Figure figure, float width = InkWidth) => figure.Outlined(Palette.Ink, width);

    /// <summary>Figures that share one outline.</summary>
    public static LayerGroup Joined(params Figure[] figures) =>
        new([.. figures, .. figures.Select(figure => figure with { OutlineWidth = 0 })]);

    /// <summary>Another drawing, centred on a point, as a layer of this one.</summary>
    public static VectorLayer Stamp(VectorSprite drawing, float x, float y, float scale, float degrees = 0) =>
        new LayerGroup(drawing.Layers).Placed(-drawing.Size.X / 2, -drawing.Size.Y / 2).Placed(x, y, scale, degrees);

    /// <summary>A star, or with many shallow points a rosette.</summary>
    public static Figure StarShape(float x, float y, float outer, float inner, int points, Paint fill) =>
        Figure.Polygon(
            Enumerable.Range(0, points * 2).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)),
            fill
        );

    /// <summary>A slice of a disc, between two angles measured clockwise from the top.</summary>
    public static Figure Wedge(float x, float y, float radius, float from, float to, Paint fill)
    {
        var (start, end) = (Around(x, y, radius, from), Around(x, y, radius, to));
        return new(
            FormattableString.Invariant($"M{x} {y}L{start.X} {start.Y}A{radius} {radius} 0 0 1 {end.X} {end.Y}z"),
            fill
        );
    }

    /// <summary>The point on a circle at an angle measured clockwise from the top.</summary>
    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + sin * radius, y - cos * radius);
    }
}
