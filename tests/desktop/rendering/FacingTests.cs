using Ninefold.Desktop.Rendering;

namespace Ninefold.Tests.Desktop.Rendering;

public class FacingTests
{
    static readonly Mesh Cube = Mesh.Build(kit => kit.Box(default, new(1), Color.White, bevel: 0));

    static readonly Mesh Shapes = Mesh.Build(kit =>
    {
        kit.Box(default, new(2, 1, 3), Color.White);
        kit.Box(new(4, 0.5f, 1), new(1, 2, 1), Color.White, bevel: 0.2f);
        kit.Cylinder(new(-3, 1, 0), 1, 2, Color.White, 12, 0.25f);
        kit.Box(new(0, -3, 0), new(30, 1, 30), Color.White, bevel: 0);
    });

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
    }

    // A chunk's facing triangles are chosen from one place and kept while the eye stays within the margin of it. From
    // anywhere in there, none that is left out may turn to the eye; the last eye lies just under a wide floor.
    [Theory]
    [InlineData(0f, 30f, 4f, 40f, 0f)]
    [InlineData(2f, 1.5f, 0f, 20f, 2f)]
    [InlineData(-6f, 8f, -5f, 60f, 3f)]
    [InlineData(0f, -1f, 0f, 4f, 1.6f)]
    public void NoTriangleLeftOutFacesTheEyeWithinTheMargin(float x, float y, float z, float distance, float margin)
    {
        var vertices = new List<Vertex>();
        vertices.AddBaked(Shapes, Matrix4x4.Identity, Material.Plain);
        var places = vertices.Select(vertex => vertex.Position).ToArray();
        var corners = Shapes.Indices;
        var chosen = new int[corners.Length];
        var eye = Vector3.Normalize(new Vector3(x, y, z)) * distance;

        var count = SceneryChunk.ChooseFacing(places, corners, eye, margin, chosen);

        var kept = chosen.Take(count).Chunk(3).Select(Key).ToHashSet();
        var left = 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            if (kept.Contains(Key([corners[i], corners[i + 1], corners[i + 2]])))
                continue;
            left++;
            // The nearest to the triangle's plane from in front that the eye may come.
            var (a, b, c) = (places[corners[i]], places[corners[i + 1]], places[corners[i + 2]]);
            var seen = Vector3.Normalize(Vector3.Cross(c - a, b - a));
            Assert.True(Vector3.Dot(seen, eye + seen * margin - a) <= 1e-4f);
        }
        Assert.True(left > corners.Length / 3 / 4);
        // With no margin they are those that the moving meshes' own choice keeps.
        if (margin == 0)
        {
            var facing = new List<int>();
            facing.AddFacing(corners, 0, mirrored: false, vertices.AsSpan(), new Vector4(eye, 1));
            Assert.Equal(facing.Chunk(3).Select(Key).ToHashSet(), kept);
        }
    }

    // A chunk in the way of the camera's subject is sorted for one eye: each triangle that faces it is kept once, on
    // the side that the sight line puts it, and none that faces away, nor one erased to a point.
    [Theory]
    [InlineData(0f, 6f, -12f)]
    [InlineData(-9f, 2f, 4f)]
    public void SortedForTheSightLineOnlyWhatFacesTheEyeIsKept(float x, float y, float z)
    {
        var vertices = new List<Vertex>();
        vertices.AddBaked(Shapes, Matrix4x4.Identity, Material.Plain);
        var places = vertices.Select(vertex => vertex.Position).ToArray();
        int[] corners = [.. Shapes.Indices, 0, 0, 0];
        // As in a frame, the room runs on past the chunk's own, into the next chunk's.
        var (eye, sorted) = (new Vector3(x, y, z), Enumerable.Repeat(-1, corners.Length + 9).ToArray());
        var sight = new SightLine(eye, new SceneObject("Subject") { Transform = { Position = -eye / 2 } }.Transform);

        var (whole, hiding) = SceneryChunk.SortFacing(places, corners, sight, sorted);

        var facing = new List<int>();
        facing.AddFacing(Shapes.Indices, 0, mirrored: false, vertices.AsSpan(), new Vector4(eye, 1));
        var mayHide = sorted[(corners.Length - hiding)..corners.Length].Chunk(3).ToList();
        var drawnWhole = sorted[..whole].Chunk(3).ToList();
        Assert.All(sorted[corners.Length..], corner => Assert.Equal(-1, corner));
        Assert.Equal(facing.Chunk(3).Select(Key).Order(), drawnWhole.Concat(mayHide).Select(Key).Order());
        Assert.NotEmpty(drawnWhole);
        Assert.NotEmpty(mayHide);
        Assert.All(drawnWhole, triangle => Assert.False(MayHide(triangle)));
        Assert.All(mayHide, triangle => Assert.True(MayHide(triangle)));

        bool MayHide(int[] triangle) => sight.MayHide(places[triangle[0]], places[triangle[1]], places[triangle[2]]);
    }

    // A triangle by its corners, to compare sets of them.
    static string Key(int[] triangle) => string.Join(",", triangle);
}
