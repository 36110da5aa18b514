/*
 * Lays out the town course: rooftops, one full turn round a clock tower, then a beam, a ladder and
 * more rooftops.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Over the rooftops by night, and round the clock tower.</summary>
static class ClockworkCity
{
    /// <summary>
    /// The negative bend winds the spiral to the left, with the tower on that side. Nine turns of
    /// 40 close the circle, so the tenth stone lies 9 * 1.6 = 14.4 above the first. Face sets the
    /// heading outright, so 55 leads off to the right, and Face(0) restores +Z for the ladder.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Town, lavaDepth: 10.5f)
            .Start()
            .Turn(15)
            .Steps(Footings.Rooftop, count: 3, rise: 1, gap: 3, size: 6)
            .Face(0)
            .Landing(rise: 1, gap: 3, size: 10)
            .Flanked(Street.Lamp, scale: 0.7f)
            .Landmark(Buildings.Skyscraper.In(Palette.Pink), right: 44, beyond: 50, below: 8)
            .Steps(Footings.Rooftop, count: 2, rise: 0.5f, gap: 3.2f, size: 5.5f, weave: 20)
            .Face(20)
            .Spiral(
                Footings.Ledge,
                around: Landmarks.ClockTower,
                scale: 0.95f,
                count: 10,
                rise: 1.6f,
                gap: 3,
                size: 4.8f,
                bend: -40
            )
            .Face(55)
            .Landing(rise: 1, gap: 3, size: 10, isRound: true)
            .Face(0)
            .Beam(length: 16, width: 2.5f)
            .Ladder(height: 7, size: 11)
            .Landmark(Landmarks.WaterTower, right: -30, beyond: 36, below: 8)
            .Steps(Footings.Rooftop, count: 4, rise: 1.2f, gap: 3.2f, size: 5, weave: -22)
            .Goal(rise: 1.5f, gap: 3);
}
