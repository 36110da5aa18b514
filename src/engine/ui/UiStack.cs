using System.Runtime.InteropServices;

namespace Ninefold.Engine.UI;

/// <summary>One component as it lies on the screen. A button has a second layer, above its children, for its hints.</summary>
readonly record struct UiLayer(UiComponent Component, Placement Placement, bool IsOverlay = false);

/// <summary>All that is showing, back to front, and what of it the player can get at.</summary>
sealed class UiStack
{
    // A control counts as uncovered if one of these places on it is.
    static readonly Vector2[] Probes =
    [
        Anchor.Center,
        new(0.2f, 0.2f),
        new(0.8f, 0.2f),
        new(0.2f, 0.8f),
        new(0.8f, 0.8f),
    ];

    readonly List<UiLayer> layers = [];
    Range listening;

    public List<Canvas> Canvases { get; } = [];
    public ReadOnlySpan<UiLayer> Layers => CollectionsMarshal.AsSpan(layers);

    /// <summary>The layers from the topmost blocking canvas up; while the stage is suspended, that canvas alone.</summary>
    public ReadOnlySpan<UiLayer> Listening => Layers[listening];

    public void Rebuild()
    {
        layers.Clear();
        SortCanvases();
        var blocker = 0..0;
        foreach (var canvas in Canvases)
        {
            var (start, placement) = (layers.Count, Placement.Of(canvas.Object));
            Collect(canvas.Object, placement);
            if (canvas.Blocks && placement is { IsHidden: false, BlocksPointer: true })
                blocker = start..layers.Count;
        }
        listening = Stage.Current.IsSuspended ? blocker : blocker.Start..;
    }

    /// <summary>The topmost thing that covers a screen point.</summary>
    public UiComponent? TopAt(Vector2 point)
    {
        var candidates = Listening;
        for (var i = candidates.Length - 1; i >= 0; i--)
        {
            var (component, placement, isOverlay) = candidates[i];
            if (!isOverlay && placement.BlocksPointer && component.Covers(point, placement))
                return component;
        }
        return null;
    }

    /// <summary>The usable control under a screen point.</summary>
    public PointerArea? ControlAt(Vector2 point) =>
        TopAt(point) is PointerArea control && IsUsable(control) ? control : null;

    /// <summary>Whether a control is showing and armed, though it may be covered or scrolled away.</summary>
    public bool IsUsable(PointerArea control) => PlacementIfUsable(control) is not null;

    /// <summary>A screen point where a click would land on the control, if there is one.</summary>
    public Vector2? PointOn(PointerArea control)
    {
        if (PlacementIfUsable(control)?.VisibleArea is not { IsEmpty: false } area)
            return null;
        foreach (var probe in Probes)
        {
            var point = area.Min + area.Size * probe;
            if (TopAt(point) == control)
                return point;
        }
        return null;
    }

    /// <summary>The topmost control that fits and that the player could press.</summary>
    public T? Topmost<T, TWanted>(TWanted wanted, Func<T, TWanted, bool> fits)
        where T : PointerArea
    {
        var candidates = Listening;
        for (var i = candidates.Length - 1; i >= 0; i--)
        {
            if (
                candidates[i] is { IsOverlay: false, Component: T control }
                && fits(control, wanted)
                && PointOn(control) is not null
            )
                return control;
        }
        return null;
    }

    Placement? PlacementIfUsable(PointerArea control)
    {
        if (control is not { Interactable: true, IsActiveAndEnabled: true })
            return null;
        foreach (ref readonly var layer in Listening)
        {
            if (layer.Component == control)
                return layer.Placement is { IsInteractable: true, BlocksPointer: true } ? layer.Placement : null;
        }
        return null;
    }

    void Collect(SceneObject item, in Placement placement)
    {
        if (placement.IsHidden)
            return;
        Button? button = null;
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is not UiComponent { IsActiveAndEnabled: true } component)
                continue;
            layers.Add(new(component, placement));
            button ??= component as Button;
        }
        for (var i = 0; i < item.Transform.Children.Count; i++)
        {
            var child = item.Transform.Children[i].Object;
            if (child.ActiveInHierarchy && child.Find<Canvas>() is null)
                Collect(child, placement.Child(child));
        }
        if (button is not null)
            layers.Add(new(button, placement, IsOverlay: true));
    }

    // An insertion sort, so that canvases of one order keep their places from frame to frame.
    void SortCanvases()
    {
        for (var i = 1; i < Canvases.Count; i++)
        {
            for (var j = i; j > 0 && Canvases[j - 1].SortOrder > Canvases[j].SortOrder; j--)
                (Canvases[j - 1], Canvases[j]) = (Canvases[j], Canvases[j - 1]);
        }
    }
}
