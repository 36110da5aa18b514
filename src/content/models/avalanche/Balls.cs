/*
 * Lists the balls that roll as hazards. Most go through Ball, which makes a unit sphere and lets a
 * callback draw the markings on it; the beach ball is made of twelve gores instead, with one
 * colour given for each. The wool winds nine seams in three groups: i / 3 picks the group's turn
 * and shade, and i % 3 - 1 shifts the seam by -0.22, 0 or 0.22. Sizes are passed to
 * Hazard.Rolling, so markings are always measured against a radius of 1.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>A giant's games cupboard.</summary>
static class Balls
{
    /// <summary>
    /// Applies to the spheres that Ball makes; the beach ball's roundness comes from its gores.
    /// </summary>
    const int Sides = 16;

    /// <summary>By <c>ObstacleBallType</c>.</summary>
    public static IReadOnlyList<Hazard> All { get; } =
    [
        Hazard.Rolling(
            "Beach ball",
            9,
            Cream,
            (kit, color) =>
                kit.Gored(
                    Globes.Profile,
                    12,
                    Hues.Red,
                    Hues.Red,
                    color,
                    color,
                    Blue,
                    Blue,
                    color,
                    color,
                    Yellow,
                    Yellow,
                    color,
                    color
                )
        ),
        Ball("Football", 8.5f, Color.White, kit => kit.Studded(12, patch => patch.Cap(0.36f, Ink, sides: 5))),
        Ball(
            "Basketball",
            8.5f,
            Orange,
            kit => kit.Seam(0, Ink).Seam(0, Ink, new(90, 0, 0)).SeamPair(0.68f, Ink).Seam(0, Ink, new(0, 0, 90))
        ),
        Ball("Tennis ball", 7.5f, Color.Hex(0xcdf03c), kit => kit.SeamPair(0.55f, Color.White)),
        Ball(
            "Bowling ball",
            8.5f,
            Purple,
            kit =>
                kit.Around(3, _ => kit.Posed(default, new(19, 0, 0), hole => hole.Cap(0.16f, Ink)))
                    .Studded(7, fleck => fleck.Cap(0.07f, Cream))
        ),
        Ball(
            "Pool ball",
            8,
            Ink.Lightened(0.08f),
            kit => kit.Times(2, i => kit.Posed(default, new(90 + i * 180, 0, 0), Eight))
        ),
        Ball("Baseball", 7.5f, Cream, kit => kit.SeamPair(0.6f, Hues.Red)),
        Ball(
            "Ball of wool",
            8.5f,
            Pink,
            kit =>
                kit.Times(
                    9,
                    i =>
                        kit.Seam(
                            (i % 3 - 1) * 0.22f,
                            Pink.Lightened(0.15f + i / 3 * 0.15f),
                            new(i / 3 * 60, 0, i / 3 * 35),
                            0.08f
                        )
                )
        ),
    ];

    /// <summary>
    /// The sphere is painted with the colour that the callback receives, and the markings are added
    /// to the same kit afterwards. Whatever a marking chain returns is dropped, as only its effect
    /// on the kit counts.
    /// </summary>
    static Hazard Ball(string name, float size, Color color, Action<MeshKit> markings) =>
        Hazard.Rolling(name, size, color, (kit, paint) => markings(kit.Sphere(default, 1, paint, Sides)));

    /// <summary>
    /// Drawn at the top of the unit sphere. The two rings have a radius of 0.15 and lie 0.3 apart,
    /// so they touch and form the figure. The caller poses it at 90 and 270 about X, which puts one
    /// on each of two opposite sides.
    /// </summary>
    static void Eight(MeshKit kit) =>
        kit.Cap(0.5f, Color.White, 14).Spaced(2, new(0, 0, 0.3f), _ => kit.Torus(Vector3.Up, 0.15f, 0.05f, Ink, 8));

    /// <summary>
    /// The turn about Z stands the seam across the X axis, and BothSides repeats it opposite, so an
    /// offset of 0.6 gives seams at x = 0.6 and -0.6.
    /// </summary>
    static MeshKit SeamPair(this MeshKit kit, float offset, Color color) =>
        kit.BothSides(side => side.Seam(offset, color, new(0, 0, 90)));
}
