namespace Ninefold.Engine.Graphics;

/// <summary>Builds a mesh from chunky shapes. Every shape is placed by its centre, in the current frame.</summary>
public sealed partial class MeshKit
{
    // A touch of shade on undersides grounds a shape even where the light is flat.
    const float UndersideShade = 0.86f;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly bool isPlain;
    Matrix4x4 frame = Matrix4x4.Identity;
    Matrix4x4 normalFrame = Matrix4x4.Identity;
    float detail;

    /// <summary>A kit that builds the shapes as they are, or as their <see cref="Mesh.Plain"/> version has them.</summary>
    public MeshKit(bool isPlain = false) => this.isPlain = isPlain;

    /// <summary>Moves, turns (in degrees) and scales all that is added until the result is disposed.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(euler), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var outer = new Placement(this);
        var local = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
        var stretch = scale ?? Vector3.One;
        frame = Matrix4x4.CreateScale(stretch) * local * frame;
        normalFrame = Matrix4x4.CreateScale(Vector3.One / stretch) * local * normalFrame;
        return outer;
    }

    /// <summary>Adds a copy of a finished mesh.</summary>
    public MeshKit Add(Mesh mesh)
    {
        if (isPlain)
            mesh = mesh.Plain;
        else
            LeavesOut(mesh.Detail);
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, vertex.Color);
        var corners = mesh.Indices;
        for (var i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
        return this;
    }

    /// <summary>Adds a flat convex face that is seen from the side that <paramref name="facing"/> points to.</summary>
    public MeshKit Face(Vector3 facing, Color color, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, Vector3.Dot(normal, facing) < 0 ? -normal : normal, color.Packed);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>All that has been added.</summary>
    public Mesh ToMesh() => ToMesh(null);

    // The shape is kept only if its plain version would leave something out.
    internal Mesh ToMesh(Action<MeshKit>? plainShape)
    {
        var (kept, corners) = WithoutHidden();
        return new(kept, corners, detail > 0 ? plainShape : null, detail);
    }

    // Notes a detail of a shape being added that its plain version leaves out, measured in the shape's frame.
    void LeavesOut(float size)
    {
        if (!isPlain)
            detail = MathF.Max(detail, size * frame.Stretch());
    }

    void AddVertex(Vector3 position, Vector3 normal, uint color) =>
        vertices.Add(
            new Vertex(
                Vector3.Transform(position, frame),
                Vector3.Normalize(Vector3.TransformNormal(normal, normalFrame)),
                color
            )
        );

    // The normals decide the winding, so that neither a shape nor a mirrored frame has to mind it.
    void AddTriangle(int a, int b, int c)
    {
        var (p, q, r) = (vertices[a], vertices[b], vertices[c]);
        var cross = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (cross.LengthSquared() < 1e-14f)
            return;
        var flip = Vector3.Dot(cross, p.Normal + q.Normal + r.Normal) > 0;
        indices.AddRange(a, flip ? c : b, flip ? b : c);
    }

    void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Puts the kit's frame back when disposed.</summary>
    public readonly struct Placement(MeshKit kit) : IDisposable
    {
        readonly Matrix4x4 frame = kit.frame;
        readonly Matrix4x4 normalFrame = kit.normalFrame;

        /// <inheritdoc/>
        public void Dispose() => (kit.frame, kit.normalFrame) = (frame, normalFrame);
    }
}
