/*
 * Builds each set of clothes by filling in a HumanoidBody, turning it into a Look with ToLook and
 * then adding details with On for one part or OnPair for the legs. ToLook has to come first, as
 * the details are attached to the Look and not to the body. Options that an outfit leaves out keep
 * the defaults of HumanoidBody. Hoops and Badge place their shapes from ChestZ and so follow the
 * depth of the chest, while many other details use fixed z values that need moving by hand if it
 * changes.
 */
using Ninefold.Content.Models.Characters;
using static Ninefold.Content.Models.Characters.Humanoid;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Outfits;

/// <summary>The clothes that the shop sells.</summary>
static class ShopSkins
{
    static readonly Color Red = Color.Hex(0xf0404f);
    static readonly Color Navy = Color.Hex(0x2c3480);
    static readonly Color Denim = Color.Hex(0x3d7be0);

    /// <summary>
    /// The stripes are 0.3 apart and 0.17 high, so 0.13 of the cream shirt shows between them. The
    /// red cone is the knot at the neck and widens upwards.
    /// </summary>
    public static Look Sailor() =>
        new HumanoidBody
        {
            Shirt = Cream,
            Trim = Navy,
            Trousers = Navy,
            Shoes = Red,
            HasShorts = true,
        }
            .ToLook()
            .On(
                Body,
                kit => kit.Hoops(Navy, 1.95f, 2.25f, 2.55f).Cone(new(0, 2.72f, 0.6f), 0.02f, 0.5f, Red, 4, 0.34f)
            );

    /// <summary>
    /// The ball is two badges at the same spot. The dark five-sided one uses ply 2, which lifts it
    /// 0.02 above the cream one; on the same ply the two would lie in one plane and flicker. The
    /// sock is given for one leg at x 0.4, and OnPair handles the other.
    /// </summary>
    public static Look Footballer() =>
        new HumanoidBody
        {
            Skin = SkinTones.Cocoa,
            Shirt = Red,
            Trousers = Cream,
            Shoes = Yellow,
            HasShorts = true,
            Face = new() { Brows = Ink },
        }
            .ToLook()
            .On(Body, kit => kit.Badge(0, 2.3f, new(0.9f), Cream).Badge(0, 2.3f, new(0.4f), Ink, 5, ply: 2))
            .OnPair(Leg, kit => kit.Box(new(0.4f, 0.66f, 0), new(0.54f, 0.3f, 0.56f), Red, 0));

    /// <summary>
    /// The buttons are at z 0.62, just beyond the front of the bib at 0.59, so they show on top of
    /// the denim. The body is already denim below, through Trim and Trousers, and the bib and
    /// straps complete the overalls.
    /// </summary>
    public static Look Farmer() =>
        new HumanoidBody
        {
            Skin = SkinTones.Fair,
            Shirt = Yellow,
            Trim = Denim,
            Trousers = Denim,
            Shoes = Green,
            Face = new() { HasFreckles = true },
        }
            .ToLook()
            .On(
                Body,
                kit =>
                    kit.Box(new(0, 2.05f, 0), new(1.1f, 0.85f, 1.18f), Denim, 0.05f)
                        .Straps(Denim)
                        .BothSides(side => side.Sphere(new(0.42f, 2.36f, 0.62f), 0.1f, Cream, 5))
            );

    /// <summary>
    /// The shirt front is a triangle with its point down, placed by its own corners round y 2.4.
    /// Each half of the bow runs from x 0.42 in to x 0, so the two meet in the middle.
    /// </summary>
    public static Look Tuxedo() =>
        new HumanoidBody
        {
            Skin = SkinTones.Tan,
            Shirt = Ink,
            Trim = Ink,
            Trousers = Ink,
            Shoes = Ink,
            Gloves = Cream,
            HasLongSleeves = true,
        }
            .ToLook()
            .On(
                Body,
                kit =>
                    kit.Prism(new(0, 2.4f, ChestZ), [new(0, -0.65f), new(0.5f, 0.55f), new(-0.5f, 0.55f)], 0.06f, Cream)
                        .BothSides(side =>
                            side.Rod(new(0.42f, 2.76f, 0.64f), new(0, 2.76f, 0.64f), 0.2f, Red, 5, 0.05f)
                        )
            );

    /// <summary>
    /// The skirt hangs on the hips, not the body, so it goes with that part. The pale lower layer
    /// is 1.5 wide at the hem against 1.25 for the pink one above, so it shows beneath as a second
    /// frill.
    /// </summary>
    public static Look Dancer() =>
        new HumanoidBody
        {
            Skin = SkinTones.Bronze,
            Shirt = Pink,
            Trousers = Cream,
            Shoes = Pink,
            Face = new() { HasLashes = true },
        }
            .ToLook()
            .On(
                Hips,
                kit =>
                    kit.Cone(new(0, 1.42f, 0), 1.5f, 0.5f, Pink.Lightened(0.55f), 12, 0.8f)
                        .Cone(new(0, 1.66f, 0), 1.25f, 0.35f, Pink, 12, 0.8f)
            );

    /// <summary>
    /// Shoes take a skin tone so that the feet look bare. The lapels start at x 0.5 and meet at x
    /// 0, y 2, above the belt at 1.8, and the belt's loose ends begin at the belt's own height.
    /// </summary>
    public static Look Karate() =>
        new HumanoidBody
        {
            Shirt = Cream,
            Trim = Cream,
            Trousers = Cream,
            Shoes = SkinTones.Peach,
            HasLongSleeves = true,
            Face = new() { BrowTilt = 18 },
        }
            .ToLook()
            .On(
                Body,
                kit =>
                    kit.Hoops(Ink, 1.8f)
                        .BothSides(side =>
                            side.Beam(new(0.5f, 2.95f, ChestZ), new(0, 2, ChestZ), 0.14f, Red, 0)
                                .Beam(new(0.05f, 1.8f, 0.64f), new(0.35f, 1.25f, 0.66f), 0.17f, Ink, 0)
                        )
            );

