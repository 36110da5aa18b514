namespace Ninefold.Engine.Graphics;

/// <summary>Coloured triangles that never change. Each is wound so that <c>cross(b - a, c - a)</c> points inward.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Action<MeshKit>? plainShape;
    Mesh? plain;

    internal Mesh(Vertex[] vertices, int[] indices, Action<MeshKit>? plainShape = null)
    {
        (this.vertices, this.indices, this.plainShape) = (vertices, indices, plainShape);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>
    /// The same shapes without their finer detail: softened edges and the sides of round shapes. It stands in where
    /// that detail cannot be seen, as in a shadow. The mesh itself if it was not built to have one, or it would not
    /// be cheaper; otherwise it is built when first asked for.
    /// </summary>
    public Mesh Plain => plain ??= plainShape is null ? this : BuildPlain(plainShape);

    /// <summary>
    /// The mesh that <paramref name="shape"/> builds with the kit. With <paramref name="withPlain"/>, the shape is kept
    /// to build <see cref="Plain"/> with, so it must build the same each time.
    /// </summary>
    public static Mesh Build(Action<MeshKit> shape, bool withPlain = false)
    {
        var kit = new MeshKit();
        shape(kit);
        return kit.ToMesh(withPlain ? shape : null);
    }

    Mesh BuildPlain(Action<MeshKit> shape)
    {
        var kit = new MeshKit(isPlain: true);
        shape(kit);
        var built = kit.ToMesh();
        return built.indices.Length < indices.Length ? built : this;
    }
}

/// <summary>A corner of a triangle. Its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
