namespace Ninefold.Engine.Input;

/// <summary>The picture's size in pixels. Screen points count from its top left, Y down.</summary>
public static class Screen
{
    public static Vector2 Size => Devices.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;

    /// <summary>A screen point as shares of the picture, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 ToViewport(Vector2 point) => new(point.X / Size.X, 1 - point.Y / Size.Y);

    /// <summary>The screen point of a viewport point.</summary>
    public static Vector2 FromViewport(Vector2 viewport) => new Vector2(viewport.X, 1 - viewport.Y) * Size;
}
