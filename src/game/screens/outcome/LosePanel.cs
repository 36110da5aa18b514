/*
 * Takes a lost level from the end of play to the player's choice. The lava modes come in through
 * SetInfoTheLavaGame, the others through SetInfo or an event; either way CanLose is checked, play
 * stops, and the panel opens after a short wait. IsLost covers that wait too: it blocks a second
 * loss, and makes WinPanel keep a win for later. A revive clears it, raises the mode's own event
 * and then lets a kept win through.
 */
namespace Ninefold.Game.Screens.Outcome;

/// <summary>Ends a lost level, and offers a revive for a video, a retry or the way home.</summary>
public sealed partial class LosePanel : PopupPanel
{
    readonly LosePanelShowEvent losePanelShowEvent = new();
    /// <summary>
    /// Remembered from the loss until Revive, which hands it to the lava mode in the revive event.
    /// </summary>
    bool isLavaGameIsTimeUp;

    /// <summary>True from the loss until the player has chosen how to go on.</summary>
    public bool IsLost { get; private set; }

    /// <summary>A level has one outcome at a time, and none while it is being left.</summary>
    bool CanLose => !IsLost && !Hub.winPanel.iswin && !Game.IsChangingMap;

    public void SetInfo()
    {
        // Lose makes the same test, but the bar must not appear for a loss that will be refused.
        if (CanLose)
            Hub.BarPanel.Show();
        Lose();
    }

    public void SetInfoTheLavaGame(bool timeUp)
    {
        if (CanLose)
            StartSequence(IeSetInfoLava(timeUp));
    }

    public void ShowLosePanelEvent() => EventManager.Instance.Raise(losePanelShowEvent);

    public void OnWatchVideo()
    {
        Click();
        OfferVideo("revive_lose_" + Track.ModeName, OnRewardComplete);
    }

    public void OnRewardComplete()
    {
        // A second reward, or one that comes after Cancel, finds no loss and revives nobody.
        if (!IsLost)
            return;
        // Must be cleared before GrantKeptWin raises GameWinEvent, or WinPanel would see a loss
        // and keep the win once more.
        IsLost = false;
        Revive();
        Game._gameState = GameState.InGame;
        Sound.PlayBg(BGSoundType.InGame);
        Track.RewardComplete();
        TrackingManager.TrackEvent(
            "reward_watched",
            "Revive",
            Profile.Level.ToText(),
            TrackingParamater.GAME,
            Track.ModeName
        );
        OnHIde();
        Hub.countDownStartPanel.FinishInterruptedCount();
        // Has to follow the change to InGame above, because a kept win sets the state back to
        // PreGame.
        Hub.winPanel.GrantKeptWin();
    }

    public void OnRetry()
    {
        // Bars a second press in the lava modes; LayOut makes the button usable again at the next
        // loss.
        if (Game._gameType is GameType.TheLava or GameType.TheLava2)
            retryBtnGo.Get<Button>().Interactable = false;
        Game.CurrentMode.Retry();
        Manager.ShowInterstitialAds("lose_panel_" + Track.ModeName);
        Track.ShowInter(Track.ModeName);
        Click();
        Sound.PlayBg(BGSoundType.InGame);
        OnHIde();
    }

    public void OnNoThanks()
    {
        Hub.pausePanel.OnHome();
        Game.CurrentMode.ResetMap();
        Click();
        OnHIde();
        Hub.loadingAdsPanel.SetShow(ReadyShowInterstitialAdsNoThanks);
    }

    public void OnHome() => OnNoThanks();

    public void OnHIde() => Dismiss();

    public void ReadyShowInterstitialAdsNoThanks()
    {
        Manager.ShowInterstitialAds("no_thanks_lose_panel");
        Track.ShowInter(Track.ModeName);
    }

    /// <summary>Forgets the level's loss, whether it is pending or showing.</summary>
    public void Cancel()
    {
        // Ends a loss that is still in its wait, which would otherwise open the panel later.
        StopAllSequences();
        IsLost = false;
        Hide();
    }

    protected override void OnEnable()
    {
        this.Listen<PlayerDieEvent>(PlayerDieCallback);
        this.Listen<LosePanelShowEvent>(LosePanelShowEventCallback);
    }

    void PlayerDieCallback(PlayerDieEvent died)
    {
        // The lava modes report their losses through SetInfoTheLavaGame, which also says whether
        // the time was up.
        if (Game._gameType is not (GameType.TheLava or GameType.TheLava2))
            Lose();
    }

    void LosePanelShowEventCallback(LosePanelShowEvent timeUp)
    {
        // This panel raises the event itself while laying out other modes, so only the avalanche
        // may take it as a loss.
        if (Game._gameType == GameType.TheAvalanche)
            Lose();
    }

    void Lose()
    {
        if (CanLose)
            StartSequence(IeSetInfo());
    }

    IEnumerator<Wait> IeSetInfo()
    {
        // Comes before the wait, so that another death during those two seconds finds CanLose
        // false.
        StopPlay();
        Hub.joystickMove.Reset();
        Hub.JoyStick(false);
        Game.CurrentMode.Player?.ResetRigid();
        LayOutForMode();
        Track.Outcome(TrackingEvent.LOSE);
        yield return WaitUtils.Wait2Secs;
        OpenWithJingle();
    }

    IEnumerator<Wait> IeSetInfoLava(bool timeUp)
    {
        StopPlay();
        Log.Info("Set info lose!!!");
        isLavaGameIsTimeUp = timeUp;
        // Without a revive button, playerLavaLose is shown. If the time was up and ReviveSeconds
        // is 20, the label reads +20s and the title is the lose one; otherwise the label is
        // hidden, and a dead player gets the die title.
        LayOut(reviveButton: null, extraSeconds: timeUp ? Game.CurrentMode.ReviveSeconds : null);
        ShowLosePanelEvent();
        yield return WaitUtils.Wait0p5Sec;
        OpenWithJingle();
    }

    void StopPlay()
    {
        IsLost = true;
        Game._gameState = GameState.PreGame;
        // An ad break still counting down would go on to freeze the game in the middle of the
        // loss.
        Hub.adBreakPanel.Cancel();
        Hub.selectMonsterPanel.Hide();
    }

    void OpenWithJingle()
    {
        Hub.rateUsPanel.AskShortly();
        Sound.PlayBg(BGSoundType.Lose);
        Open();
    }

    void Revive()
    {
        GameEvent? revive = Game._gameType switch
        {
            GameType.TheLava => new ReviveTheLavaEvent { IsTimeUp = isLavaGameIsTimeUp },
            GameType.ToiletHideSeek2 => new ReviveToiletSeek2Event(),
            GameType.RaibowFriend => new ReviveRaibowEvent(),
            GameType.RainbowHunt => new ReviveRaibowHuntEvent(),
            GameType.ToiletHideSeek => new ReviveToiletSeekEvent(),
            GameType.TheAvalanche => new ReviveTheAvalanceEvent(),
            _ => null,
        };
        // Modes without a revive event, such as ColorDrop, stop here and leave the joystick as it
        // is.
        if (revive is null)
            return;
        EventManager.Instance.Raise(revive);
        // IeSetInfo hid the joystick, so it is brought back here. The lava path does not hide it,
        // and the avalanche goes on without it.
        if (Game._gameType is not (GameType.TheLava or GameType.TheAvalanche))
            Hub.JoyStick(true);
    }
}
