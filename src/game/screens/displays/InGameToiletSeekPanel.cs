/*
 * Runs the search's clock and shows the time left, the counts of both sides and the goal. SetInfo
 * starts the countdown a frame after showing the display, and the clock's callbacks, wired in
 * OnWake, write the time and check for a loss at the end. A death hides the display, a revive
 * shows it and restarts the clock, and a win stops the clock.
 */
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Game.Screens.Displays;

/// <summary>The search's display, which owns the level's clock.</summary>
public sealed class InGameToiletSeekPanel : ToiletPanel
{
    /// <summary>Just after the countdown.</summary>
    const float TargetBarDelay = 6.1f;

    public required Label timeTxt;
    public required SceneObject pause;

    /// <summary>The goal.</summary>
    public required SceneObject targetBar;

    readonly CountDownProcessPause gameTimeCountDown = new();

    public void SetInfo(RawLevelToiletHideSeek levelData, int enemyCount, int botCount)
    {
        Hub.bonusItemPanel.SetInfo();
        BeginLevel(GameType.ToiletHideSeek, Profile.IsFreeRunFlashToiletSeek);
        SetCounts(enemyCount, botCount);
        // Drops waits left from an earlier showing, such as a clock about to start. It has to come
        // before Show and the new countdown, or it could stop the waits that they begin.
        StopAllSequences();
        Show();
        StartSequence(IeStartCountDown(levelData.GameTime));
    }

    // Each time it comes in, after a revive too, the goal waits for the end of the countdown.
    public override void OnInAnimationStart()
    {
        targetBar.Active = false;
        StartSequence(IeShowTargetBar());
    }

    public override void RunFlash() =>
        UseBooster(ref Profile.IsFreeRunFlashToiletSeek, "run_flash_toilet_seek", OnRewardRunFlashComplete);

    public void SetHideEditor(bool isActive) => pause.Active = targetBar.Active = isActive;

    public override void OnOutAnimationFinish()
    {
        base.OnOutAnimationFinish();
        // PlayerDieEvent only hides the display, so after a death the clock is stopped here, once
        // the display has gone.
        gameTimeCountDown.Cancel();
    }

    protected override void WriteCounts()
    {
        totalToiletTxt.Text = "Toilets\n" + totalEnemy.ToText();
        totalPlayerTxt.Text = "Player\n" + totalBot.ToText();
    }

    protected override void OnWake()
    {
        base.OnWake();
        gameTimeCountDown.TimeUpdateCallback += current => timeTxt.Text = current.ToText();
        gameTimeCountDown.TerminateCallback += OnCoolDownFinished;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<ReviveToiletSeekEvent>(_ => OnRevive());
        this.Listen<PlayerDieEvent>(_ => Hide());
        this.Listen<GameWinEvent>(_ => OnWin());
    }

    void OnRevive()
    {
        // A death took the display away.
        Show();
        // A revive grants the whole configured time, whatever was left at the death and whatever
        // GameTime the level had.
        gameTimeCountDown.CountDownFrom(Config.toiletSeekGameTime);
    }

    void OnWin()
    {
        gameTimeCountDown.Cancel();
        Hide();
    }

    void OnCoolDownFinished()
    {
        // The end of the clock is a loss only during play, and only if the map controller confirms
        // it.
        if (GameController.IsInGame && ToiletSeekMapController.Instance.CheckGameOver())
            Hub.losePanel.SetInfo();
    }

    IEnumerator<Wait> IeStartCountDown(int seconds)
    {
        yield return WaitUtils.WaitForFrame;
        gameTimeCountDown.CountDownFrom(seconds);
    }

    IEnumerator<Wait> IeShowTargetBar()
    {
        yield return Wait.Seconds(TargetBarDelay);
        targetBar.Active = true;
    }
}
