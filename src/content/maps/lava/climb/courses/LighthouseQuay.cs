/*
 * Chains a harbour course of decks, with a spiral round a lighthouse in the middle and a ladder
 * and bridge after it. Pieces that leave out a size, such as the first landing, take the default
 * of Course.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Jetties that swing out round a lighthouse.</summary>
static class LighthouseQuay
{
    /// <summary>
    /// Six decks bend by 26 each, 156 in all, so the route goes less than halfway round the
    /// lighthouse. Face(45) and Face(0) then straighten it in two stages.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Harbour, lavaDepth: 20)
            .Start()
            .Landmark(Vehicles.Galleon, right: -36, beyond: 44, below: 8, yaw: 130)
            .Steps(Footings.Deck, count: 2, rise: 1.5f, gap: 1.5f, size: 7.5f)
            .Landing(rise: 1.5f, gap: 1.5f)
            .Flanked(Cargo.Barrel)
            .Face(-55)
            .Spiral(
                Footings.Deck,
                around: Landmarks.Lighthouse,
                scale: 1,
                count: 6,
                rise: 1.6f,
                gap: 2,
                size: 7,
                bend: 26
            )
            .Face(45)
            .Landing(rise: 1.5f, gap: 2, isRound: true)
            .Face(0)
            .Ladder(height: 6)
            .Flanked(Cargo.Buoy)
            .Bridge(length: 14, rise: 2)
            .Steps(Footings.Deck, count: 2, rise: 1.5f, gap: 2, size: 7, weave: 12)
            .Goal(rise: 1.5f, gap: 2);
}
