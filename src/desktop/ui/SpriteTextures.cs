using System.Collections.Concurrent;
using Ninefold.Desktop.Window;
using Raylib_cs;
using SkiaSharp;

namespace Ninefold.Desktop.UI;

/// <summary>Upright, premultiplied textures for drawings and text, made at the size they are shown.</summary>
sealed class SpriteTextures : IDisposable
{
    const int LargestSide = 4096;
    const float WorldPixelsPerUnit = 2;
    const float LargestWorldSide = 512;
    const int FewestMadeSideBySide = 8;

    // Each keeps the shapes of its own letters. More would spare little, as a screen has some dozens of pictures.
    static readonly int MostMakers = Math.Clamp(Environment.ProcessorCount, 1, 4);

    readonly Rasteriser rasteriser = new();
    readonly ConcurrentBag<Rasteriser> makers = [];
    readonly TextureCache<DrawingKey> drawings = new(budgetBytes: 12 << 20);
    readonly TextureCache<TextKey> texts = new(budgetBytes: 3 << 20);
    readonly List<DrawingKey> listedDrawings = [];
    readonly List<TextKey> listedTexts = [];

    /// <summary>Whether pictures that are asked for are only listed, and given back blank.</summary>
    public bool IsListing { get; private set; }

    /// <summary>
    /// Has the drawing library settle in on as many threads as make a new screen's pictures, before the first screen.
    /// Safe on any thread.
    /// </summary>
    public static void WarmUp() =>
        Parallel.For(
            0,
            MostMakers,
            new ParallelOptions { MaxDegreeOfParallelism = MostMakers },
            _ => Rasteriser.WarmUp()
        );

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
        if (drawings.TryGet(key, out var picture))
            return picture.Texture;
        if (IsListing)
        {
            if (!listedDrawings.Contains(key))
                listedDrawings.Add(key);
            return default;
        }
        return drawings.Add(key, Draw(rasteriser, key), mipmaps: mipmaps).Texture;
    }

    /// <summary>The picture of text set in a rectangle.</summary>
    public Picture Of(string text, in TextStyle style, Vector2 box, float pixelsPerUnit)
    {
        var key = new TextKey(text, style, box, pixelsPerUnit);
        if (texts.TryGet(key, out var picture))
            return picture;
        if (IsListing)
        {
            if (!listedTexts.Contains(key))
                listedTexts.Add(key);
            return default;
        }
        var (bitmap, offset) = Draw(rasteriser, key);
        return texts.Add(key, bitmap, offset);
    }

    /// <summary>From now on, lists the pictures that are missing rather than making them.</summary>
    public void StartListing() => IsListing = true;

    /// <summary>
    /// Makes what was listed, side by side, and stops listing. <paramref name="meanwhile"/> is done on this thread while
    /// they are made: if <paramref name="isBesideWork"/>, it is long enough to be worth making even a few beside it.
    /// Whether anything was listed.
    /// </summary>
    public bool MakeListed(Action? meanwhile = null, bool isBesideWork = false)
    {
        IsListing = false;
        var listed = listedDrawings.Count + listedTexts.Count;
        try
        {
            // With nothing to do meanwhile, the few that a display in play changes at once are quicker made where they
            // are drawn. Made beside other work, they are made without handing the heap back; a new screen wants dozens.
            if (listed >= FewestMadeSideBySide || (listed > 0 && isBesideWork))
                MakeSideBySide(meanwhile, handBack: listed >= FewestMadeSideBySide);
            else
                meanwhile?.Invoke();
            return listed > 0;
        }
        finally
        {
            listedDrawings.Clear();
            listedTexts.Clear();
        }
    }

    /// <summary>Lets go of textures that have been idle for a while, which nothing waiting to be drawn can be.</summary>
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
        foreach (var maker in makers)
            maker.Dispose();
    }

    void MakeSideBySide(Action? meanwhile, bool handBack)
    {
        var drawn = new SKBitmap?[listedDrawings.Count];
        var set = new (SKBitmap Bitmap, Vector2 Offset)?[listedTexts.Count];
        try
        {
            var work = LargestFirst();
            var making = Task.Run(() => Make(work, drawn, set));
            try
            {
                meanwhile?.Invoke();
            }
            finally
            {
                making.Wait();
            }
            for (var i = 0; i < drawn.Length; i++)
            {
                // A photograph taken meanwhile may have made one of them already, where it was drawn.
                if (drawn[i] is { } bitmap && !drawings.TryGet(listedDrawings[i], out _))
                {
                    drawn[i] = null;
                    drawings.Add(listedDrawings[i], bitmap, mipmaps: listedDrawings[i].Mipmaps);
                }
            }
            for (var i = 0; i < set.Length; i++)
            {
                if (set[i] is var (bitmap, offset) && !texts.TryGet(listedTexts[i], out _))
                {
                    set[i] = null;
                    texts.Add(listedTexts[i], bitmap, offset);
                }
            }
        }
        finally
        {
            // Should anything fail, what was made but not handed on goes here.
            foreach (var bitmap in drawn)
                bitmap?.Dispose();
            foreach (var picture in set)
                picture?.Bitmap.Dispose();
        }
        // The pictures were made in the other threads' own heaps, which would keep the room for good.
        if (handBack)
            NativeHeap.HandBackFreedMemory();
    }

    // The largest go first, so that none is begun last and keeps the rest waiting: the title's scenery alone takes as
    // long to draw as all else on the boot screen.
    List<Listed> LargestFirst()
    {
        List<Listed> work = [];
        for (var i = 0; i < listedDrawings.Count; i++)
            work.Add(new Listed(i, listedDrawings[i].Width * listedDrawings[i].Height));
        for (var i = 0; i < listedTexts.Count; i++)
        {
            var (box, scale) = (listedTexts[i].Box, listedTexts[i].PixelsPerUnit);
            work.Add(new Listed(listedDrawings.Count + i, (int)(box.X * box.Y * scale * scale)));
        }
        work.Sort((a, b) => b.Pixels.CompareTo(a.Pixels));
        return work;
    }

    void Make(List<Listed> work, SKBitmap?[] drawn, (SKBitmap, Vector2)?[] set)
    {
        var next = -1;
        Parallel.For(
            0,
            MostMakers,
            new ParallelOptions { MaxDegreeOfParallelism = MostMakers },
            () => makers.TryTake(out var maker) ? maker : new Rasteriser(),
            (_, _, maker) =>
            {
                for (int i; (i = Interlocked.Increment(ref next)) < work.Count; )
                    Make(maker, work[i].Item, drawn, set);
                return maker;
            },
            makers.Add
        );
    }

    // What fails here is left unmade, to be made again where it is drawn, which fails as it would have without this.
    void Make(Rasteriser maker, int i, SKBitmap?[] drawn, (SKBitmap, Vector2)?[] set)
    {
        try
        {
            if (i < drawn.Length)
                drawn[i] = Draw(maker, listedDrawings[i]);
            else
                set[i - drawn.Length] = Draw(maker, listedTexts[i - drawn.Length]);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException) { }
    }

    static SKBitmap Draw(Rasteriser maker, in DrawingKey key) =>
        maker.Draw(key.Sprite, key.Size, key.Width, key.Height);

    static (SKBitmap, Vector2) Draw(Rasteriser maker, in TextKey key) =>
        maker.Draw(key.Text, key.Style, key.Box, key.PixelsPerUnit);

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LargestSide);

    /// <summary>One of the pictures listed, drawings first and then texts, and roughly how many pixels it has.</summary>
    readonly record struct Listed(int Item, int Pixels);

    readonly record struct DrawingKey(Sprite Sprite, Vector2 Size, int Width, int Height, bool Mipmaps);

    readonly record struct TextKey(string Text, TextStyle Style, Vector2 Box, float PixelsPerUnit);
}
