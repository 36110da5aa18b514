namespace Ninefold.Engine.Graphics;

/// <summary>A colour as the screen shows it, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour as four bytes, red lowest.</summary>
    public uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The colour as "rrggbb".</summary>
    public string HexCode => $"{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    /// <summary>The colour written <c>0xrrggbb</c>.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>The blend of two colours.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The same colour at another opacity.</summary>
    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour with its brightness multiplied.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The colour moved part of the way to white.</summary>
    public Color Lightened(float amount) => Lerp(this, White.WithAlpha(A), amount);

    static uint Byte(float part) => (uint)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
