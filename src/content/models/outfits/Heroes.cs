/*
 * Dresses the human premium characters. Each method fills in a HumanoidBody with colours and a
 * face, turns it into a Look with ToLook, hangs extra shapes on its bones with On or OnPair, and
 * wraps the result in a new Outfit. A shape moves with the bone it is hung on, so the choice of
 * bone matters as much as the position, which is given in the model's space. Head cover comes from
 * Scalp, or from Hood, which Mascots also uses, so new measures for Hood change outfits there too.
 */
using Ninefold.Content.Models.Characters;
using static Ninefold.Content.Models.Characters.Humanoid;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Outfits;

/// <summary>The premium characters who are people.</summary>
static class Heroes
{
    /// <summary>
    /// Private to these outfits: Mascots has a Steel of its own in another shade, and a change to
    /// one leaves the other alone.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xc3cbe6);
    static readonly Color Red = Color.Hex(0xe8384c);
    static readonly Color Leather = Color.Hex(0x8a5530);

    /// <summary>
    /// The orange ring is turned by 90 degrees about X to stand upright around the face, at z 0.95,
    /// just ahead of the hood's front at -0.22 + 1.1 = 0.88. The two lights are centred on the
    /// front of the chest panel, 0.58 + 0.08 = 0.66, so half of each stands out. The bead at the
    /// aerial's end hides the cut end of its rod.
    /// </summary>
    public static Outfit Astronaut() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Tan,
                Shirt = Cream,
                Trim = Orange,
                Trousers = Cream,
                Shoes = Orange,
                Gloves = Orange,
                HasLongSleeves = true,
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Hood(Cream)
                            .Torus(new(0, 3.95f, 0.95f), 1.22f, 0.17f, Orange, 14, new(90, 0, 0))
                            .Rod(new(1.1f, 5, 0), new(1.35f, 5.9f, 0), 0.06f, Steel)
                            .Sphere(new(1.35f, 5.95f, 0), 0.18f, Pink, 6)
                )
                .On(
                    Body,
                    kit =>
                        kit.Box(new(0, 2.3f, 0.58f), new(0.95f, 0.6f, 0.16f), Ink)
                            .Sphere(new(-0.22f, 2.3f, 0.66f), 0.12f, Green, 5)
                            .Sphere(new(0.22f, 2.3f, 0.66f), 0.12f, Pink, 5)
                            .Box(new(0, 2.25f, -0.9f), new(1.5f, 1.5f, 0.75f), Steel, 0.2f)
                )
        );

    /// <summary>
    /// The blue tabard is one box right through the chest, 1.2 deep, so it shows at z 0.6 in front
    /// and -0.6 behind. The emblem is centred at 0.58, just under that surface, and stands out by
    /// most of its radius. The shoulder plates hang on Arm, not Body, so they lift with the arms;
    /// OnPair needs only the one at positive x. The trousers are a darker Steel, or they would
    /// merge with the rest of the armour.
    /// </summary>
    public static Outfit Knight() =>
        new(
            new HumanoidBody
            {
                Shirt = Steel,
                Trim = Yellow,
                Trousers = Steel.Shaded(0.75f),
                Shoes = Steel,
                Gloves = Steel,
                HasLongSleeves = true,
                Face = new() { BrowTilt = 14 },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Hood(Steel)
                            .Box(new(0, 4.85f, 1), new(2.5f, 0.55f, 0.4f), Yellow, 0.15f)
                            .Ellipsoid(new(0, 5.65f, -0.3f), new(0.6f, 1.2f, 2), Red, 8, new(-20, 0, 0))
                )
                .On(
                    Body,
                    kit =>
                        kit.Box(new(0, 2.1f, 0), new(1, 1.5f, 1.2f), Color.Hex(0x2f7df0), 0)
                            .Sphere(new(0, 2.35f, 0.58f), 0.25f, Yellow, 4)
                )
                .OnPair(Arm, kit => kit.Sphere(new(1.1f, 2.85f, 0), 0.5f, Steel, 7))
        );

    /// <summary>
    /// The patch has to lie over its strap: the strap is 0.16 deep about FaceZ and so reaches FaceZ
    /// + 0.08, and the patch is at FaceZ + 0.09. Thicken the strap and the patch must come forward
    /// too. It is drawn without BothSides, as it covers one eye only. The hat's yellow trim and its
    /// badge are placed by hand against the hat, so they have to be moved along with it.
    /// </summary>
    public static Outfit Pirate() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Bronze,
                Shirt = Red,
                Trim = Yellow,
                Trousers = Ink,
                Shoes = Leather,
                HasLongSleeves = true,
                Face = new() { BrowTilt = 12, Smile = 0.75f },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Scalp(Leather)
                            .Ellipsoid(new(0, 5.3f, 0.3f), new(3.6f, 1.7f, 1.5f), Ink, 10)
                            .Box(new(0, 4.85f, 0), new(3.3f, 0.25f, 2.3f), Yellow)
                            .Sphere(new(0, 5.45f, 1), 0.27f, Cream, 6)
                            .Spot(new(0.46f, 3.94f, FaceZ + 0.09f), new(0.72f), Ink)
                            .Box(new(0, 4.2f, FaceZ), new(2.1f, 0.09f, 0.16f), Ink, 0, new(0, 0, -14))
                )
                .On(Body, kit => kit.Hoops(Leather, 1.85f).Box(new(0, 2.5f, 0.56f), new(0.5f, 0.95f, 0.08f), Cream, 0))
        );

    /// <summary>
    /// The crown of the hat is a rod that narrows from 1.15 to 0.05, with its tip off centre so
    /// that the hat leans. The yellow band narrows as well, from 1.17 to 1.02, and stays just
    /// outside the crown; a straight band would stand off at the top. The beard reaches down to y
    /// 1.9, over the chest, but hangs on Head so that it turns with the face. The robe's skirt is
    /// on Hips, so the legs move beneath it.
    /// </summary>
    public static Outfit Wizard() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Fair,
                Shirt = Purple,
                Trim = Yellow,
                Trousers = Purple,
                Shoes = Yellow,
                HasLongSleeves = true,
                Face = new() { Brows = Color.White },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Scalp(Color.White)
                            .Cylinder(new(0, 4.95f, 0), 1.9f, 0.18f, Purple, 14)
                            .Rod(new(0, 5, 0), new(0.35f, 6.9f, -0.2f), 1.15f, Purple, 10, 0.05f)
                            .Cone(new(0, 5.2f, 0), 1.17f, 0.3f, Yellow, 10, 1.02f)
                            .Rod(new(0, 3.25f, 0.65f), new(0, 1.9f, 0.95f), 0.72f, Color.White, 7, 0.05f)
                )
                .On(Hips, kit => kit.Cone(new(0, 1.2f, 0), 1.15f, 0.8f, Purple, 10, 0.85f))
        );

    /// <summary>
    /// Each horn is two rods, since one rod can't bend. The first narrows to 0.28 at x 1.8, and the
    /// second starts a little inside it, at 1.72 with radius 0.29, which covers the joint before it
    /// runs up to a point. The horn's root at x 1 is within the helmet, whose side is at 1.3.
    /// BothSides mirrors horns and braids, so only positive x is given.
    /// </summary>
    public static Outfit Viking() =>
        new(
            new HumanoidBody
            {
                Shirt = Color.Hex(0x2f9e7a),
                Trim = Cream,
                Trousers = Leather,
                Shoes = Ink,
                Face = new()
                {
                    Brows = Orange,
                    BrowTilt = 16,
                    HasFreckles = true,
                },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Scalp(Orange)
                            .Ellipsoid(new(0, 4.9f, 0), new(2.6f, 1.6f, 2.3f), Steel, 10)
                            .Box(new(0, 4.72f, 0), new(2.62f, 0.3f, 2.3f), Yellow, 0.14f)
                            .BothSides(side =>
                                side.Rod(new(1, 5.05f, 0), new(1.8f, 5.35f, 0), 0.36f, Cream, 6, 0.28f)
                                    .Rod(new(1.72f, 5.25f, 0), new(1.9f, 6.25f, 0), 0.29f, Cream, 6, 0)
                                    .Ellipsoid(new(0.85f, 2.85f, 0.85f), new(0.55f, 1.2f, 0.5f), Orange, 6)
                            )
                )
                .On(Body, kit => kit.Hoops(Leather, 1.9f).Sphere(new(0, 1.9f, 0.56f), 0.22f, Yellow, 6))
        );

    /// <summary>
    /// The puffs of the hat sink into its band to leave no gap: the band ends at 5.3 + 0.45 = 5.75,
    /// while the middle puff reaches down to 6.1 - 0.85 = 5.25. The moustache is one tilted half
    /// that BothSides mirrors. The jacket's two badges are mirrored as well, which makes four
    /// buttons in two rows.
    /// </summary>
    public static Outfit Chef() =>
        new(
            new HumanoidBody
            {
                Skin = SkinTones.Cocoa,
                Shirt = Color.White,
                Trim = Red,
                Trousers = Ink,
                Shoes = Red,
                HasLongSleeves = true,
                Face = new() { Brows = Ink },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Scalp(Ink)
                            .Cylinder(new(0, 5.3f, 0), 1.05f, 0.9f, Color.White)
                            .Sphere(new(0, 6.1f, 0.1f), 0.85f, Color.White, 8)
                            .BothSides(side =>
                                side.Sphere(new(0.8f, 5.95f, 0), 0.7f, Color.White, 8)
                                    .Ellipsoid(new(0.34f, 3.58f, 1), new(0.72f, 0.22f, 0.2f), Ink, 6, new(0, 0, 12))
                            )
                )
                .On(
                    Body,
                    kit =>
                        kit.BothSides(side =>
                            side.Badge(0.3f, 2.55f, new(0.18f), Ink).Badge(0.3f, 2.15f, new(0.18f), Ink)
                        )
                )
        );

    /// <summary>
    /// Skin and clothes share one colour, so the figure looks wrapped from head to foot, and only
    /// strips in another shade show as bandages.
    /// </summary>
    public static Outfit Mummy()
    {
        // The strips derive their shades from this, so a new linen recolours them too, all but the
        // white ones.
        var linen = Color.Hex(0xf0dfb8);
        // The two strips on the brow tilt opposite ways, by 9 and -10 degrees, and overlap between
        // y 4.65 and 4.8, so they cross. The white piece at x 1.45 is beyond their ends at about
        // 1.18 and looks like a loose end.
        return new(
            new HumanoidBody
            {
                Skin = linen,
                Shirt = linen,
                Trim = Yellow,
                Trousers = linen,
                Shoes = linen,
                HasLongSleeves = true,
                Face = new() { Iris = Green, Smile = 0.36f },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Box(new(0, 4.62f, 0), new(2.36f, 0.36f, 2.04f), linen.Shaded(0.85f), 0.17f, new(0, 0, 9))
                            .Box(new(0, 4.8f, 0), new(2.3f, 0.3f, 2), Color.White, 0.14f, new(0, 0, -10))
                            .Box(new(0, 3.15f, 0), new(2.2f, 0.26f, 2), linen.Shaded(0.85f), 0.12f, new(0, 0, -5))
                            .Box(new(1.45f, 4.3f, -0.2f), new(0.12f, 1.2f, 0.35f), Color.White, 0, new(0, 0, 25))
                            .Sphere(new(0, 4.72f, 1.02f), 0.24f, Blue, 4)
                )
                .On(
                    Body,
                    kit => kit.Hoops(linen.Shaded(0.8f), 2, 2.35f).Cone(new(0, 2.85f, 0), 1.05f, 0.35f, Blue, 10, 0.65f)
                )
        );
    }

    /// <summary>Covers the head, all but the face.</summary>
    public static MeshKit Hood(this MeshKit kit, Color color) =>
        kit.Pillow(new(0, 4.05f, -0.22f), new(2.75f, 2.45f, 2.2f), 0.7f, color);
}
