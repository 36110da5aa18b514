/*
 * Finds the solid colliders that a moving shape or ray meets, or that lie within a radius of a
 * point. Sweep and Around both call Begin to refill the candidates from a rough region, test each
 * one that IsWanted lets through, and return the hits through NearestFirst. The span they return
 * looks straight into the shared hit list, so it holds only until the next call of either; a
 * caller that casts again while reading it must copy it first.
 */
using System.Runtime.InteropServices;

namespace Ninefold.Engine.Physics;

/// <summary>Answers the casts, nearest first, out of lists that it uses again for the next.</summary>
sealed class SolidSearch
{
    /// <summary>What an endless cast is cut to.</summary>
    const float LongestCast = 10_000;

    readonly Simulation simulation = Simulation.Current;
    readonly List<Collider> candidates = [];
    readonly List<Hit> hits = [];

    public ReadOnlySpan<Hit> Sweep(Convex probe, Vector3 direction, float distance, LayerMask mask, SceneObject? caster)
    {
        (direction, distance) = (direction.Normalized(), MathF.Min(distance, LongestCast));
        // A probe with neither radius nor extent is a point, so it is cast as a ray instead of
        // being swept as a shape.
        var isRay = probe.Radius == 0 && probe.Half == Vector3.Zero;
        var own = Begin(probe.Bounds.Including(probe.MovedBy(direction * distance).Bounds), caster);
        foreach (var solid in candidates)
        {
            if (!IsWanted(solid, mask, own))
                continue;
            var meets = isRay
                ? solid.Placed.Raycast(probe.Position, direction, distance, out var met)
                : probe.Sweep(direction, distance, solid.Placed, out met);
            if (meets)
                hits.Add(solid.HitAt(met));
        }
        return NearestFirst();
    }

    public ReadOnlySpan<Hit> Around(Vector3 center, float radius, LayerMask mask, SceneObject? caster)
    {
        var own = Begin(Convex.Sphere(center, radius).Bounds, caster);
        foreach (var solid in candidates)
        {
            if (!IsWanted(solid, mask, own))
                continue;
            var point = solid.ClosestPoint(center);
            // The region's corners reach past the sphere: with radius 1, a point at offset (1, 1,
            // 1) is 1.73 away and is dropped here. A distance equal to the radius counts.
            if (Vector3.Distance(center, point) is var distance && distance <= radius)
                hits.Add(new Hit(solid, point, (center - point).Normalized(), distance));
        }
        return NearestFirst();
    }

    /// <summary>Gathers the candidates, and returns the top of the caster's own tree.</summary>
    Transform? Begin(Bounds region, SceneObject? caster)
    {
        simulation.Sync();
        candidates.Clear();
        hits.Clear();
        simulation.FindSolids(region, candidates);
        // Falls back to the caster's own transform when no body is found, and to null without a
        // caster, which excludes nothing.
        return caster?.FindInParents<Body>()?.Transform ?? caster?.Transform;
    }

    static bool IsWanted(Collider solid, LayerMask mask, Transform? own) =>
        mask.Contains(solid.Object.Layer) && (own is null || !solid.Transform.IsWithin(own));

    Span<Hit> NearestFirst()
    {
        var sorted = CollectionsMarshal.AsSpan(hits);
        // Equal distances are ordered by collider id, because the sort is not stable and ties
        // could otherwise come out in any order.
        sorted.Sort(static (a, b) => (a.Distance, a.Collider.Id).CompareTo((b.Distance, b.Collider.Id)));
        return sorted;
    }
}
