namespace Ninefold.Engine.UI;

/// <summary>The stick on the screen. The pointer drags it, and WASD, the left stick and the d-pad push it.</summary>
public sealed class Joystick : PointerArea
{
    const float DeadZone = 0.1f;

    Vector2 push;

    /// <summary>The part that follows the push, from an anchor in the middle.</summary>
    public UiRect? Knob { get; set; }

    /// <summary>How far the knob travels, in units.</summary>
    public float Radius { get; set; } = 60;

    /// <summary>X right and Y up, no longer than 1. It is zero whenever nothing holds the stick.</summary>
    public Vector2 Direction
    {
        get;
        private set
        {
            field = value;
            Knob?.Position = value * Radius;
        }
    }

    public float Horizontal => Direction.X;
    public float Vertical => Direction.Y;

    /// <summary>Centres it until the player pushes it some other way.</summary>
    public void Reset() => Direction = Vector2.Zero;

    internal override void Drag(Vector2 point)
    {
        var offset = Placement.Of(Object).ToLocal(point) / Radius;
        Push(offset.Length() < DeadZone ? Vector2.Zero : offset);
    }

    internal void Push(Vector2 to)
    {
        if (to != push)
            (push, Direction) = (to, to / MathF.Max(1, to.Length()));
    }

    /// <inheritdoc/>
    protected override void OnPointerUp() => push = Direction = Vector2.Zero;
}
