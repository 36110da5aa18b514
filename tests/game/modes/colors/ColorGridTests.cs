/*
 * Tests how the two colour modes turn columns of number codes into blocks, markers, monsters and a
 * finish. The layout tests boot the game, replace the first level's data with one small grid, and
 * then start the level; the data has to be in place before the start. Cell turns each block's
 * position back into column and row, so the result can be compared with the grid. A last test
 * checks what a death does to a floor that is down.
 */
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Tests.Game.Modes.Colors;

public sealed class ColorGridTests : ColorTest
{
    // Two columns of three rows, from the near row on. The modes read the same codes differently.
    static readonly List<ColumInfo> Columns = [new([1, 0, -1]), new([0, 2, 1])];

    [Fact]
    public void TheRunLaysFiveBlocksAHoleAndAGuardAndPutsTheFinishBehindThem()
    {
        Boot();
        var runs = GameManager.Instance.colorBlockRunData.ColorBlockLevelInfos;
        runs[0] = runs[0] with { LandNumber = 2, TotalBot = 2, TotalBotWin = 1, columList = Columns };
        Game.StartLevel(GameType.ColorBlockRun);

        var first = new Vector3(-3, 4.6f, 5);
        // In this mode 1 is a fixed block, 0 one that drops, 2 a fixed block with a guard and -1 a
        // hole. Six cells with one hole leave five blocks, listed column by column.
        Assert.Equal(
            [
                ((0, 0), false, false),
                ((0, 1), true, false),
                ((1, 0), true, false),
                ((1, 1), false, true),
                ((1, 2), false, false),
            ],
            Blocks.Select(block => (Cell(block, first), block.IsDrop, block.IsContainsMonster))
        );
        // The hole is in the first column's third row, two pitches along z, and the marker stands
        // exactly there.
        Assert.Equal(first + new Vector3(0, 0, 2 * Cells.Pitch), Assert.Single(RunMap.navCutBlocks).Transform.Position);
        Assert.Equal(MonsterType.Cyan, Assert.Single(RunMap.monsters).monsterType);
        Assert.Equal(Blocks[^1].GetEnd.Z, RunMap.groundEnd.Position.Z, tolerance: 1e-4f);
    }

    [Fact]
    public void TheDropLaysABlockWhereTheRunHasAFixedOneAndNothingWhereItHasAHole()
    {
        Boot();
        var drops = GameManager.Instance.colorDropData.colorDropLevelInfos;
        drops[0] = drops[0] with { TotalBot = 1, TotalBotWin = 1, TotalBlockFix = 1, columList = Columns };
        Game.StartLevel(GameType.ColorDrop);

        var first = DropMap.posStartBlock.Position;
        // Here only the codes 1 and 2 give a block. Both cells with 0 stay empty and get a marker,
        // while the one with -1 gets neither.
        Assert.Equal([(0, 0), (1, 1), (1, 2)], Blocks.Select(block => Cell(block, first)));
        Assert.Equal(
            [first + new Vector3(0, 0, Cells.Pitch), first + new Vector3(Cells.Pitch, 0, 0)],
            DropMap.navCutBlocks.Select(marker => marker.Transform.Position)
        );
        // The guarded block is never a safe one, so exactly one of the other two is.
        Assert.Equal((false, true), (Blocks[1].IsDrop, Blocks[1].IsContainsMonster));
        Assert.Single(Blocks, block => block.IsSafe);
    }

    [Fact]
    public void DyingWhileTheFloorIsDownLeavesItDown()
    {
        Game.StartLevel(GameType.ColorBlockRun);
        // Listening starts after the level has, so only floor changes from here on are collected.
        var changes = Heard<DoneSpawnBlockEvent>();
        PlayUntil(() => Blocks.Exists(block => !block.Object.Active));
        Player.SetDie();
        Game.Wait(3);
        Assert.Contains(Blocks, block => !block.Object.Active);
        // No new floor may be announced after the death: the collected events must still be empty
        // 3 s later.
        Assert.Empty(changes);
        Assert.True(Display.IsVisible());
    }

    /// <summary>The column and row that a block was laid in, which must be on the first cell's level.</summary>
    static (int Column, int Row) Cell(Block block, Vector3 first)
    {
        // Dividing by the pitch turns distance into cells: a block one pitch along x and two along
        // z gives (1, 2). Rounding absorbs small float errors.
        var offset = (block.cachePosition - first) / Cells.Pitch;
        Assert.Equal(first.Y, block.cachePosition.Y, tolerance: 1e-4f);
        return ((int)MathF.Round(offset.X), (int)MathF.Round(offset.Z));
    }
}
