/*
 * Drives the rounds of a colour mode through sequences, one countdown and events. BeginLevel plays
 * the ready and go signs, then starts the first count. When a count ends, BlockDropEvent is
 * raised, and a later DoneSpawnBlockEvent starts the next count. A win or the player's death stops
 * this loop. Subclasses supply the mode and the seconds of a round.
 */
namespace Ninefold.Game.Screens.Displays;

/// <summary>What the displays of both colour modes do: start the level, time each round, and show its colour.</summary>
public abstract class ColorDisplay : InGamePanel
{
    public Image imgColorBar = null!;
    public Label countDownTxt = null!;
    public Label colorTxt = null!;
    public Label turnTxt = null!;
    public SceneObject readyGo = null!;
    public SceneObject goGo = null!;

    /// <summary>Where the notices about bots appear.</summary>
    public Transform botParent = null!;

    readonly ColorBlockCoolDownUpdateEvent colorBlockCoolDownUpdateEvent = new();

    /// <summary>
    /// Replaced on each enable, so callers should read it afresh and not keep the old counter.
    /// </summary>
    public CountDownProcessPause gameTimeCountDown { get; private set; } = new();

    protected abstract GameType Mode { get; }
    protected abstract int RoundSeconds { get; }

    /// <summary>
    /// Both colour displays listen to the same events, and this tells whether an event belongs to
    /// the mode being played.
    /// </summary>
    bool IsOwnMode => Game._gameType == Mode;

    public void SetTurn(string turn) => turnTxt.Text = turn;

    public void SetColorName(string name) => colorTxt.Text = name;

    public void SetBarColor(Color color) => imgColorBar.Color = color;

    public void Jump() => OnJump();

    public void OnHome() => StopRounds();

    public override void OnOutAnimationStart() => Hub.bonusItemPanel.SetInfo();

    /// <summary>
    /// RoundSeconds is read here, so a subclass must store its level before it calls this.
    /// </summary>
    protected void BeginLevel(string turn, bool runFlashNeedsVideo)
    {
        // A level that was skipped leaves its count running, which would drop this one's blocks before the go.
        StopRounds();
        gameTimeCountDown.Cancel();

        Hub.bonusItemPanel.SetInfo();
        BeginLevel(Mode, runFlashNeedsVideo);
        countDownTxt.Text = RoundSeconds.ToText();
        SetTurn(turn);
        Show();
        StartSequence(IeReady());
    }

    /// <summary>
    /// Leaves the display open. A mode that closes it on death adds that in its override.
    /// </summary>
    protected virtual void OnPlayerDied() => StopRounds();

    protected override void OnEnable()
    {
        gameTimeCountDown = new();
        gameTimeCountDown.TerminateCallback += OnCoolDownFinished;
        gameTimeCountDown.TimeUpdateCallback += OnCoolDownUpdate;
        this.Listen<DoneSpawnBlockEvent>(DoneSpawnBlockCallback);
        this.Listen<PlayerDieEvent>(PlayerDieEventCallback);
        this.Listen<GameWinEvent>(GameWinCallback);
        this.Listen<BotDieEvent>(BotDieEventCallback);
    }

    protected override void OnDisable()
    {
        gameTimeCountDown.TerminateCallback -= OnCoolDownFinished;
        gameTimeCountDown.TimeUpdateCallback -= OnCoolDownUpdate;
    }

    static void OnCoolDownFinished()
    {
        // A count that runs out when no game is under way must not drop blocks.
        if (GameController.IsInGame)
            EventManager.Instance.Raise(new BlockDropEvent());
    }

    /// <summary>
    /// The ready sign stays up through the first two waits, with the sound between them, and the go
    /// sign through the third.
    /// </summary>
    IEnumerator<Wait> IeReady()
    {
        (readyGo.Active, goGo.Active) = (true, false);
        yield return WaitUtils.Wait0p5Sec;
        Sound.PlayMusic(MusicSoundType.ready_go);
        yield return WaitUtils.Wait1p7Sec;
        (readyGo.Active, goGo.Active) = (false, true);
        yield return WaitUtils.Wait2Secs;
        goGo.Active = false;
        StartSequence(IeStartCountDown());
        EventManager.Instance.Raise(new ColorBlockRunReadyEvent());
    }

    /// <summary>
    /// Used for the first round and each later one. RoundSeconds is read after the one-frame wait.
    /// </summary>
    IEnumerator<Wait> IeStartCountDown()
    {
        yield return WaitUtils.WaitForFrame;
        gameTimeCountDown.CountDownFrom(RoundSeconds);
    }

    void StopRounds()
    {
        // This also ends a ready-go or a count start that is still waiting, which would otherwise
        // begin a round later.
        StopAllSequences();
        gameTimeCountDown.OnTerminate();
        readyGo.Active = goGo.Active = false;
    }

    void OnCoolDownUpdate(int current)
    {
        // The count may go below zero: at -1 both the label and the event give 0.
        var shown = Math.Max(current, 0);
        countDownTxt.Text = shown.ToText();
        colorBlockCoolDownUpdateEvent.Time = shown;
        EventManager.Instance.Raise(colorBlockCoolDownUpdateEvent);
    }

    void DoneSpawnBlockCallback(DoneSpawnBlockEvent spawned)
    {
        // The next round is timed from the moment the new blocks stand, not from the drop.
        if (IsOwnMode && GameController.IsInGame)
            StartSequence(IeStartCountDown());
    }

    void PlayerDieEventCallback(PlayerDieEvent died)
    {
        if (IsOwnMode)
            OnPlayerDied();
    }

    void GameWinCallback(GameWinEvent won)
    {
        if (!IsOwnMode)
            return;
        StopRounds();
        Hide();
    }

    void BotDieEventCallback(BotDieEvent died) => AnnounceFound(died.Name, botParent);
}
