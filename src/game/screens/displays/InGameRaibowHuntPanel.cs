/*
 * Times a hunt and shows how many bots are left to catch. Setup takes two calls: SetInfo with the
 * level shows the display and starts the clock, and SetInfo without arguments writes the counters
 * when the map is ready. Each BotHuntDieEvent lowers the count, while a clock that runs out may
 * open the lose panel. A win or going home stops the clock.
 */
using Ninefold.Game.Modes.RainbowHunt;

namespace Ninefold.Game.Screens.Displays;

/// <summary>The hunt's display, which owns the level's clock and counts the bots that are still to be caught.</summary>
public sealed class InGameRaibowHuntPanel : InGamePanel
{
    /// <summary>The count of bots to catch.</summary>
    public required Label totalToiletTxt;
    public required Label totalPlayerTxt;
    public required Label timeTxt;

    public RawLevelRaibowHunt levelData = null!;

    /// <summary>
    /// Bots left to catch, starting from the level's KillBot.
    /// </summary>
    int totalBot;

    public CountDownProcessPause gameTimeCountDown { get; } = new();

    protected override bool PausesOnlyInGame => true;

    /// <summary>Starts the clock, which does not wait for the choice of a monster.</summary>
    public void SetInfo(RawLevelRaibowHunt level)
    {
        BeginLevel(GameType.RainbowHunt, Profile.IsFreeRunFlashRainbowHunt);
        levelData = level;
        totalBot = level.KillBot;
        Show();
        // Clears a clock left from an earlier level before the new one is started.
        StopClock();
        StartSequence(IeStartCountDown());
    }

    /// <summary>Writes the counters, once the map has its bots.</summary>
    public void SetInfo()
    {
        totalPlayerTxt.Text = "You\n1";
        // The first number comes from the map, but later ones come from totalBot, so totalKill and
        // KillBot must agree or the label jumps at the first catch.
        ShowLeftToCatch(RainbowHuntMapController.Instance.totalKill);
    }

    public void OnHome() => StopClock();

    public void OnAttack() => Player?.SetAttack();

    public override void RunFlash() =>
        UseBooster(ref Profile.IsFreeRunFlashRainbowHunt, "run_flash_rainbow_hunt", OnRewardRunFlashComplete);

    public override void OnRewardRunFlashComplete() => StartRunFlash();

    public override void OnOutAnimationStart() => Hub.bonusItemPanel.SetInfo();

    protected override void OnWake()
    {
        base.OnWake();
        // The counter lives as long as the panel, so its handlers are attached once on waking and
        // not on each enable.
        gameTimeCountDown.TimeUpdateCallback += OnCoolDownUpdate;
        gameTimeCountDown.TerminateCallback += OnCoolDownFinished;
    }

    protected override void OnEnable()
    {
        this.Listen<GameWinEvent>(WinCallback);
        this.Listen<ReviveRaibowHuntEvent>(ReviveRaibowHuntCallback);
        this.Listen<BotHuntDieEvent>(BotHuntDieCallback);
    }

    IEnumerator<Wait> IeStartCountDown()
    {
        yield return WaitUtils.WaitForFrame;
        // The level's time is read after the one-frame wait, from whatever levelData then holds.
        gameTimeCountDown.CountDownFrom(levelData.GameTime);
    }

    void OnCoolDownUpdate(int current) => timeTxt.Text = current.ToText();

    void OnCoolDownFinished()
    {
        // A clock that ends outside play, or during a change of map, must not cost the player the
        // level.
        if (!GameController.IsInGame || Game.IsChangingMap)
            return;
        Log.Info("Finish Time!!!");
        // Running out of time is not a loss by itself; the map's check decides.
        if (RainbowHuntMapController.Instance.CheckGameOver())
            Hub.losePanel.SetInfo();
    }

    /// <summary>
    /// A revived player gets the configured time, not the level's own GameTime.
    /// </summary>
    void ReviveRaibowHuntCallback(ReviveRaibowHuntEvent revived) =>
        gameTimeCountDown.CountDownFrom(Config.rainbowHuntGameTime);

    /// <summary>
    /// Lowered before it is shown: with 5 left, a catch writes 4.
    /// </summary>
    void BotHuntDieCallback(BotHuntDieEvent caught) => ShowLeftToCatch(--totalBot);

    void WinCallback(GameWinEvent won)
    {
        // Other modes raise this event too, and their wins must leave this display alone.
        if (Game._gameType != GameType.RainbowHunt)
            return;
        StopClock();
        Hide();
    }

    void ShowLeftToCatch(int count) => totalToiletTxt.Text = "Kill\n" + count.ToText();

    void StopClock()
    {
        // Both steps are needed: the sequence may still be waiting to start the count, and the
        // counter may already be running.
        StopAllSequences();
        gameTimeCountDown.Cancel();
    }
}
