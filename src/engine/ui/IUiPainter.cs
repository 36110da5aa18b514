namespace Ninefold.Engine.UI;

/// <summary>
/// What a renderer offers to the UI, which calls it back to front. Each call fills the rectangle from (0, 0) at its
/// top left to <c>size</c>, in units of the UI; <c>toScreen</c> takes that to pixels, Y down.
/// </summary>
public interface IUiPainter
{
    /// <summary>Draws a sprite over the whole rectangle, or plain colour without one, and shows the filled part of it.</summary>
    void DrawSprite(Sprite? sprite, Vector2 size, in Matrix3x2 toScreen, Color tint, Fill fill);

    /// <summary>Sets text, which may hold colour tags, in the rectangle. It may stick out unless its style shrinks it.</summary>
    void DrawText(string text, in TextStyle style, Vector2 size, in Matrix3x2 toScreen, Color tint);

    /// <summary>Confines what follows to an area of the screen; null frees it.</summary>
    void Clip(ScreenArea? area);
}
