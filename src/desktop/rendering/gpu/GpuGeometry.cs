using Raylib_cs;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>Vertices and 32-bit indices on the graphics card. Its buffers grow to hold what they are given.</summary>
sealed unsafe class GpuGeometry : IDisposable
{
    readonly uint layout = Rlgl.LoadVertexArray();
    uint vertexBuffer;
    uint indexBuffer;
    int vertexRoom;
    int indexRoom;

    /// <summary>
    /// Sends the vertices. The first <paramref name="unchanged"/> are as they were sent last, and are sent again only
    /// if the buffer has to grow.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vertex> vertices, int unchanged = 0)
    {
        if (vertices.Length <= unchanged)
            return;
        Rlgl.EnableVertexArray(layout);
        if (vertices.Length > vertexRoom)
        {
            unchanged = 0;
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            vertexRoom = Math.Max(vertices.Length, vertexRoom * 2);
            vertexBuffer = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(Vertex), true);
            DescribeAttribute(0, parts: 3, Gl.Float, offset: 0);
            DescribeAttribute(1, parts: 4, Gl.Int2101010Reversed, offset: sizeof(Vector3));
            DescribeAttribute(2, parts: 4, Gl.UnsignedByte, offset: sizeof(Vector3) + sizeof(uint));
        }
        var sent = vertices[unchanged..];
        fixed (Vertex* data = sent)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, sent.Length * sizeof(Vertex), unchanged * sizeof(Vertex));
    }

    /// <summary>
    /// Replaces the indices from <paramref name="first"/> on. Growing forgets those before it, and makes room for at
    /// least <paramref name="room"/>.
    /// </summary>
    public void SetIndices(ReadOnlySpan<int> indices, int first = 0, int room = 0)
    {
        if (indices.IsEmpty)
            return;
        Rlgl.EnableVertexArray(layout);
        if (first + indices.Length > indexRoom)
        {
            Rlgl.UnloadVertexBuffer(indexBuffer);
            indexRoom = Math.Max(Math.Max(first + indices.Length, room), indexRoom * 2);
            indexBuffer = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(int), true);
        }
        fixed (int* data = indices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, data, indices.Length * sizeof(int), first * sizeof(int));
    }

    public void Draw(IndexRange range)
    {
        if (range.Count == 0)
            return;
        Rlgl.EnableVertexArray(layout);
        Gl.DrawElements(Gl.Triangles, range.Count, Gl.UnsignedInt, range.First * sizeof(int));
        Portions.Drew(range.Count / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    static void DescribeAttribute(uint location, int parts, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, parts, type, type != Gl.Float, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}

/// <summary>A stretch of an index buffer.</summary>
readonly record struct IndexRange(int First, int Count);
