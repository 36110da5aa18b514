/*
 * Builds the toilet search's display from DisplayLayout: an attack button, tallies of toilets and
 * players, a clock, and a bar at the bottom that states the goal.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The display of the toilet search.</summary>
static class SeekDisplay
{
    public static InGameToiletSeekPanel Build(UIMainManager hub)
    {
        // It must hear of a revive while a death has it hidden.
        var layout = new DisplayLayout<InGameToiletSeekPanel>("Toilet seek display", enabledWhileHidden: true);
        layout.AddAction("Attack", Icons.Attack, display => display.OnAttack());
        // The tallies take counter spots 0 and 1 in the order written here. The goal bar reuses
        // the counter widget at a place of its own, so it uses up no spot, and its Plate is passed
        // so that the panel holds the whole bar and not just the text.
        return layout.Finish(
            hub,
            new InGameToiletSeekPanel
            {
                levelTxt = layout.Level,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                totalToiletTxt = layout.AddTally(Icons.Toilet, Palette.Pink),
                totalPlayerTxt = layout.AddTally(Icons.Human, Palette.Purple),
                timeTxt = layout.AddTimer(),
                pause = layout.Pause,
                targetBar = layout
                    .Root.AddCounter(
                        At.Bottom(0, 44).Sized(350, 46),
                        Icons.Target,
                        Palette.Purple,
                        "Knock out every toilet!"
                    )
                    .Plate,
            }
        );
    }
}
