/*
 * Builds the playroom map, which has no lane, only painted discs and staggered bumpers that split
 * the way down, and sets it in a valley before Finish.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>A play mat set with pegs, which the balls rattle down through.</summary>
static class MarbleRun
{
    /// <summary>
    /// The outskirts are replaced in a copy of the theme, so AddBuilding sets toys on the inner
    /// terraces. Pairs at x = 16 with a radius of 4 leave 32 - 8 = 24 between them, more than the
    /// 16.5 that Reserve demands, and the ducks stand on the middle line further up.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(
            scene,
            Themes.Playroom with
            {
                Outskirts = [Toys.Blocks, Toys.Robot, Toys.Present],
            },
            length: 410,
            degrees: 10,
            Paving.Checker(Color.Hex(0x6fcdf7), Color.Hex(0xa3e3fa), 6.5f)
        )
            .Spots(
                Paving.Stripes(Palette.Yellow, Palette.Pink, 2.5f),
                radius: 10,
                (0, 26),
                (-30, 150),
                (30, 150),
                (0, 215),
                (0, 355)
            )
            .Bumpers(Toys.Stacker, radius: 4, (-16, 50), (16, 50))
            .Bumpers(Toys.Block, radius: 4, (-16, 190), (16, 190), (-16, 330), (16, 330))
            .Bumpers(Toys.Crayon.In(Hues.Red), radius: 3, (-31, 95), (31, 95), (-31, 235), (31, 235))
            .Bumpers(Toys.Duck, radius: 4, (0, 120), (0, 265))
            .Hurdles(Fences.Bricks, (-52, -28, 125), (28, 52, 125), (-14, 14, 160), (-52, -22, 290), (22, 52, 290))
            .Landmark(Toys.Teddy, x: 104, beyond: 20, scale: 6.4f)
            .Landmark(Toys.Robot, x: -100, beyond: 20, scale: 6)
            .Aloft(Toys.Balloons, x: -62, z: 120, height: 26, scale: 4)
            .InValley()
            .Finish();
}
