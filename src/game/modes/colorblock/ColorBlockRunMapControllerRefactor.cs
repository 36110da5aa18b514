namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>The map of the colour run: a strip of blocks to cross, from one fixed block to the next.</summary>
public sealed class ColorBlockRunMapControllerRefactor : ColorMap<ColorBlockRunMapControllerRefactor>
{
    public LandType landType;

    /// <summary>Holds the racers back until the go sign is over.</summary>
    public required SceneObject wallStart;
    public required Transform groundStart;
    public required Transform groundEnd;

    /// <summary>Keeps paths off the grid's left edge.</summary>
    public required Transform navmeshCut;
    public required List<Transform> pointPathEnd;
    public required List<Transform> pointSpawnBots;
    public ColorBlockLevelInfo levelData = null!;
    public Vector3 vtPosStartBlock;

    protected override ColorDisplay Display => UIMainManager.Instance.inGameColorBlockRunPanel;
    protected override int Rounds => levelData.TurnNumber;
    protected override Wait ReadingTime => WaitUtils.Wait0p66Sec;

    /// <summary>Where a grid of so many lanes begins, so that it lies about in the middle.</summary>
    public static Vector3 FirstCellOf(LandType lanes) =>
        lanes switch
        {
            LandType.Land2 => new(-3, 4.6f, 5),
            LandType.Land3 => new(-5, 4.6f, 5),
            LandType.Land4 => new(-7, 4.6f, 5),
            _ => Vector3.Zero,
        };

    /// <summary>Somewhere beyond the finish line.</summary>
    public Vector3 GetPosEnd() => Rng.Pick(pointPathEnd).Position;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<ColorBlockRunReadyEvent>(_ => wallStart.Active = false);
        this.Listen<GameWinEvent>(_ => StopAllSequences());
    }

    protected override IEnumerator<Wait> IeSetInfo()
    {
        wallStart.Active = true;
        levelData = GameController.Instance.colorBlockRunController.levelData;
        landType = (LandType)(levelData.LandNumber - 1);
        posStartBlock.Position = vtPosStartBlock = FirstCellOf(landType);
        navmeshCut.Position = navmeshCut.Position with { X = vtPosStartBlock.X - xDelta / 2 };
        BeginFirstRound();

        BuildGrid(levelData.columList, levelData.blockType, Cells.RunHole);
        foreach (var block in blockList)
        {
            block.IsDrop &= block.value != Cells.RunFixed;
            SetColorBlock(block);
        }
        groundEnd.Position = groundStart.Position with { Z = blockList[^1].GetEnd.Z };
        yield return Wait.NextFrame;

        SpawnBot(
            levelData.TotalBot,
            levelData.TotalBotWin,
            (bot, name, look, canWin) => bot.SetInfoColorBlockRun(name, look, canWin)
        );
        SetPositionPlayerAndBot();
        yield return WaitUtils.WaitForFrame;
        planeDie.Active = true;
    }

    /// <summary>The fixed blocks take the new colour, and the fallen ones come back in any other.</summary>
    protected override void RestoreBlocks()
    {
        RestoreFallenBlocks();
        blockList.ForEach(SetColorBlock);
    }

    protected override void EndLastRound()
    {
        Log.Info("Lose!!!");
        UIMainManager.Instance.losePanel.SetInfo();
    }

    void SetPositionPlayerAndBot()
    {
        var places = GameHelper.GetListUnduplicated(bots.Count, pointSpawnBots.Count);
        places.Shuffle();
        foreach (var (i, bot) in bots.Index())
            bot.SetPosition(pointSpawnBots[places[i]].Position);
    }
}

/// <summary>How many lanes a run has.</summary>
public enum LandType : byte
{
    Land1,
    Land2,
    Land3,
    Land4,
}
