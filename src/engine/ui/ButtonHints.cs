/*
 * Draws a key cap and a focus ring over a button. Both methods size a box in UI units and map it
 * through the button's placement and tint, so the hints move, scale and fade with the button.
 */
namespace Ninefold.Engine.UI;

/// <summary>The look of the key caps on buttons, and of the ring round the focused one.</summary>
public sealed record ButtonHints(Sprite? Cap, TextStyle CapText, Sprite? FocusRing)
{
    const float CapHeight = 24;
    const float CapEnds = 16;
    const float LetterWidth = 8.5f;
    const float CapDrop = 3;
    const float RingMargin = 7;

    /// <summary>
    /// Must stay above Plain, whose initializer reads it, as static initializers run in textual
    /// order.
    /// </summary>
    static readonly Color Ink = Color.Hex(0x2a1f4e);

    /// <summary>Pale caps and a yellow ring.</summary>
    public static ButtonHints Plain { get; } =
        new(
            new VectorSprite(
                new(48, CapHeight),
                10,
                size =>
                    [Figure.Box(0, 0, size.X, size.Y, 8, Ink), Figure.Box(2, 2, size.X - 4, size.Y - 5, 6, Color.White)]
            ),
            new TextStyle(14, Ink),
            new VectorSprite(
                new(64, 64),
                28,
                size =>
                    [
                        Figure.Box(5, 5, size.X - 10, size.Y - 10, 22, Color.Hex(0xffd93c)).Outlined(Ink, 2) with
                        {
                            LineWidth = 5,
                        },
                    ]
            )
        );

    internal void PaintCap(IUiPainter painter, in Placement button, string text)
    {
        // Three letters give 16 + 3 * 8.5 = 41.5 units.
        var size = new Vector2(CapEnds + LetterWidth * text.Length, CapHeight);
        // Y points up here, so the cap's middle lies 3 units below the button's bottom edge: 9 of
        // its 24 units overlap the button.
        var toScreen = button.ForPainter(size, new(0, -button.Size.Y / 2 - CapDrop));
        painter.DrawSprite(Cap, size, toScreen, button.Tint, Fill.Whole);
        painter.DrawText(text, CapText, size, toScreen, button.Tint);
    }

    internal void PaintRing(IUiPainter painter, in Placement button)
    {
        var size = button.Size + new Vector2(2 * RingMargin);
        painter.DrawSprite(FocusRing, size, button.ForPainter(size), button.Tint, Fill.Whole);
    }
}
