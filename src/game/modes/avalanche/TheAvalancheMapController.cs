/*
 * Sets up one avalanche level and runs its clock. OnStart goes through SetInfo, which clears
 * leftovers, brings in the bots and hands GameStartAction to the countdown panel. That callback
 * starts the clock and the obstacle spawner together and lets the bots go. When the clock runs
 * out, CheckLose shows the lose panel; a win event stops both sequences, and a revive event starts
 * both afresh with a short clock.
 */
using Ninefold.Game.Characters.Avalanche;

namespace Ninefold.Game.Modes.Avalanche;

/// <summary>A slope: its rivals, its clock, and all that is thrown down it.</summary>
public sealed partial class TheAvalancheMapController : Singleton<TheAvalancheMapController>
{
    const int ReviveSeconds = 20;
    const int BotLooks = 4;
    const float ProbeLength = 50;

    /// <summary>It is tilted like the slope that it lies on.</summary>
    public required Transform posSpawnPlayer;

    /// <summary>The line over the top of the slope that obstacles drop from.</summary>
    public required Transform posSpawnObstacles;

    /// <summary>What obstacles head for, and the line that their markers slide along.</summary>
    public required Transform startTransform;

    /// <summary>The middle of the ground that the bots finish on.</summary>
    public required Transform endTransform;

    /// <summary>The rockets' aim, which keeps ahead of the player and above.</summary>
    public required Transform followPlayer;
    public required List<PositionBotInMap> botSpawnPositions;
    public RawLeveTheAvalanche levelData = null!;
    public readonly List<BotAvalanche> botAvalanches = [];

    Sequence? crtCoutDown;
    PlayerController? player;
    int level;

    static ObjectPool Pool => GameManager.Instance.objectPool;

    static UIMainManager Hub => UIMainManager.Instance;

    static IngameTheAvalanchePanel Display => Hub.ingameTheAvalanchePanel;

    /// <summary>Stops the clock and the obstacles, and gives back all that came from the pools.</summary>
    public void Reset()
    {
        StopCountDown();
        StopSpawnObstacle();
        // Destroy must take the obstacle off this list, or the loop would not end.
        while (Obstacles.Count > 0)
            Obstacles[^1].Destroy();
        foreach (var bot in botAvalanches)
            Pool.DestroyBotAvalanche(bot, bot.playerType);
        // Emptied so that a second Reset does not give the same bots back twice.
        botAvalanches.Clear();
    }

    public void GameStartAction()
    {
        if (!GameController.IsInGame)
            return;
        Log.Info("Game action!");
        StartTimers(levelData.Time);
        (canSpawnRocket, timerSpawnRocket) = (true, 0);
        foreach (var bot in botAvalanches)
        {
            bot.CanMove = true;
            bot.SetActiveSmoke();
        }
    }

    public void StopCountDown()
    {
        crtCoutDown?.Stop();
        crtCoutDown = null;
    }

    public void CheckLose()
    {
        if (!GameController.IsInGame)
            return;
        Display.Hide();
        EventManager.Instance.Raise(new LosePanelShowEvent());
        StopSpawnObstacle();
    }

    protected override void Init() => GameManager.Instance.materialCollection.GetSky(SkyType.Day01)!.Apply();

    protected override void OnEnable()
    {
        this.Listen<GameWinEvent>(_ => OnWin());
        this.Listen<SlowdownObstacleEvent>(_ => isSlowDown = true);
        this.Listen<ReviveTheAvalanceEvent>(_ => Revive());
    }

    protected override void OnStart() => SetInfo();

    void SetInfo()
    {
        // If no slope is met within ProbeLength, angleSlope keeps its earlier value.
        if (Casts.Ray(posSpawnObstacles.Position, Vector3.Down, ProbeLength, LayerMask.All, out var slope))
            angleSlope = slope.Object.Transform.Rotation;
        isSlowDown = false;
        player = GameController.Instance._playerController;
        level = GameController.Instance.theAvalanche.CurrentLevel;
        waitSpawn = Wait.Seconds(MathF.Max(FirstInterval - level / LevelsPerSecondLess, ShortestInterval));
        // Has to come before the bots are added, because it empties botAvalanches.
        Reset();
        Hub.countDownStartPanel.SetInfo(GameStartAction);
        // Past LastLevelWithOwnRockets the level data no longer decides: even levels have rockets
        // and odd ones do not.
        hasRocket = level > LastLevelWithOwnRockets ? level % 2 == 0 : levelData.HasRocket;
        // Bots take their places by index, so botSpawnPositions must hold at least BotNum entries.
        for (var i = 0; i < levelData.BotNum; i++)
            AddBot(botSpawnPositions[i].Transform.Position);
        // AddBot left the bots hidden, and this shows them in turn: five would appear about 0.3,
        // 0.45, 0.6, 0.75 and 0.9 seconds from now.
        StartSequence(BotEntrance.Play(botAvalanches, WaitUtils.Wait0p15Sec, bot => bot.SetStopMove()));
    }

    void AddBot(Vector3 place)
    {
        var bot = Pool.InstantiateBotAvalanche(place, (PlayerType)Rng.Range(0, BotLooks), Transform);
        bot.SetInfo(endTransform);
        bot.Object.Active = false;
        botAvalanches.Add(bot);
    }

    void StartTimers(int seconds)
    {
        crtCoutDown = StartSequence(CountDown(seconds));
        crtSpawnObstacle = StartSequence(SpawnObstacles());
    }

    IEnumerator<Wait> CountDown(int seconds)
    {
        // With 20 seconds it shows 20 down to 1, each for a second, and then calls CheckLose; with
        // 0 it calls CheckLose at once.
        for (var left = seconds; left > 0; left--)
        {
            Display.SetText(left);
            yield return WaitUtils.Wait1Sec;
        }
        Display.SetTextEmpty();
        CheckLose();
    }

    void OnWin()
    {
        StopCountDown();
        StopSpawnObstacle();
        GameController.Instance._camController.Begin();
    }

    void Revive()
    {
        // CheckLose does nothing outside the game, so without this state the new clock could not
        // end in a loss.
        GameController.Instance._gameState = GameState.InGame;
        Display.Show();
        Hub.JoyStick(true);
        StartTimers(ReviveSeconds);
    }
}
