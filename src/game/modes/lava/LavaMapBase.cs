using Ninefold.Game.Characters.Lava;

namespace Ninefold.Game.Modes.Lava;

/// <summary>What a map of either lava mode does: picks its sky, gives its bots names and routes, and starts them.</summary>
public abstract class LavaMapBase<T> : SerializedSingleton<T>
    where T : LavaMapBase<T>
{
    /// <summary>Seconds between one route bot's start and the next.</summary>
    protected const float StartGap = 0.5f;

    public required Transform posSpawnPlayer;
    public List<BotLava> bots = [];

    /// <summary>Where the bots without a route wander to.</summary>
    public List<PositionBotInMap> positionBotInMaps = [];

    /// <summary>The winning routes, keyed 0, 1, 2 and so on.</summary>
    public Dictionary<int, List<ItemPath>> pathsDict = [];

    /// <summary>The jumping routes, likewise.</summary>
    public Dictionary<int, List<ItemPath>> pathsJumpDict = [];
    public List<PathParent> pathParent = [];

    /// <summary>How long the next route bot waits before it sets off.</summary>
    public float waitTime;

    protected abstract GameType Mode { get; }

    /// <summary>Keyed by the level numbers that are played by day.</summary>
    protected abstract Dictionary<int, int> DayLevels { get; }

    /// <summary>The start gap after a bot on a jumping route.</summary>
    protected abstract float JumperStartGap { get; }

    protected static MaterialCollection Materials => GameManager.Instance.materialCollection;
    protected int StoredLevel => GameManager.Instance.PlayerProfile.GetGameLevel(Mode);

    /// <summary>The player has given up on the map.</summary>
    public abstract void OnReset();

    public Vector3 RandomBotPosition() => Rng.Pick(positionBotInMaps).Transform.Position;

    /// <summary>Collects the bots and markers of the loaded scenes.</summary>
    public void GetInfos()
    {
        bots = [.. Scenes.FindAll<BotLava>()];
        positionBotInMaps = [.. Scenes.FindAll<PositionBotInMap>()];
        pathParent = [.. Scenes.FindAll<PathParent>()];
    }

    protected override void Init() => RandomSkyBox();

    protected override void OnStart() => SetInfo();

    protected virtual void RandomSkyBox() =>
        Materials.GetSky(DayLevels.ContainsKey(StoredLevel + 1) ? SkyType.Day01 : SkyType.Nigh)!.Apply(intensity: 1);

    protected virtual void SetInfo()
    {
        UIMainManager.Instance.countDownStartPanel.SetInfo(GameStartAction);

        var names = GameHelper.GetListUnduplicated(bots.Count, GameManager.Instance.gameConfig.playerNames.Count);
        var route = 0;
        foreach (var (index, bot) in bots.Index())
        {
            bot.Init();
            bot.SetInfo();
            bot.SetName(names[index]);
            if (bot.botType == BotLavaType.PathWin)
                route = GiveRoute(bot, pathsDict, route, StartGap);
            else if (bot.botType == BotLavaType.PathJump)
                route = GiveRoute(bot, pathsJumpDict, route, JumperStartGap);
            bot.ActionControl.SetIdle2();
            bot.Object.Active = false;
        }
        StartSequence(IeActiveBot());

        foreach (var parent in pathParent)
            parent.Object.Active = false;
    }

    /// <summary>Returns the next value of the route counter.</summary>
    int GiveRoute(BotLava bot, Dictionary<int, List<ItemPath>> routes, int counter, float gap)
    {
        // One counter serves both dictionaries, so it can come from the longer one past the end of the shorter.
        counter %= routes.Count;
        (bot.paths, bot.waitTimeMove) = (routes[counter], waitTime);
        waitTime += gap;
        return (counter + 1) % routes.Count;
    }

    IEnumerator<Wait> IeActiveBot() =>
        BotEntrance.Play(bots, WaitUtils.Wait0p25Secs, bot => bot.ActionControl.SetIdle2());

    void GameStartAction()
    {
        if (GameController.IsInGame)
            BotStartBattle();
    }

    void BotStartBattle()
    {
        foreach (var bot in bots)
        {
            bot.ActionControl.SetCanMove(true);
            bot.ActionControl.SetMove();
            bot.StartBattle();
        }
    }
}
