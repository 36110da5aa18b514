/*
 * Builds solids with MeshKit and measures the triangles that come out: the volume they enclose,
 * how many are kept, and how far two surfaces lie apart. The tables Shapes and Overlaps pair a
 * recipe with its expected numbers, and their keys feed the theories, so a new entry is tested
 * without further code. Those recipes run in a shifted, turned and mirrored frame, since the
 * results must not hang on place or handedness. Volume and Triangles read a finished mesh and are
 * shared by the tests.
 */
namespace Ninefold.Tests.Engine.Graphics;

public class MeshKitTests
{
    /// <summary>
    /// The volumes are those of the ideal solids: the ramp is half its box, 1 × 2 × 3 / 2 = 3, and
    /// the cone a third of its cylinder, π × 1 × 3 / 3 = π. The bevel takes a little off the 8 of a
    /// full box.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Build, float Volume)> Shapes = new()
    {
        ["box"] = (kit => kit.Box(default, new(1, 2, 3), Color.White, bevel: 0), 6),
        ["bevelled box"] = (kit => kit.Box(default, new(2), Color.White, bevel: 0.1f), 7.9f),
        ["ramp"] = (kit => kit.Ramp(default, new(1, 2, 3), Color.White), 3),
        ["cylinder"] = (kit => kit.Cylinder(default, 1, 2, Color.White, sides: 48), 2 * MathF.PI),
        ["cone"] = (kit => kit.Cone(default, 1, 3, Color.White, sides: 48), MathF.PI),
        ["sphere"] = (kit => kit.Sphere(default, 1, Color.White, sides: 48), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // A hole, or a triangle wound the wrong way, changes the volume that the triangles enclose.
    [Theory, MemberData(nameof(ShapeNames))]
    public void AShapeIsClosedAndWoundInwardAlsoInAMirror(string name)
    {
        var (build, expected) = Shapes[name];
        // A side of -1 mirrors the shape in X, which reverses the winding of its triangles. Unless
        // the kit turns them back, the volume comes out negative.
        foreach (var side in (float[])[1, -1])
        {
            var (full, plain) = (Built(new MeshKit()), Built(new MeshKit(isPlain: true)));
            // With 48 sides a circle loses about 0.3 % of its area, 24 × sin 7.5° = 3.133 against
            // 3.142, so 1.5 % leaves room for rounded shapes but not for a missing face.
            Assert.Equal(expected, Volume(full), expected * 0.015f);
            // The plain version stands in for it in shadows, so it must be as closed and as large.
            Assert.Equal(expected, Volume(plain), expected * 0.06f);
            Assert.InRange(plain.Indices.Length, 1, full.Indices.Length);

            Mesh Built(MeshKit kit)
            {
                // Away from the origin each face adds its own part to the volume, so a hole shows.
                // Around the origin, a missing face could be harder to tell.
                using (kit.At(new(5, 6, 7), new Vector3(10, 20, 30), new(side, 1, 1)))
                    build(kit);
                return kit.ToMesh();
            }
        }
    }

    // Left open, a box keeps every other face as the closed one has it, wound the same way.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void ABoxWithoutItsTopLeavesOutTheTopAlone(float bevel)
    {
        // The box turns about Y alone, so its top stays level and both of its triangles have
        // middles of one height.
        var (center, size, turn) = (new Vector3(1, 2, 3), new Vector3(2, 1, 4), new Vector3(0, 30, 0));
        var closed = Faces(Mesh.Build(kit => kit.Box(center, size, Color.White, bevel, turn)));
        var open = Faces(Mesh.Build(kit => kit.Box(center, size, Color.White, bevel, turn, hasTop: false)));

        var highest = closed.Max(face => face.Middle.Y);
        // The exact comparison works because Faces has rounded the heights. With a bevel, the
        // slanted faces have lower middles, so the top is still two triangles.
        var top = closed.Where(face => face.Middle.Y == highest).ToHashSet();
        Assert.Equal(2, top.Count);
        // The count is taken from the lists, because the sets compared next would hide a triangle
        // laid twice.
        Assert.Equal(closed.Count - 2, open.Count);
        Assert.True(open.ToHashSet().SetEquals(closed.Except(top)));

        // Gives each triangle's middle in thousandths and its normal, both rounded so that they
        // can be compared exactly in a set. Swapping two corners negates the normal, so the
        // winding is compared too.
        static List<(Vector3 Middle, Vector3 Normal)> Faces(Mesh mesh) =>
            [
                .. Triangles(mesh)
                    .Select(each =>
                        (
                            Vector3.Round((each[0] + each[1] + each[2]) / 3 * 1000),
                            Vector3.Round(Vector3.Cross(each[1] - each[0], each[2] - each[0]).Normalized() * 1000)
                                / 1000
                        )
                    ),
            ];
    }

    static readonly Color White = Color.White;
    /// <summary>
    /// The number of triangles in a ball of ten sides, whatever its radius. Static fields are set
    /// in the order they are written, so White must stay above this one, and this one above
    /// Overlaps, which reads its value.
    /// </summary>
    static readonly int Ball = Mesh.Build(kit => kit.Sphere(default, 1, White, 10)).Indices.Length / 3;

    /// <summary>
    /// Kept counts triangles, 12 to a plain box. Face to face, two boxes lose the two triangles of
    /// each touching side: 24 - 4 = 20. Half out, the small box loses only the side that lies
    /// wholly inside: 24 - 2 = 22. An open box hides nothing: 10 + 12 = 22. The trunk has 16
    /// triangles round its sides and 8 at each end, and loses its top: 24. A null Volume is not
    /// checked.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshKit> Build, int Kept, float? Volume)> Overlaps = new()
    {
        ["a box inside a box"] = (kit => kit.Box(default, new(4), White, 0).Box(default, new(1), White, 0), 12, 64),
        ["boxes face to face"] = (
            kit => kit.Box(default, new(1), White, 0).Box(Vector3.Right, new(1), White, 0),
            20,
            2
        ),
        ["a box half out of a box"] = (
            kit => kit.Box(default, new(2), White, 0).Box(Vector3.Right, new(1), White, 0),
            22,
            null
        ),
        ["a box in an open box"] = (
            kit => kit.Box(default, new(4), White, 0, hasTop: false).Box(default, new(1), White, 0),
            22,
            null
        ),
        // Wider than the cells that hulls are looked up by, the slab is tried for every triangle.
        ["a box inside a wide slab"] = (
            kit => kit.Box(default, new(120, 2, 120), White, 0).Box(new(50, 0, 50), new(1), White, 0),
            12,
            null
        ),
        ["a box inside a ramp"] = (
            kit => kit.Ramp(default, new(4), White).Box(new(0, -1.5f, 1.5f), new(0.4f), White, 0),
            12,
            null
        ),
        ["a box in a star's notch"] = (
            kit => kit.Prism(default, Star, 1, White).Box(new(0.92f, 0.92f, 0), new(0.1f), White, 0),
            8 * 4 + 12,
            null
        ),
        // The inner ball has fewer sides, so that it is told from the outer by their count.
        ["a ball inside a ball"] = (kit => kit.Sphere(default, 2, White, 10).Sphere(default, 1, White, 8), Ball, null),
        // The trunk's top lies inside the crown; its sides reach out of it.
        ["a trunk into its crown"] = (
            kit => kit.Cylinder(Vector3.Up * 1.5f, 0.3f, 3, White, 8).Sphere(Vector3.Up * 3, 1, White, 10),
            24 + Ball,
            null
        ),
        // Inside what it would be were it convex, but outside its waist.
        ["a box by a vase's waist"] = (
            kit =>
                kit.Lathe(default, [new(0, 0), new(2, 0), new(1, 1), new(2, 2), new(0, 2)], White, 8)
                    .Box(new(1.8f, 1, 0), new(0.1f), White, 0),
            8 * 6 + 12,
            null
        ),
        ["a face on a box, facing out"] = (
            kit => kit.Box(default, new(1), White, 0).Face(Vector3.Up, White, [.. Square(0.5f)]),
            14,
            null
        ),
        ["a face on a box, facing in"] = (
            kit => kit.Box(default, new(1), White, 0).Face(Vector3.Down, White, [.. Square(0.5f)]),
            12,
            null
        ),
    };

    public static TheoryData<string> OverlapNames => [.. Overlaps.Keys];

    /// <summary>
    /// Eight corners, by turns 2 and 0.8 from the middle. On the diagonal the notch lies at 0.8 and
    /// the line between two tips at 1.41. The box at (0.92, 0.92) is 1.30 out, so it is inside the
    /// convex outline but outside the star.
    /// </summary>
    static readonly Vector2[] Star =
    [
        .. Enumerable
            .Range(0, 8)
            .Select(i =>
                new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)) * (i % 2 == 0 ? 2 : 0.8f)
            ),
    ];

