using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Game.Characters.Bots;

// Fetching the park's objects.
public sealed partial class BotAction
{
    /// <summary>The <see cref="MoveDestinationCount"/> that sends a bot after an object.</summary>
    public const int FetchOrder = 2;

    /// <summary>Whether it carries an object.</summary>
    public bool HasBox;
    public int MoveDestinationCount;

    ObjectTarget? objectTarget;

    static RainbowFriendController Park => GameController.Instance.rainbowFriendController;

    /// <summary>The drop zone if it is laden, an object if it was sent for one and one is left, or else nowhere.</summary>
    public Vector3? Errand()
    {
        var map = RaibowMapController.Instance;
        if (HasBox)
            return map.gridController.trans.Position;
        if (MoveDestinationCount < FetchOrder || !Park.BotCanFindTargetObject())
            return null;
        return map.GetPositonObjectTarget() is var place && place != Vector3.Zero ? place : null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.ObjectTarget && !HasBox)
            PickUp(other.Object.Find<ObjectTarget>());
        else if (other.Object.Tag == Tags.TargetZone)
            Deliver();
    }

    void PickUp(ObjectTarget? found)
    {
        if (found is not { IsAvailable: true })
            return;
        found.PickUp(bot.PickPosition);
        (objectTarget, HasBox, IsMoving, MoveDestinationCount) = (found, true, false, 0);
    }

    void Deliver()
    {
        if (objectTarget is not { } load)
            return;
        (objectTarget, HasBox, IsMoving) = (null, false, false);
        var grid = RaibowMapController.Instance.gridController;
        load.Deliver(grid.GetPositonInZone(Park.objectTargetCount, Park.GetHeight()));
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = 1 });
        Park.objectTargetBotCount++;
    }

    void DropLoad()
    {
        if (objectTarget is not { } load)
            return;
        load.Drop(RaibowMapController.FloorHeight);
        (objectTarget, HasBox) = (null, false);
    }
}
