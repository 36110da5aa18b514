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

    // Every text on the screen is looked up by its style on every frame, and the comparison that records are given
    // boxes the alignment in the published game's compiled-ahead code (see Material). A new member belongs here too.
    /// <inheritdoc/>
    public bool Equals(TextStyle other) =>
        Size.Equals(other.Size)
        && Color.Equals(other.Color)
        && Outline.Equals(other.Outline)
        && OutlineWidth.Equals(other.OutlineWidth)
        && Drop.Equals(other.Drop)
        && Align == other.Align
        && Wrap == other.Wrap
        && ShrinkToFit == other.ShrinkToFit;

    /// <inheritdoc/>
    public override int GetHashCode() =>
        HashCode.Combine(Size, Color, Outline, OutlineWidth, Drop, (int)Align, Wrap, ShrinkToFit);
}

/// <summary>Where a line of text sits across its rectangle.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
