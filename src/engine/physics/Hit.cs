namespace Ninefold.Engine.Physics;

/// <summary>Where a cast met a collider. One that starts inside hits at its origin, facing back along itself.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The object that carries the collider.</summary>
    public SceneObject Object => Collider.Object;
}
