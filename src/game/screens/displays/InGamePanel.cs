namespace Ninefold.Game.Screens.Displays;

/// <summary>What every mode's display has: the level, jump, pause, settings, and the run flash.</summary>
public abstract class InGamePanel : GamePanel
{
    public required Label levelTxt;
    public required SceneObject btRunFlash;

    /// <summary>The video mark on the run-flash button.</summary>
    public required SceneObject videoIcon;

    protected static PlayerController? Player => Game.CurrentMode.Player;

    /// <summary>Whether pause and settings do nothing until the level is under way, and once it is over.</summary>
    protected virtual bool PausesOnlyInGame => false;

    public void OnJump() => Player?.Jump();

    public virtual void OnPause()
    {
        if (PausesOnlyInGame && !GameController.IsInGame)
            return;
        Hub.pausePanel.SetInfo();
        TrackingManager.TrackEvent("pause_click");
        Click();
    }

    public virtual void Setting()
    {
        if (PausesOnlyInGame && !GameController.IsInGame)
            return;
        Click();
        Hub.settingPanel.SetInfor();
    }

    public abstract void RunFlash();

    public virtual void OnRewardRunFlashComplete()
    {
        StartRunFlash();
        Track.RewardComplete();
    }

    /// <summary>The rule of every booster: the first use is free, and each later one costs a video.</summary>
    protected static void UseBooster(
        ref bool isFreeUseSpent,
        string placement,
        Action grant,
        bool clicksForVideo = false
    )
    {
        if (!isFreeUseSpent)
        {
            isFreeUseSpent = true;
            grant();
            return;
        }
        if (clicksForVideo)
            Click();
        OfferVideo(placement, grant);
    }

    /// <summary>Posts the notice that a bot was found, under <paramref name="parent"/>.</summary>
    protected static void AnnounceFound(string name, Transform parent)
    {
        var label = Manager.objectPool.InstantiatePlayerName(Vector3.Zero);
        label.Transform.SetParent(parent, keepWorldPose: false);
        label.Transform.MoveToLastSibling();
        label.SetInfo(name);
    }

    /// <summary>Writes the level, and offers the run flash again.</summary>
    protected void BeginLevel(GameType mode, bool runFlashNeedsVideo)
    {
        levelTxt.Text = "Level: " + (Profile.GetGameLevel(mode) + 1).ToText();
        btRunFlash.Active = true;
        videoIcon.Active = runFlashNeedsVideo;
    }

    protected void StartRunFlash()
    {
        btRunFlash.Active = false;
        Player?.RunFlash();
    }
}
