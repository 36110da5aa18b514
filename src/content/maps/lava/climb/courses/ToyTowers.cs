/*
 * Chains a playroom course in which flights of blocks climb steeply and a beam and drums carry the
 * route across between them. Face switches between straight on and square to one side, so the
 * block flights go up round corners.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Tall steps up stacks of blocks, between a teddy and a robot.</summary>
static class ToyTowers
{
    /// <summary>
    /// Blocks rise by 2.2 and later 2.6 over gaps of 2.4, while drums rise by only 0.6 over gaps of
    /// 3.4. Steep steps have short gaps and long gaps have low steps; keep that trade when changing
    /// either number.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Playroom, lavaDepth: 11)
            .Start()
            .Landmark(Toys.Teddy, right: -26, beyond: 52, scale: 2.2f, below: 2, yaw: 160)
            .Steps(Footings.Blocks, count: 2, rise: 2.2f, gap: 2.4f, size: 5.5f)
            .Face(90)
            .Steps(Footings.Blocks, count: 2, rise: 2.2f, gap: 2.4f, size: 5.5f)
            .Face(0)
            .Steps(Footings.Blocks, count: 2, rise: 2.2f, gap: 2.4f, size: 5.5f)
            .Landing(rise: 1, gap: 3, size: 10)
            .Flanked(Toys.Crayon, scale: 0.6f)
            .Beam(length: 18, width: 2.6f)
            .Landmark(Toys.Robot, right: 28, beyond: 44, scale: 2.2f, below: 0, yaw: 200)
            .Turn(-25)
            .Steps(Footings.Drum, count: 4, rise: 0.6f, gap: 3.4f, size: 5.2f, bend: -8)
            .Face(0)
            .Steps(Footings.Blocks, count: 2, rise: 2.6f, gap: 2.4f, size: 5)
            .Face(-90)
            .Steps(Footings.Blocks, count: 1, rise: 2.6f, gap: 2.4f, size: 5)
            .Face(0)
            .Landmark(Toys.Stacker, right: -26, beyond: 40, scale: 2.6f)
            .Steps(Footings.Blocks, count: 3, rise: 2.6f, gap: 2.4f, size: 5)
            .Goal(rise: 2, gap: 3);
}
