/*
 * Replays the clicks that X11Clicks has queued, then reports where the pointer is now.
 */
using Ninefold.Engine.Input;
using Raylib_cs;

namespace Ninefold.Desktop.Peripherals;

/// <summary>Reports the pointer, its main button and the wheel.</summary>
sealed class Mouse
{
    readonly bool hearsEveryClick = X11Clicks.Listen();

    public void Report(Devices devices)
    {
        while (X11Clicks.Take() is { } click)
        {
            // Moves first, so that the button changes where the click happened.
            devices.MovePointer(click.Point);
            devices.Set(Control.MouseButton, click.IsDown);
        }
        // A 2560-wide screen in a 1280-wide window gives 2. Max avoids dividing by a width of 0.
        var density = devices.ScreenSize.X / Math.Max(1, Raylib.GetScreenWidth());
        devices.MovePointer(Raylib.GetMousePosition() * density);
        if (!hearsEveryClick)
            devices.Set(Control.MouseButton, Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            devices.TurnWheel(notches);
    }
}
