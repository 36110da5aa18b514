/*
 * Chains a night course with a fork near the start, before the longer flights. The fork's callback
 * lays bridges and stairs, while the toadstools given beside it make the other way.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>From cap to cap through a wood by night, with a first choice of ways.</summary>
static class ToadstoolWood
{
    /// <summary>
    /// Four caps bending by -8 after Turn(20) leave the heading near -12, so Face(0) squares it for
    /// the landing and the fork. The fork uses relative turns and relies on that: -90, 0, then 90,
    /// with 8 out and 8 back, and a rise of 1 + 4 + 1 = 6.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Fairy, lavaDepth: 18)
            .Start()
            .Landmark(Trees.Mushroom.In(Palette.Purple), right: 34, beyond: 66, scale: 4, below: 2)
            .Turn(20)
            .Steps(Footings.Toadstool, count: 4, rise: 1.5f, gap: 1.8f, size: 7.5f, bend: -8)
            .Face(0)
            .Landing(rise: 1.5f, gap: 2)
            .Fork(
                way =>
                    way.Turn(-90)
                        .Bridge(length: 8, rise: 1)
                        .Turn(90)
                        .Stairs(length: 20, rise: 4)
                        .Turn(90)
                        .Bridge(length: 8, rise: 1),
                Footings.Toadstool,
                gap: 3.5f,
                size: 4.5f
            )
            .Face(0)
            .Landmark(Landmarks.GreatTree.In(Hues.Teal), right: -32, beyond: 44, below: 2)
            .Turn(-15)
            .Steps(Footings.Toadstool, count: 5, rise: 2, gap: 2.2f, size: 6.5f, bend: 10)
            .Landing(rise: 1.5f, gap: 2, size: 11, isRound: true)
            .Face(0)
            .Steps(Footings.Stump, count: 2, rise: 2, gap: 2.5f, size: 6.5f)
            .Goal(rise: 1.5f, gap: 2.5f);
}
