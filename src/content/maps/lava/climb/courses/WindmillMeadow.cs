/*
 * Chains a meadow course with no turns or bends, so the whole route keeps the heading that it
 * starts with. Gaps stay between 0.4 and 1.5, and pieces are large.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>A gentle first climb past a windmill, with one of everything and room to miss.</summary>
static class WindmillMeadow
{
    /// <summary>
    /// With a rise for each step, the climb is 4.5 + 1.5 + 2 + 6 + 3 + 1.5 = 18.5.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Meadow, lavaDepth: 22)
            .Start()
            .Landmark(Landmarks.Windmill, right: 32, beyond: 62, scale: 1.2f, below: 3, yaw: 200)
            .Steps(Footings.Slab, count: 3, rise: 1.5f, gap: 0.4f, size: 8.5f)
            .Landing(rise: 1.5f, gap: 1, size: 15)
            .Flanked(Plants.Sunflower)
            .Bridge(length: 12, rise: 2, width: 7, size: 13)
            .Flanked(Cargo.HayBale, scale: 0.7f)
            .Ladder(height: 6, size: 16)
            .Aloft(Landmarks.AirBalloon, right: -34, beyond: 48, above: -4)
            .Steps(Footings.Turf, count: 2, rise: 1.5f, gap: 1.2f, size: 9)
            .Goal(rise: 1.5f, gap: 1.5f);
}
