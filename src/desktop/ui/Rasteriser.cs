/*
 * Paints sprites and text with Skia into new bitmaps, which the caller must dispose. One public
 * Draw stretches a sprite over a given pixel size, and the other fits the bitmap to the text.
 * Vector sprites are walked layer by layer, with groups recursing, and text in either form goes
 * through the one shared typesetter.
 */
using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>Turns drawings and text into premultiplied pixels.</summary>
public sealed class Rasteriser : IDisposable
{
    readonly Typesetter typesetter = new();

    /// <summary>Draws a sprite that covers <paramref name="size"/> units into a bitmap of the given pixels.</summary>
    public SKBitmap Draw(Sprite sprite, Vector2 size, int width, int height)
    {
        var bitmap = Blank(width, height);
        using var canvas = new SKCanvas(bitmap);
        // Each axis scales by itself: 2 by 1 units on 64 by 64 pixels gives factors of 32 and 64.
        canvas.Scale(width / size.X, height / size.Y);
        switch (sprite)
        {
            case VectorSprite drawing:
                Draw(canvas, drawing.LayersFor(size));
                break;
            case TextSprite label:
                typesetter.Set(label.Text, label.Style, size).Draw(canvas);
                break;
            default:
                throw new ArgumentException($"A {sprite.GetType().Name} is not a drawing.", nameof(sprite));
        }
        return bitmap;
    }

    /// <summary>Draws text into a bitmap just big enough for its letters.</summary>
    /// <returns>The bitmap, and where its top left corner lies from the rectangle's, in pixels.</returns>
    public (SKBitmap Bitmap, Vector2 Offset) Draw(string text, TextStyle style, Vector2 box, float pixelsPerUnit)
    {
        var set = typesetter.Set(text, style, box);
        // Rounds outward, so edges at 3.2 and 17.5 become 3 and 18. The extra pixel on each side
        // makes that 2 and 19, a width of 17, and keeps the bitmap from being empty when the
        // bounds are.
        var pixels = SKRectI.Ceiling(SKMatrix.CreateScale(pixelsPerUnit, pixelsPerUnit).MapRect(set.Bounds), true);
        pixels.Inflate(1, 1);
        var bitmap = Blank(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        // Comes before the scale so that the shift counts in pixels: with a left edge of 2, ink at
        // 3.2 lands at 1.2.
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(pixelsPerUnit);
        set.Draw(canvas);
        return (bitmap, new(pixels.Left, pixels.Top));
    }

    public void Dispose() => typesetter.Dispose();

    /// <summary>
    /// Draws a little of everything once and throws it away, so that the drawing library has loaded and settled in
    /// before the first screen is drawn. Safe on any thread.
    /// </summary>
    public static void WarmUp()
    {
        // Has its own instance, so no typesetter is shared with another thread.
        using var rasteriser = new Rasteriser();
        var style = new TextStyle(1, Color.White) { Outline = Color.Black, OutlineWidth = 0.1f };
        rasteriser.Draw("Ninefold 0123456789", style, new Vector2(12, 2), 24).Bitmap.Dispose();
        var drawing = new VectorSprite(new Vector2(1), [new Figure("M0 0 L1 0 L1 1 Z", Color.White)]);
        rasteriser.Draw(drawing, drawing.Size, 16, 16).Dispose();
    }

    static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    void Draw(SKCanvas canvas, IEnumerable<VectorLayer> layers)
    {
        foreach (var layer in layers)
        {
            var m = layer.Placement;
            // Paired with Restore below, so a layer's placement and clip reach its nested layers
            // but not its siblings.
            canvas.Save();
            // Skia takes the terms of x first, then those of y: x becomes M11 x + M21 y + M31.
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            if (layer.Clip is not null)
            {
                // Parsed after the placement is applied, so the clip path is in the layer's own
                // coordinates.
                using var clip = Parse(layer.Clip);
                canvas.ClipPath(clip, antialias: true);
            }
            switch (layer)
            {
                case Figure figure:
                    Draw(canvas, figure);
                    break;
                case LayerGroup group:
                    Draw(canvas, group.Layers);
                    break;
                case Lettering lettering:
                    canvas.Translate(lettering.X, lettering.Y);
                    // The box passed is empty, so fitting the text to it is switched off.
                    typesetter
                        .Set(lettering.Text, lettering.Style with { Wrap = false, ShrinkToFit = false }, default)
                        .Draw(canvas);
                    break;
            }
            canvas.Restore();
        }
    }

    static void Draw(SKCanvas canvas, Figure figure)
    {
        using var path = Parse(figure.Path);
        // The outline goes beneath the fill. A stroke spreads half its width to each side, so a
        // line of 4 with an outline of 1 is first stroked at 6, leaving 1 showing on either side.
        if (figure.OutlineWidth > 0)
            Coat(figure.Outline, figure.LineWidth + 2 * figure.OutlineWidth);
        Coat(figure.Fill, figure.LineWidth);

        void Coat(Paint paint, float stroke)
        {
            using var brush = Brushes.Spreading(stroke);
            // A figure with a line width is only stroked; without one, its inside is filled as
            // well.
            if (figure.LineWidth > 0)
                brush.Style = SKPaintStyle.Stroke;
            // Widened by half the stroke so that a gradient spans all that is painted: a path 10
            // wide with a stroke of 2 gives 12.
            brush.Dip(paint, SKRect.Inflate(path.TightBounds, stroke / 2, stroke / 2));
            canvas.DrawPath(path, brush);
        }
    }

    static SKPath Parse(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new FormatException($"This is not SVG path data: {data}");
}
