namespace Ninefold.Engine.Graphics;

/// <summary>How text is set. Lengths are in units of the UI.</summary>
/// <param name="Size">The height of the typeface's em.</param>
/// <param name="Color">The colour of the letters outside any colour tag.</param>
public readonly record struct TextStyle(float Size, Color Color)
{
    /// <summary>The colour of the outline and of the drop.</summary>
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out downward, which makes the letters look thick.</summary>
    public float Drop { get; init; }

    /// <summary>Where lines sit across their rectangle. They are always centred from top to bottom.</summary>
    public TextAlign Align { get; init; }

    /// <summary>Whether lines break at spaces to stay inside their rectangle.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether text that is too big for its rectangle is set smaller.</summary>
    public bool ShrinkToFit { get; init; }
}

/// <summary>Where a line of text sits across its rectangle.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
