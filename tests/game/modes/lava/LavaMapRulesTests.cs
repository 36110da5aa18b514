/*
 * Loads all fifteen levels of both lava modes and inspects the map data without playing. One test
 * gathers the colliders, the goal or flood mark and the bots' routes from the loaded scenes, and
 * compares them with one another. A new or edited map that breaks a rule fails under its own mode
 * and level.
 */
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Tests.Game.Modes.Lava;

/// <summary>What every lava map must hold for the bots, the lava and the win to work.</summary>
public sealed class LavaMapRulesTests : GameTest
{
    /// <summary>
    /// Wings stop rising at 60, as ClimbBoosterTests shows, so a flyer could not get above a higher
    /// goal.
    /// </summary>
    const float HighestGoal = 60;

    /// <summary>
    /// Two modes with 15 levels each make 30 cases.
    /// </summary>
    public static TheoryData<GameType, int> Maps()
    {
        var maps = new TheoryData<GameType, int>();
        foreach (var mode in new[] { GameType.TheLava, GameType.TheLava2 })
        foreach (var level in Enumerable.Range(0, 15))
            maps.Add(mode, level);
        return maps;
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void TheLavaCoversTheMapTheWinIsWithinReachAndTheRoutesEndWell(GameType mode, int level)
    {
        Game.StartLevel(mode, level);
        var colliders = Scenes.FindAll<Collider>().ToList();
        var ground = colliders.Where(collider => collider.Object.Tag == Tags.Ground).Select(c => c.Bounds).ToList();

        // Assert.All passes on an empty list, so a map without tagged ground would slip through
        // the check below.
        Assert.NotEmpty(ground);

        // One thick trigger under everything that can be stood on.
        var lava = Assert.Single(colliders, collider => collider.Object.Tag == Tags.Lava);
        Assert.True(lava.IsTrigger);
        Assert.InRange(lava.Bounds.Size.Y, 10, float.MaxValue);
        // Only X and Z are compared, since ground may stand at any height as long as there is lava
        // beneath it.
        Assert.All(
            ground,
            floor =>
                Assert.True(
                    floor.Min.X >= lava.Bounds.Min.X
                        && floor.Max.X <= lava.Bounds.Max.X
                        && floor.Min.Z >= lava.Bounds.Min.Z
                        && floor.Max.Z <= lava.Bounds.Max.Z,
                    $"{floor} lies beyond the lava."
                )
        );

        var goals = Scenes.AllObjects().Where(each => each.Tag == Tags.Destination).ToList();
        if (mode == GameType.TheLava)
        {
            Assert.InRange(LavaMapController.Instance.destinationMesh!.Transform.Position.Y, 0, HighestGoal);
            Assert.NotEmpty(goals);
            Assert.InRange(GameManager.Instance.gameConfig.delayTimeLavaStart, 7, int.MaxValue);
        }
        else
        {
            // The flood is won by outlasting it, so nothing may be tagged as a goal, but some
            // ground must rise above the mark to stand on.
            Assert.Empty(goals);
            var mark = Scenes.FindAll<Lava2>().Single().targetMove.Position.Y;
            Assert.Contains(ground, floor => floor.Max.Y > mark);
        }

        // Both controllers keep walking and jumping routes in dictionaries of the same shape, so
        // the rules below are written once.
        var (routes, jumps) =
            mode == GameType.TheLava
                ? (LavaMapController.Instance.pathsDict, LavaMapController.Instance.pathsJumpDict)
                : (Lava2MapController.Instance.pathsDict, Lava2MapController.Instance.pathsJumpDict);
        Assert.Equal(routes.Count, jumps.Count);
        Assert.All(
            routes.Values.Concat(jumps.Values),
            route =>
            {
                // The end is looked for before the step on after a jump or a climb, so only a walk ends a route.
                Assert.Equal((ItemPathType.Normal, null), (route[^1].itemPathType, route[^1].origin));
                // A point with an origin belongs to a ladder. The next point must lie within 0.5
                // of the ladder's top, or the bot would step off into the air or the wall. There
                // is always a next point, because the last one was just shown to have no origin.
                foreach (var (index, point) in route.Index().Where(each => each.Item.origin is not null))
                {
                    var ladder = point.origin!.Object.Find<LadderPoint>();
                    Assert.NotNull(ladder);
                    var top = ladder.GetEnd().Y;
                    Assert.Equal(top, route[index + 1].Transform.Position.Y, tolerance: 0.5f);
                }
            }
        );
    }
}
