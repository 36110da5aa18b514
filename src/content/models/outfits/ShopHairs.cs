/*
 * Builds each hair style or hat as a Look whose shapes are attached to the head alone. Each method
 * hands OnHead a callback that lays a Scalp first and then stacks shapes on it through chained
 * MeshKit calls. They share one frame: y goes up, positive z is the face side, and shapes inside
 * BothSides are given at positive x for one side. Since the positions are absolute in that frame,
 * a change to the head's size or height means moving the numbers in each style.
 */
using Ninefold.Content.Models.Characters;
using static Ninefold.Content.Models.Characters.Humanoid;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Outfits;

/// <summary>The hair and hats that the shop sells.</summary>
static class ShopHairs
{
    static readonly Color Brown = Color.Hex(0x6b3d22);
    static readonly Color Blond = Color.Hex(0xffd95a);

    public static Look Mohawk() =>
        OnHead(kit =>
        {
            kit.Scalp(Color.Hex(0x4b3a6b));
            // The tips lie further apart than the roots, so the five spikes fan out from front to
            // back. For i = 2 the root is at z 0.84 and the tip at z 1.5. The i * i term lowers
            // both ends alike: tips stand at 6.3 in the middle, then 6.18, then 5.82.
            for (var i = -2; i <= 2; i++)
                kit.Rod(new(0, 4.85f, i * 0.42f), new(0, 6.3f - i * i * 0.12f, i * 0.75f), 0.42f, Green, 5, 0);
        });

    public static Look Puff() =>
        OnHead(kit => kit.Scalp(Orange).Ellipsoid(new(0, 5.25f, -0.35f), new(3.5f, 2.3f, 2.9f), Orange, 12));

    public static Look Ponytail() =>
        OnHead(kit =>
            kit.Scalp(Blond)
                .Box(new(-0.3f, 4.72f, 0.92f), new(1.7f, 0.5f, 0.42f), Blond, 0.2f, new(0, 0, 10))
                .Sphere(new(0.55f, 5.2f, -0.6f), 0.34f, Pink, 6)
                .Ellipsoid(new(1.1f, 5.55f, -0.8f), new(1.4f, 0.9f, 0.9f), Blond, 8)
                .Ellipsoid(new(1.7f, 4.6f, -0.9f), new(0.9f, 2.1f, 0.9f), Blond, 8, new(0, 0, 8))
        );

    public static Look Quiff() =>
        OnHead(kit =>
            kit.Scalp(Ink)
                .Pillow(new(0, 5.2f, 0.65f), new(1.7f, 1, 2.4f), 0.5f, Color.Hex(0x38347a), new(-14, 0, 0))
                .BothSides(side => side.Box(new(1.14f, 3.9f, 0.5f), new(0.16f, 0.8f, 0.35f), Ink, 0))
        );

    public static Look Braids() =>
        OnHead(kit =>
            kit.Scalp(Color.Hex(0xe5522e))
                .BothSides(side =>
                {
                    side.Box(
                        new(0.56f, 4.7f, 0.92f),
                        new(1.2f, 0.46f, 0.4f),
                        Color.Hex(0xe5522e),
                        0.18f,
                        new(0, 0, -18)
                    );
                    // Each knot is further out, lower and smaller than the one before, so the
                    // braid tapers as it hangs. Knot 0 is at x 1.3, y 4.1 with size 0.38, and knot
                    // 3 at x 1.9, y 3.02 with size 0.29. The last one is blue as the hair tie, so
                    // a change to the loop's count must also change the test for 3.
                    for (var knot = 0; knot < 4; knot++)
                        side.Sphere(
                            new(1.3f + knot * 0.2f, 4.1f - knot * 0.36f, 0.2f),
                            0.38f - knot * 0.03f,
                            knot == 3 ? Blue : Color.Hex(0xe5522e),
                            6
                        );
                })
        );

