using Jitter2.Collision;

namespace Ninefold.Engine.Physics;

/// <summary>How far a solid is from another (negative inside it), the nearest point of that other, and the way out.</summary>
readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal);

// What one solid can be asked about another, or about a ray.
readonly partial record struct Convex
{
    public bool Overlaps(in Convex other) => !CoresApart(other, out var gap) || gap.Width <= 0;

    public Gap GapTo(in Convex other)
    {
        if (CoresApart(other, out var gap))
            return gap;
        // csharpier-ignore
        return NarrowPhase.MprEpa(this, other, Rotation, other.Rotation, Position, other.Position,
            out _, out var point, out var inward, out var depth)
            ? new Gap(-depth, point, -inward)
            : new Gap(0, Position, Vector3.Up);
    }

    public Vector3 ClosestPoint(Vector3 point) =>
        Sphere(point, 0).CoresApart(this, out var gap) && gap.Width > 0 ? gap.Point : point;

    /// <summary>Moves it along a unit direction until it meets another. The gap's width is the way it went.</summary>
    public bool Sweep(Vector3 direction, float reach, in Convex other, out Gap met)
    {
        const int MaxAdvances = 32;
        const float Touching = 1e-3f;

        met = new Gap(0, Position, -direction);
        // The other lies wholly behind the plane through its nearest point, so it is safe to advance to that plane.
        for (var advance = 0; advance < MaxAdvances; advance++)
        {
            if (!MovedBy(direction * met.Width).CoresApart(other, out var gap) || (advance == 0 && gap.Width <= 0))
                return true;
            if (gap.Width < Touching && advance > 0)
                return true;
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing <= 0 || met.Width + gap.Width / closing > reach)
                return false;
            met = gap with { Width = met.Width + gap.Width / closing };
        }
        return true;
    }

    /// <summary>Where a ray along a unit direction enters it. The gap's width is the distance.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float reach, out Gap met)
    {
        if (Radius > 0 || Kind == CoreKind.Cylinder)
            return Sphere(origin, 0).Sweep(direction, reach, this, out met);

        var toLocal = Quaternion.Conjugate(Rotation);
        var (from, along) = (toLocal.Apply(origin - Position), toLocal.Apply(direction));
        var (entry, exit, face) = (0f, reach, -along);
        var hits =
            ClipToSlab(Vector3.UnitX, Half.X)
            && ClipToSlab(Vector3.UnitY, Half.Y)
            && ClipToSlab(Vector3.UnitZ, Half.Z)
            && (Kind != CoreKind.Ramp || Clip(new Vector3(0, Half.Z, -Half.Y).Normalized(), 0));
        met = hits ? new Gap(entry, origin + direction * entry, Rotation.Apply(face)) : default;
        return hits;

        bool ClipToSlab(Vector3 axis, float half) => Clip(axis, half) && Clip(-axis, half);

        bool Clip(Vector3 normal, float offset)
        {
            var (height, closing) = (Vector3.Dot(from, normal) - offset, -Vector3.Dot(along, normal));
            if (closing == 0)
                return height <= 0;
            if (closing < 0)
                exit = MathF.Min(exit, height / closing);
            else if (height / closing >= entry)
                (entry, face) = (height / closing, normal);
            return entry <= exit;
        }
    }

    bool CoresApart(in Convex other, out Gap gap)
    {
        // csharpier-ignore
        var apart = NarrowPhase.Distance(Core, other.Core, Rotation, other.Rotation, Position, other.Position,
            out var near, out _, out var inward, out var distance);
        // The search leaves the other's point unset when its first guess is right, as between two balls.
        var point = near + inward * (distance - other.Radius);
        gap = new Gap(distance - Radius - other.Radius, point, -inward);
        return apart;
    }
}
