using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Tests.Game.Modes.RainbowFriend;

/// <summary>A test in the park. Monsters and bots stay out of it, unless it calls for them.</summary>
public abstract class ParkTest : GameTest
{
    protected static RaibowMapController Map => RaibowMapController.Instance;
    protected static RainbowFriendController Park => GameController.Instance.rainbowFriendController;
    protected static InGameRaibowPanel Display => Hub.inGameRaibowPanel;
    protected static Vector3 Zone => Map.gridController.trans.Position;

    /// <summary>Starts a level, and waits for its countdown to end.</summary>
    protected void Enter(int level = 0, bool withBots = false)
    {
        Game.StartLevel(GameType.RaibowFriend, level);
        Map.soliders.ForEach(soldier => soldier.Object.Active = false);
        Map.monsterYellows.ForEach(flyer => flyer.Object.Active = false);
        if (!withBots)
            Map.bots.ForEach(bot => bot.StopBattle(isWin: false));
        Idle(7);
    }

    protected void StepTo(Vector3 place)
    {
        Player.Transform.Position = place;
        Game.Step(3);
    }

    protected void Collect(int count)
    {
        for (var i = 0; i < count; i++)
            StepTo(Map.GetTargetObjectNearestPlayer().Position);
    }

    protected void ToggleBox()
    {
        Game.Act();
        Game.Step(3);
    }

    protected void Revive()
    {
        Game.Press("Revive");
        Game.WatchVideo();
    }
}
