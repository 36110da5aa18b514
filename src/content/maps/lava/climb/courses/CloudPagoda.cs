/*
 * Builds one climbing course as a single fluent chain on a new Course, from Start to Goal. The
 * order of the calls is the order of the route: Turn and Face set the heading for the pieces after
 * them, so moving one swings the rest of the climb.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Clouds that circle a pagoda, and then lead off under a rainbow.</summary>
static class CloudPagoda
{
    /// <summary>
    /// The spiral's 12 clouds bend by 32 each, 384 in all, a little more than once round the
    /// pagoda. Face(-55) then sets the way out, whatever heading the bends have built up.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Blossom, lavaDepth: 5)
            .Start()
            .Aloft(Landmarks.AirBalloon.In(Palette.Blue), right: -34, beyond: 60, above: 2)
            .Turn(-12)
            .Steps(Footings.Cloud, count: 4, rise: 1.2f, gap: 3.4f, size: 4.6f, weave: -16)
            .Landing(rise: 1, gap: 3, size: 9, isRound: true)
            .Face(-25)
            .Spiral(
                Footings.Cloud,
                around: Landmarks.Pagoda,
                scale: 0.95f,
                count: 12,
                rise: 1.4f,
                gap: 3.4f,
                size: 4.4f,
                bend: 32
            )
            .Face(-55)
            .Landing(rise: 1, gap: 3.4f, size: 9, isRound: true)
            .Face(0)
            .Aloft(Landmarks.Rainbow, right: 4, beyond: 74, above: 4, scale: 1.2f)
            .Beam(length: 16, rise: 1, size: 8)
            .Flanked(Street.Lantern, scale: 0.7f)
            .Turn(30)
            .Steps(Footings.Cloud, count: 4, rise: 1.2f, gap: 3.7f, size: 4.2f, bend: -16)
            .Steps(Footings.Cloud, count: 4, rise: 1.2f, gap: 3.7f, size: 4.2f, bend: 14)
            .Face(0)
            .Goal(rise: 1.5f, gap: 3.5f);
}
