using Ninefold.Game.Characters.ColorBots;

namespace Ninefold.Game.Modes.ColorBlock;

/// <summary>What the maps of both colour modes do: call a colour, drop the other blocks, and bring them back.</summary>
public abstract partial class ColorMap<T> : Singleton<T>
    where T : ColorMap<T>
{
    const float DropDepth = 100;
    const float DropSeconds = 0.1f;

    /// <summary>Needed only while the map is being laid out, and so switched off in play.</summary>
    public SceneObject? light;
    public required Transform posPlayer;

    /// <summary>The kill floor.</summary>
    public required SceneObject planeDie;

    /// <summary>The round, from 1.</summary>
    public int turn;
    public readonly List<BotColorBlock> bots = [];

    /// <summary>Which of the configuration's colours is called.</summary>
    public int colorIndex;

    protected static GameConfig Config => GameManager.Instance.gameConfig;
    protected static ObjectPool Pool => GameManager.Instance.objectPool;

    protected abstract ColorDisplay Display { get; }
    protected abstract int Rounds { get; }

    /// <summary>How long players get to read the new colour before the floor is back.</summary>
    protected abstract Wait ReadingTime { get; }

    /// <summary>The player has given up on the map.</summary>
    public void OnReset() => turn = 0;

    protected abstract IEnumerator<Wait> IeSetInfo();

    /// <summary>Puts the fallen blocks back in their places.</summary>
    protected abstract void RestoreBlocks();

    /// <summary>Settles which blocks stay in the round about to start, once the floor is whole again.</summary>
    protected virtual void LayNextRound() { }

    protected abstract void EndLastRound();

    protected override void Init() => GameManager.Instance.materialCollection.GetSky(SkyType.Day01)!.Apply();

    protected override void OnEnable()
    {
        this.Listen<BlockDropEvent>(BlockDropCallback);
        this.Listen<PlayerDieEvent>(_ => StopAllSequences());
    }

    protected override void OnStart() => StartSequence(IeSetInfo());

    protected override void OnDisable()
    {
        // The hidden ones have died, and gone back by themselves.
        foreach (var bot in bots.Where(bot => bot.Object.Active))
            Pool.DestroyBotColorBlock(bot, bot.playerType);
        bots.Clear();
        ClearGrid();
    }

    protected void BeginFirstRound()
    {
        light?.Active = false;
        SetTurn(1);
        AnnounceColor();
    }

    /// <summary>Takes the bots from their pool, and has them drop in one by one. The first few know the way.</summary>
    protected void SpawnBot(int total, int winners, Action<BotColorBlock, string, PlayerType, bool> setUp)
    {
        var names = GameHelper.GetListUnduplicated(total, Config.playerNames.Count);
        for (var i = 0; i < total; i++)
        {
            var look = (PlayerType)Rng.Range(0, (int)PlayerType.Player5 + 1);
            var bot = Pool.InstantiateBotColorBlock(posPlayer.Position, look);
            bots.Add(bot);
            setUp(bot, Config.playerNames[names[i]], look, i < winners);
            bot.Transform.SetParent(Transform);
            bot.Object.Active = false;
        }
        StartSequence(IeActiveBot());
    }

    protected void DropLooseBlocks()
    {
        foreach (var block in blockList)
        {
            if (block.IsDrop)
                block.Fall(block.cachePosition.Y - DropDepth, DropSeconds);
        }
    }

    IEnumerator<Wait> IeActiveBot() =>
        BotEntrance.Play(bots, WaitUtils.Wait0p12Sec, bot => bot.botAction.SetMove(false));

    void BlockDropCallback(BlockDropEvent timeUp)
    {
        if (!GameController.IsInGame)
            return;
        if (turn < Rounds)
            StartSequence(IeChangeBlock());
        else
            EndLastRound();
    }

    IEnumerator<Wait> IeChangeBlock()
    {
        DropLooseBlocks();
        yield return WaitUtils.WaitForFrame;
        yield return WaitUtils.Wait1Sec;
        AnnounceColor();
        yield return ReadingTime;
        yield return Wait.For(StartSequence(IeSpawnBlockNextRound()));
        yield return WaitUtils.WaitForFrame;
        LayNextRound();
        SetTurn(turn + 1);
        EventManager.Instance.Raise(new DoneSpawnBlockEvent());
    }

    IEnumerator<Wait> IeSpawnBlockNextRound()
    {
        yield return WaitUtils.WaitForFrame;
        RestoreBlocks();
    }

    void SetTurn(int round)
    {
        turn = round;
        Display.SetTurn("Round\n" + turn.ToText() + "/" + Rounds.ToText());
    }

    void AnnounceColor()
    {
        colorIndex = Rng.Range(0, Config.colors.Count);
        Display.SetColorName(Config.colorNames[colorIndex]);
        Display.SetBarColor(Config.colors[colorIndex]);
    }
}
