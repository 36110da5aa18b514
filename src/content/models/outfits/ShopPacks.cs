/*
 * Builds each backpack as a Look on the body. The public methods give Pack a strap colour and a
 * callback, and Pack adds the straps, moves the origin to the back and runs the callback there.
 * Shapes are therefore placed relative to that origin, not to the feet, and more negative z lies
 * further from the wearer. Where a callback opens its own At frame, that frame nests inside the
 * one from Pack, and both last until their using variables go out of scope.
 */
using Ninefold.Content.Models.Characters;
using static Ninefold.Content.Models.Characters.Humanoid;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Outfits;

/// <summary>The backpacks that the shop sells.</summary>
static class ShopPacks
{
    static readonly Color Steel = Color.Hex(0xc9cfe8);
    static readonly Color Timber = Color.Hex(0xb9743c);
    /// <summary>
    /// A quarter turn about x. Cylinders and rings have their axis along y by default, so this
    /// points the axis along z and turns the round face towards someone looking at the back.
    /// </summary>
    static readonly Vector3 Flat = new(90, 0, 0);

    public static Look Camper() =>
        Pack(
            Timber,
            kit =>
                kit.Box(new(0, -0.1f, -0.4f), new(1.5f, 1.5f, 0.85f), Color.Hex(0x3fa860), 0.22f)
                    .Cylinder(new(0, 0.8f, -0.75f), 0.36f, 2.1f, Orange, 8, 0.08f, new(0, 0, 90))
                    .Box(new(0, -0.35f, -0.88f), new(0.9f, 0.6f, 0.25f), Yellow)
        );

    public static Look Shell() =>
        Pack(
            Yellow,
            kit =>
            {
                kit.Ellipsoid(new(0, -0.1f, -0.3f), new(2, 2.1f, 1.5f), Green, 12)
                    .Torus(new(0, -0.1f, -0.22f), 1, 0.16f, Yellow, 12, Flat);
                for (var plate = 0; plate < 5; plate++)
                {
                    // A step of 0.4 half turns is 72 degrees, so five plates go once round. Plate
                    // 0 is at the top, and plate 1 lands at about x 0.46, y 0.05. The -0.1 in y
                    // matches the centre of the shell, so both must move together.
                    var (x, y) = float.SinCosPi(plate * 0.4f);
                    kit.Ellipsoid(
                        new(x * 0.48f, y * 0.5f - 0.1f, -0.83f),
                        new(0.52f, 0.52f, 0.3f),
                        Green.Shaded(0.65f),
                        6
                    );
                }
            }
        );

    /// <summary>
    /// Each jet is stacked along y from centred pieces: the tank spans -0.65 to 0.55, the nose cone
    /// starts at about 0.55 and the nozzle overlaps the tank's lower end. Changing the tank's
    /// length means shifting the others, or gaps open.
    /// </summary>
    public static Look Jets() =>
        Pack(
            Ink,
            kit =>
                kit.BothSides(side =>
                    side.Cylinder(new(0.45f, -0.05f, -0.5f), 0.42f, 1.2f, Steel, 10)
                        .Cone(new(0.45f, 0.82f, -0.5f), 0.42f, 0.55f, Pink, 10)
                        .Cone(new(0.45f, -0.75f, -0.5f), 0.38f, 0.22f, Ink, 8, 0.25f)
                        .Rod(new(0.45f, -0.85f, -0.5f), new(0.45f, -1.55f, -0.5f), 0.28f, Orange, 6, 0)
                )
        );

    public static Look Teddy() =>
        Pack(
            Pink,
            kit =>
                kit.Ellipsoid(new(0, -0.5f, -0.45f), new(1.1f, 1.1f, 0.9f), Timber, 8)
                    .Sphere(new(0, 0.35f, -0.85f), 0.58f, Timber, 9)
                    .Sphere(new(0, 0.22f, -1.35f), 0.22f, Cream, 6)
                    .Sphere(new(0, 0.3f, -1.55f), 0.08f, Ink, 4)
                    .BothSides(side =>
                        side.Sphere(new(0.48f, 0.8f, -0.85f), 0.24f, Timber, 6)
                            .Sphere(new(0.22f, 0.5f, -1.36f), 0.07f, Ink, 4)
                            .Sphere(new(0.62f, -0.25f, -0.5f), 0.26f, Timber, 6)
                            .Sphere(new(0.42f, -1, -0.65f), 0.28f, Timber, 6)
                    )
        );

