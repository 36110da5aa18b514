/*
 * Searches round its own position with room for two colliders, so a third in range goes
 * unconsidered.
 */
namespace Ninefold.Game.Characters.Hunt;

/// <summary>Finds whom the player's monster hits.</summary>
public sealed class RainbowCheckAttack : Component
{
    public LayerMask layerMask;

    readonly TargetSearch search = new(2);

    public IAttackTarget? FindNearestTarget(float radius) => search.Nearest(Transform.Position, radius, layerMask);
}
