namespace Ninefold.Engine.Input;

// The side that the window, or a test, feeds. What it reports takes effect at the start of the next frame.
public sealed partial class Devices
{
    const float StickDeadZone = 0.2f;

    readonly Queue<Report> reports = new();

    enum ReportKind
    {
        Control,
        Pointer,
        Wheel,
        Interruption,
    }

    /// <summary>The picture's size in pixels. A minimised window's size of nothing is ignored.</summary>
    public Vector2 ScreenSize
    {
        get;
        set => field = value is { X: > 0, Y: > 0 } ? value : field;
    } = new(1280, 720);

    /// <summary>Reports whether a key or button is held. Repeating what is known already is harmless.</summary>
    public void Set(Control control, bool isDown) => Push(control, isDown ? 1 : 0);

    /// <summary>Reports that a key or button went down.</summary>
    public void Press(Control control) => Set(control, true);

    /// <summary>Reports that a key or button came up.</summary>
    public void Release(Control control) => Set(control, false);

    /// <summary>Reports a press and its release, which are seen on successive frames.</summary>
    public void Tap(Control control)
    {
        Press(control);
        Release(control);
    }

    /// <summary>Reports where the mouse is, in pixels from the top left.</summary>
    public void MovePointer(Vector2 point) => reports.Enqueue(new(ReportKind.Pointer, Value: point));

    /// <summary>Reports a click at a screen point.</summary>
    public void Click(Vector2 point)
    {
        MovePointer(point);
        Tap(Control.MouseButton);
    }

    /// <summary>Reports notches of the wheel; away from the player is positive.</summary>
    public void TurnWheel(float notches) => reports.Enqueue(new(ReportKind.Wheel, Value: new(notches)));

    /// <summary>Reports a stick's raw tilt, Y up. A slight tilt is taken for drift.</summary>
    public void MoveStick(Cross stick, Vector2 tilt)
    {
        var length = tilt.Length();
        tilt *= length > StickDeadZone ? MathF.Min((length - StickDeadZone) / (1 - StickDeadZone), 1) / length : 0;
        Push(stick.Up, tilt.Y);
        Push(stick.Down, -tilt.Y);
        Push(stick.Left, -tilt.X);
        Push(stick.Right, tilt.X);
    }

    /// <summary>Lets go of everything. A window without the focus never hears of releases.</summary>
    public void ReleaseAll()
    {
        reports.Clear();
        reports.Enqueue(new(ReportKind.Interruption));
    }

    void Push(Control control, float amount) =>
        reports.Enqueue(new(ReportKind.Control, control, new(amount > 0 ? amount : 0)));

    void TakeReports()
    {
        while (reports.TryPeek(out var report) && !MustWait(report))
            Apply(reports.Dequeue());
    }

    // A frame shows one change of each control, and shows a click where it happened, so nothing short is lost.
    bool MustWait(Report report) =>
        report.Kind switch
        {
            ReportKind.Control => HasChanged(report.Control) && report.Value.X >= PressPoint != IsDown(report.Control),
            ReportKind.Pointer => HasChanged(Control.MouseButton) && report.Value != Pointer,
            _ => false,
        };

    bool HasChanged(Control control) => IsDown(control) != WasDown(control);

    void Apply(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Control:
                values[(int)report.Control] = report.Value.X;
                if (WasPressed(report.Control))
                    (AnyPressed, LastUsed) = (true, report.Control.Device);
                break;
            case ReportKind.Pointer:
                Pointer = report.Value;
                break;
            case ReportKind.Wheel:
                Wheel += report.Value.X;
                break;
            case ReportKind.Interruption:
                Array.Clear(values);
                WasInterrupted = true;
                break;
        }
    }

    readonly record struct Report(ReportKind Kind, Control Control = default, Vector2 Value = default);
}
