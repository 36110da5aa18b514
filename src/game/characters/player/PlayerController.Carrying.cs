using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowFriend.Rides;

namespace Ninefold.Game.Characters.Player;

// The park: carrying objects, delivering them, and going on rides.
public partial class PlayerController
{
    /// <summary>The step, in <see cref="pickPosition"/>'s own units, at which a load is restacked for a ride.</summary>
    public const float RestackStep = 0.2f;

    /// <summary>What is being carried, from the bottom up.</summary>
    public readonly List<ObjectTarget> objectTargets = [];

    /// <summary>The ride that the player sits in, if any.</summary>
    public IPart? ride;

    Sequence? delivery;

    /// <summary>On a ride the player sees through their own eyes, so the body and its load are hidden.</summary>
    public void SetPlayerInpart(bool isOnRide)
    {
        anim.Object.Active = pickPosition.Object.Active = !isOnRide;
        ClearMovement();
        smokeWhile?.Active = false;
        rigidbody.IsKinematic = isOnRide;
        for (var i = 0; i < objectTargets.Count; i++)
        {
            var carried = objectTargets[i];
            carried.Transform.LocalPosition = Vector3.Up * (i * RestackStep);
            // Showing an object again would put it back up for grabs.
            carried.canPick = carried.collider.Enabled = false;
        }
        PoseForLoad();
        GameController.Instance._camController.cameraMovement.Changepart(isOnRide, this);
    }

    /// <summary>Gets off at once, if on a ride.</summary>
    public void LeaveRide()
    {
        if (ride is not { } left)
            return;
        left.ChangeState();
        left.TriggerExit();
    }

    void Touch(ObjectTarget? found)
    {
        if (found is { canPick: true })
            OnPick(found);
        Celebrate(MusicSoundType.collectItem);
    }

    void OnPick(ObjectTarget found)
    {
        found.PickUp(pickPosition, found.GetHeight() * objectTargets.Count);
        found.collider.Enabled = false;
        objectTargets.Add(found);
        PoseForLoad();
        RaibowMapController.Instance.directionSupport.SetTargetIsNull();
    }

    void StartDelivery()
    {
        if (objectTargets.Count > 0 && delivery is not { IsRunning: true })
            delivery = StartSequence(Deliver());
    }

    IEnumerator<Wait> Deliver()
    {
        var park = GameController.Instance.rainbowFriendController;
        var grid = RaibowMapController.Instance.gridController;
        var count = 0;
        while (objectTargets.Count > 0)
        {
            var top = objectTargets[^1];
            objectTargets.Remove(top);
            park.objectTargets.Add(top);
            top.Deliver(grid.GetPositonInZone(park.objectTargetCount + count, park.GetHeight()));
            count++;
            Celebrate(MusicSoundType.collectEnd);
            yield return WaitUtils.Wait0p1Sec;
        }
        PoseForLoad();
        EventManager.Instance.Raise(new PutObjectTargetEvent { Count = count });
    }

    void DiscardLoad()
    {
        delivery?.Stop();
        foreach (var carried in objectTargets)
            carried.Object.Destroy();
        objectTargets.Clear();
        PoseForLoad();
    }

    void PoseForLoad() => playerAnimation.ChangeStateAnim(objectTargets.Count > 0 ? 1 : 0);

    static void Celebrate(MusicSoundType sound)
    {
        GameManager.Instance.VibrationData.SetVibra(VibraType.all);
        Sound.PlayMusic(sound);
    }
}
