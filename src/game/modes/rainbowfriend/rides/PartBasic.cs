/*
 * Keeps one ride's boarded state and puts its offers on the rainbow display. PartTrigger reports a
 * player who comes or goes, and ChangeState flips isInPart and calls GoUp or GoDown, which a
 * derived ride fills in. TriggerEnter must come before the first ChangeState, because it stores
 * the player to be seated. While someone is aboard, both trigger calls are ignored.
 */
namespace Ninefold.Game.Modes.RainbowFriend.Rides;

/// <summary>A ride's offers: "Go Up" to a player who comes near, and "Go Down" when the ride has lasted long enough.</summary>
public class PartBasic : Component, IPart
{
    public PartType _partType;
    public float timeInPart = 10;
    public bool isInPart;
    public bool isUnlock = true;

    protected PlayerController _playerController = null!;
    protected PartInfo? partInfo;

    Sequence? lap;

    static InGameRaibowPanel Display => UIMainManager.Instance.inGameRaibowPanel;

    public PartInfo? PartInfo() => partInfo;

    public virtual void TriggerEnter(PlayerController player)
    {
        Log.Info("trigger enter");
        if (isInPart)
            return;
        _playerController = player;
        Display.ShowPart(this, true, "Go Up");
    }

    public void ChangeState()
    {
        isInPart = !isInPart;
        // Ends the wait of the last boarding, so that getting off early does not bring up "Go
        // Down" afterwards.
        lap?.Stop();
        if (isInPart)
        {
            GoUp();
            lap = StartSequence(OfferWayDown());
        }
        else
        {
            GoDown();
        }
    }

    public virtual void GoUp() { }

    public virtual void GoDown() { }

    public virtual void TriggerExit()
    {
        if (isInPart)
            return;
        Log.Info("trigger out");
        Display.ShowPart(this, false, "");
    }

    public virtual void UnlockPart() { }

    IEnumerator<Wait> OfferWayDown()
    {
        yield return Wait.UnscaledSeconds(timeInPart);
        Display.ShowPart(this, true, "Go Down");
    }
}
