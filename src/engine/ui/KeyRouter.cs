using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>Lets the keyboard and the gamepad work the controls that the pointer could reach.</summary>
sealed class KeyRouter(Devices devices, UiStack stack)
{
    readonly (Control Key, Grip Grip)[] keys =
    [
        .. Enum.GetValues<Control>()
            .Where(key => Enum.GetValues<Shortcut>().Any(shortcut => shortcut.AnswersTo(key)))
            .Select(key => (key, new Grip())),
    ];

    readonly Grip stickGrip = new();

    public MenuFocus Focus { get; } = new(devices, stack);

    public void Step(PointerArea? dragged)
    {
        var joystick = stack.Topmost<Joystick, bool>(true, static (_, _) => true);
        Steer(joystick, isDragged: joystick == dragged);
        Focus.Step(isPlaying: joystick is not null);
        foreach (var (key, grip) in keys)
        {
            if (devices.WasPressed(key))
                Press(key, grip);
            else
                grip.Hold(
                    devices.IsDown(key) && TargetOf(key) is { } target && (target is HoldButton || target == grip.Held)
                        ? target
                        : null
                );
        }
    }

    /// <summary>The button that a key would press now.</summary>
    public Button? TargetOf(Control key) =>
        Shortcut.Confirm.AnswersTo(key) && Focus.Current is { } focused
            ? stack.PointOn(focused) is null
                ? null
                : focused
            : stack.Topmost<Button, Control>(key, static (button, key) => button.Shortcut.AnswersTo(key));

    public void Forget(PointerArea control)
    {
        stickGrip.Forget(control);
        foreach (var (_, grip) in keys)
            grip.Forget(control);
    }

    void Press(Control key, Grip grip)
    {
        // An earlier press in this frame may have changed the screen.
        stack.Rebuild();
        grip.Hold(TargetOf(key));
        (grip.Held as Button)?.Click();
    }

    void Steer(Joystick? joystick, bool isDragged)
    {
        var push =
            devices.Read(Cross.Wasd) + devices.Read(Cross.Dpad) + devices.Read(Cross.LeftStick, CrossMode.Analog);
        stickGrip.Hold(push == Vector2.Zero ? null : joystick);
        if (!isDragged)
            (stickGrip.Held as Joystick)?.Push(push);
    }
}
