namespace Ninefold.Engine.Graphics;

/// <summary>A shot that the real camera can take. The enabled one of the highest priority is live.</summary>
public class VirtualCamera : Component
{
    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 60;
    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    /// <summary>Where it stands, along the axes of what it follows. Without one, other code places the camera.</summary>
    public Vector3? Offset { get; init; }
}

/// <summary>A shot that the player steers.</summary>
public sealed class FreeLookCamera : VirtualCamera
{
    /// <summary>The angle round its target, in degrees.</summary>
    public float Heading { get; set; }

    /// <summary>How hard it is being steered, sideways and upward.</summary>
    public Vector2 InputAxes { get; set; }
}
