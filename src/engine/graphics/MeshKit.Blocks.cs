namespace Ninefold.Engine.Graphics;

// Shapes with flat faces.
public sealed partial class MeshKit
{
    const float DefaultBevelShare = 0.16f;
    const float MaxDefaultBevel = 0.3f;

    // The axis that a box's top and bottom face along.
    const int Up = 1;

    /// <summary>
    /// A box with softened edges: 44 triangles, or 12 with a bevel of 0. Without its top, its own upper face (as
    /// <paramref name="euler"/> turns it) is left out, for what stands wholly under something else: a top that nothing
    /// can show still costs its triangles in every picture.
    /// </summary>
    public MeshKit Box(
        Vector3 center,
        Vector3 size,
        Color color,
        float? bevel = null,
        Vector3 euler = default,
        bool hasTop = true
    )
    {
        using var _ = At(center, euler);
        var inset = isPlain ? 0 : Inset(size, bevel);
        // The sharp corner stands out of the bevelled one by less than this, and the bevel's face is as wide.
        LeavesOut(inset * MathF.Sqrt(2));
        var first = indices.Count;
        Box(size, color, inset, hasTop);
        if (hasTop)
            NoteClosed(first);
        return this;
    }

    // How far a bevel cuts in: never through half the box.
    static float Inset(Vector3 size, float? bevel)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        return MathF.Min(bevel ?? MathF.Min(thinnest * DefaultBevelShare, MaxDefaultBevel), thinnest * 0.49f);
    }

    MeshKit Box(Vector3 size, Color color, float inset, bool hasTop = true)
    {
        var (upper, lower) = (color.Packed, color.Shaded(UndersideShade).Packed);

        // Each corner has three vertices, one on each face that meets there. Bit n of a corner is its side on axis n.
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, side[axis]);
                AddVertex(side * (size / 2 - new Vector3(inset)) + normal * inset, normal, side.Y > 0 ? upper : lower);
            }
            AddTriangle(On(corner, 0), On(corner, 1), On(corner, 2));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var face in (ReadOnlySpan<int>)[0, along])
            {
                if (hasTop || axis != Up || face == 0)
                    AddQuad(On(face, axis), On(face | u, axis), On(face | u | v, axis), On(face | v, axis));
            }
            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
                AddQuad(On(edge, second), On(edge, third), On(edge | along, third), On(edge | along, second));
        }
        return this;

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>A square bar from one point to another.</summary>
    public MeshKit Beam(Vector3 from, Vector3 to, float thickness, Color color, float? bevel = null)
    {
        using var _ = At((from + to) / 2, Quaternion.Look(to - from));
        return Box(Vector3.Zero, new Vector3(thickness, thickness, Vector3.Distance(from, to)), color, bevel);
    }

    /// <summary>The half of a box that lies under a slope rising along +Z.</summary>
    public MeshKit Ramp(Vector3 center, Vector3 size, Color color, Vector3 euler = default)
    {
        using var _ = At(center, euler);
        var (y, z) = (size.Y / 2, size.Z / 2);
        return Prism(Vector3.Zero, [new(-z, -y), new(z, -y), new(z, y)], size.X, color, new Vector3(0, -90, 0));
    }

    /// <summary>An outline in X and Y, made <paramref name="depth"/> thick. Its middle must see all of its corners.</summary>
    public MeshKit Prism(
        Vector3 center,
        ReadOnlySpan<Vector2> outline,
        float depth,
        Color color,
        Vector3 euler = default
    )
    {
        using var _ = At(center, euler);
        var half = Vector3.Forward * depth / 2;
        var middle = Vector3.Zero;
        foreach (var point in outline)
            middle += new Vector3(point, 0) / outline.Length;
        var first = indices.Count;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (new Vector3(outline[i], 0), new Vector3(outline[(i + 1) % outline.Length], 0));
            Face(half, color, middle + half, a + half, b + half);
            Face(-half, color, middle - half, a - half, b - half);
            Face(a - middle, color, a - half, b - half, b + half, a + half);
        }
        NoteClosed(first);
        return this;
    }
}