    public static Look Guitar() =>
        Pack(
            Ink,
            kit =>
            {
                // The variable is never read, but it holds the tilted frame open until the
                // callback ends. The guitar can thus be laid out upright, with the neck straight
                // up y, and the whole of it leans by 38 degrees. A shape added before this line
                // would stay upright.
                using var _ = kit.At(new(0, -0.1f, -0.6f), new Vector3(0, 0, -38));
                kit.Cylinder(new(0, -0.55f, 0), 0.75f, 0.36f, Pink, 12, 0.08f, Flat)
                    .Cylinder(new(0, 0.15f, 0), 0.55f, 0.36f, Pink, 12, 0.08f, Flat)
                    .Cylinder(new(0, -0.25f, -0.18f), 0.26f, 0.06f, Ink, 10, 0, Flat)
                    .Box(new(0, 1, -0.15f), new(0.24f, 1.9f, 0.16f), Timber)
                    .Box(new(0, 2.05f, -0.15f), new(0.42f, 0.45f, 0.2f), Cream);
            }
        );

    public static Look Doughnut() =>
        Pack(
            Cream,
            kit =>
            {
                // The icing ring has the same radius as the dough but a thinner tube, and sits
                // 0.17 further out. It covers the outer face while the dough still shows on the
                // side near the wearer.
                kit.Torus(new(0, -0.1f, -0.45f), 0.7f, 0.42f, Color.Hex(0xeab069), 14, Flat)
                    .Torus(new(0, -0.1f, -0.62f), 0.7f, 0.37f, Pink, 14, Flat);
                for (var i = 0; i < 9; i++)
                {
                    // Dividing by 4.5 half turns gives 40 degrees a step, so nine sprinkles fill
                    // the circle without the last landing on the first. The radius of 0.7 is that
                    // of the rings, which keeps them on the crest of the icing.
                    var (x, y) = float.SinCosPi(i / 4.5f);
                    // The index runs through 1 to 4 and skips entry 0, so Brights needs at least
                    // five entries. The roll of 70 degrees a step keeps neighbours from lining up.
                    kit.Box(
                        new(x * 0.7f, y * 0.7f - 0.1f, -0.95f),
                        new(0.26f, 0.09f, 0.09f),
                        Brights[1 + i % 4],
                        0,
                        new(0, 0, i * 70)
                    );
                }
            }
        );

    public static Look Crest() =>
        Pack(
            Timber,
            kit =>
            {
                // The corners go round the edge in order from the bottom tip. The outline is used
                // twice, for the yellow shield and its blue face. Being a span, it can't be
                // captured by a nested lambda, such as one passed to BothSides.
                ReadOnlySpan<Vector2> shield =
                [
                    new(0, -1.1f),
                    new(0.8f, -0.35f),
                    new(0.85f, 0.7f),
                    new(-0.85f, 0.7f),
                    new(-0.8f, -0.35f),
                ];
                kit.Beam(new(-0.9f, -1.2f, -0.2f), new(0.95f, 0.9f, -0.2f), 0.22f, Steel)
                    .Beam(new(0.7f, 1.1f, -0.2f), new(1.2f, 0.66f, -0.2f), 0.2f, Yellow)
                    .Beam(new(0.95f, 0.9f, -0.2f), new(1.35f, 1.35f, -0.2f), 0.18f, Timber)
                    .Prism(new(0, -0.1f, -0.45f), shield, 0.24f, Yellow);
                // From here on shapes are drawn at 0.78 of their size and 0.1 further out. The
                // blue face is then narrower than the yellow shield, 0.66 against 0.85 at the top
                // corners, which leaves a yellow rim. The sphere shrinks too, from 0.3 to about
                // 0.23.
                using var _ = kit.At(new(0, -0.1f, -0.55f), Vector3.Zero, new(0.78f));
                kit.Prism(Vector3.Zero, shield, 0.2f, Color.Hex(0x2f7df0)).Sphere(new(0, 0, -0.05f), 0.3f, Cream, 6);
            }
        );

    public static Look Balloons() =>
        Pack(
            Blue,
            kit =>
            {
                kit.Box(new(0, -0.3f, -0.3f), new(1, 0.9f, 0.55f), Blue);
                for (var i = -1; i <= 1; i++)
                {
                    // The middle balloon floats at y 1.5 and the outer two at 1.05, since Math.Abs
                    // treats both sides alike. The same point ends the string and centres the
                    // balloon, so the string's end is hidden inside.
                    var top = new Vector3(i * 0.95f, 1.5f - Math.Abs(i) * 0.45f, -1.5f);
                    kit.Rod(new(0, 0, -0.5f), top, 0.03f, Cream, 3)
                        .Ellipsoid(
                            top,
                            new(1, 1.2f, 1),
                            i == 0 ? Yellow
                                : i < 0 ? Pink
                                : Green,
                            9
                        );
                }
            }
        );

