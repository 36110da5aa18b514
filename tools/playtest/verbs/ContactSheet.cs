/*
 * Collects picture files with captions, then draws them row by row into a grid of fixed width and
 * writes it as a PNG. Add only remembers the path, so each file must still exist when Save runs.
 */
using Ninefold.Desktop.Window;
using SkiaSharp;

namespace Ninefold.Playtest.Verbs;

/// <summary>Many pictures on one, each small and with its name beneath.</summary>
sealed class ContactSheet
{
    const int Width = 1920;
    const int Gap = 6;
    const int CaptionHeight = 28;
    const int CaptionSize = 17;

    readonly List<(string File, string Caption)> pictures = [];

    public void Add(string file, string caption) => pictures.Add((file, caption));

    public void Save(string path)
    {
        // Five pictures give 3 columns and 2 rows. Past sixteen the columns stay at 4 and the
        // sheet only grows downward.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(pictures.Count)), 2, 4);
        // At least one row keeps the sheet's height above zero when nothing was added.
        var rows = Math.Max(1, (pictures.Count + columns - 1) / columns);
        // With 3 columns each picture is 1914 / 3 - 6 = 632 wide, and its height follows the
        // window's proportions.
        var width = (Width - Gap) / columns - Gap;
        var height = width * GameWindow.Size.Height / GameWindow.Size.Width;

        using var sheet = SKSurface.Create(new SKImageInfo(Width, Gap + rows * (height + CaptionHeight)));
        using var typeface = SKTypeface.FromStream(
            typeof(GameWindow).Assembly.GetManifestResourceStream("Inter-Bold.ttf")
        );
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        sheet.Canvas.Clear(SKColor.Parse("#2a1f4d"));
        foreach (var (i, (file, caption)) in pictures.Index())
        {
            var (x, y) = (Gap + i % columns * (width + Gap), Gap + i / columns * (height + CaptionHeight));
            using var picture = SKImage.FromEncodedData(file);
            sheet.Canvas.DrawImage(picture, SKRect.Create(x, y, width, height), sampling);
            // Text is placed by its baseline, so the caption is moved down by its own size to
            // clear the picture.
            sheet.Canvas.DrawText(caption, x, y + height + CaptionSize + 2, SKTextAlign.Left, font, ink);
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }
}
