namespace Ninefold.Game.Modes.RainbowFriend.Rides;

/// <summary>A ride's platform. A player who stands on it is offered a turn or, if the ride is closed, its unlocking.</summary>
public sealed class PartTrigger : Component
{
    PartBasic partBasic = null!;

    /// <summary>Whether the player on the platform has had their offer.</summary>
    bool isTrigger;

    static UIMainManager Hub => UIMainManager.Instance;

    public void ShowUnlockPanel() => Hub.unlockPartPanel.SetInfor(partBasic, UnlockComplete);

    public void UnlockComplete()
    {
        partBasic.UnlockPart();
        isTrigger = false;
    }

    protected override void OnStart() => partBasic = Object.FindInParents<PartBasic>()!;

    protected override void OnUpdate()
    {
        // Whoever gets off is back on the platform, and may go again.
        if (partBasic.isInPart)
            isTrigger = false;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isTrigger || partBasic.isInPart || other.Object.Find<PlayerController>() is not { CanMove: true } player)
            return;
        isTrigger = true;
        if (partBasic.isUnlock)
            partBasic.TriggerEnter(player);
        else
            Hub.inGameRaibowPanel.ShowbtUnlockPart(true, ShowUnlockPanel);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (partBasic.isInPart || other.Object.Find<PlayerController>() is null)
            return;
        isTrigger = false;
        Hub.inGameRaibowPanel.ShowbtUnlockPart(false, null);
        partBasic.TriggerExit();
    }
}
