/*
 * Chains a volcano course with a spiral in its first half and a ladder, a beam and a bending
 * flight in its second. Its lavaDepth is 3, against 22 in WindmillMeadow, and the basalt shrinks
 * from 4.4 to 3.8 on the way.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>The last climb: round the volcano itself, with the lava at one's heels all the way.</summary>
static class VolcanoRim
{
    /// <summary>
    /// Ten steps bend by -17 each, -170 in all, so the route from Face(72) goes nearly halfway
    /// round the volcano. Face(-45) then takes over from a heading near -98. The last six steps
    /// bend by -12 each, and Face(0) straightens the goal.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Volcano, lavaDepth: 3)
            .Start()
            .Steps(Footings.Basalt, count: 3, rise: 0.8f, gap: 3.6f, size: 4.4f, weave: 20)
            .Landing(rise: 0.5f, gap: 3.4f, size: 8, isRound: true)
            .Face(72)
            .Spiral(
                Footings.Basalt,
                around: Landmarks.Volcano,
                scale: 0.9f,
                count: 10,
                rise: 1.1f,
                gap: 3.7f,
                size: 4.2f,
                bend: -17
            )
            .Face(-45)
            .Landing(rise: 1, gap: 3.5f, size: 8, isRound: true)
            .Face(-40)
            .Beam(length: 16, rise: 1, size: 7)
            .Face(0)
            .Steps(Footings.Basalt, count: 3, rise: 1, gap: 3.8f, size: 4, weave: -26)
            .Landing(rise: 1, gap: 3.5f, size: 8)
            .Ladder(height: 7, size: 11)
            .Flanked(Monuments.Brazier)
            .Landmark(Monuments.Statue, right: 6, beyond: 92, scale: 3.2f, below: -6)
            .Face(60)
            .Beam(length: 14, size: 7)
            .Face(25)
            .Steps(Footings.Basalt, count: 6, rise: 1.5f, gap: 3.8f, size: 3.8f, bend: -12)
            .Face(0)
            .Goal(rise: 2, gap: 3.6f);
}
