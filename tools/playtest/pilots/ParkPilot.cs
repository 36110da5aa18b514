using Ninefold.Content.Templates;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Playtest.Pilots;

/// <summary>Gathers what the goal still needs, brings it to the zone, and sits out every monster in its box.</summary>
public class ParkPilot : Pilot
{
    const float HideWithin = 8;
    const float ComeOutBeyond = 10;

    static RaibowMapController Map => RaibowMapController.Instance;
    static RainbowFriendController Park => GameController.Instance.rainbowFriendController;

    protected override void Play()
    {
        var isBoxed = Player.GetCurrentState() == PlayerState.Box;
        // On a ride's platform the action key would board the ride.
        var canChange = GameDriver.Hub.inGameRaibowPanel.btBox.Active;
        var shouldHide = IsThreatened(isBoxed ? ComeOutBeyond : HideWithin) && (isBoxed || canChange);
        if (shouldHide != isBoxed && canChange)
            Act();
        if (!shouldHide)
            Travel(Goal());
    }

    /// <summary>Where it is going, when no monster is near.</summary>
    protected virtual Vector3 Goal()
    {
        var hasEnough = Park.objectTargetCount + Player.objectTargets.Count >= Park.totalObjectTargetFind;
        return (hasEnough ? Map.gridController.trans : Map.GetTargetObjectNearestPlayer()).Position;
    }

    static bool IsThreatened(float range) =>
        Map.soliders.Exists(soldier => IsNear(soldier, range))
        || Map.monsterYellows.Exists(flyer => IsNear(flyer, ParkMonsters.FlyerSight + 1));

    static bool IsNear(Component monster, float range) =>
        monster.IsActiveAndEnabled && DistanceTo(monster.Transform.Position) < range;
}
