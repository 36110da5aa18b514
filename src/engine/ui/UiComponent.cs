namespace Ninefold.Engine.UI;

/// <summary>A component that takes part in the UI while its object lies on a canvas.</summary>
public abstract class UiComponent : Component
{
    /// <summary>Its object's rectangle. An object that has none is given one that fills its parent.</summary>
    public UiRect Rect => Object.Find<UiRect>() ?? Object.Add(new UiRect());

    /// <summary>Changes how its object and all below it are shown.</summary>
    internal virtual void Adjust(ref Placement placement) { }

    /// <summary>Draws it, under its object's children.</summary>
    internal virtual void Paint(IUiPainter painter, in Placement placement) { }

    /// <summary>Whether it keeps the pointer at that screen point from what lies beneath.</summary>
    internal virtual bool Covers(Vector2 point, in Placement placement) => false;
}