    /// <summary>
    /// At a height of 0.5 the square lies in the top of a box of size 1. Its corners keep one
    /// order; the direction given to Face decides which way it looks.
    /// </summary>
    static Vector3[] Square(float y) =>
        [new(-0.2f, y, -0.2f), new(0.2f, y, -0.2f), new(0.2f, y, 0.2f), new(-0.2f, y, 0.2f)];

    // Where shapes overlap, only what lies inside a closed convex one, or on it facing in, is left out.
    [Theory, MemberData(nameof(OverlapNames))]
    public void WhatAClosedShapeHidesIsLeftOut(string name)
    {
        var (build, kept, volume) = Overlaps[name];
        foreach (var side in (float[])[1, -1])
        {
            var kit = new MeshKit();
            using (kit.At(new(5, 6, 7), new Vector3(10, 20, 30), new(side, 1, 1)))
                build(kit);
            var mesh = kit.ToMesh();
            Assert.Equal(kept, mesh.Indices.Length / 3);
            // Two boxes that lose their touching sides still enclose 1 + 1 = 2, which shows that
            // no other side went with them.
            if (volume is { } whole)
                Assert.Equal(whole, Volume(mesh), whole * 0.001f);
            // Corners that no triangle uses are left out.
            Assert.Equal(mesh.Vertices.Length, mesh.Indices.ToArray().Distinct().Count());
        }
    }

