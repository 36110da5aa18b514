/*
 * Builds the slope in one chain around a narrow lane that winds from side to side, with sweets and
 * hedges placed to suit its bends, so a change to the lane's points calls for a look at the other
 * lists.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>The longest climb: over icing and chocolate sauce, to a cake under a rainbow.</summary>
static class SundaeSummit
{
    /// <summary>
    /// The lane swings between x 26 and -26 every 75 units, and a hedge closes the side it has just
    /// left: at z 115 it is near x -2 on its way left, while the hedge covers 8 to 52. The pair at
    /// z 402 leaves a gap from -22 to 22, and the lane, about 15 out there, still passes through.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(
            scene,
            Themes.Candy,
            length: 450,
            degrees: 12,
            Paving.Checker(Color.Hex(0xffb0d4), Color.Hex(0xffd3e4), 6.5f)
        )
            .Lane(
                Paving.Facets(Color.Hex(0xa8683f), 4),
                width: 10,
                (0, -30),
                (0, 18),
                (26, 75),
                (-26, 150),
                (26, 225),
                (-26, 300),
                (26, 375),
                (0, 440)
            )
            .Bumpers(Sweets.Cupcake, radius: 5, (-18, 36), (-4, 78), (6, 152), (-6, 226), (6, 302), (-6, 376))
            .Bumpers(
                Sweets.Lollipop.In(Palette.Blue),
                radius: 3.5f,
                (28, 36),
                (-31, 108),
                (31, 182),
                (-31, 258),
                (31, 332)
            )
            .Hurdles(
                Fences.Hedge.In(Hues.Teal),
                (8, 52, 115),
                (-52, -8, 190),
                (8, 52, 265),
                (-52, -8, 340),
                (22, 52, 402),
                (-52, -22, 402)
            )
            .Landmark(Sweets.Cake, x: -118, beyond: 30, scale: 4.8f)
            .Landmark(Sweets.IceCream, x: 95, beyond: 20, scale: 8.8f)
            .Aloft(Landmarks.Rainbow, x: 0, z: 560, height: 10, scale: 5)
            .BetweenStreams()
            .Finish();
}
