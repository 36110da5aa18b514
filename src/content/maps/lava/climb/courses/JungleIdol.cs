/*
 * Chains a jungle course with two forks, each of which pairs a roundabout way, built in a
 * callback, with harder stumps straight across. Face(0) follows each fork, so the next piece
 * doesn't depend on the heading in which the way ended.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Rope bridges and stumps, with two short cuts past a stone giant.</summary>
static class JungleIdol
{
    /// <summary>
    /// The first way uses Turn, so it is relative to the heading on entry: 90 to the side, back to
    /// 0, then -90 to return. Its side bridges of 7 and 8 nearly cancel out, and it rises 1 + 5 + 1
    /// = 7. The second way uses Face instead, and its headings don't depend on the entry.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Jungle, lavaDepth: 8)
            .Start()
            .Landmark(Monuments.Idol, right: -32, beyond: 62, scale: 3.6f, below: 0, yaw: 160)
            .Steps(Footings.Stump, count: 3, rise: 1.5f, gap: 3, size: 5, weave: 18)
            .Landing(rise: 1, gap: 3, size: 10)
            .Fork(
                way =>
                    way.Turn(90)
                        .Bridge(length: 7, rise: 1, width: 3.5f, size: 8)
                        .Turn(-90)
                        .Bridge(length: 26, rise: 5, width: 3.5f, size: 8)
                        .Turn(-90)
                        .Bridge(length: 8, rise: 1, width: 3.5f),
                Footings.Stump,
                gap: 4,
                size: 3.8f
            )
            .Face(0)
            .Ladder(height: 6, size: 11)
            .Landmark(Landmarks.GreatTree, right: 34, beyond: 46, scale: 1.2f)
            .Fork(
                way =>
                    way.Face(-62)
                        .Steps(Footings.Turf, count: 4, rise: 1.4f, gap: 2.2f, size: 7, bend: 25)
                        .Face(62)
                        .Landing(rise: 1.4f, gap: 2.2f, size: 10, isRound: true),
                Footings.Stump,
                gap: 4,
                size: 3.8f
            )
            .Face(-25)
            .Steps(Footings.Stump, count: 5, rise: 1.5f, gap: 3.3f, size: 4.6f, bend: 9)
            .Face(0)
            .Goal(rise: 1.5f, gap: 3.2f);
}
