using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Desktop.Rendering;

/// <summary>The static triangles of one neighbourhood, merged into one draw call.</summary>
sealed class SceneryChunk(int layer, bool castsShadow, float shownWithin) : IDisposable
{
    readonly GpuGeometry geometry = new();
    List<Vertex> vertices = [];
    List<int> indices = [];
    int indexCount;
    int erasedCount;

    public int Layer => layer;
    public bool CastsShadow => castsShadow;

    /// <summary>How near the eye must be for the chunk to be drawn.</summary>
    public float ShownWithin => shownWithin;
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public int IndexCount => indexCount;
    public bool IsEmpty => erasedCount == indexCount;

    public int AddVertex(in Vertex vertex)
    {
        Bounds = Bounds.Including(vertex.Position);
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddIndex(int index)
    {
        indices.Add(index);
        indexCount++;
    }

    /// <summary>Hands what was added to the graphics card, and keeps no copy.</summary>
    public void Upload()
    {
        geometry.SetVertices(vertices.AsSpan());
        geometry.SetIndices(indices.AsSpan());
        (vertices, indices) = ([], []);
    }

    /// <summary>Collapses some triangles to a point, which spares merging the rest again.</summary>
    public void Erase(IndexRange range)
    {
        erasedCount += range.Count;
        if (!IsEmpty)
            geometry.SetIndices(new int[range.Count], range.First);
    }

    public void Draw() => geometry.Draw(new IndexRange(0, indexCount));

    public void Dispose() => geometry.Dispose();
}
