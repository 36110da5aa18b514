/*
 * Passes Raylib's keys on to Devices in two steps: first the queued presses, then the state of
 * each key in the table, which both steps share.
 */
using Ninefold.Engine.Input;
using Raylib_cs;

namespace Ninefold.Desktop.Peripherals;

/// <summary>Reports the keys.</summary>
static class Keyboard
{
    /// <summary>
    /// Twin is a second key for the same control. Left at default it is 0, which is no key.
    /// </summary>
    static readonly (Control Control, KeyboardKey Key, KeyboardKey Twin)[] Keys =
    [
        (Control.Space, KeyboardKey.Space, default),
        (Control.Ctrl, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Control.Escape, KeyboardKey.Escape, default),
        (Control.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Control.W, KeyboardKey.W, default),
        (Control.S, KeyboardKey.S, default),
        (Control.A, KeyboardKey.A, default),
        (Control.D, KeyboardKey.D, default),
        (Control.UpArrow, KeyboardKey.Up, default),
        (Control.DownArrow, KeyboardKey.Down, default),
        (Control.LeftArrow, KeyboardKey.Left, default),
        (Control.RightArrow, KeyboardKey.Right, default),
        (Control.F1, KeyboardKey.F1, default),
    ];

    public static void Report(Devices devices)
    {
        // The queue also holds the presses that began and ended between two looks at the keys.
        while (Raylib.GetKeyPressed() is var pressed and not 0)
            devices.Press(ControlOf((KeyboardKey)pressed));
        // OtherKey has no row in the table, so the loop below would never let it go.
        devices.Release(Control.OtherKey);
        // Runs after the presses, so a key tapped between two reports is first pressed and then
        // let go.
        foreach (var (control, key, twin) in Keys)
            devices.Set(control, Raylib.IsKeyDown(key) || Raylib.IsKeyDown(twin));
    }

    static Control ControlOf(KeyboardKey pressed)
    {
        foreach (var (control, key, twin) in Keys)
        {
            // The loop in Report stops at 0, so a default twin never matches here.
            if (pressed == key || pressed == twin)
                return control;
        }
        return Control.OtherKey;
    }
}