    /// <summary>
    /// The dark strip runs from y 1.65 to 2.95 and so crosses both yellow bands, like the fastening
    /// of a coat.
    /// </summary>
    public static Look Firefighter() =>
        new HumanoidBody
        {
            Skin = SkinTones.Tan,
            Shirt = Orange,
            Trim = Yellow,
            Trousers = Orange,
            Shoes = Ink,
            Gloves = Ink,
            HasLongSleeves = true,
        }
            .ToLook()
            .On(Body, kit => kit.Hoops(Yellow, 2.15f, 2.55f).Box(new(0, 2.3f, 0.58f), new(0.14f, 1.3f, 0.08f), Ink, 0))
            .OnPair(Leg, kit => kit.Box(new(0.4f, 0.85f, 0), new(0.72f, 0.18f, 0.78f), Yellow, 0));

    /// <summary>
    /// The details belong to two parts, hence two calls to On: the float ring and badges to the
    /// body, the dark glasses to the head. Each lens spans x 0.07 to 0.93, which leaves a gap of
    /// 0.14 at the nose.
    /// </summary>
    public static Look Surfer() =>
        new HumanoidBody
        {
            Skin = SkinTones.Bronze,
            Shirt = Color.Hex(0x17c3b2),
            Trim = Yellow,
            Trousers = Orange,
            Shoes = Blue,
            HasShorts = true,
        }
            .ToLook()
            .On(
                Body,
                kit =>
                    kit.Torus(new(0, 1.62f, 0), 1.05f, 0.3f, Pink, 12)
                        .Badge(-0.35f, 2.55f, new(0.42f), Yellow, 5)
                        .Badge(0.38f, 2.3f, new(0.42f), Cream, 5)
            )
            .On(
                Head,
                kit => kit.BothSides(side => side.Box(new(0.5f, 3.98f, 1.02f), new(0.86f, 0.62f, 0.12f), Ink, 0.05f))
            );

    public static Look Bones() =>
        new HumanoidBody
        {
            Skin = Color.Hex(0xeeeaff),
            Shirt = Color.Hex(0x4a2f8f),
            Trim = Ink,
            Trousers = Color.Hex(0x4a2f8f),
            Shoes = Ink,
            HasLongSleeves = true,
        }
            .ToLook()
            .On(
                Body,
                kit =>
                {
                    kit.Box(new(0, 2.35f, 0.57f), new(0.16f, 1.1f, 0.08f), Cream, 0);
                    // Ribs go down in steps of 0.3 and narrow by 0.2: 1.15 wide at y 2.7, 0.95 at
                    // 2.4 and 0.75 at 2.1. All three fall within the spine, which spans 1.8 to
                    // 2.9. They share its depth and colour, so the crossings blend.
                    for (var rib = 0; rib < 3; rib++)
                        kit.Box(new(0, 2.7f - rib * 0.3f, 0.57f), new(1.15f - rib * 0.2f, 0.15f, 0.08f), Cream, 0);
                }
            )
            .OnPair(Leg, kit => kit.Box(new(0.4f, 1, 0.37f), new(0.18f, 0.7f, 0.06f), Cream, 0));

    /// <summary>
    /// The sash goes from one shoulder to the opposite hip, so it is drawn once and kept out of
    /// BothSides, which is used only for the matching shoulder pieces.
    /// </summary>
    public static Look Royal() =>
        new HumanoidBody
        {
            Skin = SkinTones.Cocoa,
            Shirt = Purple,
            Trim = Yellow,
            Trousers = Cream,
            Shoes = Yellow,
            Gloves = Cream,
            HasLongSleeves = true,
        }
            .ToLook()
            .On(
                Body,
                kit =>
                    kit.Beam(new(0.65f, 2.95f, 0.5f), new(-0.65f, 1.8f, 0.5f), 0.3f, Red, 0)
                        .Sphere(new(0, 2.38f, 0.66f), 0.22f, Yellow, 6)
                        .BothSides(side => side.Cylinder(new(1.02f, 3.02f, 0), 0.46f, 0.18f, Yellow, 8))
            );

    /// <summary>Bands round the chest, at these heights.</summary>
    public static MeshKit Hoops(this MeshKit kit, Color color, params ReadOnlySpan<float> heights)
    {
        // The depth is twice ChestZ plus 0.06, so a band stands 0.03 out from the chest at front
        // and back. A badge on ply 1 is only 0.02 out and would be covered where it crosses a
        // band; ply 2, at 0.04, clears it. With no heights nothing is added, and the kit is
        // returned for chaining either way.
        foreach (var height in heights)
            kit.Box(new(0, height, 0), new(1.66f, 0.17f, 2 * ChestZ + 0.06f), color, 0.08f);
        return kit;
    }

    /// <summary>A patch on the front of the shirt.</summary>
    public static MeshKit Badge(
        this MeshKit kit,
        float x,
        float y,
        Vector2 size,
        Color color,
        int sides = 10,
        int ply = 1
    ) => kit.Spot(new(x, y, ChestZ + ply * 0.02f), size, color, sides);
}
