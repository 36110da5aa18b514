/*
 * Tests what being hit does to the player and to rivals on the slope, and how each of them
 * recovers. Bowl and Blast from the base class deliver an obstacle or a rocket to a chosen place
 * and let it land. Bowl spends 0.5 s of game time doing so, and the expected durations are shorter
 * by that much. SecondsUntil measures the rest, or simply serves as a wait of up to 60 s.
 */
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Tests.Game.Modes.Avalanche;

public sealed class KnockDownTests : AvalancheTest
{
    [Fact]
    public void AnObstacleBowlsThePlayerOverForTwoSecondsAndThenPassesThroughForTwoMore()
    {
        StartRun();
        Game.Play(new SlopePilot(), seconds: 4);
        var before = Player.Transform.Position;

        Bowl(Player);

        Assert.True(Player.IsFall);
        // The fall lasts up to 2 s, of which Bowl has already used as much as 0.5.
        Assert.InRange(SecondsUntil(() => !Player.IsFall), 1.5f, 2);
        Assert.InRange(Vector3.Distance(before, Player.Transform.Position), 4, 25);
        Bowl(Player);
        Assert.False(Player.IsFall);
        // The second Bowl took 0.5 s of the 2 s of immunity. The return to the Ally layer marks
        // its end.
        Assert.Equal(1.5f, SecondsUntil(() => Player.Object.Layer == Layers.Ally), 0.1f);
        Win();
    }

    [Fact]
    public void ARocketCatchesARunnerWhoIgnoresItsCircle()
    {
        StartRun(level: 12);
        Map.StopSpawnObstacle();
        // With spawning stopped and the one obstacle gone, only a rocket can cause the fall
        // awaited below.
        Map.Obstacles.Single().Destroy();
        Game.Wait(Map.levelData.SpawnRocketTime - 0.5f);

        Game.WaitUntil(() => Player.IsFall, seconds: 3, () => Game.Steer(Vector3.Forward));

        Assert.DoesNotContain(Scenes.FindAll<CircleRocket>(), circle => circle.Object.Active);
    }

    [Fact]
    public void ABlastSparesAShieldedPlayerAndFellsThreeRivalsAtMost()
    {
        StartRun();
        Game.Press("Block");

        Blast(Player.Transform.Position);

        Assert.False(Player.IsFall);
        // The rivals still stand close to the player at the start, so one blast reaches more of
        // them than it may fell.
        Assert.Equal(3, Map.botAvalanches.Count(bot => !bot.CanMove));
    }

    [Fact]
    public void ARivalGetsUpAndRunsOnOrGoesBackToItsDance()
    {
        StartRun();
        var bot = Map.botAvalanches[^1];
        Game.Wait(0.3f);

        Bowl(bot);

        // A rival stays down longer than the player: 4.5 to 5 s, less the 0.5 spent in Bowl.
        Assert.InRange(SecondsUntil(() => bot.CanMove), 4, 4.5f);
        SecondsUntil(() => bot.isOnDestination);
        Game.Wait(0.5f);
        var dance = bot._animator.Clip;
        Blast(bot.Transform.Position);
        Assert.NotSame(dance, bot._animator.Clip);
        // Outlasts the longest fall, so the rival must be up and back at the clip it had on
        // arrival.
        Game.Wait(5);
        Assert.Same(dance, bot._animator.Clip);
    }

    [Fact]
    public void ARivalFromThePoolStartsAfresh()
    {
        StartRun();
        // Without this the clock could end the run before the slowest rival arrives.
        Map.StopCountDown();
        SecondsUntil(() => Map.botAvalanches.TrueForAll(bot => bot.isOnDestination));
        // A copy is needed, as the map's own list changes when the level is left and started
        // again.
        var veterans = Map.botAvalanches.ToList();

        for (var visit = 0; visit < 6; visit++)
        {
            Map.CheckLose();
            Game.WaitUntil(() => Sight.Outcome is not null);
            Game.GoHome();
            StartRun();
            Game.Step(2);

            // Proves that bots really were reused; if all were new, the check below would say
            // nothing about the pool.
            Assert.NotEmpty(Map.botAvalanches.Intersect(veterans));
            // A reused bot must have lost its arrival flag, and its animation speed must suit its
            // new pace: 2 from a MaxSpeed of 14 up, otherwise 1.
            Assert.All(
                Map.botAvalanches,
                bot =>
                    Assert.Equal(
                        (false, bot.pathFinder.MaxSpeed >= 14 ? 2f : 1f),
                        (bot.isOnDestination, bot._animator.Speed)
                    )
            );
        }
    }
}
