using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Ninefold.Engine.Physics;

/// <summary>A collider as the solver and the search trees see it.</summary>
sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    public Collider Collider => collider;

    /// <summary>Placed relative to its rigid body, or in the world for a trigger, which has none.</summary>
    public Convex Local { get; set; }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var farthest = Local.Farthest(Quaternion.Conjugate(Local.Rotation).Apply(direction));
        result = Local.Position + Local.Rotation.Apply(farthest);
    }

    public override void GetCenter(out JVector point) => point = Local.Position + Local.Rotation.Apply(Local.Centroid);

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var placed = Local with { Position = turn.Apply(Local.Position), Rotation = turn * Local.Rotation };
        var bounds = placed.MovedBy(position).Bounds;
        box = new JBoundingBox(bounds.Min, bounds.Max);
    }
}
