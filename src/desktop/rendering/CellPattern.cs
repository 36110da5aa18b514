/*
 * Paints a cellular pattern on the CPU and uploads it as a mipmapped texture. Load scatters one
 * centre in each cell of a grid, then colours each pixel by what GapToSeam finds between its two
 * nearest centres.
 */
using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;
using Color = Ninefold.Engine.Graphics.Color;

namespace Ninefold.Desktop.Rendering;

/// <summary>A tile of cells with bright seams: lava in its colours, and in its alpha the seams alone, for water.</summary>
static class CellPattern
{
    const int Size = 256;
    const int CellsAcross = 6;
    const float SeamWidth = 0.11f;
    const float WarmWidth = 0.5f;

    static readonly Color Crust = Color.Hex(0xee3d16);
    static readonly Color Melt = Color.Hex(0xff7d1a);
    static readonly Color Seam = Color.Hex(0xffd23c);

    public static unsafe Texture2D Load()
    {
        // The fixed seed gives the same pattern on every run.
        var random = new SeededRandom(9);
        var centers = new Vector2[CellsAcross * CellsAcross];
        foreach (ref var center in centers.AsSpan())
            center = new Vector2(random.Range(0.1f, 0.9f), random.Range(0.1f, 0.9f));
        var pixels = new uint[Size * Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var gap = GapToSeam(new Vector2(i % Size, i / Size) * CellsAcross / Size, centers);
            // Full seam up to a gap of 0.033, fading to none at 0.143.
            var seam = Math.Clamp(1.3f - gap / SeamWidth, 0, 1);
            // All Melt up to a gap of 0.1, all Crust from 0.6.
            var rock = Color.Lerp(Melt, Crust, Math.Clamp(gap / WarmWidth - 0.2f, 0, 1));
            pixels[i] = Color.Lerp(rock, Seam, seam).WithAlpha(seam).Packed;
        }

        Texture2D texture;
        fixed (uint* data = pixels)
            texture = Pictures.LoadMipmapped(data, Size, Size);
        Rlgl.TextureParameters(texture.Id, Gl.MinFilter, Gl.LinearMipmapNearest);
        Rlgl.TextureParameters(texture.Id, Gl.MagFilter, Gl.Linear);
        return texture;
    }

    // How much farther the second-nearest centre is than the nearest: 0 on a seam.
    static float GapToSeam(Vector2 point, Vector2[] centers)
    {
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        // Visits the point's own cell and the eight around it.
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            // Wraps the lookup but not the position, so the tile repeats without a break: column
            // -1 borrows the centre of column 5, yet is measured at -1.
            var center = centers[(x + CellsAcross) % CellsAcross + (y + CellsAcross) % CellsAcross * CellsAcross];
            var distance = Vector2.Distance(point, center + new Vector2(x, y));
            if (distance < second)
                (nearest, second) = distance < nearest ? (distance, nearest) : (nearest, distance);
        }
        return second - nearest;
    }
}
