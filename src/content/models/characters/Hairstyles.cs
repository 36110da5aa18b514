/*
 * Makes hair as looks that hang from the head bone, so that it moves with the head. Every style
 * passes a callback to OnHead, and the callback starts with Scalp and then adds its own shapes.
 * Positions are in the space of the whole humanoid, not of the head: the bare head is centred at
 * 3.95 and its top is near 4.9. A change to the head's size in Humanoid means moving these numbers
 * as well.
 */
using static Ninefold.Content.Models.Characters.Humanoid;

namespace Ninefold.Content.Models.Characters;

/// <summary>The everyday hairstyles, in any colour.</summary>
public static class Hairstyles
{
    /// <summary>Short hair on the crown, the back and the temples, for a style to build on.</summary>
    public static MeshKit Scalp(this MeshKit kit, Color color) =>
        kit.Pillow(new(0, 4.78f, -0.03f), new(2.42f, 0.68f, 2.12f), 0.34f, color)
            .Box(new(0, 4.12f, -0.62f), new(2.42f, 1.5f, 0.95f), color, 0.34f)
            .BothSides(side => side.Box(new(1.12f, 4.3f, 0.28f), new(0.16f, 0.55f, 0.5f), color, 0));

    /// <summary>A swept fringe and a cowlick.</summary>
    public static Look Tousled(Color color) =>
        OnHead(kit =>
            kit.Scalp(color)
                .Ellipsoid(new(0, 4.98f, 0), new(2.2f, 0.7f, 1.95f), color, 7)
                .Box(new(0.42f, 4.8f, 0.92f), new(1.4f, 0.55f, 0.5f), color.Lightened(0.08f), 0.22f, new(0, 0, 12))
                .Box(new(-0.65f, 4.72f, 0.92f), new(0.9f, 0.46f, 0.44f), color, 0.2f, new(0, 0, 24))
                .Rod(new(0, 5, -0.3f), new(0.25f, 5.7f, -0.6f), 0.26f, color, 5, 0)
                .Rod(new(-0.15f, 5, -0.3f), new(-0.45f, 5.55f, -0.55f), 0.2f, color, 5, 0)
        );

    /// <summary>A crest of spikes.</summary>
    public static Look Spiky(Color color) =>
        OnHead(kit =>
        {
            kit.Scalp(color);
            // Nine spikes in a grid of three by three.
            for (var i = 0; i < 9; i++)
            {
                // The remainder picks the column and the whole-number division the row, so i = 5
                // gives column 2 and row 1, which is x = 0.68 and z = 0. The roots at 4.85 are
                // sunk in the scalp.
                var root = new Vector3((i % 3 - 1) * 0.68f, 4.85f, (i / 3 - 1) * 0.66f);
                // The middle column rises 0.95 and the outer two 0.72, which makes the crest.
                var tip = root + root.Flat() * 0.5f + Vector3.Up * (i % 3 == 1 ? 0.95f : 0.72f);
                // Three is an odd width, so alternating by i gives a chequerboard: corners and
                // centre plain, the four between them lighter.
                kit.Rod(root, tip, 0.46f, color.Lightened(i % 2 * 0.15f), 5, 0);
            }
        });

    /// <summary>Two bunches, tied with bands.</summary>
    public static Look Bunches(Color color, Color bands) =>
        OnHead(kit =>
            kit.Scalp(color)
                .BothSides(side =>
                    side.Box(new(0.56f, 4.7f, 0.92f), new(1.2f, 0.46f, 0.4f), color, 0.18f, new(0, 0, -16))
                        .Ellipsoid(new(1.66f, 4.05f, -0.4f), new(0.8f, 1.45f, 0.8f), color, 7, new(0, 0, 18))
                        .Sphere(new(1.34f, 4.7f, -0.35f), 0.28f, bands, 6)
                )
        );

    /// <summary>A cloud of curls behind a headband.</summary>
    public static Look Curls(Color color, Color band) =>
        OnHead(kit =>
        {
            // The band is 0.08 wider and 0.1 deeper than the scalp's crown, so it stands out all
            // round.
            kit.Scalp(color).Box(new(0, 4.6f, 0), new(2.5f, 0.24f, 2.22f), band, 0.11f);
            for (var i = 0; i < 6; i++)
            {
                // Sine comes first, so i = 0 is at the front, and each step is 60 degrees. The
                // division must stay fractional, or the six curls would fall on two spots.
                var (x, z) = float.SinCosPi(i / 3f);
                kit.Sphere(new(x * 0.85f, 5.1f, z * 0.65f), 0.58f, color.Lightened(i % 2 * 0.06f), 6);
            }
            // Fills the hole in the middle of the ring and gives the cloud its top.
            kit.Sphere(new(0, 5.35f, 0), 0.6f, color, 6);
        });

    /// <summary>A peaked cap over short hair.</summary>
    public static Look Capped(Color color, Color cap) =>
        OnHead(kit =>
            kit.Scalp(color)
                .Pillow(new(0, 4.98f, -0.02f), new(2.52f, 0.86f, 2.24f), 0.43f, cap)
                .Box(new(0, 4.72f, 1.35f), new(1.9f, 0.16f, 1.1f), Palette.Cream, 0.07f, new(-8, 0, 0))
                .Sphere(new(0, 5.44f, 0), 0.17f, Palette.Cream, 5)
        );

    /// <summary>A bob with a straight fringe and a topknot.</summary>
    public static Look Bob(Color color, Color band) =>
        OnHead(kit =>
            kit.Scalp(color)
                .Box(new(0, 4.68f, 0.9f), new(2.1f, 0.5f, 0.4f), color, 0.16f)
                .Pillow(new(0, 3.95f, -0.38f), new(2.75f, 1.75f, 1.65f), 0.45f, color)
                .Cylinder(new(0, 5.14f, -0.2f), 0.4f, 0.16f, band, 8)
                .Sphere(new(0, 5.52f, -0.2f), 0.46f, color, 7)
        );

    static Look OnHead(Action<MeshKit> shape) => new Look().On(Head, shape);
}
