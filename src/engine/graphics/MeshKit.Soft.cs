namespace Ninefold.Engine.Graphics;

// Shapes for what is seen from close by.
public sealed partial class MeshKit
{
    /// <summary>A box whose edges are properly rounded: 92 triangles.</summary>
    public MeshKit Pillow(Vector3 center, Vector3 size, float radius, Color color, Vector3 euler = default)
    {
        // A ball, cut into its eight octants, which are pushed out to the corners.
        const int Around = 12;
        const int Rings = 6;
        // In a plain version a bevel cut across the rounding stands in for it.
        const float PlainBevel = 0.6f;
        using var _ = At(center, euler);
        if (isPlain)
            return Box(size, color, Inset(size, radius * PlainBevel));
        LeavesOut(radius);
        var core = Vector3.Max(Vector3.Zero, size / 2 - new Vector3(radius));
        var first = vertices.Count;
        for (var ring = 0; ring < Rings; ring++)
        {
            var isUpper = ring >= Rings / 2;
            var (rise, reach) = float.SinCosPi((ring - (isUpper ? 3 : 2)) / 4f);
            for (var step = 0; step < Around; step++)
            {
                var quarter = step / 3;
                var (x, z) = float.SinCosPi((step - quarter) / 4f);
                var corner = new Vector3(quarter < 2 ? 1 : -1, isUpper ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                var normal = new Vector3(x * reach, rise, z * reach);
                AddVertex(corner * core + normal * radius, normal, color.Shaded(rise < 0 ? UndersideShade : 1).Packed);
            }
        }
        for (var ring = 0; ring + 1 < Rings; ring++)
        {
            for (var step = 0; step < Around; step++)
                AddQuad(On(ring, step), On(ring, step + 1), On(ring + 1, step + 1), On(ring + 1, step));
        }
        foreach (var cap in (ReadOnlySpan<int>)[0, Rings - 1])
            AddQuad(On(cap, 0), On(cap, 3), On(cap, 6), On(cap, 9));
        return this;

        int On(int ring, int step) => first + ring * Around + step % Around;
    }

    /// <summary>
    /// A level convex face, seen from above, that is shaded as if its edge were rounded off into a groove. Its edge
    /// really drops by <paramref name="sink"/>.
    /// </summary>
    public MeshKit Tile(Color color, float edge, float sink, params ReadOnlySpan<Vector3> corners)
    {
        const float GrooveShade = 0.8f;
        var middle = Vector3.Zero;
        foreach (var corner in corners)
            middle += corner / corners.Length;
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            var inward = Vector3.Clamp((middle - corner) / 2, new Vector3(-edge), new Vector3(edge));
            AddVertex(corner + inward, Vector3.Up, color.Packed);
            AddVertex(
                corner + Vector3.Down * sink,
                Vector3.Up - inward.Normalized() * 0.7f,
                color.Shaded(GrooveShade).Packed
            );
        }
        for (var i = 0; i < corners.Length; i++)
        {
            var (own, next) = (first + i * 2, first + (i + 1) % corners.Length * 2);
            AddQuad(own, next, next + 1, own + 1);
            if (i > 0 && next != first)
                AddTriangle(first, own, next);
        }
        return this;
    }

    /// <summary>A flat oval that is seen from +Z, as for an eye or a badge.</summary>
    public MeshKit Spot(Vector3 center, Vector2 size, Color color, int sides = 10, Vector3 euler = default)
    {
        using var _ = At(center, euler);
        Span<Vector3> corners = stackalloc Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (x, y) = float.SinCosPi((2f * i + 1) / sides);
            corners[i] = new Vector3(x * size.X / 2, y * size.Y / 2, 0);
        }
        return Face(Vector3.Forward, color, corners);
    }
}
