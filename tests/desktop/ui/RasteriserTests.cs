/*
 * Draws icons and text into bitmaps and inspects the pixels, and compares path strings made under
 * two cultures. The tests that draw share one Rasteriser, which is disposed after each test, and
 * dispose of the bitmaps they get from it.
 */
using System.Globalization;
using Ninefold.Content.Layouts.Kit;
using Ninefold.Desktop.UI;
using SkiaSharp;

namespace Ninefold.Tests.Desktop.UI;

public sealed class RasteriserTests : IDisposable
{
    const string Sentence = "The quick brown fox jumps over the lava";

    static readonly TextStyle Plain = new(30, Color.White);

    readonly Rasteriser rasteriser = new();

    public void Dispose() => rasteriser.Dispose();

    [Fact]
    public void EveryIconDrawsSomething()
    {
        // Reflection takes in each public property of Icons, so a new icon is tested without a
        // change here. They must all be convertible to Sprite.
        foreach (var icon in typeof(Icons).GetProperties())
        {
            using var bitmap = rasteriser.Draw((Sprite)icon.GetValue(null)!, new(100), 50, 50);
            Assert.True(bitmap.Pixels.Count(pixel => pixel.Alpha > 200) > 200, icon.Name);
        }
    }

    [Fact]
    public void FiguresReadTheSameWhereDecimalsHaveCommas()
    {
        string expected = Paths();
        // The invariant culture is read-only, so a clone takes the changed separator.
        var (usual, commas) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        string actual = Paths();
        // The culture goes back before the assertion, so a mismatch does not leave commas set for
        // whatever runs next on this thread.
        CultureInfo.CurrentCulture = usual;
        Assert.Equal(expected, actual);

        static string Paths() =>
            Figure.Box(0.5f, 1.5f, 9.5f, 7.5f, 2.5f, default).Path
            + Figure.Circle(0.5f, 0.5f, 1.25f, default).Path
            + Pen.StarShape(0, 0, 9, 4, 5, default).Path
            + Pen.Wedge(0, 0, 9, 10, 50, default).Path;
    }

    /// <summary>
    /// With neither option the text stays on one line and runs off the side. Wrapping alone brings
    /// it within the width but makes it too tall; shrinking fits it both ways.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, true)]
    public void LongTextStaysInItsRectangleAsFarAsItsStyleAsks(bool wrap, bool shrink, bool fitsAcross, bool fitsDown)
    {
        var box = new Vector2(240, 60);
        var (bitmap, offset) = rasteriser.Draw(Sentence, Plain with { Wrap = wrap, ShrinkToFit = shrink }, box, 2);
        using (bitmap)
        {
            const float Margin = 6;
            // The bitmap is drawn at scale 2, so the box of 240 by 60 covers 480 by 120 pixels.
            // The margin allows 6 pixels over on each side.
            Assert.Equal(fitsAcross, offset.X >= -Margin && offset.X + bitmap.Width <= 2 * box.X + Margin);
            Assert.Equal(fitsDown, offset.Y >= -Margin && offset.Y + bitmap.Height <= 2 * box.Y + Margin);
        }
    }

    [Fact]
    public void ATagColoursOnlyItsOwnLetters()
    {
        using var bitmap = rasteriser.Draw("H <color=#ff0000>H</color>", Plain, default, 1).Bitmap;
        // Groups pixel columns by exact colour, so blended edge pixels fall under other keys. If
        // either colour is missing, Max or Min throws on the empty group and the test fails.
        var columns = bitmap.Pixels.Index().ToLookup(pixel => pixel.Item, pixel => pixel.Index % bitmap.Width);
        Assert.True(columns[SKColors.White].Max() < columns[SKColors.Red].Min());
    }

    [Theory]
    [InlineData(" ")]
    [InlineData("\n")]
    [InlineData("<color=red></color>")]
    public void TextWithoutLettersIsBlank(string text)
    {
        using var bitmap = rasteriser.Draw(text, Lettered.Bold(30), default, 1).Bitmap;
        Assert.All(bitmap.Pixels, pixel => Assert.Equal(0, pixel.Alpha));
    }
}
