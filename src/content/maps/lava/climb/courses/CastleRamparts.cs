/*
 * Lays out the castle course, whose three ladders of 7 make up most of its height.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Square turns from tower to tower, by ladder and drawbridge, by night.</summary>
static class CastleRamparts
{
    /// <summary>
    /// Face(0) comes before the second and third ladders because Ladder wants a course that faces
    /// about +Z; the first still has the starting heading. The rises add up to a goal at 34.3,
    /// under the limit of 60. Since the route has ladders, AddRivals makes none of its racers a
    /// PathJump bot.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Castle, lavaDepth: 14)
            .Start()
            .Bridge(length: 10, rise: 1, size: 11)
            .Flanked(Monuments.Brazier)
            .Ladder(height: 7, size: 12)
            .Landmark(Landmarks.Castle, right: 22, beyond: 72, scale: 1.15f, below: 0)
            .Face(-90)
            .Steps(Footings.Slab, count: 3, rise: 1, gap: 2.8f, size: 5.5f)
            .Landing(rise: 1, gap: 2.8f, size: 10)
            .Face(0)
            .Beam(length: 14, width: 2.8f)
            .Ladder(height: 7, size: 12)
            .Flanked(Street.Flag, scale: 0.7f)
            .Steps(Footings.Slab, count: 4, rise: 1.2f, gap: 2.8f, size: 5.5f, weave: 20)
            .Landing(rise: 1, gap: 2.8f, size: 10)
            .Landmark(Buildings.Tower, right: -28, beyond: 30, scale: 1.3f)
            .Face(90)
            .Beam(length: 14, rise: 1, width: 2.8f)
            .Face(0)
            .Ladder(height: 7, size: 12)
            .Flanked(Monuments.Brazier)
            .Goal(rise: 1.5f, gap: 3);
}
