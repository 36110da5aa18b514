namespace Ninefold.Engine.Graphics;

/// <summary>Coloured triangles that never change. Each is wound so that <c>cross(b - a, c - a)</c> points inward.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Action<MeshKit>? plainShape;
    Mesh? plain;

    internal Mesh(Vertex[] vertices, int[] indices, Action<MeshKit>? plainShape, float detail)
    {
        (this.vertices, this.indices, this.plainShape) = (vertices, indices, plainShape);
        Detail = plainShape is null ? 0 : detail;
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>
    /// The same shapes without their finer detail: softened edges and the sides of round shapes. It stands in where
    /// that detail cannot be seen: in a shadow, or far away. The mesh itself if it was not built to have one, or it
    /// would not be cheaper; otherwise it is built when first asked for.
    /// </summary>
    public Mesh Plain => plain ??= plainShape is null ? this : BuildPlain(plainShape);

    /// <summary>
    /// How far, at most, the surface of <see cref="Plain"/> lies from the mesh's own, or 0 if the mesh was not built to
    /// have one.
    /// </summary>
    public float Detail { get; }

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

    /// <summary><see cref="Plain"/> if it has been built, or needs no building; otherwise nothing.</summary>
    public Mesh? PlainIfBuilt => plain ?? (plainShape is null ? this : null);

    /// <summary>
    /// Builds <see cref="Plain"/> now, for a mesh that is sure to be seen in shadow or far away, so that it is not built
    /// in the middle of play, where its working would be left behind as garbage.
    /// </summary>
    public Mesh WithPlain()
    {
        _ = Plain;
        return this;
    }

    Mesh BuildPlain(Action<MeshKit> shape)
    {
        var kit = new MeshKit(isPlain: true);
        shape(kit);
        var built = kit.ToMesh();
        return built.indices.Length < indices.Length ? built : this;
    }
}
