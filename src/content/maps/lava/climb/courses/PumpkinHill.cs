/*
 * Chains a night course made mostly of pumpkin flights, whose bends change sign to make the snake.
 * Gaps widen from 3.2 to 3.5 and sizes shrink from 4.8 to 4.2 on the way up.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>A long snake of pumpkins with few places to rest, by night.</summary>
static class PumpkinHill
{
    /// <summary>
    /// The bends add up to 80, -120, -20 and 110. From Turn(-10) that leaves the heading near 40,
    /// which is why Face(0) comes before the next landing and the ladder.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Spooky, lavaDepth: 6)
            .Start()
            .Landmark(Buildings.Crypt, right: -30, beyond: 44, scale: 2.2f, below: 0, yaw: 160)
            .Turn(-10)
            .Steps(Footings.Pumpkin, count: 4, rise: 1.3f, gap: 3.2f, size: 4.8f, bend: 20)
            .Steps(Footings.Pumpkin, count: 5, rise: 1.3f, gap: 3.2f, size: 4.6f, bend: -24)
            .Landing(rise: 1, gap: 3, size: 10, isRound: true)
            .Landmark(Trees.Dead, right: 32, beyond: 44, scale: 4)
            .Steps(Footings.Pumpkin, count: 2, rise: 1.3f, gap: 3.4f, size: 4.5f, bend: -10)
            .Steps(Footings.Pumpkin, count: 5, rise: 1.3f, gap: 3.4f, size: 4.4f, bend: 22)
            .Face(0)
            .Landing(rise: 1, gap: 3, size: 9)
            .Ladder(height: 6, size: 11)
            .Flanked(Monuments.Gravestone)
            .Landmark(Plants.Pumpkin, right: -28, beyond: 42, scale: 6)
            .Steps(Footings.Pumpkin, count: 4, rise: 1.2f, gap: 3.5f, size: 4.2f, weave: 28)
            .Goal(rise: 1.5f, gap: 3.4f);
}
