using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>Breaks text into lines and fits them to a rectangle.</summary>
/// <remarks>
/// Labels such as timers are set anew whenever they change, so each glyph's shape and width are worked out once, and
/// the letters and lines go into buffers that are kept from one text to the next.
/// </remarks>
sealed class Typesetter : IDisposable
{
    const float LineSpacing = 1.2f;
    const float Tracking = 0.022f;
    const float ShrinkStep = 0.94f;
    const float SmallestShrink = 0.25f;

    // Everything is measured at one size and scaled, so a line is as long in a small window as in a large one.
    const float MeasuringSize = 100;

    // One for all typesetters, which may set text on several threads at once: a typeface is only ever read.
    static readonly Lazy<SKTypeface> Typeface = new(LoadTypeface);

    readonly SKFont font;
    readonly float capHeight;
    readonly Dictionary<int, (ushort Glyph, float Ems)> characters = [];
    readonly Dictionary<ushort, SKPath?> shapes = [];
    readonly List<ArraySegment<Letter>> lines = [];
    readonly SetText set;
    Letter[] letters = new Letter[64];

    public Typesetter()
    {
        font = new SKFont(Typeface.Value, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true };
        capHeight = font.Metrics.CapHeight / MeasuringSize;
        set = new SetText(ShapeOf);
    }

    /// <summary>Sets text in a rectangle whose top left corner is the origin.</summary>
    /// <returns>The letters in place, good until the next text is set.</returns>
    public SetText Set(string text, TextStyle style, Vector2 box)
    {
        var letters = Letters(text, style.Color);
        var room = box - new Vector2(2 * style.OutlineWidth, 0);
        float size = style.Size;
        Break(letters, style.Wrap ? room.X / size : float.MaxValue);
        while (style.ShrinkToFit && size > style.Size * SmallestShrink && !Fits(room / size))
        {
            size *= ShrinkStep;
            Break(letters, style.Wrap ? room.X / size : float.MaxValue);
        }

        set.Restart(style, size);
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
                float scale = size / MeasuringSize;
                set.Add(
                    letter.Glyph,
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
        set.Dispose();
        foreach (var shape in shapes.Values)
            shape?.Dispose();
        font.Dispose();
    }

    static SKTypeface LoadTypeface()
    {
        using var file = typeof(Typesetter).Assembly.GetManifestResourceStream("Inter-Bold.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }

    SKPath? ShapeOf(ushort glyph)
    {
        if (!shapes.TryGetValue(glyph, out var shape))
            shapes.Add(glyph, shape = font.GetGlyphPath(glyph));
        return shape;
    }

    ArraySegment<Letter> Letters(string text, Color plain)
    {
        int count = 0;
        // Most text has no colour tags, and is read without taking it apart.
        if (!text.Contains('<', StringComparison.Ordinal))
            Append(text, plain);
        else
        {
            foreach (var run in ColorTags.Parse(text))
                Append(run.Text, run.Color ?? plain);
        }
        return new(letters, 0, count);

        void Append(string run, Color color)
        {
            foreach (var rune in run.EnumerateRunes())
            {
                var (glyph, ems) = Character(rune.Value);
                if (count == letters.Length)
                    Array.Resize(ref letters, 2 * count);
                letters[count++] = new(rune.Value, glyph, ems, color);
            }
        }
    }

    (ushort Glyph, float Ems) Character(int code)
    {
        if (characters.TryGetValue(code, out var known))
            return known;
        ushort glyph = font.GetGlyph(code);
        float ems = font.MeasureText([glyph]) / MeasuringSize + (code == ' ' ? 2 : 1) * Tracking;
        characters.Add(code, (glyph, ems));
        return (glyph, ems);
    }

    void Break(ArraySegment<Letter> letters, float ems)
    {
        lines.Clear();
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

        void EndLineAt(int end)
        {
            lines.Add(letters[start..end]);
            start = end + 1;
        }
    }

    bool Fits(Vector2 ems)
    {
        float widest = 0;
        foreach (var line in lines)
            widest = Math.Max(widest, Width(line));
        return widest <= ems.X && 1 + (lines.Count - 1) * LineSpacing <= ems.Y;
    }

    // Added up in double precision, so that lines break and sit where they always have.
    static float Width(ArraySegment<Letter> line)
    {
        double width = 0;
        foreach (var letter in line)
            width += letter.Ems;
        return (float)width;
    }

    readonly record struct Letter(int Code, ushort Glyph, float Ems, Color Color);
}
