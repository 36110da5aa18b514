namespace Ninefold.Engine.UI;

/// <summary>
/// A window onto its object's children, which may reach beyond its right or bottom edge. It scrolls as far as they
/// go, by dragging or by the wheel.
/// </summary>
public sealed class ScrollList : PointerArea
{
    const float UnitsPerNotch = 120;
    const float Friction = 0.12f;
    const float DragSmoothing = 0.5f;
    const float RestSpeed = 0.05f;

    // In units a frame.
    float speed;
    float? grabbedAt;

    public bool IsVertical { get; init; }

    /// <summary>The room left after the last child.</summary>
    public float EndPadding { get; set; }

    /// <summary>How far it is scrolled from its start, in units.</summary>
    public float Offset { get; private set; }

    /// <summary>The offset at which the last child shows in full.</summary>
    public float MaxOffset
    {
        get
        {
            var placement = Placement.Of(Object);
            var end = 0f;
            for (var i = 0; i < Transform.Children.Count; i++)
            {
                var child = Transform.Children[i].Object;
                var (size, pivot, pivotToCenter) = placement.Arrange(child);
                if (child.Active)
                    end = MathF.Max(end, Along(pivot + pivotToCenter) + MathF.Abs(Along(size)) / 2);
            }
            return MathF.Max(0, end + EndPadding - MathF.Abs(Along(placement.Size)) / 2);
        }
    }

    Vector2 Onward => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>Glides until an object in the list is in the middle, or as near as the ends allow.</summary>
    public void Reveal(SceneObject item) =>
        speed = Along(Placement.Of(Object).ToLocal(Placement.Of(item).Area.Center)) * Friction;

    internal void TurnWheel(float notches) => speed -= notches * UnitsPerNotch * Friction;

    internal override void Adjust(ref Placement placement)
    {
        placement.Clip = placement.VisibleArea;
        placement.Scroll = -Onward * Offset;
    }

    internal override void Drag(Vector2 point)
    {
        var at = Along(Placement.Of(Object).ToLocal(point));
        var step = (grabbedAt ?? at) - at;
        (grabbedAt, speed) = (at, float.Lerp(speed, step, DragSmoothing));
        Move(step);
    }

    /// <inheritdoc/>
    protected override void OnPointerDown() => (grabbedAt, speed) = (null, 0);

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        if (IsHeld || speed == 0)
            return;
        Move(speed);
        speed = MathF.Abs(speed) > RestSpeed ? speed * (1 - Friction) : 0;
    }

    void Move(float step)
    {
        var wanted = Offset + step;
        Offset = Math.Clamp(wanted, 0, MaxOffset);
        if (Offset != wanted)
            speed = 0;
    }

    float Along(Vector2 vector) => Vector2.Dot(vector, Onward);
}
