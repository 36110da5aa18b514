/*
 * Builds the displays that come up without being asked for: the start countdown, the ad break
 * warning with its box, the idle ad notice, the ad spinner and the loading cover. Each method
 * makes a root with its own panel order, adds the art, and returns a component that holds the
 * parts that change. Texts that count start out empty.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Common;

/// <summary>What comes and goes by itself: the countdown, the ad breaks and the spinners.</summary>
static class OverlayLayouts
{
    public static CountDownStartPanel Countdown()
    {
        var root = Panels.Overlay("Countdown", PanelOrder.Countdown, enabledWhileHidden: true);
        // Below the player, since the count is the time to look the map over.
        var line = root.AddRibbon(At.Bottom(0, 160).Sized(500, 80), "", Palette.Purple);
        line.Plate.Add(new Fidget { Pulse = 0.025f, Period = 1 });
        return root.Add(new CountDownStartPanel { countDownTxt = line });
    }

    public static AdBreakPanel AdBreak()
    {
        AdBreakPanel panel = null!;
        var root = Panels.Overlay("Ad break", PanelOrder.AdBreak, enabledWhileHidden: true);
        var bar = root.AddProgressBar(At.Bottom(0, 60).Sized(380, 44), Palette.Orange, Icons.Video);

        // Only the box blocks: the player runs on during the warning.
        var box = root.AddChild(Canvases.Make("Continue box", PanelOrder.AdBreak + 1, blocks: true));
        // The box is a canvas of its own, one order above the bar's, so the dimmer and the window
        // cover the bar as well.
        box.AddDimmer();
        var window = box.AddWindow(At.Center().Sized(540, 340), "Ad break", Palette.Orange);
        window.AddParagraph(At.Center(0, 36).Sized(440, 90), "Catch your breath. The monsters will wait for you.");
        window.AddButton(
            At.Bottom(0, 92).Sized(290, 80),
            Palette.Green,
            "Continue",
            () => panel.Continue(),
            Icons.Play,
            Shortcut.Confirm
        );
        // Switched off separately from the root, so that the warning bar can be seen while the box
        // is not.
        box.Active = false;
        return panel = root.Add(
            new AdBreakPanel
            {
                panel = box,
                progress = bar,
                time = bar.Plate.AddLabel(At.Fill(), "", 24),
            }
        );
    }

    public static ADSBreakPanel IdleAdBreak()
    {
        var root = Panels.Overlay("Idle ad break", PanelOrder.IdleAdBreak, enabledWhileHidden: true);
        var plate = root.AddCard(At.BottomLeft(140, 50).Sized(220, 56), Palette.Orange, Plates.Round);
        plate.AddImage(At.Left(22).Sized(66), Icons.Video);
        // The words and the number are separate labels, so a change of the count leaves the words
        // in place.
        plate.AddLabel(At.Center(2, 1).Sized(100, 50), "Ad in", 28);
        return root.Add(
            new ADSBreakPanel { txCount = plate.AddLabel(At.Right(38, 1).Sized(50), "", 34, Palette.Yellow) }
        );
    }

    public static LoadingAdsPanel AdSpinner()
    {
        var root = Panels.FullScreen("Ad spinner", PanelOrder.AdSpinner, enabledWhileHidden: true);
        root.AddDimmer();
        return root.Add(new LoadingAdsPanel { loadingTrans = AddSpinner(root, 20, "One moment...") });
    }

    public static LoadingBgPanel LoadingCover()
    {
        var root = Panels.FullScreen("Loading cover", PanelOrder.Loading);
        // The menu is already going, and has nothing behind it.
        root.Get<UIPanel>().showSeconds = 0.05f;
        // Comes first so that the scenery, the wordmark and the spinner lie over it.
        root.AddBackdrop(Color.Hex(0x2f8fff), Color.Hex(0xb8f4ff));
        root.AddImage(At.Bottom(0, 200), TitleScenery.Strip);
        root.AddImage(At.Center(0, 250).Sized(640, 153), Logo.Wordmark);
        return root.Add(new LoadingBgPanel { loadingTrans = AddSpinner(root, 120, "Loading...") });
    }

    /// <summary>
    /// Centres the caption 76 units below the spinner, whose lower edge is at 48, so the two stay
    /// clear of each other: with y 20 the caption sits at -56. The returned transform is the
    /// spinner's alone, so moving or turning it leaves the caption still.
    /// </summary>
    static Transform AddSpinner(SceneObject root, float y, string text)
    {
        root.AddLabel(At.Center(0, y - 76), text, 30);
        return root.AddImage(At.Center(0, y).Sized(96), Icons.Spinner).Transform;
    }
}
