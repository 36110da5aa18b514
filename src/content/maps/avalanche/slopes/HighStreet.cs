/*
 * Builds the town map, whose lanes, bumpers and hurdles mirror each other across x = 0, and adds
 * the valley before Finish dresses it.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>A wide road between lawns, up to the town clock.</summary>
static class HighStreet
{
    /// <summary>
    /// The 28-wide lane lies within the 44-wide one, which leaves a strip of 8 showing on each
    /// side. Bumpers at 22 with a radius of 4.5 reach in to 17.5, so they stay off the inner lane,
    /// which ends at 14.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Town, length: 260, degrees: 8, Paving.Tiles(Hues.Grass, 8))
            .Lane(Paving.Bricks(Hues.Sand, 3), width: 44, (0, -42), (0, 254))
            .Lane(Paving.Tiles(Color.Hex(0x8d92c4), 7), width: 28, (0, -42), (0, 254))
            .Dashes(Palette.Cream, x: 0)
            .Bumpers(Trees.Blossom, radius: 4.5f, (-22, 36), (22, 36), (-22, 140), (22, 140))
            .Bumpers(Monuments.Fountain, radius: 5.5f, (-28, 88), (28, 88))
            .Bumpers(Monuments.Statue, radius: 4.5f, (-22, 195), (22, 195))
            .Hurdles(Fences.Hedge, (-52, -34, 62), (34, 52, 62), (-52, -34, 166), (34, 52, 166))
            .Landmark(Landmarks.ClockTower, x: -82, beyond: 20, scale: 2.4f)
            .Landmark(Buildings.Skyscraper, x: 88, beyond: 30, scale: 1.9f)
            .Aloft(Landmarks.AirBalloon, x: 75, z: 150, height: 38, scale: 1.3f)
            .InValley()
            .Finish();
}