    /// <summary>
    /// The wafer is narrow at its lower end, 0.05, and 0.62 wide at the top, so it stands on its
    /// point. It ends at y 0.15, inside the first scoop, which hides the join.
    /// </summary>
    public static Look Cone() =>
        Pack(
            Cream,
            kit =>
                kit.Cone(new(0, -0.55f, -0.7f), 0.05f, 1.4f, Color.Hex(0xeab069), 8, 0.62f)
                    .Sphere(new(0, 0.3f, -0.8f), 0.66f, Green.Lightened(0.4f), 9)
                    .Sphere(new(0, 0.95f, -1.1f), 0.54f, Pink.Lightened(0.3f), 9)
                    .Sphere(new(0, 1.55f, -1.15f), 0.18f, Color.Hex(0xe02040), 6)
        );

    /// <summary>
    /// The two posts span y 0.4 to 0.7. They start inside the case, whose top is at 0.45, and end
    /// within the handle bar at 0.59 to 0.73, so the handle looks joined.
    /// </summary>
    public static Look Boombox() =>
        Pack(
            Ink,
            kit =>
                kit.Box(new(0, -0.15f, -0.4f), new(2.2f, 1.2f, 0.75f), Purple, 0.15f)
                    .Box(new(0, 0.66f, -0.6f), new(1.4f, 0.14f, 0.2f), Steel)
                    .Box(new(0, 0.2f, -0.79f), new(0.5f, 0.22f, 0.06f), Green, 0)
                    .BothSides(side =>
                        side.Cylinder(new(0.62f, -0.2f, -0.79f), 0.42f, 0.1f, Ink, 10, 0, Flat)
                            .Sphere(new(0.62f, -0.2f, -0.8f), 0.17f, Yellow, 6)
                            .Box(new(0.63f, 0.55f, -0.6f), new(0.14f, 0.3f, 0.2f), Steel, 0)
                    )
        );

    /// <summary>
    /// The lid is a whole cylinder lying along x. Its centre is at y 0.05, exactly the top of the
    /// box, and its radius of 0.5 is half the box's depth, so the lower half is hidden and the
    /// upper half reads as a rounded lid. The yellow bands repeat both shapes slightly larger, 0.96
    /// against 0.9 high and 0.55 against 0.5 in radius, to stand proud of the wood.
    /// </summary>
    public static Look Chest() =>
        Pack(
            Timber,
            kit =>
                kit.Box(new(0, -0.4f, -0.55f), new(1.6f, 0.9f, 1), Timber, 0.08f)
                    .Cylinder(new(0, 0.05f, -0.55f), 0.5f, 1.6f, Timber.Lightened(0.15f), 10, 0, new(0, 0, 90))
                    .Box(new(0, -0.05f, -1.08f), new(0.34f, 0.4f, 0.12f), Yellow)
                    .BothSides(side =>
                        side.Box(new(0.6f, -0.4f, -0.55f), new(0.2f, 0.96f, 1.08f), Yellow, 0)
                            .Cylinder(new(0.6f, 0.05f, -0.55f), 0.55f, 0.2f, Yellow, 10, 0, new(0, 0, 90))
                    )
        );

    /// <summary>
    /// The rings of the key sit at z -1.1, where the shaft ends, so a longer shaft needs both
    /// numbers changed.
    /// </summary>
    public static Look WindUpKey() =>
        Pack(
            Steel,
            kit =>
                kit.Cylinder(new(0, 0, -0.15f), 0.55f, 0.3f, Steel, 10, 0.08f, Flat)
                    .Rod(Vector3.Zero, new(0, 0, -1.1f), 0.17f, Yellow)
                    .BothSides(side => side.Torus(new(0.62f, 0, -1.1f), 0.45f, 0.19f, Yellow, 12, Flat))
        );

    /// <summary>A pack on straps, built round the middle of the back.</summary>
    static Look Pack(Color straps, Action<MeshKit> shape) =>
        new Look().On(
            Body,
            kit =>
            {
                // Straps is called before At, so the straps keep the body's own frame and only the
                // pack is moved. The frame must still be open while shape runs, which is why it is
                // held in a using variable and not disposed at once.
                using var _ = kit.Straps(straps).At(ChestCenter - Vector3.Forward * ChestZ);
                shape(kit);
            }
        );
}
