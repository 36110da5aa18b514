using System.Numerics;

namespace Ninefold.Desktop.Rendering.Gpu;

/// <summary>A picture followed by each of its halvings down to a single pixel, laid out as a texture takes them.</summary>
public static class MipChain
{
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The pixels of all the levels together.</summary>
    public static int Length(int width, int height)
    {
        var length = 0;
        for (var level = 0; level < Levels(width, height); level++)
            length += Half(width, level) * Half(height, level);
        return length;
    }

    /// <summary>Works out every level after the first, which the chain must begin with.</summary>
    public static void Fill(Span<uint> chain, int width, int height)
    {
        for (var level = 1; level < Levels(width, height); level++)
        {
            var (w, h) = (Half(width, level - 1), Half(height, level - 1));
            Halve(chain[..(w * h)], w, h, chain[(w * h)..]);
            chain = chain[(w * h)..];
        }
    }

    static int Half(int length, int times) => Math.Max(1, length >> times);

    // Each pixel is the mean of the two by two above it, channel by channel. Of an odd count, the last column or row
    // is left out, and a line one pixel thin is taken with itself.
    static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> to)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = (2 * y * width, Math.Min(2 * y + 1, height - 1) * width);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, width - 1));
                to[y * halfWidth + x] = Mean(
                    from[top + left],
                    from[top + right],
                    from[bottom + left],
                    from[bottom + right]
                );
            }
        }
    }

    static uint Mean(uint a, uint b, uint c, uint d)
    {
        uint mean = 0;
        for (var shift = 0; shift < 32; shift += 8)
        {
            var sum = (a >> shift & 0xFF) + (b >> shift & 0xFF) + (c >> shift & 0xFF) + (d >> shift & 0xFF);
            mean |= (sum + 2) / 4 << shift;
        }
        return mean;
    }
}
