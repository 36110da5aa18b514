/*
 * Builds the toilet battle's display: the shared parts from DisplayLayout, an attack button, a
 * shield booster, and counters for toilets and players.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The display of the battle against the toilets.</summary>
static class BattleDisplay
{
    public static InGameToiletSeek2Panel Build(UIMainManager hub)
    {
        var layout = new DisplayLayout<InGameToiletSeek2Panel>("Toilet battle display");
        layout.AddAction("Attack", Icons.Attack, display => display.OnAttack());
        // Takes booster spot 1, since the layout's constructor gave spot 0 to the run flash.
        var shield = layout.AddBooster(Palette.Green, Icons.Shield, "Shield", display => display.Shield());
        // Initialisers run in written order, so toilets get counter spot 0 and players spot 1;
        // swapping the two lines swaps them on screen.
        return layout.Finish(
            hub,
            new InGameToiletSeek2Panel
            {
                levelTxt = layout.Level,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                btShield = shield.Button,
                videoIconShield = shield.VideoMark,
                totalToiletTxt = layout.AddCounter(Icons.Toilet, Palette.Pink),
                totalPlayerTxt = layout.AddCounter(Icons.Human, Palette.Green),
            }
        );
    }
}
