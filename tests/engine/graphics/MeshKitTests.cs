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
            var kit = new MeshKit();
            using (kit.At(new(5, 6, 7), new Vector3(10, 20, 30), new(side, 1, 1)))
                build(kit);
            var mesh = kit.ToMesh();
            var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);
            var volume = corners.Chunk(3).Sum(each => -Vector3.Dot(each[0], Vector3.Cross(each[1], each[2])) / 6);
            Assert.Equal(expected, volume, expected * 0.015f);
        }
    }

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
