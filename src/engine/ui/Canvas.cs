using Ninefold.Engine.Input;

namespace Ninefold.Engine.UI;

/// <summary>
/// A layer of the UI. The outermost one spans the screen, which always holds at least the reference area. One inside
/// another keeps its place and its parents' opacity, but is sorted by its own order.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The area, in units, that every screen is designed for.</summary>
    public static Vector2 Reference => new(1280, 720);

    /// <summary>Pixels to a unit.</summary>
    public static float Scale => MathF.Min(Screen.Size.X / Reference.X, Screen.Size.Y / Reference.Y);

    /// <summary>Higher orders are drawn later and get input first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether it keeps all input from the canvases beneath it while it shows.</summary>
    public bool Blocks { get; set; }

    /// <summary>Whether it paints over the whole screen, so that the world need not be drawn once it has faded in.</summary>
    public bool HidesWorld { get; set; }

    /// <summary>A screen point in units from the middle of the screen, Y up.</summary>
    public static Vector2 FromScreen(Vector2 point) => Placement.WholeScreen.ToLocal(point);

    /// <summary>The screen point that lies so many units from the middle of the screen, Y up.</summary>
    public static Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, Placement.WholeScreen.ToScreen);

    /// <inheritdoc/>
    protected override void OnEnable() => UiSystem.Current.Stack.Canvases.Add(this);

    /// <inheritdoc/>
    protected override void OnDisable() => UiSystem.Current.Stack.Canvases.Remove(this);
}
