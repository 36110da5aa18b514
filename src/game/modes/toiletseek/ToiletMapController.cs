namespace Ninefold.Game.Modes.ToiletSeek;

/// <summary>What both kinds of toilet map do: send the bots hunting one by one, count the dead, and declare the win.</summary>
public abstract class ToiletMapController<T> : SoldierMapController<T>
    where T : ToiletMapController<T>
{
    const float SoldierScale = 1 / 0.9f;

    /// <summary>How many soldiers the bots have killed.</summary>
    public int countKillToilet;
    public int enemyDieCount;

    readonly IntervalTimer timeBotKillToiletCount = new();
    int mediumBotKillToiletTime;
    int totalBotKill;
    bool isWon;

    public virtual int EnemyCount => soliders.Count;

    protected static PlayerController Player => GameController.Instance._playerController!;

    public abstract void SetInfo();

    public bool CheckBotCanFind() => countKillToilet < totalBotKill;

    /// <summary>Sets up everybody, and the pace at which bots are sent hunting.</summary>
    protected void SetUpCast(int botKillTime, int botKills)
    {
        totalBotKill = botKills;
        mediumBotKillToiletTime = botKills == 0 ? 0 : botKillTime / botKills;
        SetUpSoldiers();
        soliders.ForEach(soldier => soldier.Transform.LocalScale = new Vector3(SoldierScale));
        BringInBots(GameHelper.RandomNames(bots.Count), WaitUtils.Wait0p5Sec);
        UIMainManager.Instance.countDownStartPanel.SetInfo(GameStartAction);
    }

    protected void CountEnemyDeath()
    {
        enemyDieCount++;
        WinIfCleared();
    }

    void Win() => Player.WinAfterBow(ClearDisplay);

    /// <summary>What goes from the screen once the player has turned to the camera, before the win is announced.</summary>
    protected virtual void ClearDisplay() { }

    protected override void OnEnable()
    {
        this.Listen<SoldierDeadEvent>(_ => CountEnemyDeath());
        this.Listen<BotKillToiletEvent>(_ => CountBotKill());
    }

    protected override void OnStart() => SetInfo();

    protected override void OnUpdate()
    {
        WinIfCleared();
        if (GameController.IsInGame && CheckBotCanFind() && timeBotKillToiletCount.Tick(mediumBotKillToiletTime))
            bots.Find(static bot => !bot.IsDie() && !bot.CanFind)?.CanFind = true;
    }

    /// <summary>A map that the bots clear behind the lose panel is won once the player is revived.</summary>
    void WinIfCleared()
    {
        if (isWon || enemyDieCount < EnemyCount || !GameController.IsInGame)
            return;
        isWon = true;
        Win();
    }

    void CountBotKill()
    {
        // One bot is called back as the kills reach the total; the kills after it call back nobody else.
        if (++countKillToilet == totalBotKill)
            bots.Find(static bot => !bot.IsDie())?.CanFind = false;
    }
}
