/*
 * Builds the boot screen on a canvas of its own: sky, drifting clouds, title scenery and logo,
 * then the progress bar and two labels. Build returns the root together with those three widgets,
 * so its caller can write to them without searching the tree. The bar starts empty and both labels
 * blank, so they show nothing until then.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts;

/// <summary>The boot screen: its dormant root, and the three widgets that the start sequence writes to.</summary>
public sealed record BootLayout(SceneObject Root, Image Progress, Label LoadingText, Label VersionText)
{
    /// <summary>
    /// Made on first use and shared by all the clouds, which differ only in the size they are shown
    /// at.
    /// </summary>
    static VectorSprite Cloud => field ??= new(new(180, 80), Doodles.Cloud.Placed(88, 78));

    public static BootLayout Build()
    {
        var root = Canvases.Make("Boot screen", PanelOrder.Loading);
        root.AddBackdrop(Color.Hex(0x2f8fff), Color.Hex(0xb8f4ff));
        root.AddSunburst(At.Center(0, 165).Sized(760), Color.White.WithAlpha(0.6f));
        AddCloud(root, At.TopLeft(130, 100), 1.2f);
        AddCloud(root, At.TopRight(140, 70), 0.9f);
        AddCloud(root, At.Right(40, 130), 1.1f);
        AddCloud(root, At.Left(30, 110), 0.8f);
        root.AddImage(At.Bottom(0, 200), TitleScenery.Strip);
        root.AddImage(At.Center(0, 195), Logo.Wordmark);
        root.AddLabel(At.Center(0, 68), "Nine games. One more go!", 32);

        var progress = root.AddProgressBar(At.Bottom(0, 40).Sized(560, 38), Palette.Green);
        progress.FillAmount = 0;
        var loading = root.AddLabel(At.Bottom(0, 80), "", 26);
        var version = root.AddLabel(
            At.BottomRight(150, 24).Sized(260, 30),
            "",
            Lettered.Bold(18) with
            {
                Align = TextAlign.Right,
            }
        );
        return new(root, progress, loading, version);
    }

    /// <summary>
    /// The scale sets both size and pace: 1.2 gives 216 by 96 and a period of 7.2, 0.8 gives 144 by
    /// 64 and 4.8, so clouds of different sizes drift out of step.
    /// </summary>
    static void AddCloud(SceneObject root, At at, float scale) =>
        root.AddImage(at.Sized(180 * scale, 80 * scale), Cloud)
            .Object.Add(new Fidget { Sway = new(16, 0), Period = 6 * scale });
}
