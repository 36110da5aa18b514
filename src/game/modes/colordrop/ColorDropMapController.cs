/*
 * Plays the colour drop on a grid whose safe blocks are drawn at random. The set-up lays the grid,
 * draws the first safe blocks and places the player and bots. After each drop the base class calls
 * RestoreBlocks, which marks the unguarded blocks loose again, and then LayNextRound, which draws
 * and colours the new safe ones. Outlasting the final drop wins.
 */
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Game.Modes.ColorDrop;

/// <summary>The map of the colour drop: a floor on which other blocks are safe in every round.</summary>
public sealed class ColorDropMapController : ColorMap<ColorDropMapController>
{
    public ColorDropInfo levelData = null!;

    /// <summary>Which of the blocks were last drawn as safe.</summary>
    public List<int> blockFixOlds = [];

    protected override ColorDisplay Display => UIMainManager.Instance.inGameColorDropPanel;
    protected override int Rounds => levelData.Round;
    protected override Wait ReadingTime => WaitUtils.Wait0p8Sec;

    protected override IEnumerator<Wait> IeSetInfo()
    {
        // Off until everyone stands on a block.
        planeDie.Active = false;
        levelData = GameController.Instance.colorDropController.levelData;
        BeginFirstRound();
        BuildGrid(levelData.columList, levelData.blockType, Cells.DropHole, Cells.DropNothing);
        yield return Wait.NextFrame;

        // Needs the finished grid, since it draws indexes into blockList.
        SetBlockDrop();
        SpawnBot(
            levelData.TotalBot,
            levelData.TotalBotWin,
            (bot, name, look, canWin) => bot.SetInfo(name, look, canWin)
        );
        SetPositionPlayerAndBot();
        yield return WaitUtils.WaitForFrame;
        planeDie.Active = true;
    }

    /// <summary>Every block would fall again, until the next round's safe ones are drawn.</summary>
    protected override void RestoreBlocks()
    {
        foreach (var block in blockList)
            block.IsDrop = !block.IsContainsMonster;
        RestoreFallenBlocks();
    }

    protected override void LayNextRound() => SetBlockDrop();

    protected override void EndLastRound() => StartSequence(IeSetWin());

    protected override void ClearGrid()
    {
        base.ClearGrid();
        navCutBlocks.ForEach(Pool.DestroyNavCutBlock);
        navCutBlocks.Clear();
    }

    IEnumerator<Wait> IeSetWin()
    {
        DropLooseBlocks();
        yield return WaitUtils.WaitForFrame;
        // Long enough for whoever chose wrongly to reach the bottom.
        yield return WaitUtils.Wait2Secs;
        Log.Info("Win!!!");
        // Leaves the game state first, so that later block drops and deadly landings are ignored.
        GameController.Instance._gameState = GameState.PreGame;
        UIMainManager.Instance.joystickMove.Reset();
        EventManager.Instance.Raise(new GameWinEvent());
        GameController.Instance._playerController!.SetWin2();
    }

    /// <summary>No block is safe twice running, so nobody gets by with standing still.</summary>
    void SetBlockDrop()
    {
        // With 10 unguarded blocks and 4 safe ones, each later draw picks from the 6 that were not
        // safe last time.
        blockFixOlds = DrawUnguardedBlocks(levelData.TotalBlockFix, except: blockFixOlds);
        foreach (var index in blockFixOlds)
            blockList[index].IsDrop = false;
        // Colours come last because SetColorBlock goes by IsDrop.
        blockList.ForEach(SetColorBlock);
    }

    void SetPositionPlayerAndBot()
    {
        // One place more than the bots: the first is the player's, and bot i takes places[i + 1].
        var places = DrawUnguardedBlocks(bots.Count + 1, except: []);
        places.Shuffle();
        GameController.Instance._playerController!.SetInfo(blockList[places[0]].GetCenter);
        foreach (var (i, bot) in bots.Index())
            bot.SetPosition(blockList[places[i + 1]].GetCenter);
    }

    List<int> DrawUnguardedBlocks(int count, List<int> except)
    {
        var drawn = new List<int>(count);
        // Draws again on a guarded, repeated or excluded block, so at least count others must
        // exist for the loop to end.
        while (drawn.Count < count)
        {
            var index = Rng.Range(0, blockList.Count);
            if (!blockList[index].IsContainsMonster && !drawn.Contains(index) && !except.Contains(index))
                drawn.Add(index);
        }
        return drawn;
    }
}
