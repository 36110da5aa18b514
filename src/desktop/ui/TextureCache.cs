using Ninefold.Desktop.Rendering;
using Ninefold.Desktop.Rendering.Gpu;
using Raylib_cs;
using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>A texture, and where its top left corner lies from that of its rectangle, in pixels.</summary>
readonly record struct Picture(Texture2D Texture, Vector2 Offset);

/// <summary>Keeps textures for as long as they go on being drawn.</summary>
sealed class TextureCache<TKey>(long budgetBytes) : IDisposable
    where TKey : struct, IEquatable<TKey>
{
    const int SweepEveryFrames = 30;

    // Kept longer, the screens left behind stay in memory beside the next ones: a sitting of the nine heaviest maps
    // peaked 3 MB higher with a minute than with this.
    const int IdleFrames = PhotoStudio.FramesKept;

    readonly Dictionary<TKey, Entry> entries = [];
    long bytes;
    long frame;

    public bool TryGet(in TKey key, out Picture picture)
    {
        bool found = entries.TryGetValue(key, out var entry);
        entry?.LastDrawn = frame;
        picture = entry?.Picture ?? default;
        return found;
    }

    /// <summary>Uploads a bitmap and disposes of it.</summary>
    public unsafe Picture Add(in TKey key, SKBitmap bitmap, Vector2 offset = default, bool mipmaps = false)
    {
        var pixels = (uint*)bitmap.GetPixels();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var texture = mipmaps
            ? Pictures.LoadMipmapped(pixels, width, height)
            : Raylib.LoadTextureFromImage(Pictures.Over(pixels, width, height));
        bitmap.Dispose();
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        var entry = new Entry(new(texture, offset)) { LastDrawn = frame };
        entries.Add(key, entry);
        bytes += entry.Bytes;
        return entry.Picture;
    }

    /// <summary>Drops what has long been idle, or, over budget, all that was not just drawn.</summary>
    public void EndFrame()
    {
        if (++frame % SweepEveryFrames == 0)
            DropOlderThan(frame - (bytes > budgetBytes ? SweepEveryFrames : IdleFrames));
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    void DropOlderThan(long oldestKept)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastDrawn >= oldestKept)
                continue;
            Raylib.UnloadTexture(entry.Picture.Texture);
            bytes -= entry.Bytes;
            entries.Remove(key);
        }
    }

    sealed class Entry(Picture picture)
    {
        public Picture Picture => picture;
        public long Bytes => 4L * picture.Texture.Width * picture.Texture.Height;
        public long LastDrawn { get; set; }
    }
}
