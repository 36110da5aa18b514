namespace Ninefold.Game.Screens.Outcome;

/// <summary>Ends a won level: pays its gold, or three times that for a video, and moves on to the next.</summary>
public sealed class WinPanel : PopupPanel
{
    const int VideoFactor = 3;

    public required Label goldBonusTxt;
    public required Label goldVideoTxt;

    /// <summary>True from the win until its gold is taken.</summary>
    public bool iswin;

    int gold;
    bool isWinKept;

    public void SetInfo()
    {
        Hub.rateUsPanel.AskShortly();
        Hub.BarPanel.Show();
        Manager.VibrationData.SetVibra(VibraType.win);
        Open();
    }

    public void OnNoThanks()
    {
        if (!TakeGold(gold))
            return;
        Click();
        Sound.PlayBg(BGSoundType.InGame);
        Manager.ShowInterstitialAds("win_panel_" + Track.ModeName);
        Track.ShowInter(Track.ModeName);
        OnHIde();
    }

    public void OnWatchVideo() => OfferVideo("reward_gold", OnRewardComplete);

    public void OnRewardComplete()
    {
        if (!TakeGold(gold * VideoFactor))
            return;
        Sound.PlayBg(BGSoundType.InGame);
        OnHIde();
        Track.RewardComplete();
    }

    public void OnHIde() => Dismiss();

    /// <summary>Grants a win that fell while the player was losing, now that they are back.</summary>
    public void GrantKeptWin()
    {
        if (!isWinKept)
            return;
        isWinKept = false;
        Game._gameState = GameState.PreGame;
        EventManager.Instance.Raise(new GameWinEvent());
        Game.CurrentMode.Player?.SetAnimation(AnimatorParameters.WIN);
    }

    /// <summary>Forgets the level's win, whether it is pending, kept or showing.</summary>
    public void Cancel()
    {
        StopAllSequences();
        iswin = isWinKept = false;
        Hide();
    }

    protected override void OnEnable() => this.Listen<GameWinEvent>(GameWinEventCallback);

    void GameWinEventCallback(GameWinEvent won)
    {
        if (iswin || Game.IsChangingMap)
            return;
        if (Hub.losePanel.IsLost)
        {
            isWinKept = true;
            return;
        }
        iswin = true;
        StartSequence(IeSetWin());
    }

    IEnumerator<Wait> IeSetWin()
    {
        Sound.PlayBg(BGSoundType.WIn);
        if (Game._gameType == GameType.TheAvalanche)
            Hub.JoyStick(false);
        GetGold();
        goldBonusTxt.Text = "+" + gold.ToText();
        goldVideoTxt.Text = "+" + (gold * VideoFactor).ToText();
        Track.Outcome(TrackingEvent.WIN);
        // The winner dances meanwhile.
        yield return WaitUtils.Wait3p5Secs;
        SetInfo();
    }

    void GetGold()
    {
        var rows = Manager.rawGoldRewardData.rawGoldRewards;
        gold = rows[Math.Min(Game.CurrentMode.CurrentLevel, rows.Count - 1)].Gold;
    }

    bool TakeGold(int amount)
    {
        if (!iswin)
            return false;
        iswin = false;
        Profile.ChangeGold(amount);
        Game._camController.cameraMovement.ResetCam();
        Game.NextLevel();
        return true;
    }
}
