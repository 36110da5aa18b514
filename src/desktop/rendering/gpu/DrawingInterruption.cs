/*
 * Records the bound framebuffer, the viewport and whether clipping is on, then puts them back in
 * Dispose, so a using block can draw elsewhere in between.
 */
using Raylib_cs;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>Sets aside the flat drawing that is going on, and takes it up again when disposed.</summary>
readonly unsafe struct DrawingInterruption : IDisposable
{
    readonly uint framebuffer;
    readonly (int X, int Y, int Width, int Height) viewport;
    readonly bool wasClipping;

    public DrawingInterruption()
    {
        // Vertices still waiting in the batch must go out now, while the framebuffer and clipping
        // they were queued under still hold.
        Rlgl.DrawRenderBatchActive();
        var box = stackalloc int[4];
        Gl.GetIntegers(Gl.Viewport, box);
        viewport = (box[0], box[1], box[2], box[3]);
        framebuffer = Rlgl.GetActiveFramebuffer();
        wasClipping = Gl.IsEnabled(Gl.ScissorTest) != 0;
        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        if (wasClipping)
            Rlgl.EnableScissorTest();
    }
}
