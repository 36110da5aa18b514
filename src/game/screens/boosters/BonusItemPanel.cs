/*
 * Shows two countdowns but runs no clock of its own: callers pass in the seconds. Time and
 * visibility are set apart, so writing a time does not bring its bar up, and SetInfo hides the
 * bars without clearing their texts.
 */
namespace Ninefold.Game.Screens.Boosters;

/// <summary>The time left on the speed booster and the shield.</summary>
public sealed class BonusItemPanel : GamePanel
{
    public required SceneObject speedUpBar;
    public required SceneObject shieldBar;
    public required Label speedUpCooldownTxt;
    public required Label shieldCooldownTxt;

    /// <summary>Hides both.</summary>
    public void SetInfo() => speedUpBar.Active = shieldBar.Active = false;

    public void SetInfoSpeedUpItem(int seconds) => speedUpCooldownTxt.Text = TimeUtils.FormatTime(seconds);

    public void SetInfoShieldItem(int seconds) => shieldCooldownTxt.Text = TimeUtils.FormatTime(seconds);

    public void SetActiveSpeedUpItemBar(bool isShown) => speedUpBar.Active = isShown;

    public void SetActiveShieldItemBar(bool isShown) => shieldBar.Active = isShown;
}
