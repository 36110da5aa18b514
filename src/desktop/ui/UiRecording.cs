using Ninefold.Engine.UI;
using Raylib_cs;

namespace Ninefold.Desktop.UI;

/// <summary>
/// What the UI painted in one frame, kept until the frame goes into the window: runs of quads of one texture each,
/// and where the painting was clipped.
/// </summary>
sealed class UiRecording
{
    readonly List<Corner> corners = [];
    readonly List<Run> runs = [];

    public void Clear()
    {
        corners.Clear();
        runs.Clear();
    }

    /// <summary>Begins a run of quads of one texture and tint, whose corners follow four to a quad.</summary>
    public void Begin(uint texture, uint color) => runs.Add(new Run(corners.Count, texture, color, Clip: null));

    public void Add(Vector2 pixel, Vector2 texel) => corners.Add(new Corner(pixel, texel));

    /// <summary>Clips what follows to an area of the screen, or with none stops clipping.</summary>
    public void Clip(ScreenArea? area) => runs.Add(new Run(corners.Count, 0, 0, new Clipping(area)));

    /// <summary>Draws it all, given a projection in pixels, premultiplied blending and no culling.</summary>
    public void Replay(int screenHeight)
    {
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.Clip is { } clip)
            {
                Rlgl.DrawRenderBatchActive();
                Clip(clip.Area, screenHeight);
                continue;
            }
            var end = i + 1 < runs.Count ? runs[i + 1].First : corners.Count;
            Rlgl.CheckRenderBatchLimit(end - run.First);
            Rlgl.SetTexture(run.Texture);
            Rlgl.Begin(DrawMode.Quads);
            var color = run.Color;
            Rlgl.Color4ub((byte)color, (byte)(color >> 8), (byte)(color >> 16), (byte)(color >> 24));
            for (var corner = run.First; corner < end; corner++)
            {
                var (pixel, texel) = corners[corner];
                Rlgl.TexCoord2f(texel.X, texel.Y);
                Rlgl.Vertex2f(pixel.X, pixel.Y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    static void Clip(ScreenArea? area, int screenHeight)
    {
        if (area is not { } inside)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var min = Vector2.Round(inside.Min);
        var size = Vector2.Max(Vector2.Round(inside.Max) - min, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)min.X, screenHeight - (int)(min.Y + size.Y), (int)size.X, (int)size.Y);
    }

    readonly record struct Corner(Vector2 Pixel, Vector2 Texel);

    readonly record struct Clipping(ScreenArea? Area);

    /// <summary>Corners from <paramref name="First"/> to the next run's first, or a change of clipping.</summary>
    readonly record struct Run(int First, uint Texture, uint Color, Clipping? Clip);
}
