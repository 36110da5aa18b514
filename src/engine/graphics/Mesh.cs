namespace Ninefold.Engine.Graphics;

/// <summary>Coloured triangles that never change. Each is wound so that <c>cross(b - a, c - a)</c> points inward.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        (this.vertices, this.indices) = (vertices, indices);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>The mesh that <paramref name="shape"/> builds with the kit.</summary>
    public static Mesh Build(Action<MeshKit> shape)
    {
        var kit = new MeshKit();
        shape(kit);
        return kit.ToMesh();
    }
}

/// <summary>A corner of a triangle. Its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
