/*
 * Chains a snow course whose middle is a fork between a long way and a short cut. The long way is
 * built by a callback, while the short cut is given only a footing, a gap and a size, with no
 * count or rise.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>A slalom over floes, watched by a snowman, and a crevasse to cross or go round.</summary>
static class GlacierPass
{
    /// <summary>
    /// The long way has gaps of 1.5 between floes of 8, the short cut 3.8 between floes of 4. Its
    /// six floes bend by 20 each, 120 in all, which swings it back from -70 toward the far side.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Snow, lavaDepth: 12)
            .Start()
            .Landmark(Street.Snowman, right: 34, beyond: 58, scale: 4.2f, below: 2, yaw: 205)
            .Steps(Footings.Floe, count: 7, rise: 1.3f, gap: 2.8f, size: 5.5f, weave: -30)
            .Landing(rise: 1, gap: 2.5f, size: 11, isRound: true)
            .Fork(
                way =>
                    way.Face(-70)
                        .Steps(Footings.Floe, count: 6, rise: 1, gap: 1.5f, size: 8, bend: 20)
                        .Face(75)
                        .Landing(rise: 1, gap: 1.5f, size: 11, isRound: true),
                Footings.Floe,
                gap: 3.8f,
                size: 4
            )
            .Face(0)
            .Landmark(Buildings.Igloo, right: -30, beyond: 40, scale: 2, below: -4, yaw: 160)
            .Ladder(height: 8, size: 12)
            .Flanked(Rocks.Crystal.In(Hues.Ice), scale: 0.8f)
            .Turn(-10)
            .Steps(Footings.Floe, count: 5, rise: 1.8f, gap: 3, size: 5.2f, bend: 13)
            .Face(15)
            .Goal(rise: 1.5f, gap: 3);
}
