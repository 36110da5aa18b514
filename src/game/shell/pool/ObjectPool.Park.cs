/*
 * Supplies soldiers, vision cones and target objects from pools. Soldiers and targets are chosen
 * by the number of their type, and cones have one template. All three go back through Return,
 * which leaves out the step that lifts a copy from its map.
 */
using Ninefold.Game.Characters.Flyer;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Game.Shell.Pool;

// What the park and the hunt spawn.
public sealed partial class ObjectPool
{
    /// <summary>
    /// The entry at index n serves the ObjectTargetType numbered n, for taking and returning alike.
    /// </summary>
    public IReadOnlyList<Template<ObjectTarget>> objectTargets = [];
    public IReadOnlyList<Template<Soldier>> enemyRainbows = [];
    public Template<VisionConeCustom> visionConeCustom = null!;

    public Soldier InstantiateSoldierRaibow(Vector3 position, EnemyRainbow type) =>
        Take(enemyRainbows[(int)type], position);

    public void DestroySoldierRaibow(Soldier soldier, EnemyRainbow type) => Return(enemyRainbows[(int)type], soldier);

    public VisionConeCustom InstantiateVisionCone(Vector3 position) => Take(visionConeCustom, position);

    public void DestroyVisionCone(VisionConeCustom cone) => Return(visionConeCustom, cone);

    public ObjectTarget InstantiateTargetObject(Vector3 position, ObjectTargetType type) =>
        Take(objectTargets[(int)type], position);

    public void DestroyTargetObject(ObjectTarget target, ObjectTargetType type) =>
        Return(objectTargets[(int)type], target);
}
