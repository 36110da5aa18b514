namespace Ninefold.Engine.Graphics;

/// <summary>Coloured triangles that never change. Each is wound so that <c>cross(b - a, c - a)</c> points inward.</summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices, Mesh? plain = null)
    {
        (this.vertices, this.indices, Plain) = (vertices, indices, plain ?? this);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = Bounds.Empty;

    /// <summary>
    /// The same shapes without their finer detail: softened edges, and round shapes with fewer sides. What is drawn
    /// where that detail cannot be seen, as in a shadow. The mesh itself if it was not built with one.
    /// </summary>
    public Mesh Plain { get; }

    /// <summary>The mesh that <paramref name="shape"/> builds with the kit, and its plain version if asked for.</summary>
    public static Mesh Build(Action<MeshKit> shape, bool withPlain = false)
    {
        var kit = new MeshKit(withPlain);
        shape(kit);
        return kit.ToMesh();
    }
}

/// <summary>A corner of a triangle. Its colour is <see cref="Color.Packed"/>.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color);
