/*
 * Builds convex solids by stretching a unit box, ramp or prism and placing it in the world. A
 * point is inside where its dot product with the normal, plus D, is at most 0 for every face.
 * SolidColumns relies on that sign and on normals of length 1.
 */
using Ninefold.Engine.Physics;

namespace Ninefold.Engine.Navigation;

/// <summary>A convex solid as the bake sees it: all that lies behind every one of its faces.</summary>
sealed record NavSolid(Plane[] Faces, Bounds Bounds)
{
    const int PrismSides = 12;

    static readonly Plane[] UnitBox =
    [
        Face(Vector3.UnitY),
        Face(-Vector3.UnitY),
        Face(Vector3.UnitX),
        Face(-Vector3.UnitX),
        Face(Vector3.UnitZ),
        Face(-Vector3.UnitZ),
    ];

    /// <summary>
    /// The slope replaces the box's top and keeps what has y &lt;= z, climbing from -0.5 to 0.5
    /// along Z.
    /// </summary>
    static readonly Plane[] UnitRamp = [new(new Vector3(0, 1, -1), 0), .. UnitBox[1..]];

    static readonly Plane[] UnitPrism =
    [
        .. UnitBox[..2],
        .. Enumerable
            .Range(0, PrismSides)
            .Select(side => Face(Quaternion.Euler(0, 360f * side / PrismSides, 0).Apply(Vector3.Forward))),
    ];

    public static NavSolid Box(Vector3 center, Vector3 size, in Matrix4x4 world) => Place(UnitBox, center, size, world);

    /// <summary>A collider's solid. A prism stands in for all that is round.</summary>
    public static NavSolid Of(Collider collider)
    {
        var unit = collider switch
        {
            BoxCollider => UnitBox,
            RampCollider => UnitRamp,
            _ => UnitPrism,
        };
        var solid = collider.Placed;
        var world = Matrix4x4.CreateFromQuaternion(solid.Rotation) with { Translation = solid.Position };
        // The radius counts on both sides: half (0, 0.5, 0) with radius 0.5 gives 1 by 2 by 1.
        return Place(unit, Vector3.Zero, (solid.Half + new Vector3(solid.Radius)) * 2, world);
    }

    static Plane Face(Vector3 outward) => new(outward, -0.5f);

    static NavSolid Place(Plane[] unit, Vector3 center, Vector3 size, in Matrix4x4 world)
    {
        var matrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(center) * world;
        var faces = new Plane[unit.Length];
        // Scaling changes a normal's length, and only at length 1 is D a distance and Normal.Y the
        // cosine of the slope.
        for (var i = 0; i < faces.Length; i++)
            faces[i] = Plane.Normalize(Plane.Transform(unit[i], matrix));
        return new NavSolid(faces, Bounds.Around(Vector3.Zero, Vector3.One).Transformed(matrix));
    }
}
