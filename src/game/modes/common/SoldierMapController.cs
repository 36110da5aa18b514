namespace Ninefold.Game.Modes.Common;

/// <summary>What the park and the toilet maps share: soldiers, bots, and places for both to wander to.</summary>
public abstract class SoldierMapController<T> : Singleton<T>, IRoamedMap
    where T : SoldierMapController<T>
{
    public Transform posSpawnPlayer = null!;
    public List<Soldier> soliders = [];
    public List<Bot> bots = [];
    public List<PositionMonsterInMap> positionMonsterInMaps = [];
    public List<PositionBotInMap> positionBotInMaps = [];

    public bool IsEndTime { get; protected set; }

    public Vector3 RandomBotPosition() => Rng.Pick(positionBotInMaps).Transform.Position;

    public Vector3 RandomMonsterPos() => Rng.Pick(positionMonsterInMaps).Transform.Position;

    /// <summary>Fills the lists with all that stands below the controller.</summary>
    public virtual void GetInfos()
    {
        soliders = [.. Object.AllInChildren<Soldier>()];
        bots = [.. Object.AllInChildren<Bot>()];
        positionMonsterInMaps = [.. Object.AllInChildren<PositionMonsterInMap>()];
        positionBotInMaps = [.. Object.AllInChildren<PositionBotInMap>()];
    }

    /// <summary>What the end of the countdown runs.</summary>
    public virtual void GameStartAction()
    {
        if (GameController.IsInGame)
            BotStartBattle();
    }

    public void BotStartBattle()
    {
        // A bot can be caught during the countdown.
        foreach (var bot in bots.Where(bot => !bot.IsDie()))
        {
            bot.ActionControl.SetCanMove(true);
            bot.ActionControl.SetMove();
            bot.StartBattle();
        }
    }

    protected override void Init() => RoamedMaps.Current = this;

    /// <summary>Gives every active soldier its stats and lets it loose.</summary>
    protected void SetUpSoldiers()
    {
        foreach (var soldier in soliders.Where(soldier => soldier.Object.ActiveInHierarchy))
        {
            var row =
                GameManager.Instance.FindMonsterData(soldier.monsterType, soldier.monsterLevel)
                ?? throw new InvalidOperationException($"The monster table has no row for {soldier.monsterType}.");
            soldier.SetInfo(new SoldierUnitData(row), TeamType.Enemy);
            soldier.ActionControl.SetCanMove(true);
            soldier.StartBattle();
        }
    }

    /// <summary>Sets the bots up under these names, and drops them into the map one after another.</summary>
    protected void BringInBots(List<int> names, Wait pause)
    {
        for (var i = 0; i < bots.Count; i++)
        {
            bots[i].Init();
            bots[i].SetInfo();
            bots[i].SetName(names[i]);
            bots[i].Object.Active = false;
        }
        StartSequence(BotEntrance.Play(bots, pause, bot => bot.ActionControl.SetIsMove()));
    }

    /// <summary>Stops every living soldier and bot where it is, or lets it go on.</summary>
    protected void SetEverybodyCanMove(bool canMove)
    {
        foreach (var soldier in soliders.Where(soldier => soldier.Object.ActiveInHierarchy && !soldier.IsDie()))
            soldier.ActionControl.SetCanMove(canMove);
        foreach (var bot in bots.Where(bot => bot.Object.ActiveInHierarchy && !bot.IsDie()))
            bot.ActionControl.SetCanMove(canMove);
    }

    protected void StopBots() => bots.ForEach(bot => bot.ActionControl.SetCanMove(false));

    protected void LetBotsDance()
    {
        StopBots();
        foreach (var bot in bots.Where(bot => !bot.IsDie()))
            bot.ActionControl.SetWin();
    }
}
