using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>
/// Letters in their places, ready to be drawn. The typesetter fills the same one again for each text, and a letter's
/// shape is placed into one scratch path when it is needed, so that a label whose text changes leaves no garbage.
/// </summary>
sealed class SetText(Func<ushort, SKPath?> shapeOf) : IDisposable
{
    // A round-cornered stroke in the letters' own colour turns a sober typeface into a chunky one.
    const float ExtraWeight = 0.045f;

    readonly List<(SKPath Shape, SKMatrix Place, Color Color)> letters = [];
    readonly SKPath placed = new();
    readonly SKPaint brush = Brushes.Spreading(0);
    TextStyle style;
    float size;
    SKRect inked;

    /// <summary>The rectangle that drawing touches.</summary>
    public SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Inflate(inked, OutlineStroke / 2, OutlineStroke / 2);
            bounds.Bottom += Drop;
            return bounds;
        }
    }

    float OutlineStroke => size * (ExtraWeight + 2 * style.OutlineWidth / style.Size);

    float Drop => size * style.Drop / style.Size;

    /// <summary>Forgets the letters, ready for text of this style set at this size.</summary>
    public void Restart(in TextStyle newStyle, float newSize)
    {
        (style, size, inked) = (newStyle, newSize, default);
        letters.Clear();
    }

    /// <summary>Adds a letter, given its glyph's shape at the measuring size and where that goes.</summary>
    public void Add(ushort glyph, SKMatrix place, Color color)
    {
        if (shapeOf(glyph) is not { IsEmpty: false } shape)
            return;
        var bounds = Place(shape, place).Bounds;
        inked = letters.Count == 0 ? bounds : SKRect.Union(inked, bounds);
        letters.Add((shape, place, color));
    }

    public void Draw(SKCanvas canvas)
    {
        if (style.OutlineWidth > 0 || Drop > 0)
            DrawOutline(canvas);
        brush.Spread(size * ExtraWeight);
        foreach (var (shape, place, color) in letters)
        {
            brush.Color = color.ToSkia();
            canvas.DrawPath(Place(shape, place), brush);
        }
    }

    public void Dispose()
    {
        placed.Dispose();
        brush.Dispose();
    }

    SKPath Place(SKPath shape, in SKMatrix place)
    {
        shape.Transform(place, placed);
        return placed;
    }

    void DrawOutline(SKCanvas canvas)
    {
        brush.Spread(OutlineStroke);
        brush.Color = style.Outline.ToSkia();
        // Copies less than half a stroke apart run together into one solid side.
        int copies = (int)MathF.Ceiling(Drop / (OutlineStroke / 2));
        for (int copy = 0; copy <= copies; copy++)
        {
            canvas.Save();
            canvas.Translate(0, Drop * copy / Math.Max(copies, 1));
            foreach (var (shape, place, _) in letters)
                canvas.DrawPath(Place(shape, place), brush);
            canvas.Restore();
        }
    }
}
