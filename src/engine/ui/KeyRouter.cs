using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>Lets the keyboard and the gamepad work the controls that the pointer could reach.</summary>
sealed class KeyRouter(Devices devices, UiStack stack)
{
    /// <summary>Presses of a jump key that come within this many frames of each other are all meant as jumps.</summary>
    const int MashFrames = 40;

    readonly (Control Key, Grip Grip)[] keys =
    [
        .. Enum.GetValues<Control>()
            .Where(key => Enum.GetValues<Shortcut>().Any(shortcut => shortcut.AnswersTo(key)))
            .Select(key => (key, new Grip())),
    ];

    readonly Grip stickGrip = new();
    int mashFramesLeft;

    public MenuFocus Focus { get; } = new(devices, stack);

    public void Step(PointerArea? dragged)
    {
        var joystick = stack.Topmost<Joystick, bool>(true, static (_, _) => true);
        Steer(joystick, isDragged: joystick == dragged);
        Focus.Step(isPlaying: joystick is not null);
        mashFramesLeft = Math.Max(mashFramesLeft - 1, 0);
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
        var target = TargetOf(key);
        // The pad's jump also confirms, and must not answer a panel that its player has not yet seen.
        var isJump = Shortcut.Jump.AnswersTo(key) && (target?.Shortcut == Shortcut.Jump || mashFramesLeft > 0);
        if (isJump)
            mashFramesLeft = MashFrames;
        grip.Hold(isJump && target?.Shortcut != Shortcut.Jump ? null : target);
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
