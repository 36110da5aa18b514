namespace Ninefold.Content;

/// <summary>The colours that the whole game is painted with.</summary>
public static class Palette
{
    public static readonly Color Pink = Color.Hex(0xff5d7e);
    public static readonly Color Yellow = Color.Hex(0xffc93c);
    public static readonly Color Blue = Color.Hex(0x3ec9ff);
    public static readonly Color Purple = Color.Hex(0x9d6bff);
    public static readonly Color Green = Color.Hex(0x4fe08a);
    public static readonly Color Orange = Color.Hex(0xff8f3c);

    /// <summary>Outlines, eyes and all else that would be black.</summary>
    public static readonly Color Ink = Color.Hex(0x2a1f4d);

    /// <summary>Paint, paper and all else that would be white.</summary>
    public static readonly Color Cream = Color.Hex(0xfff6ea);

    /// <summary>The six bright colours, for whatever comes in all of them.</summary>
    public static readonly IReadOnlyList<Color> Brights = [Pink, Yellow, Blue, Purple, Green, Orange];
}
