using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>Letters in their places, ready to be drawn.</summary>
sealed class SetText(TextStyle style, float size) : IDisposable
{
    // A round-cornered stroke in the letters' own colour turns a sober typeface into a chunky one.
    const float ExtraWeight = 0.045f;

    readonly List<(SKPath Shape, Color Color)> letters = [];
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

    /// <summary>Adds a copy of a letter's shape.</summary>
    public void Add(SKPath glyph, SKMatrix place, Color color)
    {
        if (glyph.IsEmpty)
            return;
        var shape = new SKPath(glyph);
        shape.Transform(place);
        inked = letters.Count == 0 ? shape.Bounds : SKRect.Union(inked, shape.Bounds);
        letters.Add((shape, color));
    }

    public void Draw(SKCanvas canvas)
    {
        if (style.OutlineWidth > 0 || Drop > 0)
            DrawOutline(canvas);
        using var paint = Brushes.Spreading(size * ExtraWeight);
        foreach (var (shape, color) in letters)
        {
            paint.Color = color.ToSkia();
            canvas.DrawPath(shape, paint);
        }
    }

    public void Dispose() => letters.ForEach(letter => letter.Shape.Dispose());

    void DrawOutline(SKCanvas canvas)
    {
        using var paint = Brushes.Spreading(OutlineStroke);
        paint.Color = style.Outline.ToSkia();
        // Copies less than half a stroke apart run together into one solid side.
        int copies = (int)MathF.Ceiling(Drop / (OutlineStroke / 2));
        for (int copy = 0; copy <= copies; copy++)
        {
            canvas.Save();
            canvas.Translate(0, Drop * copy / Math.Max(copies, 1));
            foreach (var (shape, _) in letters)
                canvas.DrawPath(shape, paint);
            canvas.Restore();
        }
    }
}