    [Fact]
    public void OnlyShapesWithFinerDetailHaveAPlainVersion()
    {
        // Holds three kinds of finer detail: a bevel, a pillow's rounding and a ball on either
        // side.
        static void Figure(MeshKit kit) =>
            kit.Box(default, new(1), Color.White, bevel: 0.2f)
                .Pillow(new(0, 2, 0), new(1), 0.3f, Color.White)
                .BothSides(side => side.Sphere(new(1, 3, 0), 0.4f, Color.White));

        var figure = Mesh.Build(Figure, withPlain: true);
        // Adding a finished mesh must bring its plain version and its detail along, and a frame
        // twice as large must double the detail, from 0.3 to 0.6.
        var carried = Mesh.Build(kit => kit.Add(figure).Box(new(0, 5, 0), new(1), Color.White, bevel: 0), true);
        var doubled = Mesh.Build(
            kit =>
            {
                using (kit.At(default, Vector3.Zero, new Vector3(2)))
                    kit.Add(figure);
            },
            withPlain: true
        );
        var unasked = Mesh.Build(Figure);
        var square = Mesh.Build(kit => kit.Box(default, new(1), Color.White, bevel: 0), withPlain: true);

        // Without a plain version, Plain is the mesh itself, so callers need no null check. That
        // holds both when none was asked for and when the shape has nothing to simplify.
        Assert.Same(unasked, unasked.Plain);
        Assert.Same(square, square.Plain);
        // The pillow's rounding is the largest detail left out, which a picture far away is told of.
        Assert.Equal(
            (0f, 0f, 0.3f, 0.3f, 0.6f),
            (square.Detail, unasked.Detail, figure.Detail, carried.Detail, doubled.Detail)
        );
        Assert.InRange(figure.Plain.Indices.Length, 1, figure.Indices.Length / 2);
        // The box without a bevel is the same in both versions, so it adds its full count to the
        // figure's plain one.
        Assert.Equal(figure.Plain.Indices.Length + square.Indices.Length, carried.Plain.Indices.Length);
        Assert.InRange(Vector3.Distance(figure.Bounds.Min, figure.Plain.Bounds.Min), 0, 0.05f);
        Assert.InRange(Vector3.Distance(figure.Bounds.Max, figure.Plain.Bounds.Max), 0, 0.05f);
    }

