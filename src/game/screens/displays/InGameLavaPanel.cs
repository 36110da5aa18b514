/*
 * Presents the lava climb and controls its alarm. SetInfo readies the boosters, unmutes the alarm
 * with its sign hidden, and shows the display. While enabled it posts a notice for each bot that
 * dies, and mutes the alarm and hides on a win or the player's death.
 */
using Ninefold.Engine.Audio;

namespace Ninefold.Game.Screens.Displays;

/// <summary>The climb's display, which warns of the lava and names the bots that it caught.</summary>
public sealed class InGameLavaPanel : LavaDisplay
{
    public required SceneObject warning;
    public required AudioSource warningSource;

    /// <summary>Where the notices about bots appear.</summary>
    public required Transform botParent;
    public required Label timeTxt;
    public required SceneObject pause;
    public required SceneObject targetBar;
    public RawLevelTheLava? levelData;

    /// <summary>
    /// Zero until a level has been set.
    /// </summary>
    public int GameTime => levelData?.GameTime ?? 0;

    public void SetInfo(RawLevelTheLava level)
    {
        BeginLevel(GameType.TheLava, Profile.IsFreeRunFlashLava, Profile.IsFreeWingLava);
        Hub.bonusItemPanel.SetInfo();
        // OnHome and Silence leave the source muted, so each level has to lift that again.
        warningSource.Mute = false;
        SetActiveWarning(false);
        levelData = level;
        Show();
        StartSequence(IeStartGameTime());
    }

    public void SetActiveWarning(bool isActive) => warning.Active = isActive;

    /// <summary>
    /// Despite its name, true shows the pause button and the target bar, and false hides them.
    /// </summary>
    public void SetHideEditor(bool isActive) => pause.Active = targetBar.Active = isActive;

    public override void RunFlash() =>
        UseBooster(ref Profile.IsFreeRunFlashLava, "run_flash_lava1", OnRewardRunFlashComplete);

    public override void WingActive() => UseBooster(ref Profile.IsFreeWingLava, "wing_active_lava1", OnRewardWing);

    public override void OnPause()
    {
        base.OnPause();
        // The ad is requested after the base has handled the pause.
        AdManager.Instance.ShowInterstitialAds("pause_panel");
    }

    public override void Setting()
    {
        base.Setting();
        AdManager.Instance.ShowInterstitialAds("setting_panel");
    }

    public void OnHome() => warningSource.Mute = true;

    /// <summary>For a level with a time limit. As it is, the lava is the only clock.</summary>
    public void OnTimerStep(int secondsLeft)
    {
        // Late steps outside play leave the label alone, and a negative number is written as 0.
        if (GameController.IsInGame)
            timeTxt.Text = Math.Max(secondsLeft, 0).ToText();
    }

    /// <inheritdoc cref="OnTimerStep"/>
    public void OnTimerEnd()
    {
        // With no player, or one who already cannot move, the time-up screen is not shown.
        if (Player is not { CanMove: true } player)
            return;
        // The player is set idle before the lose panel opens.
        player.SetIdle();
        Hub.losePanel.SetInfoTheLavaGame(timeUp: true);
    }

    public override void OnOutAnimationStart() => Hub.bonusItemPanel.SetInfo();

    /// <summary>Where a level's own clock would start. None runs: the lava is the only clock.</summary>
    static IEnumerator<Wait> IeStartGameTime()
    {
        yield return WaitUtils.WaitForFrame;
    }

    protected override void OnEnable()
    {
        this.Listen<ReviveTheLavaEvent>(ReviveTheLavaCallback);
        this.Listen<GameWinEvent>(GameWinEventCallback);
        this.Listen<PlayerDieEvent>(PlayerDieCallback);
        this.Listen<BotDieEvent>(BotDieEventCallback);
    }

    protected override void OnStart() => SetActiveWarning(false);

    // The alarm rests while the game is paused.
    protected override void OnUpdate() => warningSource.Volume = Time.Scale > 0 ? 1 : 0;

    void ReviveTheLavaCallback(ReviveTheLavaEvent revived)
    {
        // Only a revive after a time-up concerns the clock; one after another death changes
        // nothing here.
        if (revived.IsTimeUp)
            StartSequence(IeStartGameTime());
    }

    void GameWinEventCallback(GameWinEvent won) => Silence();

    void PlayerDieCallback(PlayerDieEvent died) => Silence();

    void BotDieEventCallback(BotDieEvent died) => AnnounceFound(died.Name, botParent);

    void Silence()
    {
        // OnUpdate keeps rewriting the volume, so silence has to come from Mute: a volume of 0 set
        // here would be overwritten.
        warningSource.Mute = true;
        Hide();
    }
}
