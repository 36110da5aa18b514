/*
 * Chains a factory course from Start to Goal, where narrow beams and flights of cogs take turns
 * and Face sets the heading before most changes of direction. Each call works on the same Course,
 * so pieces can't be reordered without moving all that follows.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>A zigzag of girders and cogs, under a crane.</summary>
static class CraneYard
{
    /// <summary>
    /// The beam after Face(-90) goes off to one side, and the cogs and landing after Face(90) come
    /// back the other way, so change both together. Only the first two beams narrow the width, to
    /// 2.4.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Factory, lavaDepth: 7)
            .Start()
            .Landmark(Landmarks.Crane, right: 46, beyond: 62, scale: 1.2f, below: 0, yaw: 250)
            .Face(30)
            .Beam(length: 16, rise: 2, width: 2.4f, size: 7)
            .Face(-30)
            .Beam(length: 18, rise: 3, width: 2.4f, size: 7)
            .Steps(Footings.Cog, count: 4, rise: 1.4f, gap: 3.2f, size: 4.8f, bend: 10)
            .Face(0)
            .Landing(rise: 1, gap: 3, size: 9)
            .Ladder(height: 8, size: 11)
            .Flanked(Cargo.OilDrum, scale: 0.8f)
            .Landmark(Landmarks.Chimney, right: -42, beyond: 50, scale: 1.1f, below: 12)
            .Face(-90)
            .Beam(length: 14, size: 7)
            .Face(0)
            .Steps(Footings.Cog, count: 4, rise: 1.4f, gap: 3.4f, size: 4.5f, bend: 16)
            .Face(90)
            .Steps(Footings.Cog, count: 2, rise: 1, gap: 3.4f, size: 4.5f)
            .Landing(rise: 1, gap: 3, size: 8)
            .Face(0)
            .Beam(length: 18, rise: 2, size: 7)
            .Steps(Footings.Cog, count: 2, rise: 1.8f, gap: 3.2f, size: 4.5f, weave: 20)
            .Goal(rise: 1.5f, gap: 3.2f);
}
