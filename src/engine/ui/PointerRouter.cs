/*
 * Each Step updates hovering, passes on the wheel, drops a hold on a control that is no longer
 * usable, and then follows the touch. One grip carries the hold from press to lift, and a button
 * clicks only if it is still held when the touch ends over it.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>Turns the mouse into hovering, holding, dragging, scrolling and clicks.</summary>
sealed class PointerRouter(Devices devices, UiStack stack)
{
    /// <summary>
    /// In UI units: at a canvas scale of 1.5 it is 18 pixels.
    /// </summary>
    const float DragThreshold = 12;

    readonly Grip grip = new();
    PointerArea? hovered;
    Vector2 pressedAt;

    public PointerArea? Held => grip.Held;

    public void Step()
    {
        var under = stack.ControlAt(devices.Pointer);
        Hover(under);
        if (devices.Wheel != 0)
            ListAround(under)?.TurnWheel(devices.Wheel);
        if (Held is not null && !stack.IsUsable(Held))
            grip.Hold(null);
        if (devices.Touch is { } touch)
            Follow(touch, under);
    }

    public void Forget(PointerArea control)
    {
        grip.Forget(control);
        if (hovered == control)
            Hover(null);
    }

    void Follow(Touch touch, PointerArea? under)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            pressedAt = touch.Position;
            grip.Hold(under);
        }
        else if (Vector2.Distance(touch.Position, pressedAt) > DragThreshold * Canvas.Scale)
            HandOverToList();
        Held?.Drag(touch.Position);
        if (!touch.IsLifted)
            return;
        // Hold clears Held, so it is kept here. The up handlers run before the click and may
        // disable the button, which the condition checks.
        var released = Held;
        grip.Hold(null);
        if (
            touch.Phase == TouchPhase.Ended
            && released == under
            && released is Button { IsActiveAndEnabled: true } button
        )
            button.Click();
    }

    // A press that wanders was meant for the list, unless the list has nowhere to go.
    void HandOverToList()
    {
        if (Held is not Button || ListAround(Held) is not { MaxOffset: > 0 } list)
            return;
        grip.Hold(list);
        // The list gets the press point first; Follow then drags it to the current one.
        list.Drag(pressedAt);
    }

    void Hover(PointerArea? control)
    {
        if (control == hovered)
            return;
        (var left, hovered) = (hovered, control);
        // The field has already changed, so an exit handler that leads to Forget cannot cause a
        // second exit.
        left?.SetHovered(false);
        hovered?.SetHovered(true);
    }

    static ScrollList? ListAround(PointerArea? control) => control?.Object.FindInParents<ScrollList>();
}
