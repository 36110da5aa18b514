/*
 * Shows the flood's warnings and its two boosters, run flash and wings. SetInfo clears the old
 * warning and prepares the level before showing the display; after that, callers switch the text
 * between the countdown to the lava and the time it still lasts.
 */
namespace Ninefold.Game.Screens.Displays;

/// <summary>The flood's display, which announces the lava.</summary>
public sealed class InGameLava2Panel : LavaDisplay
{
    public required Label lavaNotiTxt;
    public RawLevelTheLava2? levelData;

    public void SetInfo(RawLevelTheLava2 level)
    {
        SetTextEmpty();
        // UseBooster turns these flags true once the free use is spent, so they also say whether
        // the button needs the video mark.
        BeginLevel(GameType.TheLava2, Profile.IsFreeRunFlashLava2, Profile.IsFreeWingLava2);
        Hub.tutorialManager.SetInfor(GameType.TheLava2);
        levelData = level;
        Show();
    }

    public void SetText1(int seconds) =>
        lavaNotiTxt.Text = "The floor will become lava in " + seconds.ToText() + " second";

    public void SetText2(int seconds) =>
        lavaNotiTxt.Text = "The floor is lava for " + seconds.ToText() + " more seconds";

    public void SetTextEmpty() => lavaNotiTxt.Text = "";

    public override void RunFlash() =>
        UseBooster(ref Profile.IsFreeRunFlashLava2, "run_flash_lava2", OnRewardRunFlashComplete, clicksForVideo: true);

    public override void WingActive() => UseBooster(ref Profile.IsFreeWingLava2, "wing_active_lava2", OnRewardWing);

    public override void OnRewardWing()
    {
        base.OnRewardWing();
        Track.RewardComplete();
    }

    public override void Setting() => OnSetting();

    public void OnSetting()
    {
        // This must call the base version: Setting leads here, so calling Setting would never end.
        base.Setting();
        TrackingManager.TrackEvent("setting_click");
    }

    public void OnHome() => Hide();
}
