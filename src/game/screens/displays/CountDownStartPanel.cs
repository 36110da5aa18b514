namespace Ninefold.Game.Screens.Displays;

/// <summary>Holds the player back for six seconds, and then starts the level.</summary>
public sealed class CountDownStartPanel : GamePanel
{
    const int Seconds = 6;

    public required Label countDownTxt;

    readonly CountDownProcessPause countdownProgress = new();

    /// <summary>The level's start action, until it has run.</summary>
    Action? action;
    bool isStartOwed;
    Sequence? crt;

    public void SetInfo(Action? startAction)
    {
        Hub.JoyStick(false);
        CountdownProgressOnTimeUpdateCallback(Seconds);
        (action, isStartOwed) = (startAction, true);
        crt?.Stop();
        crt = StartSequence(IeStartCountDown());
        Show();
    }

    /// <summary>Starts a level whose count was cut short by a death, now that the player is back.</summary>
    public void FinishInterruptedCount()
    {
        if (!isStartOwed)
            return;
        StopCount();
        OnCoolDownFinished();
    }

    /// <summary>Stops the count for good.</summary>
    public void Cancel()
    {
        isStartOwed = false;
        StopCount();
    }

    protected override void OnStart()
    {
        countdownProgress.TimeUpdateCallback += CountdownProgressOnTimeUpdateCallback;
        countdownProgress.TerminateCallback += OnCoolDownFinished;
        EventManager.Instance.AddListener<PlayerDieEvent>(PlayerDieEventCallback);
    }

    IEnumerator<Wait> IeStartCountDown()
    {
        yield return WaitUtils.WaitForFrame;
        countdownProgress.CountDownFrom(Seconds);
    }

    void CountdownProgressOnTimeUpdateCallback(int current) =>
        countDownTxt.Text = "Game will start in " + TimeUtils.FormatTime(current);

    void OnCoolDownFinished()
    {
        if (!GameController.IsInGame || !isStartOwed)
            return;
        isStartOwed = false;
        action?.Invoke();
        countDownTxt.Text = "";
        Hub.JoyStick(true);
        Hide();
    }

    void PlayerDieEventCallback(PlayerDieEvent died) => StopCount();

    void StopCount()
    {
        crt?.Stop();
        countdownProgress.Cancel();
        Hide();
    }
}
