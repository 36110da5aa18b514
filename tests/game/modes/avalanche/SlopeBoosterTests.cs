/*
 * Tests the two boosters of the slope, the slow-down and the shaped block, by pressing their
 * buttons during a run. Each test compares the effect on the game with what is shown, such as the
 * fog, the bar or the block, so that the two begin and end together. Durations are measured from
 * the last wait, so time already spent has to be added to get the full length.
 */
namespace Ninefold.Tests.Game.Modes.Avalanche;

public sealed class SlopeBoosterTests : AvalancheTest
{
    static SceneObject Fog => GameController.Instance._camController.starFogFx;

    /// <summary>
    /// Downhill is towards negative z, so the sign is turned to make the fastest obstacle the
    /// largest value.
    /// </summary>
    static float Pace => Map.Obstacles.Max(obstacle => -obstacle.rigidbody.Velocity.Z);

    [Fact]
    public void TheSlowDownIsFreeOnceAndLastsAsLongAsItsBar()
    {
        StartRun();
        Game.Wait(8);
        var pace = Pace;

        Game.Press("Slow");
        Game.Wait(10);
        Game.Press("Slow");

        Assert.True(Fog.Active && Display.slowDownBar.Active && Sight.Ad is null);
        Assert.InRange(Pace, 3, pace * 0.65f);
        // With the 10 s already waited, the effect lasts about 24.5 s. The second press neither
        // restarted it nor cost anything.
        Assert.Equal(14.5f, SecondsUntil(() => !Map.isSlowDown), 0.2f);
        Assert.True(!Fog.Active && !Display.slowDownBar.Active && Display.slowDownVideoIcon.Active);
        // The free use is spent, so this press leads to a video, and watching it starts the
        // effect.
        Game.Press("Slow");
        Game.WatchVideo();
        Assert.True(Map.isSlowDown);
    }

    [Fact]
    public void AShapedBlockOutlastsTheRecoveryFromAFall()
    {
        StartRun();
        Bowl(Player);
        Assert.True(Player.IsFall);

        Game.Press("Block");
        // The fall and the immunity after it take about 4 s. Waiting 6 leaves the block alone to
        // stop the next obstacle.
        Game.Wait(6);
        Bowl(Player);

        Assert.True(!Player.IsFall && Player.shieldShapedBlock!.Active);
        Assert.Equal(7.5f, SecondsUntil(() => !Player.IsShield), 0.2f);
        Assert.Equal((Layers.Ally, false), (Player.Object.Layer, Player.shieldShapedBlock.Active));
    }

    [Fact]
    public void GoingHomeEndsBothBoosters()
    {
        StartRun();
        // Kept in a local so that the same player object can be examined after the level has been
        // left.
        var player = Player;
        Game.Press("Slow");
        Game.Press("Block");

        Game.GoHome();

        Assert.False(Display.IsSlowDown || Display.IsShapedBlock || Fog.Active);
        Assert.Equal((Layers.Ally, false), (player.Object.Layer, player.shieldShapedBlock!.Active));
    }
}
