namespace Ninefold.Engine.Physics;

/// <summary>
/// Questions about the solids in the world as it is now. Triggers are never found, nor the <c>caster</c>'s own
/// colliders: those of the body it belongs to or, if it has none, those on it and below it.
/// </summary>
public static class Casts
{
    /// <summary>The first solid on the way from one point to another.</summary>
    public static bool Line(Vector3 from, Vector3 to, LayerMask mask, out Hit hit, SceneObject? caster = null) =>
        Ray(from, to - from, Vector3.Distance(from, to), mask, out hit, caster);

    /// <summary>The first solid along a ray.</summary>
    public static bool Ray(
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        SceneObject? caster = null
    ) => Sphere(origin, 0, direction, distance, mask, out hit, caster);

    /// <summary>The first solid that a moving ball meets.</summary>
    public static bool Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        SceneObject? caster = null
    ) => First(Search.Sweep(Convex.Sphere(origin, radius), direction, distance, mask, caster), out hit);

    /// <summary>The first solid that a moving box meets.</summary>
    public static bool Box(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float distance,
        LayerMask mask,
        out Hit hit,
        SceneObject? caster = null
    ) => First(BoxAll(center, halfSize, rotation, direction, distance, mask, caster), out hit);

    /// <summary>Every solid that a moving box meets, nearest first. The answer lasts until the next cast.</summary>
    public static ReadOnlySpan<Hit> BoxAll(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        Vector3 direction,
        float distance,
        LayerMask mask,
        SceneObject? caster = null
    ) => Search.Sweep(Convex.Box(center, halfSize, rotation), direction, distance, mask, caster);

    /// <summary>Whether any solid reaches into a box.</summary>
    public static bool CheckBox(
        Vector3 center,
        Vector3 halfSize,
        Quaternion rotation,
        LayerMask mask,
        SceneObject? caster = null
    ) => Box(center, halfSize, rotation, Vector3.Zero, 0, mask, out _, caster);

    /// <summary>
    /// Fills the buffer with the solids that reach into a ball, nearest first, and returns how many. Those that
    /// <paramref name="filter"/> refuses take no slot; it must not cast.
    /// </summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        LayerMask mask,
        Span<Collider> buffer,
        Func<Collider, bool>? filter = null,
        SceneObject? caster = null
    )
    {
        var count = 0;
        foreach (var hit in Search.Around(center, radius, mask, caster))
        {
            if (count < buffer.Length && filter?.Invoke(hit.Collider) != false)
                buffer[count++] = hit.Collider;
        }
        return count;
    }

    static SolidSearch Search => Stage.Current.Get<SolidSearch>();

    static bool First(ReadOnlySpan<Hit> hits, out Hit hit)
    {
        hit = hits.IsEmpty ? default : hits[0];
        return !hits.IsEmpty;
    }
}
