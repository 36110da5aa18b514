/*
 * Supplies the player's monster and the bots of the hunt. The bots and the typed monsters are
 * pooled, while the untyped monster is spawned anew and destroyed for good.
 */
using Ninefold.Game.Characters.Hunt;

namespace Ninefold.Game.Shell.Pool;

// The hunter and the hunted.
public sealed partial class ObjectPool
{
    public IReadOnlyList<Template<PlayerController>> playerMonsterPrefabs = [];
    public IReadOnlyList<Template<BotRainbowHunt>> botRainbowHunts = [];
    public Template<PlayerController> playerMonsterPrefab = null!;

    public PlayerController InstantiatePlayerMonster(Vector3 position, PlayerMonsterType type) =>
        Take(playerMonsterPrefabs[(int)type], position);

    /// <summary>
    /// Only for a monster taken with a type. It goes back by Return, without the step out of the
    /// map.
    /// </summary>
    public void DestroyPlayerMonster(PlayerController monster, PlayerMonsterType type) =>
        Return(playerMonsterPrefabs[(int)type], monster);

    /// <summary>A fresh copy, outside the pool.</summary>
    public PlayerController InstantiatePlayerMonster(Vector3 position) => playerMonsterPrefab.Spawn(position);

    /// <summary>
    /// The partner of the overload without a type. A pooled monster passed here would be destroyed
    /// instead of reused.
    /// </summary>
    public void DestroyPlayerMonster(PlayerController monster) => monster.Object.Destroy();

    public BotRainbowHunt InstantiateBotRaibowHunt(Vector3 position, PlayerType type) =>
        Take(botRainbowHunts[(int)type], position);

    public void DestroyBotRaibowHunt(BotRainbowHunt bot, PlayerType type) => Return(botRainbowHunts[(int)type], bot);
}
