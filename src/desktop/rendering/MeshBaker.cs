using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>
/// Copies meshes into world space with their tint. That costs less than a draw call for each small mesh, above all
/// without a graphics card, and leaves nothing to free when a mesh is no longer shown.
/// </summary>
static class MeshBaker
{
    public static Span<T> AsSpan<T>(this List<T> list) => CollectionsMarshal.AsSpan(list);

    /// <summary>Adds the mesh's vertices, and returns the index of the first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int AddBaked(this List<Vertex> vertices, Mesh mesh, in Matrix4x4 world, Material material)
    {
        var source = mesh.Vertices;
        var baked = vertices.Extend(source.Length);
        var (place, tint) = (world, material.Tint);
        var turn =
            material.Shading != Shading.Unlit && Matrix4x4.Invert(world, out var inverse)
                ? Matrix4x4.Transpose(inverse)
                : default;
        var (original, tinted) = (0u, 0u);
        for (var i = 0; i < source.Length; i++)
        {
            ref readonly var vertex = ref source[i];
            if (vertex.Color != original)
                (original, tinted) = (vertex.Color, Tinted(vertex.Color, tint));
            baked[i] = vertex.Placed(place, turn, tinted);
        }
        return vertices.Count - source.Length;
    }

    /// <summary>Adds where the mesh's vertices lie in the world, and nothing else, and returns the index of the first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int AddPlaced(this List<Vertex> vertices, Mesh mesh, in Matrix4x4 world)
    {
        var source = mesh.Vertices;
        var placed = vertices.Extend(source.Length);
        var place = world;
        for (var i = 0; i < source.Length; i++)
            placed[i] = new Vertex(Vector3.Transform(source[i].Position, place), default, 0);
        return vertices.Count - source.Length;
    }

    /// <summary>Adds triangles whose vertices begin at <paramref name="first"/>, turned over if they were mirrored.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static IndexRange AddTriangles(
        this List<int> indices,
        ReadOnlySpan<int> corners,
        int first,
        bool mirrored = false
    )
    {
        var added = indices.Extend(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            added[i] = corners[i] + first;
        if (mirrored)
            added.Reverse();
        return new IndexRange(indices.Count - corners.Length, corners.Length);
    }

    /// <summary>
    /// Adds the triangles whose vertices begin at <paramref name="first"/>, and lie in <paramref name="placed"/>, that
    /// face <paramref name="eye"/>: those that the GL would keep. A software GL works out every corner it is handed
    /// before it finds which way a triangle faces, and about half of them face away. The eye is a point, or with a W
    /// of 0 the way to an eye infinitely far off.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddFacing(
        this List<int> indices,
        ReadOnlySpan<int> corners,
        int first,
        bool mirrored,
        ReadOnlySpan<Vertex> placed,
        Vector4 eye
    )
    {
        var added = indices.Extend(corners.Length);
        var kept = 0;
        for (var i = 0; i < corners.Length; i += 3)
        {
            // Mirrored, each triangle is turned over.
            var (a, b, c) = mirrored
                ? (corners[i + 2] + first, corners[i + 1] + first, corners[i] + first)
                : (corners[i] + first, corners[i + 1] + first, corners[i + 2] + first);
            // Written whether kept or not, so that the loop does not branch on which way each one faces.
            (added[kept], added[kept + 1], added[kept + 2]) = (a, b, c);
            var corner = placed[a].Position;
            var seen = SeenSide(corner, placed[b].Position, placed[c].Position);
            kept += Vector3.Dot(seen, eye.AsVector3() - corner * eye.W) > 0 ? 3 : 0;
        }
        CollectionsMarshal.SetCount(indices, indices.Count - corners.Length + kept);
    }

    /// <summary>
    /// Points out of the side of a triangle that is seen, twice as long as the triangle's area: the GL is told that the
    /// corners run clockwise round that side. For a point it is zero.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 SeenSide(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(c - a, b - a);

    public static bool IsMirrored(in Matrix4x4 world) =>
        Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0;

    static Span<T> Extend<T>(this List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return list.AsSpan()[^count..];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Tinted(uint color, Color tint) =>
        Part(color, 0, tint.R) | Part(color, 8, tint.G) | Part(color, 16, tint.B) | Part(color, 24, tint.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Part(uint color, int shift, float factor) =>
        (uint)Math.Clamp(float.ConvertToIntegerNative<int>((int)(color >> shift & 255) * factor), 0, 255) << shift;
}
