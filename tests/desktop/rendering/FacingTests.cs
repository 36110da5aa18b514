using Ninefold.Desktop.Rendering;

namespace Ninefold.Tests.Desktop.Rendering;

public class FacingTests
{
    static readonly Mesh Cube = Mesh.Build(kit => kit.Box(default, new(1), Color.White, bevel: 0));

    // Seen from far off an axis, or from infinitely far, one face of the box turns to the eye, mirrored or not.
    [Theory]
    [InlineData(1f, 10f, 0f, 0f, 1f)]
    [InlineData(1f, 0f, -10f, 0f, 1f)]
    [InlineData(-1f, 0f, 0f, 10f, 1f)]
    [InlineData(-1f, -10f, 0f, 0f, 1f)]
    [InlineData(1f, 0f, 1f, 0f, 0f)]
    [InlineData(-1f, 0f, 0f, -1f, 0f)]
    public void OnlyTheFaceTurnedToTheEyeIsKept(float mirror, float x, float y, float z, float w)
    {
        var world = Matrix4x4.CreateScale(mirror, 1, 1) * Matrix4x4.CreateTranslation(3, 1, -2);
        var (toEye, mirrored) = (Vector3.Normalize(new Vector3(x, y, z)), MeshBaker.IsMirrored(world));
        var vertices = new List<Vertex>();
        var first = vertices.AddBaked(Cube, world, Material.Plain);
        var facing = new List<int>();

        var eye = new Vector4(world.Translation * w + new Vector3(x, y, z), w);
        facing.AddFacing(Cube.Indices, first, mirrored, vertices.AsSpan(), eye);

        Assert.Equal(6, facing.Count);
        Assert.All(facing, corner => Assert.Equal(1, Vector3.Dot(vertices[corner].Normal, toEye), 3));
        // Each is handed over wound as it would have been with all the others.
        var all = new List<int>();
        all.AddTriangles(Cube.Indices, first, mirrored);
        var wound = all.Chunk(3).Select(Key).ToHashSet();
        Assert.All(facing.Chunk(3), triangle => Assert.Contains(Key(triangle), wound));

        static string Key(int[] triangle) => string.Join(",", triangle);
    }
}
