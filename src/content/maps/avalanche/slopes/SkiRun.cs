/*
 * Builds one downhill slope in a single chain: the Slope takes the theme, length, tilt and ground
 * paving, each later call adds a layer to the same slope, and Finish closes the chain.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Avalanche;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>A steep piste of ice between firs, with a snowman looking on.</summary>
static class SkiRun
{
    /// <summary>
    /// The lane's bends lie 75 apart at x -18 and 18, and each flag stands on the inner side of
    /// one: at z 80 the lane reaches from -28 to -8 and the flag is at 6. Move a bend and its flag
    /// together.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Snow, length: 390, degrees: 12.5f, Paving.Facets(Color.Hex(0xd9e4f7), 5))
            .Lane(
                Paving.Facets(Hues.Ice, 4),
                width: 20,
                (0, -30),
                (0, 20),
                (-18, 80),
                (18, 155),
                (-18, 230),
                (18, 305),
                (0, 378)
            )
            .Bumpers(Street.Flag.In(Hues.Red), radius: 3, (6, 80), (8, 230))
            .Bumpers(Street.Flag.In(Hues.Navy), radius: 3, (-8, 155), (-8, 305))
            .Bumpers(Trees.SnowyPine, radius: 5, (20, 34), (-26, 30), (30, 110), (-30, 185), (30, 260), (-30, 335))
            .Hurdles(Fences.Rail.In(Hues.Red), (-52, -26, 118), (26, 52, 192), (-52, -26, 268), (26, 52, 340))
            .Landmark(Street.Snowman, x: -104, beyond: 20, scale: 13.6f)
            .Landmark(Skyline.Mountain, x: 110, beyond: 170, scale: 3.5f)
            .Aloft(Aircraft.Biplane, x: 66, z: 170, height: 42, scale: 2)
            .InValley()
            .Finish();
}
