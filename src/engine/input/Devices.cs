namespace Ninefold.Engine.Input;

/// <summary>The mouse, keyboard and gamepad as they stand this frame.</summary>
public sealed partial class Devices : IFrameSystem
{
    const float PressPoint = 0.5f;
    static readonly int ControlCount = Enum.GetValues<Control>().Length;

    readonly float[] values = new float[ControlCount];
    readonly float[] previous = new float[ControlCount];

    /// <summary>A finger came down. None of the finger events is raised while the stage is suspended.</summary>
    public event Action<Touch>? FingerDown;

    /// <summary>Raised on every frame of a touch, its first and last included.</summary>
    public event Action<Touch>? FingerUpdate;

    /// <summary>A finger was lifted.</summary>
    public event Action<Touch>? FingerUp;

    internal event Action? Updated;

    /// <summary>The devices of the run in progress.</summary>
    public static Devices Current => Stage.Current.Get<Devices>();

    /// <summary>Where the mouse is, in pixels from the top left.</summary>
    public Vector2 Pointer { get; private set; } = -Vector2.One;

    /// <summary>How far the mouse moved this frame, in pixels.</summary>
    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches that the wheel turned this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The touch, from the frame the mouse button goes down to the frame it comes up.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Whether anything at all went down this frame. It is what counts as a tap.</summary>
    public bool AnyPressed { get; private set; }

    /// <summary>Whether the focus was lost since the last frame, so that this frame's releases were not meant.</summary>
    public bool WasInterrupted { get; private set; }

    /// <summary>The device on which something last went down.</summary>
    public Device LastUsed { get; private set; }

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    /// <summary>Whether a control is held.</summary>
    public bool IsDown(Control control) => values[(int)control] >= PressPoint;

    /// <summary>Whether it went down this frame.</summary>
    public bool WasPressed(Control control) => IsDown(control) && !WasDown(control);

    /// <summary>Whether it came up this frame.</summary>
    public bool WasReleased(Control control) => !IsDown(control) && WasDown(control);

    /// <summary>The direction that four controls make.</summary>
    public Vector2 Read(Cross cross, CrossMode mode = CrossMode.DigitalNormalized)
    {
        var sum = new Vector2(Push(cross.Right) - Push(cross.Left), Push(cross.Up) - Push(cross.Down));
        return mode == CrossMode.DigitalNormalized && sum != Vector2.Zero ? Vector2.Normalize(sum) : sum;

        float Push(Control control) =>
            mode == CrossMode.Analog ? values[(int)control]
            : IsDown(control) ? 1
            : 0;
    }

    void IFrameSystem.Step()
    {
        var pointerBefore = Pointer;
        values.CopyTo(previous, 0);
        (Wheel, AnyPressed, WasInterrupted) = (0, false, false);
        TakeReports();
        PointerDelta = Pointer - pointerBefore;
        Touch = FollowTouch();
        if (Stage.Current.IsSuspended)
            return;
        Updated?.Invoke();
        if (Touch is { } touch)
            RaiseFingerEvents(touch);
    }

    bool WasDown(Control control) => previous[(int)control] >= PressPoint;

    Touch? FollowTouch() =>
        (WasDown(Control.MouseButton), IsDown(Control.MouseButton)) switch
        {
            (false, false) => null,
            (false, true) => new(TouchPhase.Began, Pointer, Vector2.Zero),
            (true, true) => new(
                PointerDelta == default ? TouchPhase.Stationary : TouchPhase.Moved,
                Pointer,
                PointerDelta
            ),
            (true, false) => new(WasInterrupted ? TouchPhase.Cancelled : TouchPhase.Ended, Pointer, PointerDelta),
        };

    void RaiseFingerEvents(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            FingerDown?.Invoke(touch);
        FingerUpdate?.Invoke(touch);
        if (touch.IsLifted)
            FingerUp?.Invoke(touch);
    }
}
