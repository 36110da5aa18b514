namespace Ninefold.Engine.UI;

/// <summary>Lines up its object's active children from left to right, each at its own size.</summary>
public sealed class HorizontalLayout : UiComponent
{
    public float Spacing { get; set; }

    /// <summary>The room kept free at its left and right ends.</summary>
    public float Padding { get; set; }

    /// <summary>Where the row sits in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 ChildAlignment { get; set; } = Anchor.Center;

    internal override void Adjust(ref Placement placement) => placement.Layout = this;

    internal Vector2 CenterOf(UiRect child, Vector2 room)
    {
        var (start, width) = (0f, 0f);
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var sibling = Transform.Children[i].Object;
            if (sibling == child.Object)
                start = width;
            if (sibling.Active && sibling.Find<UiRect>() is { } rect)
                width += rect.Within(room).Size.X + Spacing;
        }
        var size = child.Within(room).Size;
        var row = new Vector2(width - Spacing + 2 * Padding, size.Y);
        var rowCenter = (ChildAlignment - Anchor.Center) * (room - row);
        return rowCenter + Vector2.UnitX * (Padding + start + (size.X - row.X) / 2);
    }
}
