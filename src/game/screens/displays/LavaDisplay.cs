namespace Ninefold.Game.Screens.Displays;

/// <summary>What the displays of both lava modes share: the wings, which swap the jump button for up and down.</summary>
public abstract class LavaDisplay : InGamePanel
{
    public required SceneObject jumpBtn;
    public required SceneObject btWingActive;

    /// <summary>The video mark on the wings button.</summary>
    public required SceneObject wingVideoIcon;
    public required SceneObject upBtn;
    public required SceneObject downBtn;

    public abstract void WingActive();

    public virtual void OnRewardWing()
    {
        ShowFlightButtons(true);
        btRunFlash.Active = videoIcon.Active = false;
        EventManager.Instance.Raise(new WingActiveEvent());
    }

    /// <summary>Writes the level, and offers both boosters again.</summary>
    protected void BeginLevel(GameType mode, bool runFlashNeedsVideo, bool wingsNeedVideo)
    {
        BeginLevel(mode, runFlashNeedsVideo);
        ShowFlightButtons(false);
        wingVideoIcon.Active = wingsNeedVideo;
    }

    void ShowFlightButtons(bool isFlying)
    {
        upBtn.Active = downBtn.Active = isFlying;
        jumpBtn.Active = btWingActive.Active = !isFlying;
    }
}
