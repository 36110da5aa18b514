/*
 * Follows whole levels of the toilet search: revive, the bots' share of the kills, retry, win and
 * leaving for the menu. Long waits stand in for play, and kills are raised as events or dealt with
 * Fell, so results depend on the game's clock and counters and not on fighting. The numbers
 * expected on the display belong to particular levels and change with their data.
 */
using Ninefold.Engine.Navigation;
using static Ninefold.Game.Shell.Data.MonsterType;

namespace Ninefold.Tests.Game.Modes.ToiletSeek;

public sealed class SeekLevelTests : SeekTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReviveBringsBackThePlayerTheDisplayAndTheClock(bool byDeath)
    {
        StartAloneWith(0, PisoirToilet);
        // Without the sentry in front of the player, the loss has to come from the clock, which
        // leaves the player alive.
        if (byDeath)
            Confront(Toilet(PisoirToilet), Player);
        Lose();
        Assert.Equal(byDeath, Player.IsDie());
        Game.Press(Hub.losePanel.adsGo);
        Game.WatchVideo();

        // The sentry swings on, but cannot end the grace.
        Game.Wait(2.5f);
        // Only the player who died is still in the revive grace here, and the sentry in front is
        // still swinging. The grace ends after the move back to the spawn.
        Assert.Equal((false, byDeath), (Player.IsDie(), Player.CheckRevive()));
        Assert.Equal("43", Display.timeTxt.Text);
        Assert.NotNull(Sight.FindButton("Attack"));
        // Brought back in, the display holds the goal back as it did after the countdown.
        Assert.Equal(!byDeath, Display.targetBar.Active);
        Player.Transform.Position = Map.posSpawnPlayer.Position;
        Game.Wait(1);
        Assert.False(Player.CheckRevive());

        // From the 43 shown, the waits of 1 and 40 seconds leave about 2, so the game is still on
        // at the next checks and lost two seconds later.
        Game.Wait(40);
        Assert.True(Display.targetBar.Active);
        Assert.True(GameController.IsInGame);
        Game.Wait(2);
        Assert.True(Hub.losePanel.IsLost);
    }

    [Fact]
    public void BotsAreSentOneAtATimeAndLeaveMostOfTheWork()
    {
        StartPlaying(GameType.ToiletHideSeek);
        // Eight seconds short of BotKillTime no bot may search yet. After 2.5 more, exactly one
        // does.
        Game.Wait(Map.levelData.BotKillTime - 8);
        Assert.DoesNotContain(Map.bots, bot => bot.CanFind);
        Game.Wait(2.5f);
        Assert.Single(Map.bots, bot => bot.CanFind);

        Lose();
        // Left to themselves until the loss, the bots kill exactly their share and no more.
        Assert.Equal(Map.levelData.TotalBotKill, Map.enemyDieCount);
    }

    [Fact]
    public void TheKillThatReachesTheTotalCallsBackOneBotAndNoLaterKillDoes()
    {
        StartPlaying(GameType.ToiletHideSeek);
        Game.Wait(3);
        Map.bots.ForEach(bot => bot.CanFind = true);
        // Reports the bots' whole share of kills with all of them searching. Only the last report
        // calls one back, the first in the list.
        for (var kills = 0; kills < Map.levelData.TotalBotKill; kills++)
            EventManager.Instance.Raise(new BotKillToiletEvent());
        Assert.Equal([false, true], Map.bots.Take(2).Select(bot => bot.CanFind));

        // With the first bot dead, a further kill could only call back the second, which must go
        // on searching.
        Map.bots[0].Die();
        EventManager.Instance.Raise(new BotKillToiletEvent());
        Assert.True(Map.bots[1].CanFind);
    }

    [Fact]
    public void ALevelCanBeRetriedWonAndLeft()
    {
        StartPlaying(GameType.ToiletHideSeek);
        Game.Press("Run");
        Assert.True(Player.IsSpeedUp);
        // A felled toilet and a used run give the retry something to undo: the count must be back
        // at 5.
        Fell(Toilet(MiddleToilet));
        Player.SetDie();
        Lose();
        Game.Retry();
        Assert.Equal(("Toilets\n5", true), (Display.totalToiletTxt.Text, Display.videoIcon.Active));

        Win();
        Game.TakeGold();
        Assert.Equal(("Level: 2", "Toilets\n7"), (Display.levelTxt.Text, Display.totalToiletTxt.Text));

        // The clock must not run out on the menu.
        var gameTime = Map.levelData.GameTime;
        Game.GoHome();
        Game.Wait(gameTime);
        Assert.False(Hub.losePanel.IsLost);
    }

    [Fact]
    public void EveryToiletCanBeWalkedUpTo()
    {
        for (var level = 0; level < 6; level++)
        {
            Game.StartLevel(GameType.ToiletHideSeek, level);
            var (surface, spawn) = (NavSurface.Current!, Map.posSpawnPlayer.Position);
            Assert.All(Map.soliders, toilet => Assert.True(surface.IsReachable(spawn, toilet.Transform.Position)));
            Game.GoHome();
        }
    }
}
