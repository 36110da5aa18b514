using Raylib_cs;

namespace Ninefold.Desktop.UI;

/// <summary>Upright, premultiplied textures for drawings and text, made at the size they are shown.</summary>
sealed class SpriteTextures : IDisposable
{
    const int LargestSide = 4096;
    const float WorldPixelsPerUnit = 2;
    const float LargestWorldSide = 512;

    readonly Rasteriser rasteriser = new();
    readonly TextureCache<DrawingKey> drawings = new(budgetBytes: 12 << 20);
    readonly TextureCache<TextKey> texts = new(budgetBytes: 3 << 20);

    /// <summary>A sprite's texture for showing in the world, where it is seen from any distance.</summary>
    public Texture2D InWorld(Sprite sprite)
    {
        float scale = Math.Min(WorldPixelsPerUnit, LargestWorldSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        return Of(sprite, sprite.Size, sprite.Size * scale, mipmaps: true);
    }

    /// <summary>The texture of a sprite that is drawn <paramref name="size"/> units big onto so many pixels.</summary>
    public Texture2D Of(Sprite sprite, Vector2 size, Vector2 pixels, bool mipmaps = false)
    {
        var key = new DrawingKey(sprite, size, Side(pixels.X), Side(pixels.Y), mipmaps);
        if (!drawings.TryGet(key, out var picture))
            picture = drawings.Add(key, rasteriser.Draw(sprite, size, key.Width, key.Height), mipmaps: mipmaps);
        return picture.Texture;
    }

    /// <summary>The picture of text set in a rectangle.</summary>
    public Picture Of(string text, in TextStyle style, Vector2 box, float pixelsPerUnit)
    {
        var key = new TextKey(text, style, box, pixelsPerUnit);
        if (texts.TryGet(key, out var picture))
            return picture;
        var (bitmap, offset) = rasteriser.Draw(text, style, box, pixelsPerUnit);
        return texts.Add(key, bitmap, offset);
    }

    /// <summary>Lets go of idle textures. Nothing may be waiting to be drawn.</summary>
    public void EndFrame()
    {
        drawings.EndFrame();
        texts.EndFrame();
    }

    public void Dispose()
    {
        drawings.Dispose();
        texts.Dispose();
        rasteriser.Dispose();
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    readonly record struct DrawingKey(Sprite Sprite, Vector2 Size, int Width, int Height, bool Mipmaps);

    readonly record struct TextKey(string Text, TextStyle Style, Vector2 Box, float PixelsPerUnit);
}
