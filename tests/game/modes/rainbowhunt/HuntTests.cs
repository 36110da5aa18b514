/*
 * Covers the hunt: walkable grounds, the choice of a monster, losing and reviving, felling bots,
 * and their reuse from the pool. Most tests begin with StartHunt, which gets past the choice by
 * pressing Play, while those about the choice start the level directly. Map and Display look up
 * the current instance at each use, so they stay right after a new level starts. Whether bots work
 * is judged by the distance they cover and by the clip they play, not by their internal state.
 */
using Ninefold.Engine.Navigation;
using Ninefold.Game.Characters.Hunt;
using Ninefold.Game.Modes.RainbowFriend;
using Ninefold.Game.Modes.RainbowHunt;

namespace Ninefold.Tests.Game.Modes.RainbowHunt;

public sealed class HuntTests : GameTest
{
    static RainbowHuntMapController Map => RainbowHuntMapController.Instance;
    static InGameRaibowHuntPanel Display => Hub.inGameRaibowHuntPanel;
    static int Clock => int.Parse(Display.timeTxt.Text, System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryGroundCanBeWalkedAllOverAndWon(int level)
    {
        StartHunt(level);
        Transform[] places = [Map.gridController.trans, .. Map.posSpawnBots, .. Map.posObjectTargets];
        // Besides the listed places, the middle of the map is checked, at the height
        // yPosDirection.
        Assert.All(
            places.Select(place => place.Position).Append(Vector3.Up * Map.yPosDirection),
            place => Assert.True(NavSurface.Current!.IsReachable(Map.posSpawnPlayer.Position, place, tolerance: 1))
        );

        Win();

        // Winning must take exactly KillBot dead bots, neither fewer nor more.
        Assert.Equal(Map.levelData.KillBot, Map.bots.Count(bot => bot.IsDie()));
    }

    [Fact]
    public void AMonsterCostsAWholeVideoAndServesForOneLevel()
    {
        Game.StartLevel(GameType.RainbowHunt);
        Game.Press("Jester");
        Game.SkipVideo();
        // A skipped video buys nothing: the choice stays open, and no player exists until it is
        // made.
        Assert.True(Hub.selectMonsterPanel.IsVisible());
        Assert.Null(GameDriver.Mode.Player);

        // The next video takes a moment to load.
        Game.Wait(3);
        Game.Press("Jester");
        Game.WatchVideo();
        Assert.False(Hub.selectMonsterPanel.IsVisible());
        Assert.Equal(PlayerMonsterType.Catnap, Player.playerMonsterType);

        Win();
        Game.TakeGold();
        // The next level asks again, and Play then gives the blue monster, so Catnap was not
        // carried over.
        Assert.Null(GameDriver.Mode.Player);
        Game.Press("Play");
        Assert.Equal(PlayerMonsterType.BlueMonster, Player.playerMonsterType);
        Assert.Equal("Kill\n" + Map.levelData.KillBot.ToText(), Display.totalToiletTxt.Text);
    }

    [Fact]
    public void ALossBeforeTheChoiceClosesItAndOffersNoRevive()
    {
        Game.StartLevel(GameType.RainbowHunt);

        // Nothing is chosen here, so the level has to be lost while the panel is still open.
        Game.WaitUntil(() => Sight.Outcome == Outcome.Lose, GameDriver.StuckSeconds);

        Assert.False(Hub.selectMonsterPanel.IsVisible());
        Assert.False(Hub.losePanel.adsGo.Active);
        Game.Retry();
        Assert.True(Hub.selectMonsterPanel.IsVisible());
        // The retried level has its full time back, with two seconds allowed for what has already
        // run off.
        Assert.InRange(Clock, Map.levelData.GameTime - 2, Map.levelData.GameTime);

        Game.WaitUntil(() => Sight.Outcome == Outcome.Lose, GameDriver.StuckSeconds);
        Game.GoHome();
    }

    [Fact]
    public void TheLastDeliveryLosesAndAReviveSetsTheBotsMovingAgain()
    {
        StartHunt();
        // One short of the total, so a single delivery loses the level: with a total of 5 the
        // count is set to 4. The check after the loss shows that exactly one came in.
        Map.objectTargetBotFindCount = Map.levelData.TotalTargetObject - 1;
        Lose();
        Assert.Equal(Map.levelData.TotalTargetObject, Map.GetObjectTargetCount);
        Assert.Equal(0, CountWalkingBots());

        Revive();

        // Counting all bots here matters because none of them walked after the loss; the revive
        // has to set each one going.
        Assert.Equal(Map.bots.Count, CountWalkingBots());
        AssertAllBotsLookToBeRunning();
        Win();
    }

    [Fact]
    public void TheClockLosesAndAReviveWindsItUpAgain()
    {
        StartHunt();
        // Winds the clock down to two seconds, so the loss falls well within the six seconds
        // waited.
        Display.gameTimeCountDown.CountDownFrom(2);
        Game.WaitUntil(() => Sight.Outcome == Outcome.Lose, seconds: 6);

        Revive();

        Assert.Equal(GameManager.Instance.gameConfig.rainbowHuntGameTime, Clock);
        Lose();
        // A clock at zero shows that time ended the level again, so the rewound clock really ran.
        Assert.Equal(0, Clock);
    }

    [Fact]
    public void CaughtBotsDoNotShieldTheLiving()
    {
        StartHunt();
        // The point where the player's attack lands, brought to the height yPosDirection so that
        // bots can be put there.
        var blow = Player.playerAnimation.posAnimAtk.Position.SetY(Map.yPosDirection);
        var (caught, living) = (Map.bots[..3], Map.bots[3]);
        // Three dead bots are put right where the blow lands, nearer to it than the living one,
        // which stands 3 further on. If the dead took up the blow, the living one would survive.
        foreach (var bot in caught)
        {
            bot.GetDamageable().TakeDamage(1);
            bot.Transform.Position = blow;
        }
        living.Celebrate();
        living.Transform.Position = blow + Vector3.Forward * 3;

        Game.Act();
        Game.Wait(1);

        Assert.True(living.IsDie());
        // Four are off the count: the three felled beforehand and the one killed by the blow.
        Assert.Equal("Kill\n" + (Map.levelData.KillBot - 4).ToText(), Display.totalToiletTxt.Text);
    }

    [Fact]
    public void OnlyAWholeBlowFellsACarrierWhoseLoadIsThenThereForTheTaking()
    {
        StartHunt();
        var carrier = WaitForCarrier();
        // Taken while the bot still carries it, since the load has to be followed after the
        // carrier has fallen.
        var load = carrier.objectTarget!;

        // Damage of 0.9 leaves the bot standing, and the hit of 1 that follows fells it.
        carrier.GetDamageable().TakeDamage(0.9f);
        Assert.False(carrier.IsDie());
        carrier.GetDamageable().TakeDamage(1);
        Game.Step(2);

        Assert.True(load.IsAvailable);
        // The dropped load must lie at yPosDirection, not hang at the height it was carried.
        Assert.Equal(Map.yPosDirection, load.Transform.Position.Y, 0.01);
    }

    [Fact]
    public void BotsComeBackFromThePoolAliveAndEmptyHanded()
    {
        StartHunt();
        var carrier = WaitForCarrier();
        // The carrier is left out of the four, so the level is left with felled bots as well as
        // one that holds a load.
        Map.bots.Where(bot => bot != carrier).Take(4).ToList().ForEach(bot => bot.GetDamageable().TakeDamage(1));
        // A copy, since it has to be compared with the bots of a later level.
        List<BotRainbowHunt> earlier = [.. Map.bots];

        Game.GoHome();
        Assert.Empty(Scenes.AllObjects().SelectMany(each => each.Components).OfType<ObjectTarget>());
        StartHunt(level: 4);

        // At least one bot must be an old one, or the checks below would say nothing about reuse.
        Assert.Contains(Map.bots, earlier.Contains);
        Assert.Equal(Map.bots.Count, CountWalkingBots());
        AssertAllBotsLookToBeRunning();
    }

    [Fact]
    public void AShoeOffersSpeedAndTheFirstRunFlashIsFree()
    {
        StartHunt();
        var shoe = Scenes.FindAll<BonusItem>().First();
        Player.Transform.Position = shoe.Transform.Position;
        Game.Press("Get it");
        Game.WatchVideo();
        Assert.True(Player.IsSpeedUp);
        Assert.False(shoe.Object.Active);

        Game.Press(Display.btRunFlash);
        Assert.True(Player.speedRunFlash > 1);
        Win();
        Game.TakeGold();
        Game.Press("Play");

        Assert.True(Display.videoIcon.ActiveInHierarchy);
        // The product equals the plain move speed only if neither the shoe's speed nor the flash
        // was carried into the next level.
        Assert.Equal(GameManager.Instance.gameConfig.moveSpeed, Player.speed * Player.speedRunFlash);
    }

    /// <summary>
    /// Compares only the end of the clip's name, ignoring case, so differently prefixed run clips
    /// pass.
    /// </summary>
    static void AssertAllBotsLookToBeRunning() =>
        Assert.All(
            Map.bots,
            bot => Assert.EndsWith("run", bot.botAction.animator.Clip.Name, StringComparison.OrdinalIgnoreCase)
        );

    void StartHunt(int level = 0)
    {
        Game.StartLevel(GameType.RainbowHunt, level);
        Game.Press("Play");
        Game.Wait(0.5f);
    }

    void Revive()
    {
        Game.Press(Hub.losePanel.adsGo);
        Game.WatchVideo();
    }

    BotRainbowHunt WaitForCarrier()
    {
        Game.WaitUntil(() => Map.bots.Exists(bot => bot.HasBox), seconds: 60);
        return Map.bots.First(bot => bot.HasBox);
    }

    /// <summary>How many bots get anywhere in the next seconds.</summary>
    int CountWalkingBots()
    {
        var starts = Map.bots.ToDictionary(bot => bot, bot => bot.Transform.Position);
        HashSet<BotRainbowHunt> walkers = [];
        // Looks 20 times, 0.1 seconds apart, over two seconds. A bot counts once it has been more
        // than 2 from its start at any look, so one that turns back is not missed.
        for (var look = 0; look < 20; look++)
        {
            Game.Wait(0.1f);
            walkers.UnionWith(starts.Keys.Where(bot => Vector3.Distance(bot.Transform.Position, starts[bot]) > 2));
        }
        return walkers.Count;
    }
}
