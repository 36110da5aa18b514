/*
 * Builds the avalanche's display from the shared DisplayLayout, with two boosters and a progress
 * bar for each. The widgets are made first and handed over in Finish, which also gives the
 * buttons' handlers the panel they call. A small component moves the countdown's ribbon for as
 * long as the display is enabled.
 */
using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Displays;

/// <summary>The display of the slopes.</summary>
static class AvalancheDisplay
{
    public static IngameTheAvalanchePanel Build(UIMainManager hub)
    {
        var layout = new DisplayLayout<IngameTheAvalanchePanel>("Avalanche display");
        var slowDown = layout.AddBooster(Palette.Purple, Icons.SlowDown, "Slow", display => display.OnSlowDown());
        var shield = layout.AddBooster(Palette.Orange, Icons.ShapedBlock, "Block", display => display.OnShapedBlock());
        var slowDownBar = layout.Root.AddProgressBar(BarPlace(0), Palette.Purple, Icons.SlowDown);
        var shieldBar = layout.Root.AddProgressBar(BarPlace(1), Palette.Orange, Icons.ShapedBlock);
        // Reads the ribbon from the hub at once, so the hub's countdown panel must be built before
        // this display.
        layout.Root.Add(new RibbonLift(hub.countDownStartPanel.countDownTxt.Plate.Transform));
        return layout.Finish(
            hub,
            new IngameTheAvalanchePanel
            {
                levelTxt = layout.Level,
                jumpBtn = layout.Jump,
                btRunFlash = layout.RunFlash.Button,
                videoIcon = layout.RunFlash.VideoMark,
                timeInfoTxt = layout.AddGoal(),
                slowDownVideoIcon = slowDown.VideoMark,
                shapedBlockVideoIcon = shield.VideoMark,
                slowDownProgress = slowDownBar,
                shapeBlockProgress = shieldBar,
                slowDownBar = slowDownBar.Plate,
                shapedBlockBar = shieldBar.Plate,
            }
        );
    }

    /// <summary>
    /// Borrows the counter spots without using up the layout's count, so a later AddCounter would
    /// start at spot 0, on the first bar.
    /// </summary>
    static At BarPlace(int index) => HudSpots.Counter(index).Moved(28, 0).Sized(180, 30);

    /// <summary>Holds the countdown's ribbon up while the display is on. In its usual place it hides the finish line.</summary>
    sealed class RibbonLift(Transform ribbon) : Component
    {
        const float Lift = 140;

        /// <summary>
        /// Sets the place outright, so enabling twice raises it no further. Disabling sets zero,
        /// which must be its resting place.
        /// </summary>
        protected override void OnEnable() => ribbon.LocalPosition = Vector3.Up * Lift;

        protected override void OnDisable() => ribbon.LocalPosition = Vector3.Zero;
    }
}
