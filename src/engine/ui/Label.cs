namespace Ninefold.Engine.UI;

/// <summary>Text, which may hold colour tags, set in its object's rectangle.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>Size, colour, outline, alignment, wrapping and shrinking.</summary>
    public TextStyle Style { get; set; } = new(28, Color.White);

    /// <summary>The colour of the letters. Its opacity holds for the outline too.</summary>
    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    internal bool HasInk => !string.IsNullOrEmpty(Text) && Color.A > 0;

    internal override void Paint(IUiPainter painter, in Placement placement)
    {
        if (!HasInk)
            return;
        // Fading through the tint lets the painter keep the picture that it made of the text.
        var tint = placement.Tint * Color.White.WithAlpha(Color.A);
        var opaque = Style with { Color = Color.WithAlpha(1) };
        painter.DrawText(Text, opaque, placement.Size, placement.ForPainter(placement.Size), tint);
    }
}
