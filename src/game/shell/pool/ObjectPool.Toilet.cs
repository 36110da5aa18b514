namespace Ninefold.Game.Shell.Pool;

public sealed partial class ObjectPool
{
    public IReadOnlyList<Template<Bot>> bots = [];

    public Bot InstantiateBot(Vector3 position, PlayerType type) => Take(bots[(int)type], position);

    public void DestroyBot(Bot bot, PlayerType type) => Return(bots[(int)type], bot);
}
