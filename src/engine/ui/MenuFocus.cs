using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>The ring that the arrow keys, the d-pad and the left stick move between a menu's buttons.</summary>
sealed class MenuFocus(Devices devices, UiStack stack)
{
    // A button straight ahead wins over a nearer one off to the side.
    const float SidewaysCost = 2.5f;

    public Button? Current { get; private set; }

    public void Step(bool isPlaying)
    {
        if (Current is not null && (isPlaying || devices.PointerDelta != Vector2.Zero || !CanFocus(Current)))
            Current = null;
        var heading = Pressed(Cross.Arrows) ?? Pressed(Cross.Dpad) ?? Pressed(Cross.LeftStick);
        // The jump button may be up before the joystick is, and a player waiting to run is not in a menu.
        if (isPlaying || heading is null || ButtonFor(Shortcut.Jump) is not null)
            return;
        Current = Current is null
            ? ButtonFor(Shortcut.Confirm) ?? Best(Screen.Size / 2, null)
            : Best(Current.ScreenArea.Center, heading) ?? Current;
        Current?.Object.FindInParents<ScrollList>()?.Reveal(Current.Object);
    }

    Button? ButtonFor(Shortcut shortcut) =>
        stack.Topmost<Button, Shortcut>(shortcut, static (button, shortcut) => button.Shortcut == shortcut);

    /// <summary>The way on the screen that was pushed this frame.</summary>
    Vector2? Pressed(Cross cross) =>
        devices.WasPressed(cross.Up) ? -Vector2.UnitY
        : devices.WasPressed(cross.Down) ? Vector2.UnitY
        : devices.WasPressed(cross.Left) ? -Vector2.UnitX
        : devices.WasPressed(cross.Right) ? Vector2.UnitX
        : null;

    Button? Best(Vector2 from, Vector2? heading)
    {
        (Button? Button, float Cost) best = (null, float.PositiveInfinity);
        foreach (ref readonly var layer in stack.Listening)
        {
            if (layer is not { IsOverlay: true, Component: Button button } || button == Current)
                continue;
            var cost = Cost(layer.Placement.Area.Center - from, heading);
            if (cost < best.Cost && CanFocus(button))
                best = (button, cost);
        }
        return best.Button;
    }

    static float Cost(Vector2 step, Vector2? heading)
    {
        if (heading is not { } way)
            return step.Length();
        var ahead = Vector2.Dot(step, way);
        return ahead < 1 ? float.PositiveInfinity : ahead + SidewaysCost * (step - ahead * way).Length();
    }

    // A button that is scrolled out of sight counts, as long as its list is in view.
    bool CanFocus(Button button) =>
        stack.PointOn(button) is not null
        || stack.IsUsable(button)
            && button.Object.FindInParents<ScrollList>() is { } list
            && stack.TopAt(list.ScreenArea.Center)?.Transform.IsWithin(list.Transform) == true;
}
