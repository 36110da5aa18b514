using Raylib_cs;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>A picture that can be drawn into and then used as a texture, bottom row first.</summary>
/// <param name="hasDepth">False for one that is only ever copied into, which needs no depth buffer as big as itself.</param>
sealed class RenderTarget(bool hasDepth = true) : IDisposable
{
    RenderTexture2D target;

    public Texture2D Texture => target.Texture;

    /// <summary>Directs drawing here, at that size.</summary>
    public void Bind(int width, int height)
    {
        if (Texture.Width != width || Texture.Height != height)
        {
            Dispose();
            target = hasDepth ? Raylib.LoadRenderTexture(width, height) : ColourOnly(width, height);
            Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        }
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
    }

    /// <summary>Lets go of its pictures. It can be bound again.</summary>
    public void Dispose()
    {
        Raylib.UnloadRenderTexture(target);
        target = default;
    }

    static unsafe RenderTexture2D ColourOnly(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var framebuffer = Rlgl.LoadFramebuffer();
        var texture = Rlgl.LoadTexture(null, width, height, format, 1);
        Rlgl.FramebufferAttach(
            framebuffer,
            texture,
            FramebufferAttachType.ColorChannel0,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.DisableFramebuffer();
        return new()
        {
            Id = framebuffer,
            Texture = new()
            {
                Id = texture,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = format,
            },
        };
    }
}
