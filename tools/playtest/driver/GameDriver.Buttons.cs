using Ninefold.Engine.Input;

namespace Ninefold.Playtest.Driver;

// The mouse on the screens. A press waits until its button is in reach, scrolling to it if need be.
public sealed partial class GameDriver
{
    const float ButtonPatience = 8;
    const int ScrollFrames = 8;

    static Devices Devices => Devices.Current;

    /// <summary>Clicks the button that has this object name or text.</summary>
    public void Press(string name) => Press(Named(name));

    /// <summary>Clicks the button on this object, or the first one below it.</summary>
    public void Press(SceneObject item) => Press(item.AllInChildren<PointerArea>().First());

    public void Press(PointerArea control)
    {
        Hold(control);
        LetGo();
    }

    /// <summary>Puts the mouse down on a button, until <see cref="LetGo"/>.</summary>
    public void Hold(string name) => Hold(Named(name));

    /// <inheritdoc cref="Hold(string)"/>
    public void Hold(PointerArea control)
    {
        LetGo();
        // A button that is still flying in would slip from under the click.
        ScreenArea? lastSeen = null;
        bool IsAtRestInReach()
        {
            var (before, now) = (lastSeen, lastSeen = control.ScreenArea);
            return before is { } then
                && Vector2.Distance(then.Center, now.Value.Center) < 1
                && UiSystem.Current.PointOn(control) is not null;
        }

        WaitUntil(IsAtRestInReach, ButtonPatience, () => ScrollTowards(control), $"the button {control.Object.Name}");
        Devices.MovePointer(UiSystem.Current.PointOn(control)!.Value);
        Devices.Press(Control.MouseButton);
        Step();
    }

    /// <summary>Lifts the mouse button, if it is down.</summary>
    public void LetGo()
    {
        if (!Devices.IsDown(Control.MouseButton))
            return;
        Devices.Release(Control.MouseButton);
        Step();
    }

    /// <summary>Clicks at a screen point, whatever is there.</summary>
    public void Click(Vector2 point)
    {
        LetGo();
        Devices.Click(point);
        Step(2);
    }

    /// <summary>Drags the mouse from one screen point to another.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        LetGo();
        Devices.MovePointer(from);
        Devices.Press(Control.MouseButton);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Devices.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        LetGo();
    }

    Button Named(string name)
    {
        Button? Find() =>
            Sight.FindButton(name)
            ?? Sight
                .Panels.SelectMany(panel => panel.Object.AllInChildren<ScrollList>())
                .SelectMany(list => list.Object.AllInChildren<Button>())
                .LastOrDefault(button => button.IsActiveAndEnabled && Sight.IsCalled(button, name));

        WaitUntil(() => Find() is not null, ButtonPatience, what: $"a button called \"{name}\"");
        return Find()!;
    }

    void ScrollTowards(PointerArea control)
    {
        if (control.Object.FindInParents<ScrollList>() is not { } list)
            return;
        var (window, spot) = (list.ScreenArea, control.ScreenArea.Center);
        if (window.Contains(spot))
            return;
        var ahead = list.IsVertical ? spot.Y - window.Center.Y : spot.X - window.Center.X;
        Devices.MovePointer(window.Center);
        Devices.TurnWheel(-MathF.Sign(ahead));
        Step(ScrollFrames);
    }
}
