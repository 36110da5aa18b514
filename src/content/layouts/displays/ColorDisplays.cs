/*
 * Builds the displays of the colour run and the colour drop. Run and Drop each start a
 * DisplayLayout and a panel with the shared fields set, then pass both to one Finish. That adds
 * the colour bar, clock, tally, signs and notice list, and only then lets the layout attach the
 * panel to the hub.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The displays of the two colour modes, which look alike.</summary>
static class ColorDisplays
{
    public static InGameColorBlockRunPanel Run(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameColorBlockRunPanel>("Color run display");
        return Finish(
            hub,
            layout,
            Icons.Flag,
            new()
            {
                levelTxt = layout.Level,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
            }
        );
    }

    public static InGameColorDropPanel Drop(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameColorDropPanel>("Color drop display");
        return Finish(
            hub,
            layout,
            Icons.Tiles,
            new()
            {
                levelTxt = layout.Level,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
            }
        );
    }

    /// <summary>
    /// Works for both modes because the fields it sets belong to ColorDisplay; a field of one mode
    /// must be set by its caller.
    /// </summary>
    static T Finish<T>(UIMainManager hub, DisplayLayout<T> layout, Sprite roundIcon, T display)
        where T : ColorDisplay
    {
        // The colour and the clock sit side by side, to be read in one glance, and leave the horizon clear.
        var bar = layout.Root.AddImage(At.Top(-70, 58).Sized(330, 88), Plates.Button(Color.White, 26));
        display.imgColorBar = bar;
        display.colorTxt = bar.Object.AddLabel(At.Fill(16, 0, 16, 8), "", 52);
        // The bar spans -235 to 95 across and the clock 120 to 260, which leaves a gap of 25.
        display.countDownTxt = layout.Root.AddTimer(At.Top(190, 56).Sized(140, 80));
        display.turnTxt = layout.AddTally(roundIcon, Palette.Purple);
        // Both signs land on the same spot, so showing them together would stack them.
        display.readyGo = AddSign(layout.Root, "READY?", Palette.Yellow);
        display.goGo = AddSign(layout.Root, "GO!", Palette.Green);
        display.botParent = layout.AddFoundList();
        return layout.Finish(hub, display);
    }

    static SceneObject AddSign(SceneObject root, string text, Color color)
    {
        var sign = root.AddImage(At.Top(0, 180).Sized(520, 130), Headline.Of(text, color)).Object;
        sign.Add(new Fidget { Pulse = 0.07f, Period = 0.6f });
        return sign;
    }
}
