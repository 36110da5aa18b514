/*
 * Checks the size of a mip chain and the averaging that fills its smaller levels.
 */
using Ninefold.Desktop.Rendering.Gpu;

namespace Ninefold.Tests.Desktop.Rendering;

public class MipChainTests
{
    /// <summary>
    /// Each side halves, rounding down but not below 1, so 5 by 2 goes to 2 by 1 and then 1 by 1.
    /// </summary>
    [Theory]
    [InlineData(4, 4, 3, 16 + 4 + 1)]
    [InlineData(5, 2, 3, 10 + 2 + 1)]
    [InlineData(1, 8, 4, 8 + 4 + 2 + 1)]
    public void EveryLevelDownToOnePixelIsLaidOut(int width, int height, int levels, int length)
    {
        Assert.Equal(levels, MipChain.Levels(width, height));
        Assert.Equal(length, MipChain.Length(width, height));
    }

    [Fact]
    public void EachLevelIsTheMeanOfTheOneAboveChannelByChannel()
    {
        // Premultiplied colours packed as the texture reads them; each channel is meaned apart from the others.
        uint[] chain = new uint[MipChain.Length(4, 2)];
        uint[] picture =
        [
            0x04030201,
            0x08070605,
            0xFF000000,
            0x000000FF,
            0x0C0B0A09,
            0x100F0E0D,
            0xFF000000,
            0x000000FF,
        ];
        picture.CopyTo(chain, 0);

        MipChain.Fill(chain, 4, 2);

        // The lowest bytes 1, 5, 9 and 13 average 7. Halves round up: 127.5 becomes 0x80, and 7
        // with 0x80 gives 67.5, stored as 0x44.
        Assert.Equal<uint>([0x0A090807, 0x80000080, 0x45050444], chain[8..]);
    }
}
