/*
 * Supplies the blocks, bots, monsters and navigation cutters of the colour modes from pools. Each
 * take has a matching destroy that must be given the same type, because the type selects the
 * template and the template selects the pool. Copies go back through ReturnFromMap, which keeps
 * them from being destroyed with the map.
 */
using Ninefold.Game.Characters.ColorBots;
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Game.Shell.Pool;

// What the colour modes spawn.
public sealed partial class ObjectPool
{
    /// <summary>
    /// Indexed by the number of the BlockType, so reordering either the list or the enum changes
    /// which block appears.
    /// </summary>
    public IReadOnlyList<Template<Block>> blocks = [];
    public IReadOnlyList<Template<BotColorBlock>> botColorBlocks = [];
    public IReadOnlyList<Template<MonsterColorBlock>> monsterColorBlocks = [];
    public Template<NavCutBlock> navCutPrefab = null!;

    public Block InstantiateBlock(Vector3 position, BlockType type) => Take(blocks[(int)type], position);

    public void DestroyBlock(Block block, BlockType type) => ReturnFromMap(blocks[(int)type], block);

    public BotColorBlock InstantiateBotColorBlock(Vector3 position, PlayerType type) =>
        Take(botColorBlocks[(int)type], position);

    public void DestroyBotColorBlock(BotColorBlock bot, PlayerType type) =>
        ReturnFromMap(botColorBlocks[(int)type], bot);

    public MonsterColorBlock InstantiateMonsterColorBlock(Vector3 position, MonsterType type) =>
        Take(monsterColorBlocks[(int)type], position);

    public void DestroyMonsterColorBlock(MonsterColorBlock monster, MonsterType type) =>
        ReturnFromMap(monsterColorBlocks[(int)type], monster);

    public NavCutBlock InstantiateNavCutBlock(Vector3 position) => Take(navCutPrefab, position);

    public void DestroyNavCutBlock(NavCutBlock marker) => ReturnFromMap(navCutPrefab, marker);
}
