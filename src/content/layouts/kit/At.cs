namespace Ninefold.Content.Layouts.Kit;

/// <summary>
/// Where a widget's centre goes in its parent. From an edge, a distance is measured inward; from the middle, X runs
/// right and Y up. Without <see cref="Sized(float, float)"/> the widget takes its usual size.
/// </summary>
public readonly record struct At(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2? Size)
{
    public static At Center(float x = 0, float y = 0) => From(Anchor.Center, x, y);

    public static At Top(float x, float down) => From(Anchor.Top, x, -down);

    public static At Bottom(float x, float up) => From(Anchor.Bottom, x, up);

    public static At Left(float right, float y = 0) => From(Anchor.Left, right, y);

    public static At Right(float left, float y = 0) => From(Anchor.Right, -left, y);

    public static At TopLeft(float right, float down) => From(Anchor.TopLeft, right, -down);

    public static At TopRight(float left, float down) => From(Anchor.TopRight, -left, -down);

    public static At BottomLeft(float right, float up) => From(Anchor.BottomLeft, right, up);

    public static At BottomRight(float left, float up) => From(Anchor.BottomRight, -left, up);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static At Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>The whole parent, less a margin at each side.</summary>
    public static At Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, new(-left - right, -top - bottom));

    public At Sized(float width, float height) => this with { Size = new(width, height) };

    public At Sized(float side) => Sized(side, side);

    /// <summary>The same place, with this size unless it already has one.</summary>
    public At Usually(float width, float height) => Size is null ? Sized(width, height) : this;

    /// <summary>The same place, moved right and up.</summary>
    public At Moved(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>Its height; 0 for a place that fills its parent.</summary>
    internal float Height => Math.Max(0, Size?.Y ?? 0);

    static At From(Vector2 anchor, float x, float y) => new(anchor, anchor, new(x, y), null);
}
