using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>A gentle first climb past a windmill, with one of everything and room to miss.</summary>
static class WindmillMeadow
{
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Meadow, lavaDepth: 16)
            .Start()
            .Landmark(Landmarks.Windmill, right: 30, beyond: 52, scale: 1.2f, below: -2)
            .Steps(Footings.Slab, count: 3, rise: 1.5f, gap: 1, size: 8, weave: 10)
            .Landing(rise: 1.5f, gap: 1.5f, size: 14)
            .Flanked(Trees.Apple)
            .Bridge(length: 12, rise: 2, width: 6, size: 12)
            .Ladder(height: 6, size: 14)
            .Steps(Footings.Turf, count: 2, rise: 1.5f, gap: 2, size: 8, bend: 8)
            .Goal(rise: 1.5f, gap: 2);
}
