namespace Ninefold.Engine.Graphics;

/// <summary>Text as a picture, for labels in the world.</summary>
/// <param name="text">The text, which may hold colour tags.</param>
/// <param name="style">How it is set.</param>
/// <param name="size">The rectangle it is set in. What sticks out is cut off, unless the style shrinks it.</param>
public sealed class TextSprite(string text, TextStyle style, Vector2 size) : Sprite(size)
{
    /// <summary>Text in a rectangle roomy enough for its lines.</summary>
    public TextSprite(string text, TextStyle style)
        : this(text, style with { ShrinkToFit = true }, RoomFor(text, style)) { }

    public string Text { get; } = text;

    public TextStyle Style { get; } = style;

    // The engine has no typeface to measure with, so this allows for wide letters.
    static Vector2 RoomFor(string text, TextStyle style)
    {
        string[] lines = ColorTags.Strip(text).Split('\n');
        var ems = new Vector2(lines.Max(line => line.Length) * 0.7f + 0.4f, lines.Length * 1.25f);
        return ems * style.Size + new Vector2(2 * (style.OutlineWidth + style.Drop));
    }
}
