/*
 * Runs a hunt on one map, from level data that the hunt controller must have picked before the map
 * starts. SetInfo scatters the objects, spawns the bots and opens the choice of monster. From then
 * on OnUpdate sends out one bot at a time to fetch, while events lower totalKill for a catch and
 * raise objectTargetBotFindCount for a delivery. The player wins as totalKill reaches zero, and
 * loses if the deliveries reach TotalTargetObject during play.
 */
using Ninefold.Game.Characters.Hunt;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Game.Modes.RainbowHunt;

/// <summary>One hunting ground: it sends the bots after the objects, and counts catches against deliveries.</summary>
public sealed class RainbowHuntMapController : Singleton<RainbowHuntMapController>
{
    /// <summary>The height of every hunting ground's floor.</summary>
    public const float FloorHeight = -15.5f;

    public required GridController gridController;
    public required Transform posSpawnPlayer;

    /// <summary>Where the bots appear, and wander to.</summary>
    public required List<Transform> posSpawnBots;
    public required List<Transform> posObjectTargets;

    /// <summary>A light to lay the map out by. Play has the main scene's.</summary>
    public SceneObject? light;
    public float yPosDirection = FloorHeight;

    public RawLevelRaibowHunt levelData = null!;
    /// <summary>
    /// CountCatch leaves a caught bot in this list, so code that picks a bot has to test IsDie.
    /// SetInfo fills the list and OnDisable empties it.
    /// </summary>
    public readonly List<BotRainbowHunt> bots = [];
    public readonly List<ObjectTarget> objectTargets = [];
    public int totalBot;

    /// <summary>How many bots are still to be caught.</summary>
    public int totalKill;

    /// <summary>How many objects the bots have delivered.</summary>
    public int objectTargetBotFindCount;

    readonly IntervalTimer botFindObjectTimer = new();
    ShadowFollow? shadownFollow;

    public int GetObjectTargetCount => objectTargetBotFindCount;

    static RainbowHuntController Hunt => GameController.Instance.rainbowHuntController;
    static ObjectPool Pool => GameManager.Instance.objectPool;
    static UIMainManager Hub => UIMainManager.Instance;

    /// <summary>
    /// Filtered afresh by each loop over it, so a bot that has died in the meantime is left out.
    /// </summary>
    IEnumerable<BotRainbowHunt> BotsAtLarge => bots.Where(bot => !bot.IsDie());

    public void SetInfo()
    {
        levelData = Hunt.levelData;
        (totalBot, totalKill) = (levelData.TotalBot, levelData.KillBot);
        ScatterObjects();
        SpawnBots();
        Hub.selectMonsterPanel.Show();
        Hub.inGameRaibowHuntPanel.SetInfo();
    }

    public void SetShadowFollow(Transform monster)
    {
        // Takes a shadow from the pool only if there is none yet; a later call turns the same one
        // to the new monster.
        shadownFollow ??= Pool.InstantiateShadownFollow(Vector3.Zero);
        shadownFollow.SetInfo(monster, yPosDirection);
    }

    public Vector3 RandomBotPosition() => Rng.Pick(posSpawnBots).Position;

    /// <summary>Where a bot can fetch an object, or zero when none is left.</summary>
    public Vector3 GetPositonObjectTarget() => ObjectTarget.AnyAvailablePlace(objectTargets);

    /// <summary>Whether the end of the clock loses the level.</summary>
    public bool CheckGameOver() => GameController.IsInGame && bots.Count > 0;

    public void OnReset()
    {
        totalBot = objectTargetBotFindCount = 0;
        botFindObjectTimer.Reset();
    }

    protected override void Init()
    {
        light?.Active = false;
        GameManager.Instance.materialCollection.GetSky(SkyType.Day01)?.Apply();
    }

    protected override void OnEnable()
    {
        this.Listen<BotHuntDieEvent>(_ => CountCatch());
        this.Listen<PutObjectTargetRainbowHuntEvent>(_ => CountDelivery());
        this.Listen<ReviveRaibowHuntEvent>(_ => ResumeBots());
    }

    protected override void OnDisable()
    {
        if (shadownFollow is not null)
            Pool.DestroyShadownFollow(shadownFollow);
        // Forgets the returned shadow, so that SetShadowFollow would ask the pool for another
        // instead of moving one it no longer owns.
        shadownFollow = null;
        foreach (var bot in bots)
        {
            // The objects go with the map, and the bots do not.
            bot.DropLoad();
            Pool.DestroyBotRaibowHunt(bot, bot.playerType);
        }
        bots.Clear();
    }

    protected override void OnStart() => SetInfo();

    protected override void OnUpdate()
    {
        if (botFindObjectTimer.Tick(levelData.BotFindObjectTime))
            OrderFetch();
    }

    void ScatterObjects()
    {
        foreach (var marker in GameHelper.GetListUnduplicated(levelData.TotalTargetObject, posObjectTargets.Count))
        {
            var target = Pool.InstantiateTargetObject(posObjectTargets[marker].Position, levelData.ObjectTargetType);
            // Ties the object to the map, which is why OnDisable has only the bots to hand back.
            target.Transform.SetParent(Transform);
            objectTargets.Add(target);
        }
    }

    void SpawnBots()
    {
        var names = GameManager.Instance.gameConfig.playerNames;
        var markers = GameHelper.GetListUnduplicated(totalBot, posSpawnBots.Count);
        // Zip stops at the shorter list, so the bots can be fewer than totalBot: 8 markers and 5
        // names give 5 bots.
        foreach (var (marker, name) in markers.Zip(GameHelper.GetListUnduplicated(totalBot, names.Count)))
        {
            var type = Rng.Pick(Enum.GetValues<PlayerType>());
            var bot = Pool.InstantiateBotRaibowHunt(posSpawnBots[marker].Position, type);
            bot.SetInfo(type, names[name], RandomBotPosition());
            bot.Transform.SetParent(Transform);
            bots.Add(bot);
        }
    }

    void OrderFetch()
    {
        // Find takes the first match, so shuffling first is what makes the choice random. Nothing
        // else here depends on the order of the list.
        bots.ShuffleList();
        // Passes over the dead and those already carrying a box. If nobody is left, no order goes
        // out until the timer next fires.
        bots.Find(static bot => !bot.IsDie() && !bot.HasBox)?.SetTargetPostion(GetPositonObjectTarget());
    }

    void CountCatch()
    {
        // Testing for exactly zero lets the win fire once, since further catches take the count
        // below it.
        if (--totalKill == 0)
            Hunt.Player?.WinAfterBow();
    }

    void CountDelivery()
    {
        // The count rises whether or not a game is in progress. The exact match keeps a delivery
        // beyond the total from showing the panel again.
        if (++objectTargetBotFindCount != levelData.TotalTargetObject || !GameController.IsInGame)
            return;
        Hub.losePanel.SetInfo();
        foreach (var bot in BotsAtLarge)
            bot.Celebrate();
    }

    void ResumeBots()
    {
        foreach (var bot in BotsAtLarge)
            bot.Resume();
    }
}
