/*
 * Builds the desert map as one chain of Slope calls, with the obstacles arranged round two
 * parallel lanes and Finish last, since it dresses the terraces that InValley adds.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Avalanche;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>Two runways among red rock, under a launch pad.</summary>
static class CanyonAirstrip
{
    /// <summary>
    /// The lanes cover 5 to 21 on either side, so the rocks at x = 0 stand between them and the
    /// hurdles start one unit outside. The dishes are near the limit that Reserve enforces: 29 + 6
    /// + 16.5 = 51.5, against a half width of 52.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Desert, length: 290, degrees: 9, Paving.Facets(Color.Hex(0xf2bd6b), 5))
            .Lane(Paving.Tiles(Hues.Slate.Lightened(0.2f), 8), width: 16, (-13, -42), (-13, 284))
            .Lane(Paving.Tiles(Hues.Slate.Lightened(0.2f), 8), width: 16, (13, -42), (13, 284))
            .Dashes(Palette.Yellow, x: -13)
            .Dashes(Palette.Yellow, x: 13)
            .Bumpers(Trees.Cactus, radius: 4, (-28, 34), (29, 60), (-29, 170), (28, 225))
            .Bumpers(Landmarks.Dish, radius: 6, (-29, 100), (29, 140))
            .Bumpers(Rocks.Rock.In(Hues.Clay), radius: 4, (0, 75), (0, 195))
            .Hurdles(Fences.Barrier, (22, 52, 95), (-52, -22, 135), (22, 52, 185), (-52, -22, 235))
            .Landmark(Landmarks.Rocket, x: 86, beyond: 15, scale: 3)
            .Landmark(Landmarks.WaterTower, x: -84, beyond: 5, scale: 2.2f)
            .Aloft(Aircraft.Blimp, x: -70, z: 150, height: 40, scale: 2.6f)
            .InValley()
            .Finish();
}
