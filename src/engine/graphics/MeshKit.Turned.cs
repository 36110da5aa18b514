namespace Ninefold.Engine.Graphics;

// Round shapes, all turned about Y like wood on a lathe.
public sealed partial class MeshKit
{
    // Corners of a profile that are sharper than this stay creased; gentler ones are shaded smooth.
    const float CreaseCosine = 0.45f;

    /// <summary>An upright cylinder, with softened rims if given a bevel.</summary>
    public MeshKit Cylinder(
        Vector3 center,
        float radius,
        float height,
        Color color,
        int sides = 12,
        float bevel = 0,
        Vector3 euler = default
    )
    {
        var (r, h, b) = (radius, height / 2, bevel);
        return bevel > 0
            ? Lathe(
                center,
                [new(0, -h), new(r - b, -h), new(r, b - h), new(r, h - b), new(r - b, h), new(0, h)],
                color,
                sides,
                euler
            )
            : Cone(center, radius, height, color, sides, radius, euler);
    }

    /// <summary>An upright cone, cut off at <paramref name="topRadius"/>.</summary>
    public MeshKit Cone(
        Vector3 center,
        float radius,
        float height,
        Color color,
        int sides = 12,
        float topRadius = 0,
        Vector3 euler = default
    )
    {
        var h = height / 2;
        ReadOnlySpan<Vector2> profile = [new(0, -h), new(radius, -h), new(topRadius, h), new(0, h)];
        return Lathe(center, topRadius > 0 ? profile : profile[..3], color, sides, euler);
    }

    /// <summary>A round bar from one point to another, which may taper.</summary>
    public MeshKit Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        using var _ = At((from + to) / 2, Quaternion.FromTo(Vector3.Up, to - from));
        return Cone(Vector3.Zero, radius, Vector3.Distance(from, to), color, sides, endRadius ?? radius);
    }

    /// <summary>A ball.</summary>
    public MeshKit Sphere(Vector3 center, float radius, Color color, int sides = 10)
    {
        LeavesOut(radius * BallGap(sides));
        sides = Detailed(sides);
        Span<Vector2> profile = stackalloc Vector2[BallRings(sides)];
        using var _ = At(center);
        return Turn(BallProfile(profile, radius), color, sides);
    }

    /// <summary>
    /// The top of <see cref="Ellipsoid"/> down to the first ring below its middle, for a ball sunk to its middle in
    /// something: the rest would never be seen, yet be drawn on every frame.
    /// </summary>
    public MeshKit Dome(Vector3 center, Vector3 size, Color color, int sides = 10)
    {
        using var _ = At(center, scale: size);
        LeavesOut(0.5f * BallGap(sides));
        sides = Detailed(sides);
        Span<Vector2> profile = stackalloc Vector2[BallRings(sides)];
        return Turn(BallProfile(profile, 0.5f)[((profile.Length - 1) / 2)..], color, sides);
    }

    /// <summary>A ball stretched to fill a box.</summary>
    public MeshKit Ellipsoid(Vector3 center, Vector3 size, Color color, int sides = 10, Vector3 euler = default)
    {
        using var _ = At(center, euler, size);
        return Sphere(Vector3.Zero, 0.5f, color, sides);
    }

    /// <summary>A ring that lies flat. <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshKit Torus(
        Vector3 center,
        float radius,
        float tubeRadius,
        Color color,
        int sides = 16,
        Vector3 euler = default
    )
    {
        Span<Vector2> profile = stackalloc Vector2[7];
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = float.SinCosPi(i / 3f);
            profile[i] = new Vector2(radius - cos * tubeRadius, -sin * tubeRadius);
        }
        return Lathe(center, profile, color, sides, euler);
    }

    /// <summary>A profile of (radius, height) points turned about Y. It runs up the outside and down any inside.</summary>
    public MeshKit Lathe(
        Vector3 center,
        ReadOnlySpan<Vector2> profile,
        Color color,
        int sides = 12,
        Vector3 euler = default
    )
    {
        using var _ = At(center, euler);
        return Turn(profile, color, Detailed(sides));
    }

    MeshKit Turn(ReadOnlySpan<Vector2> profile, Color color, int sides)
    {
        // With fewer sides, a round shape lies inside itself by up to this much.
        if (PlainSides(sides) < sides)
            LeavesOut(Widest(profile) * (1 - MathF.Cos(MathF.PI / PlainSides(sides))));
        var (lower, first) = (0, indices.Count);
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var own = Outward(profile, i);
            if (i == 0 || IsCrease(own, Outward(profile, i - 1)))
                lower = AddRing(profile[i], own, color, sides);
            var next = i + 2 < profile.Length ? Outward(profile, i + 1) : own;
            var upper = AddRing(profile[i + 1], IsCrease(own, next) ? own : own + next, color, sides);
            for (var side = 0; side < sides; side++)
            {
                var following = (side + 1) % sides;
                AddQuad(lower + side, lower + following, upper + following, upper + side);
            }
            lower = upper;
        }
        // Ending on the axis at both ends, it is closed.
        if (profile[0].X == 0 && profile[^1].X == 0)
            NoteClosed(first);
        return this;

        static bool IsCrease(Vector2 a, Vector2 b) => Vector2.Dot(a, b) < CreaseCosine;
    }

    // A plain version has half as many, but never so few that a round shape's shadow turns angular.
    int Detailed(int sides) => isPlain ? PlainSides(sides) : sides;

    static int PlainSides(int sides) => Math.Min(sides, Math.Max(6, sides / 2));

    // A plain ball has fewer rings as well as fewer sides, so its facets lie further in, by this share of its radius.
    static float BallGap(int sides)
    {
        var plain = PlainSides(sides);
        if (plain == sides)
            return 0;
        var (around, down) = (MathF.PI / plain, MathF.PI / (2 * (BallRings(plain) - 1)));
        return 1 - MathF.Cos(MathF.Sqrt(around * around + down * down));
    }

    static float Widest(ReadOnlySpan<Vector2> profile)
    {
        var widest = 0f;
        foreach (var point in profile)
            widest = MathF.Max(widest, MathF.Abs(point.X));
        return widest;
    }

    static int BallRings(int sides) => Math.Max(3, sides * 2 / 3) + 1;

    // From the bottom pole to the top one.
    static Span<Vector2> BallProfile(Span<Vector2> profile, float radius)
    {
        for (var i = 0; i < profile.Length; i++)
        {
            var (sin, cos) = float.SinCosPi((float)i / (profile.Length - 1));
            profile[i] = new Vector2(sin, -cos) * radius;
        }
        return profile;
    }

    static Vector2 Outward(ReadOnlySpan<Vector2> profile, int segment)
    {
        var along = profile[segment + 1] - profile[segment];
        return along == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    int AddRing(Vector2 point, Vector2 normal, Color color, int sides)
    {
        var first = vertices.Count;
        var shade = color.Shaded(normal.Y < -0.3f ? UndersideShade : 1).Packed;
        for (var side = 0; side < sides; side++)
        {
            // Half a step round, so that four sides make a box that follows the axes.
            var (x, z) = float.SinCosPi((2f * side + 1) / sides);
            AddVertex(
                new Vector3(x * point.X, point.Y, z * point.X),
                new Vector3(x * normal.X, normal.Y, z * normal.X),
                shade
            );
        }
        return first;
    }
}
