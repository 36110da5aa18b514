namespace Ninefold.Engine.UI;

/// <summary>An upright rectangle in pixels, from its top left corner to its bottom right.</summary>
public readonly record struct ScreenArea(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanAll(point, Max);

    /// <summary>The part that it shares with another area.</summary>
    public ScreenArea Within(ScreenArea other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));
}
