/*
 * Tests the slope as a whole: its clock, revives, the obstacles each level sends, the pool and the
 * opening view. Most tests start a level, let game time pass until a condition holds, and compare
 * the time taken or the objects on the map. Those that need longer than the clock allows stop the
 * countdown first. Revive presses the button on the lose panel and sits through the video that it
 * requires.
 */
using Ninefold.Game.Modes.Avalanche;

namespace Ninefold.Tests.Game.Modes.Avalanche;

public sealed class SlopeTests : AvalancheTest
{
    [Fact]
    public void TheClockEndsTheRunAndAReviveBuysTwentySeconds()
    {
        StartRun();
        Assert.Equal("Reach finish line to win \n<color=green>40</color>", Display.timeInfoTxt.Text);
        Assert.Equal(40, SecondsUntil(() => Hub.losePanel.IsLost), 0.1f);

        Revive();
        // Map.Obstacles changes as the run goes on, so a copy is taken to show later that new
        // obstacles came after the revive.
        var before = Map.Obstacles.ToList();
        Assert.True(Display.IsVisible() && Hub.joystickMove.IsActiveAndEnabled);
        Assert.Equal(20, SecondsUntil(() => Hub.losePanel.IsLost), 0.2f);
        Assert.NotEmpty(Map.Obstacles.Except(before));
    }

    [Fact]
    public void ARunnerWhoSlidOverTheLineTooLateWinsOnARevive()
    {
        StartRun();
        Lose();
        // The run is already lost here, so reaching the finish can only count once the revive lets
        // the game look again.
        Player.Transform.Position = Map.endTransform.Position;
        Game.Wait(0.5f);

        Revive();

        Assert.True(Hub.winPanel.iswin);
    }

    /// <summary>
    /// Each row gives the level, the seconds between obstacles, how many families appear, one
    /// family that must be among them, and whether rockets fall.
    /// </summary>
    [Theory]
    [InlineData(0, 2.5f, 1, typeof(ObstacleCity), false)]
    [InlineData(3, 1.9f, 1, typeof(ObstacleLava), true)]
    [InlineData(9, 0.8f, 1, typeof(ObstacleFruit), true)]
    [InlineData(12, 0.8f, 5, typeof(ObstacleBall), true)]
    [InlineData(13, 0.8f, 5, typeof(ObstaclePlane), false)]
    public void TheLevelDecidesWhatComesAndHowOften(int level, float interval, int families, Type family, bool rockets)
    {
        // As many as come well before the slope's clock runs out.
        var watched = Math.Min(17, (int)(35 / interval));
        // At 2.5 s apart, 35 / 2.5 gives 14 obstacles to watch; at 0.8 s it would be 43, which is
        // capped at 17.
        StartRun(level);
        var (seen, seconds, sawRocket) = (new HashSet<Type>(), 0f, false);

        for (var i = 0; i < watched; i++)
        {
            // A spawn is noticed when the last entry is no longer this object. Spawned obstacles
            // are therefore taken to join at the end of the list.
            var newest = Map.Obstacles[^1];
            seen.Add(newest.GetType());
            seconds += SecondsUntil(() => Map.Obstacles[^1] != newest);
            sawRocket |= Scenes.FindAll<CircleRocket>().Any();
        }

        Assert.Equal(interval, seconds / watched, 0.03f);
        Assert.Equal((families, true, rockets), (seen.Count, seen.Contains(family), sawRocket));
    }

    /// <summary>
    /// Levels 10 to 19, as the second argument is a count.
    /// </summary>
    public static TheoryData<int> EverySlopeWithMixedFamilies => [.. Enumerable.Range(10, 10)];

    [Theory]
    [MemberData(nameof(EverySlopeWithMixedFamilies))]
    public void ObstaclesNeitherStallNorSinkAndRivalsReachTheTop(int level)
    {
        StartRun(level);
        Map.StopCountDown();
        // Holds for each obstacle a low point and the frame at which it was reached. A new point
        // is stored only after a drop of at least 1: from 50, a z of 49.5 keeps the old entry and
        // 49 replaces it. An entry 4 s old therefore means a stall.
        Dictionary<Obstacle, (float Z, long Frame)> lowest = [];

        for (var look = 0; look < 400; look++)
        {
            Game.Wait(0.25f);
            // The old table is still read while the new one is built, and is replaced only
            // afterwards. Obstacles that are in the air or gone drop out, and start afresh if they
            // touch the ground again.
            lowest = Map.Obstacles.Where(each => each.IsCollisionGround).ToDictionary(each => each, LowestYet);
            foreach (var (obstacle, (_, frame)) in lowest)
            {
                var place = obstacle.Transform.Position;
                Assert.True(Altitude(place) > 0, $"{obstacle} sank at {place}");
                Assert.True(Game.Frames - frame < 4 * Time.FrameRate, $"{obstacle} stalled at {place}");
            }
        }

        Assert.True(Map.botAvalanches.Count(bot => bot.isOnDestination) > Map.botAvalanches.Count / 2);

        (float Z, long Frame) LowestYet(Obstacle obstacle) =>
            lowest.TryGetValue(obstacle, out var before) && obstacle.Transform.Position.Z > before.Z - 1
                ? before
                : (obstacle.Transform.Position.Z, Game.Frames);
    }

    [Fact]
    public void AnObstacleThatHasLeftIsNotGivenBackAgain()
    {
        StartRun();
        Map.StopSpawnObstacle();
        var obstacle = Map.Obstacles.Single();
        SecondsUntil(() => !obstacle.Object.Active);
        // The pool hands out the obstacle that has just left, so the map and this new owner could
        // both lay claim to it. Reset must not return it a second time.
        var takenSince = Pool.InstantiateObstacle(Vector3.Up * 99, ((ObstacleCity)obstacle).obstacleType);
        var markerTakenSince = Pool.InstantiateObjectDirection(Vector3.Zero);

        Map.Reset();

        Assert.Same(obstacle, takenSince);
        Assert.True(takenSince.Object.Active && markerTakenSince.Object.Active);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    [InlineData(9)]
    public void TheFinishIsInViewFromTheStart(int level)
    {
        StartRun(level);

        var camera = Camera.Main!;
        // In camera space, y / z over the tangent of half the field of view runs from -1 at the
        // bottom of the picture to 1 at the top. The range 0 to 0.5 is thus the lower part of the
        // upper half.
        var seen = camera.Transform.InverseTransformPoint(Map.endTransform.Position);

        // Below the two lines at the top of the display.
        Assert.InRange(seen.Y / seen.Z / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2)), 0, 0.5f);
    }

    void Revive()
    {
        Game.Press(Hub.losePanel.reviveAvalancheGo);
        Game.WatchVideo();
    }
}
