/*
 * Runs the ColorDisplay rounds for the colour run, each lasting the level's TimeTurn.
 */
namespace Ninefold.Game.Screens.Displays;

/// <summary>The colour run's display.</summary>
public sealed class InGameColorBlockRunPanel : ColorDisplay
{
    public ColorBlockLevelInfo levelData = null!;

    protected override GameType Mode => GameType.ColorBlockRun;
    protected override int RoundSeconds => levelData.TimeTurn;

    public void SetInfo(ColorBlockLevelInfo level, string turn)
    {
        // Stored first, because BeginLevel reads RoundSeconds, which comes from this level.
        levelData = level;
        BeginLevel(turn, Profile.IsFreeRunFlashColorRun);
    }

    public override void RunFlash() =>
        UseBooster(ref Profile.IsFreeRunFlashColorRun, "run_flash_color_run", OnRewardRunFlashComplete);

    public override void OnInAnimationStart() => Hub.BarPanel.Hide();
}
