using System.Runtime.CompilerServices;

namespace Ninefold.Desktop.Rendering;

/// <summary>The part of the world that a projection shows.</summary>
readonly struct Frustum
{
    readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        (sides[0], sides[1]) = (rows.W + rows.X, rows.W - rows.X);
        (sides[2], sides[3]) = (rows.W + rows.Y, rows.W - rows.Y);
        (sides[4], sides[5]) = (rows.W + rows.Z, rows.W - rows.Z);
    }

    /// <summary>False only if none of the box can be seen.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (center, reach) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var side in sides)
        {
            if (Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), reach) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    struct Sides
    {
        Vector4 first;
    }
}
