using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>A button that a player could press right now, and a screen point to click it at.</summary>
public readonly record struct PressableButton(Button Button, Vector2 Point);

/// <summary>Hands each frame's input to the canvases, and hands the canvases to a painter.</summary>
public sealed class UiSystem : IFrameSystem
{
    // Asked for first, so that the devices are stepped before the UI is.
    readonly Devices devices = Devices.Current;
    readonly PointerRouter pointer;
    readonly KeyRouter keys;

    /// <summary>Made by the stage; use <see cref="Current"/>.</summary>
    public UiSystem() => (pointer, keys) = (new(devices, Stack), new(devices, Stack));

    /// <summary>The UI of the run in progress.</summary>
    public static UiSystem Current => Stage.Current.Get<UiSystem>();

    /// <summary>How key caps and the focus ring look.</summary>
    public ButtonHints Hints { get; set; } = ButtonHints.Plain;

    /// <summary>The button that the arrow keys or the pad have moved to, if any.</summary>
    public Button? Focused => keys.Focus.Current;

    /// <summary>Whether nothing of the world can be seen behind the canvases.</summary>
    public bool HidesWorld =>
        Stack.Canvases.Exists(static canvas =>
            canvas.HidesWorld && Placement.Of(canvas.Object) is { IsHidden: false, Tint.A: >= 1 }
        );

    FramePhase IFrameSystem.Phase => FramePhase.Input;

    internal UiStack Stack { get; } = new();

    /// <summary>Paints all that is showing, back to front.</summary>
    public void Draw(IUiPainter painter)
    {
        Stack.Rebuild();
        ScreenArea? clip = null;
        foreach (ref readonly var layer in Stack.Layers)
        {
            var (component, placement, isOverlay) = layer;
            if (placement.Tint.A <= 0 || placement.Clip is not null && placement.VisibleArea.IsEmpty)
                continue;
            if (placement.Clip != clip)
                painter.Clip(clip = placement.Clip);
            if (isOverlay)
                PaintHints(painter, (Button)component, placement);
            else
                component.Paint(painter, placement);
        }
        if (clip is not null)
            painter.Clip(null);
    }

    /// <summary>The buttons that are visible, interactable and uncovered, back to front.</summary>
    public List<PressableButton> PressableButtons()
    {
        Stack.Rebuild();
        List<PressableButton> found = [];
        foreach (var layer in Stack.Listening)
        {
            if (layer is { IsOverlay: false, Component: Button button } && Stack.PointOn(button) is { } point)
                found.Add(new(button, point));
        }
        return found;
    }

    /// <summary>A screen point where a click would land on a control, if there is one.</summary>
    public Vector2? PointOn(PointerArea control)
    {
        Stack.Rebuild();
        return Stack.PointOn(control);
    }

    /// <summary>The texts that are drawn on the screen, back to front, without their colour tags.</summary>
    public List<string> VisibleTexts()
    {
        Stack.Rebuild();
        List<string> found = [];
        foreach (var layer in Stack.Layers)
        {
            if (
                layer is
                { Component: Label { HasInk: true } label, Placement: { Tint.A: > 0, VisibleArea.IsEmpty: false } }
            )
                found.Add(ColorTags.Strip(label.Text));
        }
        return found;
    }

    void IFrameSystem.Step()
    {
        Stack.Rebuild();
        pointer.Step();
        keys.Step(pointer.Held);
    }

    internal void Forget(PointerArea control)
    {
        pointer.Forget(control);
        keys.Forget(control);
    }

    void PaintHints(IUiPainter painter, Button button, in Placement placement)
    {
        if (button == Focused)
            Hints.PaintRing(painter, placement);
        if (button.Shortcut == Shortcut.None)
            return;
        var (key, text) = button.Shortcut.Cap(devices.LastUsed);
        if (keys.TargetOf(key) == button)
            Hints.PaintCap(painter, placement, text);
    }
}