    // Far away the plain version stands in once its detail would cover less than a pixel, so that must bound how far
    // its surface strays from the shape's, both ways, even in a frame that is turned and stretched.
    [Theory]
    [InlineData("bevelled box")]
    [InlineData("sphere")]
    [InlineData("cylinder")]
    [InlineData("ball of ten sides")]
    [InlineData("bevelled drum")]
    [InlineData("pillow")]
    public void APlainVersionStraysNoFurtherThanItsDetail(string name)
    {
        // A name without a case here must be a key of Shapes.
        Action<MeshKit> shape = name switch
        {
            "ball of ten sides" => kit => kit.Ellipsoid(default, new(2, 1, 3), Color.White, sides: 10),
            "bevelled drum" => kit => kit.Cylinder(default, 1, 2, Color.White, sides: 16, bevel: 0.3f),
            "pillow" => kit => kit.Pillow(default, new(2, 1, 3), 0.4f, Color.White),
            _ => Shapes[name].Build,
        };
        var mesh = Mesh.Build(
            kit =>
            {
                // The outer frame stretches what the inner one has already turned, so the shape is
                // skewed as well as scaled, and its detail cannot simply be multiplied by one
                // factor.
                using (kit.At(new(1, 2, 3), new Vector3(0, 30, 0), new(1, 2, 1)))
                using (kit.At(default, new Vector3(40, 0, 20)))
                    shape(kit);
            },
            withPlain: true
        );

        // A detail of 0 would mean that nothing was simplified, and the two distances below would
        // then prove nothing.
        Assert.InRange(mesh.Detail, 1e-3f, float.MaxValue);
        // Both directions are needed: a plain version with a part missing could have its own
        // corners on the shape while the shape reaches far beyond it.
        Assert.InRange(Farthest(mesh.Plain, mesh), 0, mesh.Detail * 1.01f);
        Assert.InRange(Farthest(mesh, mesh.Plain), 0, mesh.Detail * 1.01f);

        // Takes the nearest triangle for each vertex and then the largest of those distances. Only
        // vertices are tried, not points within a face, and each is tried against all triangles,
        // so keep the meshes small.
        static float Farthest(Mesh from, Mesh to) =>
            from
                .Vertices.ToArray()
                .Max(vertex => to.Indices.ToArray().Chunk(3).Min(corners => Distance(vertex.Position, to, corners)));

        static float Distance(Vector3 point, Mesh mesh, int[] corners)
        {
            var (a, b, c) = (
                mesh.Vertices[corners[0]].Position,
                mesh.Vertices[corners[1]].Position,
                mesh.Vertices[corners[2]].Position
            );
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Drops the point straight onto the triangle's plane. The normal comes from the same
            // corners as the edges, so the inside test below works for either winding.
            var onPlane = point - Vector3.Dot(point - a, normal) * normal;
            // Inside the triangle the plane is nearest; outside it, one of the edges is.
            var isInside = new[] { (a, b), (b, c), (c, a) }.All(edge =>
                Vector3.Dot(Vector3.Cross(edge.Item2 - edge.Item1, onPlane - edge.Item1), normal) >= 0
            );
            return isInside
                ? Vector3.Distance(point, onPlane)
                : new[] { (a, b), (b, c), (c, a) }.Min(edge =>
                    Vector3.Distance(point, Nearest(point, edge.Item1, edge.Item2))
                );
        }

        // The clamp keeps the result on the edge: a point beyond its end gives a share above 1 and
        // so the end itself. The two ends must differ, as their distance is divided by.
        static Vector3 Nearest(Vector3 point, Vector3 from, Vector3 to) =>
            from + (to - from) * Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
    }

    /// <summary>
    /// Sums the signed tetrahedra from the origin to each triangle; in a closed mesh the parts
    /// outside it cancel. The minus makes the sum positive for triangles wound inward. Corners (1,
    /// 0, 0), (0, 1, 0), (0, 0, 1) give -1/6.
    /// </summary>
    static float Volume(Mesh mesh) =>
        Triangles(mesh).Sum(each => -Vector3.Dot(each[0], Vector3.Cross(each[1], each[2])) / 6);

    // The places of each triangle's three corners.
    static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);

    // Sunk to its middle, a dome shows just what the whole ball would, from fewer triangles.
    [Fact]
    public void ADomeIsTheBallAboveItsMiddle()
    {
        var size = new Vector3(4, 1, 4);
        var ball = Mesh.Build(kit => kit.Ellipsoid(default, size, Color.White, sides: 14));
        var dome = Mesh.Build(kit => kit.Dome(default, size, Color.White, sides: 14));
        var ballCorners = Corners(ball);
        var domeCorners = Corners(dome);

        // This alone would pass a dome with a ring missing, so the next check asks the reverse for
        // the corners from the middle up.
        Assert.All(
            domeCorners,
            corner => Assert.Contains(ballCorners, other => Vector3.Distance(corner, other) < 1e-4f)
        );
        Assert.All(
            ballCorners.Where(corner => corner.Y >= 0),
            corner => Assert.Contains(domeCorners, other => Vector3.Distance(corner, other) < 1e-4f)
        );
        // The ball reaches down to -0.5. The dome may end a little below its middle, but no lower
        // than -0.25.
        Assert.InRange(domeCorners.Min(corner => corner.Y), -size.Y / 4, 0);
        Assert.InRange(dome.Indices.Length, 1, ball.Indices.Length * 0.6);

        static List<Vector3> Corners(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
