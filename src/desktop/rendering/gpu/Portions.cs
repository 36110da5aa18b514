namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>
/// Hands what is drawn to the rasteriser a portion at a time. A software GL only bins triangles until it is flushed,
/// and shades them on its other threads after that; flushed as the frame goes, the shading of one portion overlaps
/// the binning of the next, where otherwise the frame would wait for all of it at its end. A graphics card barely
/// notices the few flushes.
/// </summary>
static class Portions
{
    // Measured on the busiest maps: smaller portions cost more in flushing than they win, larger ones overlap less.
    const int Triangles = 6000;

    static int sinceFlush;

    public static void Drew(int triangles)
    {
        sinceFlush += triangles;
        if (sinceFlush < Triangles)
            return;
        sinceFlush = 0;
        Gl.Flush();
    }
}
