namespace Ninefold.Tests.Engine.Graphics;

public class MeshKitTests
{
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
        foreach (var side in (float[])[1, -1])
        {
            var (full, plain) = (Built(new MeshKit()), Built(new MeshKit(isPlain: true)));
            Assert.Equal(expected, Volume(full), expected * 0.015f);
            // The plain version stands in for it in shadows, so it must be as closed and as large.
            Assert.Equal(expected, Volume(plain), expected * 0.06f);
            Assert.InRange(plain.Indices.Length, 1, full.Indices.Length);

            Mesh Built(MeshKit kit)
            {
                using (kit.At(new(5, 6, 7), new Vector3(10, 20, 30), new(side, 1, 1)))
                    build(kit);
                return kit.ToMesh();
            }
        }
    }

    [Fact]
    public void OnlyShapesWithFinerDetailHaveAPlainVersion()
    {
        static void Figure(MeshKit kit) =>
            kit.Box(default, new(1), Color.White, bevel: 0.2f)
                .Pillow(new(0, 2, 0), new(1), 0.3f, Color.White)
                .BothSides(side => side.Sphere(new(1, 3, 0), 0.4f, Color.White));

        var figure = Mesh.Build(Figure, withPlain: true);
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

        Assert.Same(unasked, unasked.Plain);
        Assert.Same(square, square.Plain);
        // The pillow's rounding is the largest detail left out, which a picture far away is told of.
        Assert.Equal(
            (0f, 0f, 0.3f, 0.3f, 0.6f),
            (square.Detail, unasked.Detail, figure.Detail, carried.Detail, doubled.Detail)
        );
        Assert.InRange(figure.Plain.Indices.Length, 1, figure.Indices.Length / 2);
        Assert.Equal(figure.Plain.Indices.Length + square.Indices.Length, carried.Plain.Indices.Length);
        Assert.InRange(Vector3.Distance(figure.Bounds.Min, figure.Plain.Bounds.Min), 0, 0.05f);
        Assert.InRange(Vector3.Distance(figure.Bounds.Max, figure.Plain.Bounds.Max), 0, 0.05f);
    }

    static float Volume(Mesh mesh) =>
        mesh
            .Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(each => -Vector3.Dot(each[0], Vector3.Cross(each[1], each[2])) / 6);

    // Sunk to its middle, a dome shows just what the whole ball would, from fewer triangles.
    [Fact]
    public void ADomeIsTheBallAboveItsMiddle()
    {
        var size = new Vector3(4, 1, 4);
        var ball = Mesh.Build(kit => kit.Ellipsoid(default, size, Color.White, sides: 14));
        var dome = Mesh.Build(kit => kit.Dome(default, size, Color.White, sides: 14));
        var ballCorners = Corners(ball);
        var domeCorners = Corners(dome);

        Assert.All(
            domeCorners,
            corner => Assert.Contains(ballCorners, other => Vector3.Distance(corner, other) < 1e-4f)
        );
        Assert.All(
            ballCorners.Where(corner => corner.Y >= 0),
            corner => Assert.Contains(domeCorners, other => Vector3.Distance(corner, other) < 1e-4f)
        );
        Assert.InRange(domeCorners.Min(corner => corner.Y), -size.Y / 4, 0);
        Assert.InRange(dome.Indices.Length, 1, ball.Indices.Length * 0.6);

        static List<Vector3> Corners(Mesh mesh) => [.. mesh.Vertices.ToArray().Select(vertex => vertex.Position)];
    }
}
