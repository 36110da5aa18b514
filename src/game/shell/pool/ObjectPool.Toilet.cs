/*
 * Pools the bots, picked by the number of their PlayerType, and the missiles, which share one
 * template; both go back through plain Return.
 */
using Ninefold.Game.Characters.CameraMen;

namespace Ninefold.Game.Shell.Pool;

public sealed partial class ObjectPool
{
    public IReadOnlyList<Template<Bot>> bots = [];
    public Template<Missile> misslePrefab = null!;

    public Bot InstantiateBot(Vector3 position, PlayerType type) => Take(bots[(int)type], position);

    public void DestroyBot(Bot bot, PlayerType type) => Return(bots[(int)type], bot);

    public Missile InstantiateMissile(Vector3 position) => Take(misslePrefab, position);

    public void DestroyMissile(Missile missile) => Return(misslePrefab, missile);
}
