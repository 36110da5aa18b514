using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ninefold.Engine.Physics;

enum CoreKind
{
    Box,
    Cylinder,
    Ramp,
}

/// <summary>
/// A convex solid somewhere in space: a core, padded all round by a radius. A sphere is a padded point and a capsule a
/// padded line, so distances to them are found between flat-sided cores, and come out exact.
/// </summary>
readonly partial record struct Convex(CoreKind Kind, Vector3 Half, float Radius) : ISupportMappable
{
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Bounds Bounds
    {
        get
        {
            var pose = Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
            return new Bounds(-Half, Half).Transformed(pose).Grown(Radius);
        }
    }

    Convex Core => this with { Radius = 0 };

    // Compared whenever a body's collider moves. As with materials, the comparison that records are given boxes
    // the kind in the published game's compiled-ahead code.
    public bool Equals(Convex other) =>
        Kind == other.Kind
        && Half.Equals(other.Half)
        && Radius.Equals(other.Radius)
        && Position.Equals(other.Position)
        && Rotation.Equals(other.Rotation);

    public override int GetHashCode() => HashCode.Combine((int)Kind, Half, Radius, Position, Rotation);

    public static Convex Sphere(Vector3 center, float radius) =>
        new(CoreKind.Box, Vector3.Zero, radius) { Position = center };

    public static Convex Box(Vector3 center, Vector3 half, Quaternion rotation) =>
        new(CoreKind.Box, half, 0) { Position = center, Rotation = rotation };

    public Convex MovedBy(Vector3 step) => this with { Position = Position + step };

    /// <summary>Its farthest point in a direction, both in its own space.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Vector3.CopySign(Half, direction);
        if (Kind == CoreKind.Cylinder)
            corner = (Unit(direction.Flat() * Half) * Half) with { Y = corner.Y };
        // A ramp lacks the box's upper near edge: one of the two edges beside it is the farthest instead.
        else if (Kind == CoreKind.Ramp && corner.Y > 0 && corner.Z < 0)
            corner *= direction.Y * Half.Y + direction.Z * Half.Z > 0 ? new Vector3(1, 1, -1) : new Vector3(1, -1, 1);
        return Radius > 0 ? corner + Unit(direction) * Radius : corner;
    }

    /// <summary>A point well inside it, in its own space.</summary>
    public Vector3 Centroid => Kind == CoreKind.Ramp ? new Vector3(0, -Half.Y, Half.Z) / 3 : Vector3.Zero;

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Centroid;

    // The searches ask about very short directions, which `Normalized` would round to nothing.
    static Vector3 Unit(Vector3 direction) => direction.Length() is var length and > 0 ? direction / length : default;
}
