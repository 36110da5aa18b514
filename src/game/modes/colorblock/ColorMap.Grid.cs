namespace Ninefold.Game.Modes.ColorBlock;

// Laying the grid, colouring it, and taking it up again.
public abstract partial class ColorMap<T>
{
    public required Transform blockParent;

    /// <summary>The first row of the first column.</summary>
    public required Transform posStartBlock;
    public float zDelta = Cells.Pitch;
    public float xDelta = Cells.Pitch;

    /// <summary>Column by column, and within a column from near to far.</summary>
    public readonly List<Block> blockList = [];
    public readonly List<NavCutBlock> navCutBlocks = [];
    public readonly List<MonsterColorBlock> monsters = [];

    /// <summary>Lays the level's cells. What is neither nothing nor a hole is a block, loose unless it is guarded.</summary>
    protected void BuildGrid(List<ColumInfo> columns, BlockType type, int hole, int? nothing = null)
    {
        foreach (var (column, cells) in columns.Index())
        {
            foreach (var (row, code) in cells.colums.Index())
            {
                var position = posStartBlock.Position + new Vector3(column * xDelta, 0, row * zDelta);
                if (code == hole)
                    SpawnHole(position);
                else if (code != nothing)
                {
                    // A block from the pool was named after the cell it had before.
                    var block = SpawnBlock(position, type, code).Object;
                    block.Name = $"{block.Name.Split('[')[0]}[{column.ToText()},{row.ToText()}]";
                }
            }
        }
    }

    /// <summary>What stays shows the called colour, and what will fall shows any other.</summary>
    protected void SetColorBlock(Block block)
    {
        var index = colorIndex;
        while (block.IsDrop && index == colorIndex)
            index = Rng.Range(0, Config.colors.Count);
        block.SetColor(Config.colors[index]);
    }

    protected void RestoreFallenBlocks()
    {
        foreach (var block in blockList)
        {
            if (block.Object.Active)
                continue;
            block.Transform.Position = block.cachePosition;
            block.Object.Active = true;
        }
    }

    protected virtual void ClearGrid()
    {
        monsters.ForEach(monster => Pool.DestroyMonsterColorBlock(monster, monster.monsterType));
        blockList.ForEach(block => Pool.DestroyBlock(block, block.blockType));
        monsters.Clear();
        blockList.Clear();
    }

    void SpawnHole(Vector3 position)
    {
        var marker = Pool.InstantiateNavCutBlock(position);
        marker.Transform.SetParent(Transform);
        navCutBlocks.Add(marker);
    }

    Block SpawnBlock(Vector3 position, BlockType type, int code)
    {
        var block = Pool.InstantiateBlock(position, type);
        block.cachePosition = position;
        block.Transform.SetParent(blockParent);
        block.SetInfo(type, code);
        blockList.Add(block);

        var guard = Cells.MonsterOf(code);
        (block.IsDrop, block.IsContainsMonster) = (guard is null, guard is not null);
        if (guard is { } kind)
            SpawnMonster(block, kind);
        return block;
    }

    void SpawnMonster(Block block, MonsterType type)
    {
        var monster = Pool.InstantiateMonsterColorBlock(block.GetCenter, type);
        monster.SetInfo(type);
        monsters.Add(monster);
        monster.blockPosition = block.cachePosition;
        monster.Transform.SetParent(Transform);
        monster.Transform.Euler = new Vector3(0, Rng.Range(0f, 360), 0);
    }
}
