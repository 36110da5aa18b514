/*
 * Sets up the park's monsters and bots, and gives them orders during play. SetInfo calls SetUpCast
 * once levelData is set, since the order intervals and the number of extra bots come from it.
 * OnUpdate then calls GiveOrders, where two timers space out the orders to fetch and to hunt.
 */
using Ninefold.Game.Characters.Flyer;

namespace Ninefold.Game.Modes.RainbowFriend;

// The monsters and the bots, and the orders that they get.
public sealed partial class RaibowMapController
{
    // Extra bots arrive in a patch just ahead of the player.
    const int CrowdHalfWidth = 4;
    const int CrowdNear = 3;
    const int CrowdFar = 8;

    public List<MonsterYellow> monsterYellows = [];

    /// <summary>Seconds from one order to fetch an object to the next.</summary>
    public float mediumFindTargetObjectTime;

    /// <summary>Seconds from one order to hunt a bot to the next.</summary>
    public float mediumMonsterKillBotTime;

    readonly IntervalTimer timerBot = new();
    readonly IntervalTimer timerMosterKillBot = new();

    public override void GameStartAction()
    {
        Log.Info("Start Game!!!");
        base.GameStartAction();
    }

    void SetUpCast()
    {
        // Spreads the orders evenly: 120 seconds for 6 objects give one every 20. IntervalTimer
        // compares whole seconds, so an interval of 2.5 fires at 3.
        mediumFindTargetObjectTime = levelData.BotFindTime / levelData.TotalBotTargetObject;
        // The check avoids a division by zero. An interval of 0 fires at each Tick, so CanKillBot
        // alone then decides.
        mediumMonsterKillBotTime = levelData.TotalBotDie == 0 ? 0 : levelData.TotalBotDieTime / levelData.TotalBotDie;
        SetUpSoldiers();
        foreach (var flyer in monsterYellows.Where(flyer => flyer.Object.ActiveInHierarchy))
        {
            var cone = Pool.InstantiateVisionCone(Vector3.Zero);
            flyer.SetInfo(positionMonsterInMaps, cone);
            cone.SetInfo(flyer.Transform, flyer.Transform.Position.SetY(yPosDirection), flyer);
        }

        // Counted before AddBot lengthens the list: 5 placed bots and 3 extra need 8 names, and
        // BringInBots reads one per bot by index.
        var names = GameHelper.GetListUnduplicated(
            bots.Count + levelData.BotAddCount,
            GameManager.Instance.gameConfig.playerNames.Count
        );
        for (var i = 0; i < levelData.BotAddCount; i++)
            AddBot();
        Log.Info("listName:" + names.Count);
        BringInBots(names, WaitUtils.Wait0p15Sec);
    }

    void AddBot()
    {
        var type = Rng.Pick(Enum.GetValues<PlayerType>());
        var offset = new Vector3(Rng.Range(-CrowdHalfWidth, CrowdHalfWidth), 0, Rng.Range(CrowdNear, CrowdFar));
        var bot = Pool.InstantiateBot(posSpawnPlayer.Position + offset, type);
        bot.Transform.SetParent(Transform);
        bots.Add(bot);
    }

    void GiveOrders()
    {
        // Tick runs only when the first test passes, so a timer stands still while its order is
        // not allowed.
        if (Park.BotCanFindTargetObject() && timerBot.Tick(mediumFindTargetObjectTime))
            OrderFetch();
        if (Park.CanKillBot() && timerMosterKillBot.Tick(mediumMonsterKillBotTime))
            OrderAttack();
    }

    void OrderFetch()
    {
        // The first match in a shuffled list is a random pick; with no match, the assignment is
        // skipped.
        bots.ShuffleList();
        bots.Find(static bot => !bot.IsDie() && !bot.ActionControl.HasBox)?.ActionControl.MoveDestinationCount =
            BotAction.FetchOrder;
    }

    void OrderAttack()
    {
        if (soliders.Count == 0)
            return;
        soliders.ShuffleList();
        var hunter = Rng.Pick(soliders);
        bots.ShuffleList();
        // With every bot dead, the hunter keeps the target it had.
        if (bots.Find(static bot => !bot.IsDie()) is { } quarry)
            hunter.TargetEnemy = quarry;
    }

    void OnWin(GameWinEvent won)
    {
        SetEverybodyCanMove(false);
        LetBotsDance();
    }
}
