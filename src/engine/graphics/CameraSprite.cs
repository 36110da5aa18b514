namespace Ninefold.Engine.Graphics;

/// <summary>What a second camera sees, live, over a clear background.</summary>
public sealed class CameraSprite(Camera camera, Vector2 size) : Sprite(size)
{
    public Camera Camera { get; } = camera;
}
