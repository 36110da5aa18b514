/*
 * Polls one gamepad through Raylib and copies its buttons and sticks into Devices, remembering its
 * socket between reports so that Rumble reaches the same pad.
 */
using Ninefold.Engine.Input;
using Raylib_cs;

namespace Ninefold.Desktop.Peripherals;

/// <summary>Reports the first gamepad that is plugged in. Unplugged, it reads as let go.</summary>
sealed class Gamepad : IRumble
{
    const int Sockets = 4;

    static readonly (Control Control, GamepadButton Button)[] Buttons =
    [
        (Control.PadSouth, GamepadButton.RightFaceDown),
        (Control.PadEast, GamepadButton.RightFaceRight),
        (Control.PadStart, GamepadButton.MiddleRight),
        (Control.RightShoulder, GamepadButton.RightTrigger1),
        (Control.RightTrigger, GamepadButton.RightTrigger2),
        (Control.DpadUp, GamepadButton.LeftFaceUp),
        (Control.DpadDown, GamepadButton.LeftFaceDown),
        (Control.DpadLeft, GamepadButton.LeftFaceLeft),
        (Control.DpadRight, GamepadButton.LeftFaceRight),
    ];

    int? socket;

    public void Report(Devices devices)
    {
        socket = null;
        // Counting down lets the lowest socket win: with pads in 1 and 3, socket becomes 3, keeps
        // that at 2, and ends as 1.
        for (var i = Sockets - 1; i >= 0; i--)
            socket = Raylib.IsGamepadAvailable(i) ? i : socket;
        // Sets every listed control even without a pad, so a button held while the pad is pulled
        // out does not stay down.
        foreach (var (control, button) in Buttons)
            devices.Set(control, socket is { } pad && Raylib.IsGamepadButtonDown(pad, button));
        devices.MoveStick(Cross.LeftStick, Tilt(GamepadAxis.LeftX, GamepadAxis.LeftY));
        devices.MoveStick(Cross.RightStick, Tilt(GamepadAxis.RightX, GamepadAxis.RightY));
    }

    public void Rumble(float heavy, float light, float seconds)
    {
        if (socket is { } pad)
            Raylib.SetGamepadVibration(pad, heavy, light, seconds);
    }

    /// <summary>
    /// Raylib counts a stick pushed down as positive, so the vertical axis is negated to make up
    /// positive.
    /// </summary>
    Vector2 Tilt(GamepadAxis across, GamepadAxis down) =>
        socket is { } pad
            ? new Vector2(Raylib.GetGamepadAxisMovement(pad, across), -Raylib.GetGamepadAxisMovement(pad, down))
            : Vector2.Zero;
}
