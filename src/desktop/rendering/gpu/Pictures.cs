using System.Runtime.InteropServices;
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

    /// <summary>
    /// Uploads premultiplied colours with every smaller level worked out here. Asked to make them itself, the software
    /// GL first compiles shaders to do it, and the frame that needs the first such texture waits a tenth of a second.
    /// </summary>
    public static Texture2D LoadMipmapped(uint* pixels, int width, int height)
    {
        var length = MipChain.Length(width, height);
        var chain = (uint*)NativeMemory.Alloc((nuint)length, sizeof(uint));
        try
        {
            new ReadOnlySpan<uint>(pixels, width * height).CopyTo(new Span<uint>(chain, length));
            MipChain.Fill(new Span<uint>(chain, length), width, height);
            return Raylib.LoadTextureFromImage(
                Over(chain, width, height) with
                {
                    Mipmaps = MipChain.Levels(width, height),
                }
            );
        }
        finally
        {
            NativeMemory.Free(chain);
        }
    }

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
