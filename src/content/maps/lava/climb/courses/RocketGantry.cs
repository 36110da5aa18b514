/*
 * Chains a moon course in three parts: pads and a beam, a spiral round the rocket, and a fork
 * before the last flight. The fork's callback builds the beams of the long way, and the pads given
 * beside it make the short cut.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Climb.Courses;

/// <summary>Hoverpads up and round a rocket, under the stars.</summary>
static class RocketGantry
{
    /// <summary>
    /// Twelve pads bend by -38 each, -456 in all, or about a turn and a quarter round the rocket.
    /// In the fork, beams of 8 go out at 90 and back at -90, so the 27 between them ends in line
    /// with the start, 4 higher. Lengthen both side beams together, or the way ends off that line.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Course(scene, Themes.Moon, lavaDepth: 4)
            .Start()
            .Landmark(Landmarks.Dish, right: -44, beyond: 62, scale: 1.1f, below: -2, yaw: 150)
            .Steps(Footings.Hoverpad, count: 4, rise: 1, gap: 3.6f, size: 4.4f, weave: 24)
            .Landing(rise: 1, gap: 3, size: 8, isRound: true)
            .Face(-35)
            .Beam(length: 14, rise: 1, size: 7)
            .Face(55)
            .Spiral(
                Footings.Hoverpad,
                around: Landmarks.Rocket,
                scale: 1.05f,
                count: 12,
                rise: 1.5f,
                gap: 3.6f,
                size: 4.2f,
                bend: -38
            )
            .Face(45)
            .Landing(rise: 1, gap: 3.5f, size: 9, isRound: true)
            .Face(0)
            .Aloft(Landmarks.Planet, right: 52, beyond: 100, above: -2, scale: 1.3f)
            .Aloft(Vehicles.Saucer, right: -26, beyond: 56, above: 8, scale: 1.2f)
            .Fork(
                way =>
                    way.Face(90)
                        .Beam(length: 8, width: 3, size: 7)
                        .Face(0)
                        .Beam(length: 27, rise: 4, width: 3, size: 7)
                        .Face(-90)
                        .Beam(length: 8, width: 3),
                Footings.Hoverpad,
                gap: 4.2f,
                size: 3.6f
            )
            .Face(0)
            .Steps(Footings.Hoverpad, count: 5, rise: 1.5f, gap: 3.7f, size: 4, weave: -26)
            .Goal(rise: 1.5f, gap: 3.6f);
}
