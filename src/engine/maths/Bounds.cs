namespace Ninefold.Engine.Maths;

/// <summary>A box whose sides follow the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>The box round nothing; the first point it takes in becomes all of it.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The box of that size round a centre.</summary>
    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>The box grown to hold a point.</summary>
    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The box grown to hold another.</summary>
    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box grown by a margin on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Whether the two boxes share a point.</summary>
    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far the corner of the box farthest from <paramref name="point"/> lies from it.</summary>
    public float FarthestDistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(point - Min), Vector3.Abs(point - Max)).Length();

    /// <summary>The point of the box that is nearest to <paramref name="point"/>.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>How far <paramref name="point"/> is from the box: 0 inside it.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestPoint(point));

    /// <summary>The smallest box that holds this one after it has been moved by <paramref name="matrix"/>.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) =>
        Around(
            Vector3.Transform(Center, matrix),
            Vector3.Abs(matrix.X.AsVector3()) * Size.X
                + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
                + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z
        );
}
