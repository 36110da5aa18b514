namespace Ninefold.Engine.Graphics;

/// <summary>A picture, described rather than stored, so that the renderer can make it sharp at any size.</summary>
public abstract class Sprite(Vector2 size)
{
    /// <summary>Its natural size in units of the UI.</summary>
    public Vector2 Size { get; } = size;
}
