/*
 * Runs the ColorDisplay rounds for the colour drop, each lasting the level's TimeRound. Unlike the
 * base, it also hides when the player dies, and it ignores pause and settings outside play.
 */
namespace Ninefold.Game.Screens.Displays;

/// <summary>The colour drop's display.</summary>
public sealed class InGameColorDropPanel : ColorDisplay
{
    public ColorDropInfo levelData = null!;

    protected override GameType Mode => GameType.ColorDrop;
    protected override int RoundSeconds => levelData.TimeRound;
    protected override bool PausesOnlyInGame => true;

    public void SetInfo(ColorDropInfo level, string turn)
    {
        levelData = level;
        BeginLevel(turn, Profile.IsFreeRunFlashColorDrop);
    }

    public override void RunFlash() =>
        UseBooster(ref Profile.IsFreeRunFlashColorDrop, "run_flash_color_drop", OnRewardRunFlashComplete);

    public override void OnRewardRunFlashComplete() => StartRunFlash();

    /// <summary>
    /// The base hides the bonus bars as closing starts; this also catches one shown during the
    /// animation.
    /// </summary>
    public override void OnOutAnimationFinish() => Hub.bonusItemPanel.SetInfo();

    protected override void OnPlayerDied()
    {
        base.OnPlayerDied();
        Hide();
    }
}
