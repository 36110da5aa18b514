/*
 * Builds a straight slope in one chain, in which the lane never bends and the steering comes from
 * hurdles that cover its left and right halves in turn.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Avalanche;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>The ramp of a shipyard, where barriers leave a slalom between the cargo.</summary>
static class Slipway
{
    /// <summary>
    /// Dashes at x -9 and 9 run one unit inside the edges of the 20 wide lane. The first three
    /// hurdles end 2 units off the middle; the last starts at 14, and there the crates at (8, 315)
    /// block the lane's right side instead.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Harbour, length: 370, degrees: 9, Paving.Planks(Hues.Wood, 3))
            .Lane(Paving.Tiles(Hues.Steel, 5), width: 20, (0, -42), (0, 364))
            .Dashes(Palette.Yellow, x: -9)
            .Dashes(Palette.Yellow, x: 9)
            .Bumpers(Cargo.Buoy, radius: 3.5f, (-18, 32), (20, 105), (-20, 185), (20, 265))
            .Bumpers(Cargo.Crates, radius: 5.5f, (26, 45), (-28, 120), (28, 195), (-28, 275), (8, 315))
            .Hurdles(Fences.Barrier, (-52, -2, 70), (2, 52, 148), (-52, -2, 226), (14, 52, 292))
            .Landmark(Landmarks.Crane, x: -98, beyond: 10, scale: 2.9f)
            .Landmark(Vehicles.Tugboat, x: 100, beyond: 15, scale: 4, above: 14)
            .Aloft(Aircraft.Helicopter, x: 70, z: 150, height: 34, scale: 2)
            .BetweenStreams()
            .Finish();
}
