namespace Ninefold.Engine.UI;

/// <summary>Clicks when the pointer goes down and up on it, or at once when its key goes down.</summary>
public class Button : PointerArea
{
    const float HeldScale = 0.92f;
    const float HoveredScale = 1.04f;
    const float ScaleResponse = 0.45f;
    const float DisabledShade = 0.6f;

    float scale = 1;

    /// <summary>What a click does.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The key that presses it, whose cap is drawn on it.</summary>
    public Shortcut Shortcut { get; set; }

    /// <summary>How much it swells and sinks under the pointer; 0 suits a button as large as the screen.</summary>
    public float Springiness { get; set; } = 1;

    /// <inheritdoc/>
    protected internal override bool RunsWhileSuspended => true;

    internal virtual void Click() => Clicked?.Invoke();

    internal override void Adjust(ref Placement placement)
    {
        placement.Grow(scale);
        if (!Interactable)
            placement.Tint = placement.Tint.Shaded(DisabledShade);
    }

    // It is hit at its resting size, or a press near the edge would slip off as the button sinks.
    internal override bool Covers(Vector2 point, in Placement placement) =>
        placement.Tint.A > 0 && placement.Contains(point, reach: 1 / scale);

    /// <inheritdoc/>
    protected override void OnUpdate()
    {
        var wanted =
            IsHeld ? HeldScale
            : IsHovered ? HoveredScale
            : 1;
        scale = float.Lerp(scale, float.Lerp(1, wanted, Springiness), ScaleResponse);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        scale = 1;
        base.OnDisable();
    }
}
