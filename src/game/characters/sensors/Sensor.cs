/*
 * Probes ahead of an object with the shape that raycastType picks. Scan does the work and stores
 * its answer in Hit; the casts that meet something pass it through Keep into info, from which
 * DistanceFromStart and Percent are worked out. Nothing is probed between scans, so those values
 * are as old as the last call.
 */
namespace Ninefold.Game.Characters.Sensors;

/// <summary>A probe along its object's forward direction, which a character asks whether something is there.</summary>
public sealed class Sensor : Component
{
    public enum Type
    {
        LineCast,
        BoxCast,
        SphereCast,
        CheckBox,
        CurvedCast,
        FullBoxCast,
    }

    public LayerMask hitMask;
    public Type raycastType;
    public float raycastLength = 1;

    /// <summary>A sphere's radius, or a box's width.</summary>
    public float raycastThin = 1;

    public int resolution = 5;

    /// <summary>In radians.</summary>
    public float arcAngle = 4.712389f;
    public float radius = 0.5f;

    public bool customThinDimension;
    public Vector2 thinDimension;
    public int boxSlices = 12;

    /// <summary>What the last successful cast met.</summary>
    public Hit info;

    /// <summary>All that the last successful full box cast met, nearest first.</summary>
    public Hit[] hits = [];

    public bool Hit { get; private set; }

    // Not kept from waking, since a sensor is also asked while its object has never been active.
    public Transform cachedTransform => Transform;

    /// <summary>
    /// Closeness of the hit: at a length of 2, a hit 0.5 away gives (2 - 0.5) / 2 = 0.75, and a
    /// miss gives 0.
    /// </summary>
    public float Percent => Hit ? (raycastLength - DistanceFromStart) / raycastLength : 0;

    public float DistanceFromStart =>
        Hit
            ? Vector3.Distance(Origin, info.Point)
            : throw new InvalidOperationException(
                "there was nothing Hit, cannot measure distance. Please check first, if sensor was hit!"
            );

    Vector3 Origin => cachedTransform.Position;
    Vector3 Forward => cachedTransform.Forward;
    Vector2 BoxFace => customThinDimension ? thinDimension : new Vector2(raycastThin);

    public bool Scan() =>
        Hit = raycastType switch
        {
            Type.LineCast => CastLine(Origin, Origin + Forward * raycastLength),
            Type.BoxCast => customThinDimension && (CastBox(thinDimension) || CastBox(new Vector2(raycastThin))),
            Type.SphereCast => CastSphere(),
            Type.CheckBox => CheckBox(),
            Type.CurvedCast => CastArc(),
            Type.FullBoxCast => CastFullBox(),
            _ => false,
        };

    bool CastLine(Vector3 from, Vector3 to) => Casts.Line(from, to, hitMask, out var hit, Object) && Keep(hit);

    bool CastSphere() =>
        Casts.Sphere(Origin, raycastThin, Forward, raycastLength, hitMask, out var hit, Object) && Keep(hit);

    /// <summary>
    /// An overlap test centred on the origin, so a length of 1 reaches 0.5 ahead and 0.5 behind. It
    /// yields no hit point and leaves info as it was.
    /// </summary>
    bool CheckBox() =>
        Casts.CheckBox(Origin, new Vector3(BoxFace, raycastLength) / 2, Transform.Rotation, hitMask, Object);

    bool CastBox(Vector2 face) => SweepSlice(face) is [var nearest, ..] && Keep(nearest);

    bool CastFullBox()
    {
        var met = SweepSlice(BoxFace);
        if (met.IsEmpty)
            return false;
        // A span cannot be held in a field, hence the array. A miss returns earlier and leaves the
        // previous hits in place.
        hits = met.ToArray();
        return Keep(hits[0]);
    }

    ReadOnlySpan<Hit> SweepSlice(Vector2 face)
    {
        // Sweeps a thin slice and shortens the way by half its depth, so that its front face stops
        // at raycastLength. With length 6 and 12 slices the slice is 0.5 deep, and 5.75 of travel
        // plus 0.25 reaches 6.
        var half = new Vector3(face, raycastLength / boxSlices) / 2;
        return Casts.BoxAll(Origin, half, Transform.Rotation, Forward, raycastLength - half.Z, hitMask, Object);
    }

    bool CastArc()
    {
        // Follows the arc in straight pieces and stops at the first that hits. A resolution of 0
        // casts nothing and gives false.
        for (var i = 0; i < resolution; i++)
        {
            if (CastLine(ArcPoint(i), ArcPoint(i + 1)))
                return true;
        }
        return false;
    }

    Vector3 ArcPoint(int index)
    {
        var (sin, cos) = MathF.SinCos(index * arcAngle / resolution);
        // Index 0 is the origin itself, from where the arc rises and curls backwards. The default
        // 4.712389 is 270 degrees, or 54 for each of 5 pieces, and ends one radius behind and one
        // below the origin.
        return Origin + radius * ((cos - 1) * Forward + sin * Transform.Up);
    }

    bool Keep(Hit hit)
    {
        info = hit;
        return true;
    }
}
