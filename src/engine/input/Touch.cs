namespace Ninefold.Engine.Input;

/// <summary>The held mouse button, seen as a finger on the screen.</summary>
/// <param name="Phase">What it did this frame.</param>
/// <param name="Position">Where it is, in pixels from the top left.</param>
/// <param name="Delta">How far it moved since the last frame, in pixels.</param>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>Where it is, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 Viewport => Screen.ToViewport(Position);

    /// <summary>Whether this is its last frame.</summary>
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>The stages in the life of a touch.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>It ended because the window lost the focus, so it clicks nothing.</summary>
    Cancelled,
}
