/*
 * Builds the volcano map, where two winding lanes pass on either side of a central line of bumpers
 * and BetweenStreams puts lava beyond both edges before Finish closes the map.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche.Slopes;

/// <summary>A spine of rock between streams of lava, with crystals set in chevrons.</summary>
static class CinderRidge
{
    /// <summary>
    /// The theme is copied with another fence, which Dress sets along both edges and behind the
    /// summit, and Themes.Volcano itself stays as it was. Pairs of crystals at x = 28 either way
    /// alternate with single braziers in the middle, and each pair of hurdles leaves the 40 units
    /// between -20 and 20 open.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Slope(
            scene,
            Themes.Volcano with
            {
                Fence = Fences.Rope.In(Hues.Slate),
            },
            length: 330,
            degrees: 11,
            Paving.Tiles(Color.Hex(0xcfa3b8), 7)
        )
            .Lane(
                Paving.Facets(Palette.Orange, 2),
                width: 4,
                (-12, -30),
                (-7, 30),
                (-18, 85),
                (-6, 150),
                (-24, 220),
                (-14, 320)
            )
            .Lane(
                Paving.Facets(Palette.Orange, 2),
                width: 4,
                (14, -30),
                (18, 45),
                (7, 110),
                (22, 180),
                (10, 250),
                (26, 320)
            )
            .Bumpers(
                Rocks.Crystal.In(Palette.Orange),
                radius: 4.5f,
                (-28, 40),
                (28, 40),
                (-28, 150),
                (28, 150),
                (-28, 255),
                (28, 255)
            )
            .Bumpers(Monuments.Brazier, radius: 3.5f, (0, 80), (0, 190))
            .Hurdles(Fences.Stone.In(Hues.Slate), (-52, -20, 105), (20, 52, 105), (-52, -20, 215), (20, 52, 215))
            .Landmark(Landmarks.Volcano, x: 0, beyond: 190, scale: 4.2f, above: 6)
            .BetweenStreams(ofLava: true)
            .Finish();
}
