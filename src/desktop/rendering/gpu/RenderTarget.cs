using Raylib_cs;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>A picture that can be drawn into and then used as a texture, bottom row first.</summary>
sealed class RenderTarget : IDisposable
{
    RenderTexture2D target;

    public Texture2D Texture => target.Texture;

    /// <summary>Directs drawing here, at that size.</summary>
    public void Bind(int width, int height)
    {
        if (Texture.Width != width || Texture.Height != height)
        {
            Dispose();
            target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        target = default;
    }
}
