namespace Ninefold.Engine.UI;

/// <summary>
/// Where an object lies in its parent's rectangle, in units of the UI, X right and Y up. An object without one fills its
/// parent. The transform's local position is added to it, and its local scale and rotation work about the pivot.
/// </summary>
public sealed class UiRect : Component
{
    /// <summary>A rectangle that fills its parent.</summary>
    public UiRect() => AnchorMax = Vector2.One;

    /// <summary>A rectangle of a fixed size, whose centre lies at <paramref name="position"/> from an anchor.</summary>
    public UiRect(Vector2 anchor, Vector2 position, Vector2 size) =>
        (AnchorMin, AnchorMax, Position, Size) = (anchor, anchor, position, size);

    /// <summary>The place in the parent that its bottom left corner follows.</summary>
    public Vector2 AnchorMin { get; set; }

    /// <summary>The place in the parent that its top right corner follows.</summary>
    public Vector2 AnchorMax { get; set; }

    /// <summary>The place in itself that it is positioned by.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From its anchors to its pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Its size, on top of the distance between its anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The pixels that it takes up.</summary>
    public ScreenArea ScreenArea => Placement.Of(Object).Area;

    /// <summary>Where its pivot is on the screen. Setting it changes <see cref="Position"/>.</summary>
    public Vector2 ScreenPoint
    {
        get => Placement.Of(Object).ScreenPointAt(Pivot);
        set
        {
            var parent = Placement.Around(Object);
            Position += parent.ToLocal(value) - parent.ToLocal(ScreenPoint);
        }
    }

    /// <summary>Where its pivot is, in units from the middle of the screen. Setting it changes <see cref="Position"/>.</summary>
    public Vector2 CanvasPoint
    {
        get => Canvas.FromScreen(ScreenPoint);
        set => ScreenPoint = Canvas.ToScreen(value);
    }

    /// <summary>Its size, and its pivot from the parent's centre, in a parent of the given size.</summary>
    internal (Vector2 Size, Vector2 Pivot) Within(Vector2 parentSize)
    {
        var span = AnchorMax - AnchorMin;
        return (span * parentSize + Size, (AnchorMin + span * Pivot - Anchor.Center) * parentSize + Position);
    }
}
