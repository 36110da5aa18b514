/*
 * Builds the beach map round one lane that swings from side to side, with streams of water beyond
 * the edges, which BetweenStreams must add before Finish.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>A boardwalk that winds between parasols, with water on both sides.</summary>
static class LighthouseDunes
{
    /// <summary>
    /// Each sandcastle stands across from a bend of the lane, as at (-10, 62) against (16, 70), so
    /// that the walk stays open. The palms at 30 leave one unit to spare under Reserve's rule: 30 +
    /// 4.5 + 16.5 = 51, and a place beyond 31 would throw.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Beach, length: 310, degrees: 8, Paving.Facets(Hues.Sand, 5))
            .Spots(Paving.Facets(Color.Hex(0x5fdbe8)), radius: 10, (-20, 22), (30, 110), (-26, 190), (24, 262))
            .Lane(
                Paving.Planks(Hues.Wood, 2),
                width: 12,
                (0, -30),
                (0, 25),
                (16, 70),
                (-16, 130),
                (16, 200),
                (-6, 255),
                (0, 302)
            )
            .Bumpers(Street.Parasol, radius: 4.5f, (18, 30), (-28, 105), (28, 232))
            .Bumpers(Street.Sandcastle, radius: 5.5f, (-10, 62), (14, 135), (-12, 220))
            .Bumpers(Trees.Palm, radius: 4.5f, (30, 78), (-30, 160), (30, 172))
            .Hurdles(Fences.Picket.In(Hues.Navy), (-52, -24, 70), (30, 52, 140), (-52, -24, 250))
            .Landmark(Landmarks.Lighthouse, x: -84, beyond: 12, scale: 2.7f)
            .Landmark(Vehicles.Galleon, x: 100, beyond: 25, scale: 2.1f, above: 4)
            .Aloft(Landmarks.AirBalloon.In(Palette.Blue), x: 90, z: 130, height: 30, scale: 1.4f)
            .BetweenStreams()
            .Finish();
}
