/*
 * Chains a desert course that goes out to one side by stairs, forward, and back to the other side
 * by columns. Face sets each leg's heading outright, so a leg can change length without turning
 * those after it.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Switchbacks of stairs and old columns, under a pyramid.</summary>
static class PyramidDunes
{
    /// <summary>
    /// With a rise for each column, the climb comes to 30.5: 4.5 to the first landing, 4 by the
    /// stairs, 4.5 to each of two more, 1 by the beam, 6 by the ladder and 6 to the goal.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Desert, lavaDepth: 17)
            .Start()
            .Steps(Footings.Column, count: 2, rise: 1.5f, gap: 2.2f, size: 7)
            .Landing(rise: 1.5f, gap: 2, size: 11)
            .Landmark(Landmarks.Pyramid, right: -34, beyond: 66, scale: 1.2f, below: -6)
            .Face(90)
            .Stairs(length: 16, rise: 4)
            .Face(0)
            .Steps(Footings.Column, count: 2, rise: 1.5f, gap: 2.5f, size: 6.5f)
            .Landing(rise: 1.5f, gap: 2.5f, size: 10)
            .Face(-90)
            .Steps(Footings.Column, count: 2, rise: 1.5f, gap: 2.5f, size: 6)
            .Landing(rise: 1.5f, gap: 2.5f, size: 11)
            .Flanked(Monuments.BrokenPillar, scale: 0.7f)
            .Face(0)
            .Beam(length: 14, rise: 1, width: 3.2f, size: 10)
            .Ladder(height: 6)
            .Flanked(Monuments.Obelisk, scale: 0.6f)
            .Landmark(Landmarks.Temple, right: 38, beyond: 40)
            .Steps(Footings.Column, count: 3, rise: 1.5f, gap: 2.6f, size: 6, weave: 15)
            .Goal(rise: 1.5f, gap: 2.5f);
}
