/*
 * Builds the meadow map, where bumpers stand on both sides of a winding lane, and ends with
 * InValley and then Finish, which needs the terraces in place.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>Mown stripes and rows of fruit trees, below a windmill.</summary>
static class OrchardHill
{
    /// <summary>
    /// Trees stand across from the bends, as at (15, 122) against (-15, 110). The haystack at x =
    /// 30 has half a unit to spare under Reserve's rule, 30 + 5 + 16.5 = 51.5, so a wider one there
    /// would throw. The long hurdle at z = 222 still leaves 46 units open on the left.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Meadow, length: 350, degrees: 10, Paving.Stripes(Hues.Grass, Color.Hex(0x62c548), 5))
            .Lane(
                Paving.Bricks(Hues.Sand, 2),
                width: 10,
                (0, -30),
                (0, 50),
                (-15, 110),
                (15, 180),
                (-15, 250),
                (0, 300),
                (0, 342)
            )
            .Bumpers(
                Trees.Apple,
                radius: 4.5f,
                (-15, 38),
                (15, 38),
                (-30, 80),
                (30, 80),
                (15, 122),
                (-30, 165),
                (-15, 205),
                (30, 245)
            )
            .Bumpers(Cargo.Haystack, radius: 5, (30, 160), (-26, 290), (18, 295))
            .Hurdles(Fences.Picket, (-52, -22, 125), (24, 52, 125), (-6, 52, 222), (-52, -24, 255))
            .Landmark(Landmarks.Windmill, x: 88, beyond: 10, scale: 3.7f)
            .Landmark(Landmarks.GreatTree, x: -100, beyond: 25, scale: 2.6f)
            .Aloft(Landmarks.AirBalloon.In(Palette.Yellow), x: -70, z: 170, height: 42, scale: 1.4f)
            .InValley()
            .Finish();
}
