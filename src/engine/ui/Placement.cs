using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>How an object of the UI ends up on the screen, with all that it inherits from its parents.</summary>
struct Placement
{
    /// <summary>To pixels from its own space, which has its origin in the middle of the rectangle and Y up.</summary>
    public Matrix3x2 ToScreen;
    public Vector2 Size;
    public Color Tint;
    public ScreenArea? Clip;
    public bool IsHidden;
    public bool IsInteractable;
    public bool BlocksPointer;

    // These two arrange its children, and are not handed down any further.
    public HorizontalLayout? Layout;
    public Vector2 Scroll;

    public static Placement WholeScreen
    {
        get
        {
            var (pixels, scale) = (Screen.Size, Canvas.Scale);
            return new()
            {
                ToScreen = new(scale, 0, 0, -scale, pixels.X / 2, pixels.Y / 2),
                Size = pixels / scale,
                Tint = Color.White,
                IsInteractable = true,
                BlocksPointer = true,
            };
        }
    }

    public readonly ScreenArea Area
    {
        get
        {
            var across = Vector2.Abs(new(ToScreen.M11, ToScreen.M12)) * Size.X;
            var up = Vector2.Abs(new(ToScreen.M21, ToScreen.M22)) * Size.Y;
            return new(ToScreen.Translation - (across + up) / 2, ToScreen.Translation + (across + up) / 2);
        }
    }

    /// <summary>What is left of its area by the edges of the screen and of any list that it lies in.</summary>
    public readonly ScreenArea VisibleArea => Area.Within(Clip ?? Area).Within(new(Vector2.Zero, Screen.Size));

    public static Placement Of(SceneObject item) => Around(item).Child(item);

    /// <summary>The placement of the rectangle that an object lies in.</summary>
    public static Placement Around(SceneObject item) =>
        item.Transform.Parent?.Object is { } parent && parent.FindInParents<Canvas>() is not null
            ? Of(parent)
            : WholeScreen;

    public readonly Placement Child(SceneObject item)
    {
        var child = this with { Layout = null, Scroll = default };
        (child.Size, var pivot, var pivotToCenter) = Arrange(item);
        var (offset, scale) = (item.Transform.LocalPosition.AsVector2(), item.Transform.LocalScale.AsVector2());
        var turn = Matrix4x4.CreateFromQuaternion(item.Transform.LocalRotation);
        var pose = Matrix3x2.CreateScale(scale) * new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        pose.Translation = Vector2.Transform(pivotToCenter, pose) + pivot + offset + Scroll;
        child.ToScreen = pose * ToScreen;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is UiComponent { Enabled: true } component)
                component.Adjust(ref child);
        }
        return child;
    }

    /// <summary>Where a child comes to lie, before scrolling and its own transform.</summary>
    public readonly (Vector2 Size, Vector2 Pivot, Vector2 PivotToCenter) Arrange(SceneObject item)
    {
        if (item.Find<UiRect>() is not { } rect)
            return (Size, default, default);
        var (size, pivot) = rect.Within(Size);
        var pivotToCenter = (Anchor.Center - rect.Pivot) * size;
        return (size, Layout?.CenterOf(rect, Size) - pivotToCenter ?? pivot, pivotToCenter);
    }

    public void Grow(float factor) => ToScreen = Matrix3x2.CreateScale(factor) * ToScreen;

    public void Fade(float opacity) => Tint = Tint.WithAlpha(Tint.A * opacity);

    public readonly Vector2 ScreenPointAt(Vector2 anchor) =>
        Vector2.Transform((anchor - Anchor.Center) * Size, ToScreen);

    /// <summary>A screen point in its own space. Scaled to nothing, it has every point at its centre.</summary>
    public readonly Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    public readonly bool Contains(Vector2 point, float reach = 1) =>
        Clip?.Contains(point) != false
        && Matrix3x2.Invert(ToScreen, out var inverse)
        && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(point, inverse)), Size * reach / 2);

    /// <summary>The painter's transform for a box of that size, centred on a point of this rectangle.</summary>
    public readonly Matrix3x2 ForPainter(Vector2 size, Vector2 center = default) =>
        new Matrix3x2(1, 0, 0, -1, center.X - size.X / 2, center.Y + size.Y / 2) * ToScreen;
}
