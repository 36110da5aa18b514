/*
 * Builds a straight slope in one chain, where paired rails with a gap in the middle alternate with
 * single rails across the middle.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>A paved way between idols, crossed by red rails, to a temple under a volcano.</summary>
static class TempleRoad
{
    /// <summary>
    /// The rails at z 82 and 250 leave x -10 to 10 open; those at 172 and 335 cover -24 to 24,
    /// wider than the lane, so the way round is past their ends. The braziers share their two
    /// points with the spots and must move with them.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(scene, Themes.Jungle, length: 430, degrees: 12, Paving.Facets(Color.Hex(0x74cc55), 6))
            .Lane(Paving.Bricks(Color.Hex(0xd8d3a4), 3), width: 22, (0, -42), (0, 424))
            .Spots(Paving.Stripes(Hues.Teal, Hues.Sand, 3), radius: 17, (0, 130), (0, 290))
            .Bumpers(Monuments.Idol, radius: 4.5f, (-17, 36), (17, 36), (-17, 210), (17, 210), (-17, 370), (17, 370))
            .Bumpers(Trees.Jungle, radius: 5, (-30, 120), (30, 140), (-30, 300), (30, 280))
            .Bumpers(Monuments.Brazier, radius: 3.5f, (0, 130), (0, 290))
            .Hurdles(
                Fences.Rail.In(Hues.Red),
                (-52, -10, 82),
                (10, 52, 82),
                (-24, 24, 172),
                (-52, -10, 250),
                (10, 52, 250),
                (-24, 24, 335)
            )
            .Landmark(Landmarks.Temple, x: -118, beyond: 30, scale: 4, above: 16)
            .Landmark(Landmarks.Volcano, x: 120, beyond: 150, scale: 3.7f)
            .InValley()
            .Finish();
}
