using System.Runtime.CompilerServices;
using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>Deals the triangles of static meshes out to chunks by where they lie, so that a mesh of any size is culled well.</summary>
sealed class SceneryMerger
{
    const float ChunkSize = 32;

    readonly Dictionary<Cell, SceneryChunk> chunks = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    (SceneryChunk? Chunk, int Index)[] homes = [];

    /// <summary>Merges one mesh, and tells where its triangles went.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<SceneryPiece> Add(MeshRenderer renderer)
    {
        Bake(renderer);
        var pieces = new List<SceneryPiece>(1);
        var baked = vertices.AsSpan();
        var corners = indices.AsSpan();
        var isSmall = Vector3.LessThanAll(
            renderer.Mesh.Bounds.Transformed(renderer.Transform.Matrix).Size,
            new Vector3(ChunkSize / 2)
        );
        for (var first = 0; first < corners.Length; )
        {
            var cell = CellOf(baked[corners[first]].Position);
            var end = isSmall ? corners.Length : first + 3;
            while (end < corners.Length && CellOf(baked[corners[end]].Position) == cell)
                end += 3;

            var chunk = ChunkAt(
                new Cell(cell.X, cell.Z, renderer.Object.Layer, renderer.ShownWithin, renderer.ShownBeyond)
            );
            var casts = renderer.CastsShadow;
            pieces.Add(new SceneryPiece(chunk, new IndexRange(chunk.Next(casts), end - first), casts));
            for (; first < end; first++)
            {
                ref var home = ref homes[corners[first]];
                if (home.Chunk != chunk)
                    home = (chunk, chunk.AddVertex(baked[corners[first]]));
                chunk.AddIndex(home.Index, casts);
            }
        }
        return pieces;
    }

    /// <summary>The chunks, ready to be drawn.</summary>
    public IEnumerable<SceneryChunk> Finish()
    {
        foreach (var chunk in chunks.Values)
            chunk.Upload();
        return chunks.Values;
    }

    void Bake(MeshRenderer renderer)
    {
        vertices.Clear();
        indices.Clear();
        vertices.AddBaked(renderer.Mesh, renderer.Transform.Matrix, renderer.Material);
        indices.AddTriangles(renderer.Mesh.Indices, 0, MeshBaker.IsMirrored(renderer.Transform.Matrix));
        if (homes.Length < vertices.Count)
            homes = new (SceneryChunk?, int)[vertices.Capacity];
        Array.Clear(homes, 0, vertices.Count);
    }

    SceneryChunk ChunkAt(Cell cell) =>
        chunks.TryGetValue(cell, out var chunk)
            ? chunk
            : chunks[cell] = new SceneryChunk(cell.Layer, cell.ShownWithin, cell.ShownBeyond);

    static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Round(point.X / ChunkSize), (int)MathF.Round(point.Z / ChunkSize));

    // Those that cast a shadow share a chunk with those that do not: drawing them apart would double the draws.
    readonly record struct Cell(int X, int Z, int Layer, float ShownWithin, float ShownBeyond);
}

/// <summary>Some of one mesh's triangles in a chunk, among those that do or do not cast a shadow.</summary>
readonly record struct SceneryPiece(SceneryChunk Chunk, IndexRange Range, bool CastsShadow);
