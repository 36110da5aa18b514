using Raylib_cs;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>Pixels on their way to or from the graphics card.</summary>
static unsafe class Pictures
{
    /// <summary>Raylib's view of packed colours that we own.</summary>
    public static Image Over(uint* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>Writes what has been drawn to a PNG file.</summary>
    public static void SaveScreen(string path, int width, int height)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var image = Raylib.GenImageColor(width, height, default);
        Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, image.Data);
        Raylib.ImageFlipVertical(ref image);
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!saved)
            throw new IOException($"Could not write {path}.");
    }
}
