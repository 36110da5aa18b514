namespace Ninefold.Game.Modes.RainbowFriend;

/// <summary>Runs the park: loads its levels, counts what is delivered, and declares the win.</summary>
public sealed class RainbowFriendController : MiniGameParent
{
    public RawLevelRaibow levelData = null!;

    /// <summary>The objects that the player has delivered.</summary>
    public readonly List<ObjectTarget> objectTargets = [];

    /// <summary>How many the player and the bots have delivered together.</summary>
    public int objectTargetCount;
    public int totalObjectTargetFind;
    public int objectTargetBotCount;
    public int botDieCount;

    bool isWinOwed;

    public override GameType Mode => GameType.RaibowFriend;
    public override int LevelCount => Levels.Count;

    protected override string MapName =>
        GameManager.Instance.SceneDatas.GetScene(Mode, GameManager.Instance.gameConfig.rainbow_levelData - 1);

    protected override Vector3 SpawnPoint => RaibowMapController.Instance.posSpawnPlayer.Position;
    protected override string HomeUnloadLine => "Up load rainbow map complete!!!";

    static List<RawLevelRaibow> Levels => GameManager.Instance.GetRaibowLevelDataCurrent().rawLevelRaibows;

    /// <summary>The stacking height of the delivered objects.</summary>
    public float GetHeight() => objectTargets.Count > 0 ? objectTargets[0].GetHeight() : 0;

    public bool BotCanFindTargetObject() => objectTargetBotCount < levelData.TotalBotTargetObject;

    public bool CanKillBot() => botDieCount < levelData.TotalBotDie;

    public void RaibowFriendLoadLevel() => StartSequence(LoadLevelMap());

    public override void StartLoad() => RaibowFriendLoadLevel();

    public override void OnReset()
    {
        ResetCameraPlayerAndPanels();
        foreach (var delivered in objectTargets)
            delivered.Object.Destroy();
        objectTargets.Clear();
        objectTargetCount = objectTargetBotCount = botDieCount = 0;
        isWinOwed = false;
    }

    protected override void PickLevel() => levelData = Levels[lv];

    protected override void ShowDisplay()
    {
        totalObjectTargetFind = levelData.TotalTargetObject;
        Hub.inGameRaibowPanel.SetInfo(levelData);
    }

    protected override void LeaveDisplay() => Hub.OnRaibowGameToHome();

    protected override IEnumerator<Wait> LoadLevelMap()
    {
        // A seated player, and the camera, would go down with the map.
        Player?.LeaveRide();
        return base.LoadLevelMap();
    }

    protected override void OnEnable()
    {
        this.Listen<PutObjectTargetEvent>(OnDelivered);
        this.Listen<BotDieEvent>(_ => botDieCount++);
    }

    protected override void OnUpdate() => GrantOwedWin();

    void OnDelivered(PutObjectTargetEvent delivery)
    {
        var wasShort = objectTargetCount < totalObjectTargetFind;
        objectTargetCount += delivery.Count;
        isWinOwed |= wasShort && objectTargetCount >= totalObjectTargetFind;
        GrantOwedWin();
    }

    /// <summary>A goal that is reached while the player lies dead counts once they are revived.</summary>
    void GrantOwedWin()
    {
        if (!isWinOwed || !GameController.IsInGame || gameController.IsChangingMap)
            return;
        isWinOwed = false;
        Log.Info("Game win!");
        Player?.WinLevel();
    }
}
