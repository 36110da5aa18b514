using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>Breaks text into lines and fits them to a rectangle.</summary>
sealed class Typesetter : IDisposable
{
    const float LineSpacing = 1.2f;
    const float Tracking = 0.022f;
    const float ShrinkStep = 0.94f;
    const float SmallestShrink = 0.25f;

    // Everything is measured at one size and scaled, so a line is as long in a small window as in a large one.
    const float MeasuringSize = 100;

    readonly SKTypeface typeface;
    readonly SKFont font;

    public Typesetter()
    {
        using var file = typeof(Typesetter).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
        font = new SKFont(typeface, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    /// <summary>Sets text in a rectangle whose top left corner is the origin.</summary>
    public SetText Set(string text, TextStyle style, Vector2 box)
    {
        var letters = Letters(text, style.Color);
        var room = box - new Vector2(2 * style.OutlineWidth, 0);
        float size = style.Size;
        var lines = Break(letters, style.Wrap ? room.X / size : float.MaxValue);
        while (style.ShrinkToFit && size > style.Size * SmallestShrink && !Fits(lines, room / size))
        {
            size *= ShrinkStep;
            lines = Break(letters, style.Wrap ? room.X / size : float.MaxValue);
        }

        var set = new SetText(style, size);
        float capHeight = font.Metrics.CapHeight / MeasuringSize;
        float baseline = (box.Y - style.Drop + size * (capHeight - (lines.Count - 1) * LineSpacing)) / 2;
        foreach (var line in lines)
        {
            float spare = room.X - Width(line) * size;
            float x =
                style.OutlineWidth
                + style.Align switch
                {
                    TextAlign.Left => 0,
                    TextAlign.Right => spare,
                    _ => spare / 2,
                };
            foreach (var letter in line)
            {
                using var shape = font.GetGlyphPath(letter.Glyph);
                float scale = size / MeasuringSize;
                if (shape is not null)
                    set.Add(
                        shape,
                        SKMatrix.CreateScaleTranslation(scale, scale, x + Tracking * size / 2, baseline),
                        letter.Color
                    );
                x += letter.Ems * size;
            }
            baseline += size * LineSpacing;
        }
        return set;
    }

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }

    ArraySegment<Letter> Letters(string text, Color plain)
    {
        var letters = new List<Letter>();
        foreach (var run in ColorTags.Parse(text))
        {
            foreach (var rune in run.Text.EnumerateRunes())
            {
                ushort glyph = font.GetGlyph(rune.Value);
                float ems = font.MeasureText([glyph]) / MeasuringSize + (rune.Value == ' ' ? 2 : 1) * Tracking;
                letters.Add(new(rune.Value, glyph, ems, run.Color ?? plain));
            }
        }
        return letters.ToArray();
    }

    static List<ArraySegment<Letter>> Break(ArraySegment<Letter> letters, float ems)
    {
        var lines = new List<ArraySegment<Letter>>();
        int start = 0;
        int lastSpace = -1;
        for (int i = 0; i < letters.Count; i++)
        {
            if (letters[i].Code == '\n')
                EndLineAt(i);
            else if (letters[i].Code == ' ')
                lastSpace = i;
            else if (lastSpace > start && Width(letters[start..(i + 1)]) > ems)
                EndLineAt(lastSpace);
        }
        EndLineAt(letters.Count);
        return lines;

        void EndLineAt(int end)
        {
            lines.Add(letters[start..end]);
            start = end + 1;
        }
    }

    static bool Fits(List<ArraySegment<Letter>> lines, Vector2 ems) =>
        lines.Max(Width) <= ems.X && 1 + (lines.Count - 1) * LineSpacing <= ems.Y;

    static float Width(ArraySegment<Letter> line) => line.Sum(letter => letter.Ems);

    readonly record struct Letter(int Code, ushort Glyph, float Ems, Color Color);
}
