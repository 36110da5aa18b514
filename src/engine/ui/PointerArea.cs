namespace Ninefold.Engine.UI;

/// <summary>A rectangle that knows when it is pointed at and held. Every down is followed by exactly one up.</summary>
public class PointerArea : UiComponent
{
    int holders;

    /// <summary>The pointer or a key took hold of it.</summary>
    public event Action? PointerDown;

    /// <summary>It was let go, hidden, covered or deactivated.</summary>
    public event Action? PointerUp;

    /// <summary>When false it cannot be used, but still covers what is beneath.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }
    public bool IsHeld => holders > 0;

    /// <summary>The pixels that it takes up.</summary>
    public ScreenArea ScreenArea => Placement.Of(Object).Area;

    internal override bool Covers(Vector2 point, in Placement placement) =>
        placement.Tint.A > 0 && placement.Contains(point);

    internal void SetHovered(bool isHovered)
    {
        IsHovered = isHovered;
        if (isHovered)
            OnPointerEnter();
        else
            OnPointerExit();
    }

    internal void AddHolder()
    {
        if (holders++ > 0)
            return;
        OnPointerDown();
        PointerDown?.Invoke();
    }

    internal void RemoveHolder()
    {
        if (--holders > 0)
            return;
        OnPointerUp();
        PointerUp?.Invoke();
    }

    /// <summary>Called on every frame that the pointer holds it, with the pointer's screen point.</summary>
    internal virtual void Drag(Vector2 point) { }

    /// <summary>The pointer came over it.</summary>
    protected virtual void OnPointerEnter() { }

    /// <summary>The pointer left it.</summary>
    protected virtual void OnPointerExit() { }

    /// <summary>The pointer or a key took hold of it.</summary>
    protected virtual void OnPointerDown() { }

    /// <summary>It was let go, hidden, covered or deactivated.</summary>
    protected virtual void OnPointerUp() { }

    /// <inheritdoc/>
    protected override void OnDisable() => UiSystem.Current.Forget(this);
}