    public static Look Buns() =>
        OnHead(kit =>
            kit.Scalp(Purple)
                .Box(new(0, 4.68f, 0.9f), new(2.1f, 0.5f, 0.4f), Purple, 0.16f)
                .BothSides(side =>
                    side.Sphere(new(1.05f, 5.45f, 0), 0.66f, Purple, 9)
                        .Torus(new(0.9f, 5.05f, 0), 0.45f, 0.13f, Yellow, 8, new(0, 0, -25))
                )
        );

    /// <summary>
    /// The brim's profile starts and ends at x 0, on the axis, so the turned shape closes. The pink
    /// band is 0.08 wider and deeper than the crown, which lets it show round the outside instead
    /// of being buried.
    /// </summary>
    public static Look Cowpoke() =>
        OnHead(kit =>
            kit.Scalp(Brown)
                .Lathe(
                    new(0, 4.85f, 0),
                    [new(0, 0), new(1.6f, 0), new(2.15f, 0.3f), new(1.5f, 0.18f), new(0, 0.18f)],
                    Color.Hex(0xd9954e),
                    14
                )
                .Pillow(new(0, 5.45f, 0), new(1.9f, 1.1f, 1.8f), 0.4f, Color.Hex(0xd9954e))
                .Box(new(0, 5.18f, 0), new(1.98f, 0.26f, 1.88f), Pink, 0.12f)
        );

    public static Look Beanie() =>
        OnHead(kit =>
            kit.Scalp(Blond)
                .Ellipsoid(new(0, 5, 0), new(2.6f, 1.9f, 2.3f), Blue, 10)
                .Pillow(new(0, 4.78f, 0), new(2.66f, 0.55f, 2.36f), 0.27f, Cream)
                .Sphere(new(0, 6.1f, 0), 0.44f, Pink, 7)
        );

    /// <summary>
    /// The green disc is centred 0.3 further out than the ear cup. The cup reaches only half its
    /// 0.55 length past its own centre, so the disc stays visible on the outer face.
    /// </summary>
    public static Look Headphones() =>
        OnHead(kit =>
            kit.Scalp(Cream)
                .Ellipsoid(new(0, 4.95f, 0.45f), new(2, 0.8f, 1.5f), Cream, 8)
                .Box(new(0, 5.4f, 0), new(2.8f, 0.26f, 0.5f), Pink)
                .BothSides(side =>
                    side.Box(new(1.38f, 4.85f, 0), new(0.24f, 1.2f, 0.5f), Pink)
                        .Cylinder(new(1.42f, 3.95f, 0), 0.66f, 0.55f, Ink, 10, 0.15f, new(0, 0, 90))
                        .Cylinder(new(1.72f, 3.95f, 0), 0.42f, 0.12f, Green, 10, 0, new(0, 0, 90))
                )
        );

    public static Look Crowned() =>
        OnHead(kit =>
        {
            kit.Scalp(Brown)
                .Pillow(new(0, 3.95f, -0.42f), new(2.7f, 1.7f, 1.55f), 0.45f, Brown)
                .Cylinder(new(0, 5.25f, 0), 1.05f, 0.5f, Yellow);
            for (var point = 0; point < 6; point++)
            {
                // SinCosPi counts in half turns, so point / 3f steps by 60 degrees and six points
                // close the ring. Sine goes to x and cosine to z, which puts point 0 at the front.
                // The rods lean outwards from radius 0.8 to 1.1, and each bead uses the same 1.1
                // to sit on its tip.
                var (x, z) = float.SinCosPi(point / 3f);
                kit.Rod(new(x * 0.8f, 5.4f, z * 0.8f), new(x * 1.1f, 6.1f, z * 1.1f), 0.34f, Yellow, 4, 0.05f)
                    .Sphere(new(x * 1.1f, 6.15f, z * 1.1f), 0.15f, Pink, 5);
            }
        });

    static Look OnHead(Action<MeshKit> shape) => new Look().On(Head, shape);
}
