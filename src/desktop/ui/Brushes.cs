using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>The engine's colours and paints in Skia's terms.</summary>
static class Brushes
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>A brush that fills a path and strokes its edge, with round corners.</summary>
    public static SKPaint Spreading(float stroke) =>
        new SKPaint
        {
            IsAntialias = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeCap = SKStrokeCap.Round,
        }.Spread(stroke);

    /// <summary>Makes a brush from <see cref="Spreading"/> stroke as far as another would.</summary>
    public static SKPaint Spread(this SKPaint brush, float stroke)
    {
        brush.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        brush.StrokeWidth = stroke;
        return brush;
    }

    /// <summary>Loads a brush with a paint whose blend spans <paramref name="bounds"/>.</summary>
    public static void Dip(this SKPaint brush, Paint paint, SKRect bounds)
    {
        if (paint.From == paint.To)
        {
            brush.Color = paint.From.ToSkia();
            return;
        }
        SKColor[] colors = [paint.From.ToSkia(), paint.To.ToSkia()];
        var end =
            paint.Gradient == Gradient.Down ? new SKPoint(bounds.Left, bounds.Bottom) : new(bounds.Right, bounds.Top);
        using var shader =
            paint.Gradient == Gradient.Outward
                ? SKShader.CreateRadialGradient(
                    new(bounds.MidX, bounds.MidY),
                    bounds.Width / 2,
                    colors,
                    SKShaderTileMode.Clamp
                )
                : SKShader.CreateLinearGradient(bounds.Location, end, colors, SKShaderTileMode.Clamp);
        brush.Shader = shader;
    }
}
