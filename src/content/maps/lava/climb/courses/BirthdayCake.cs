/*
 * Lays out the candy course, which circles a cake exactly once between two short runs of stepping
 * stones.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Biscuits that wind once round a giant cake.</summary>
static class BirthdayCake
{
    /// <summary>
    /// The spiral's first stone keeps the heading and the other 12 turn by 30 each, 360 in all, so
    /// the last lies right over the first, 12 * 1.3 = 15.6 higher. Changing count or bend breaks
    /// that. Face(-50) then leads left, out of the right-hand ring.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Candy, lavaDepth: 15)
            .Start()
            .Landmark(Sweets.IceCream, right: -34, beyond: 50, scale: 2.4f)
            .Steps(Footings.Drum, count: 2, rise: 1.5f, gap: 2.2f, size: 7, weave: -12)
            .Landing(rise: 1, gap: 2, size: 11, isRound: true)
            .Face(-20)
            .Spiral(
                Footings.Wafer,
                around: Sweets.Cake,
                scale: 1.15f,
                count: 13,
                rise: 1.3f,
                gap: 2.2f,
                size: 6,
                bend: 30
            )
            .Face(-50)
            .Landing(rise: 1, gap: 3, size: 10, isRound: true)
            .Face(-15)
            .Steps(Footings.Biscuit, count: 4, rise: 1.6f, gap: 2.6f, size: 6, bend: 8)
            .Landmark(Sweets.Cupcake, right: 32, beyond: 34, scale: 3.5f)
            .Face(0)
            .Beam(length: 12, rise: 1, width: 3)
            .Flanked(Sweets.Lollipop, scale: 0.5f)
            .Goal(rise: 1.5f, gap: 3);
}
