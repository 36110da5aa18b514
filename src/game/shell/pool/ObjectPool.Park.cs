using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Game.Shell.Pool;

// What the park and the hunt spawn.
public sealed partial class ObjectPool
{
    public IReadOnlyList<Template<ObjectTarget>> objectTargets = [];

    public ObjectTarget InstantiateTargetObject(Vector3 position, ObjectTargetType type) =>
        Take(objectTargets[(int)type], position);

    public void DestroyTargetObject(ObjectTarget target, ObjectTargetType type) =>
        Return(objectTargets[(int)type], target);
}
