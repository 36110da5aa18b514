namespace Ninefold.Engine.Physics;

/// <summary>A touch between two solids: the other collider, where they meet, and the direction away from it.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The other party: the object of its body if it has one, else the collider's own.</summary>
    public SceneObject Object => Collider.Body?.Object ?? Collider.Object;
}

enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
