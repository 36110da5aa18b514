/*
 * Dresses the premium characters who are animals, things or machines. Each method gets a Look,
 * either from a HumanoidBody of its own or from Furry, which colours a whole body in one fur, and
 * adds ears, tails, shells and the like with On before it wraps the Look in a new Outfit. What
 * goes on Head turns with the head, and tails and skirts go on Hips. Shapes given to BothSides are
 * written for positive x and mirrored. Dinosaur and Strawberry take their head cover from Hood in
 * Heroes and place their other parts to fit it.
 */
using Ninefold.Content.Models.Characters;
using static Ninefold.Content.Models.Characters.Humanoid;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Outfits;

/// <summary>The premium characters who are not people, or hide it well.</summary>
static class Mascots
{
    /// <summary>
    /// The colour of Robot's skin, trousers and head shell, which have to match, since the shell
    /// stands in for a head of skin.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xb4c2e8);

    /// <summary>
    /// The snout ends at z 1.1 + 0.3 = 1.4, and the nose is centred there, so half of it shows.
    /// Each dark inner ear starts 0.25 ahead of the orange one and ends lower, at 5.7 against 6,
    /// which leaves an orange rim. The tail's cream tip is a separate sphere, so a change to the
    /// tail's size or tilt means placing the tip anew.
    /// </summary>
    public static Outfit Fox() =>
        new(
            Furry(Orange, Ink)
                .On(
                    Head,
                    kit =>
                        kit.Ellipsoid(new(0, 3.68f, 1.1f), new(0.5f, 0.3f, 0.6f), Cream, 7)
                            .Sphere(new(0, 3.74f, 1.4f), 0.11f, Ink, 5)
                            .BothSides(side =>
                                side.Rod(new(0.7f, 4.7f, 0), new(1, 6, 0), 0.58f, Orange, 4, 0)
                                    .Rod(new(0.72f, 4.85f, 0.25f), new(0.95f, 5.7f, 0.12f), 0.32f, Ink, 4, 0)
                                    .Rod(new(0.9f, 3.5f, 0.5f), new(1.65f, 3.3f, 0.4f), 0.4f, Cream, 4, 0)
                            )
                )
                .On(Body, kit => kit.Badge(0, 2.25f, new(1, 1.1f), Cream))
                .On(
                    Hips,
                    kit =>
                        kit.Ellipsoid(new(0.5f, 1.8f, -1.3f), new(0.95f, 0.95f, 1.9f), Orange, 8, new(30, -30, 0))
                            .Sphere(new(0.9f, 2.3f, -2), 0.4f, Cream, 7)
                )
        );

    /// <summary>
    /// The eye patches are only 0.008 in front of the face, enough to keep the two surfaces from
    /// flickering; the Pirate's patch, which has to cover an eye, is at 0.09. Their tilt of 20
    /// degrees is mirrored by BothSides. The bamboo is drawn once, slantwise behind the back from
    /// low on one side to above the shoulder on the other.
    /// </summary>
    public static Outfit Panda() =>
        new(
            new HumanoidBody
            {
                Skin = Color.White,
                Shirt = Ink,
                Trim = Ink,
                Trousers = Ink,
                Shoes = Ink,
                Gloves = Ink,
                HasLongSleeves = true,
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Sphere(new(0, 3.68f, 1), 0.15f, Ink, 5)
                            .BothSides(side =>
                                side.Sphere(new(0.95f, 4.95f, 0), 0.5f, Ink, 8)
                                    .Spot(new(0.52f, 3.95f, FaceZ + 0.008f), new(0.76f, 0.92f), Ink, 12, new(0, 0, 20))
                            )
                )
                .On(
                    Body,
                    kit =>
                        kit.Ellipsoid(new(0, 2.05f, 0.1f), new(1.85f, 1.4f, 1.55f), Color.White, 10)
                            .Rod(new(-0.7f, 1.3f, -0.8f), new(1.5f, 4.2f, -1.1f), 0.16f, Green)
                )
        );

    /// <summary>
    /// The tail is a rod that narrows from 0.55 to 0.05 and ends off centre at x 0.5, so it can be
    /// seen a little from the front.
    /// </summary>
    public static Outfit Dinosaur() =>
        new(
            new HumanoidBody
            {
                Shirt = Green,
                Trim = Green,
                Trousers = Green,
                Shoes = Yellow,
                Gloves = Green,
                HasLongSleeves = true,
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                    {
                        // Drawn in statements, not one chain, because loops follow. That works
                        // since the kit itself gathers the shapes, so the returned kit can be
                        // dropped.
                        kit.Hood(Green)
                            .Pillow(new(0, 5.05f, 0.7f), new(2.3f, 0.7f, 1.7f), 0.33f, Green)
                            .BothSides(side =>
                                side.Sphere(new(0.65f, 5.5f, 0.5f), 0.36f, Color.White, 7)
                                    .Sphere(new(0.65f, 5.54f, 0.76f), 0.16f, Ink, 5)
                            );
                        // Five teeth at x -0.8, -0.4, 0, 0.4 and 0.8, each narrowing to a point
                        // downwards. Their roots at 4.78 are inside the snout, whose underside is
                        // at 5.05 - 0.35 = 4.7; raise the snout and they come loose.
                        for (var i = -2; i <= 2; i++)
                            kit.Rod(new(i * 0.4f, 4.78f, 1.35f), new(i * 0.4f, 4.45f, 1.35f), 0.17f, Color.White, 4, 0);
                        // Three spines follow the back of the head. The square of i makes each
                        // drop larger than the last: the bases are at y 5.1, 4.85 and 4.1, the
                        // tips at 6, 5.55 and 4.2. So the first stands nearly upright and the last
                        // points almost straight back.
                        for (var i = 0; i < 3; i++)
                            kit.Rod(
                                new(0, 5.1f - i * i * 0.25f, -0.3f - i * 0.42f),
                                new(0, 6 - i * i * 0.45f, -0.4f - i * 0.8f),
                                0.36f,
                                Orange,
                                4,
                                0
                            );
                    }
                )
                .On(Body, kit => kit.Badge(0, 2.25f, new(1.05f, 1.15f), Yellow))
                .On(Hips, kit => kit.Rod(new(0, 1.6f, -0.3f), new(0.5f, 0.8f, -2.1f), 0.55f, Green, 7, 0.05f))
        );

    /// <summary>
    /// The berry is made of pieces on three bones: hood and cap on Head, the shirt, and a skirt on
    /// Hips.
    /// </summary>
    public static Outfit Strawberry()
    {
        // All the pieces of the berry share this red, so that the seams between them don't show.
        var ripe = Color.Hex(0xf5304f);
        return new(
            new HumanoidBody
            {
                Skin = SkinTones.Fair,
                Shirt = ripe,
                Trim = Green,
                Trousers = Cream,
                Shoes = Green,
                Face = new() { HasLashes = true, HasFreckles = true },
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                    {
                        // The cap rounds off the hood's flat top and ends at 5.05 + 0.65 = 5.7.
                        // The stalk starts at 5.5, inside it.
                        kit.Hood(ripe)
                            .Ellipsoid(new(0, 5.05f, 0), new(2.8f, 1.3f, 2.5f), ripe)
                            .Rod(new(0, 5.5f, 0), new(0.2f, 6.3f, 0), 0.14f, Green);
                        // Seven leaves, 360 / 7 or about 51.4 degrees apart. The f in 360f
                        // matters: whole-number division would give 51 for the first step and
                        // leave the ring uneven.
                        for (var leaf = 0; leaf < 7; leaf++)
                        {
                            // The frame is disposed at the end of each round, so the turns don't
                            // add up: the third leaf is at 102.9 degrees from the start, not from
                            // the second leaf.
                            using var _ = kit.At(new(0, 5.68f, 0), new Vector3(0, leaf * 360f / 7, 0));
                            // In the turned frame +Z points outwards. The leaf is 1.1 long and
                            // centred at 0.55, so it starts at the stalk. The seed lies lower and
                            // farther out, so each leaf brings one seed along.
                            kit.Ellipsoid(new(0, 0, 0.55f), new(0.5f, 0.2f, 1.1f), Green, 6, new(12, 0, 0))
                                .Sphere(new(0.4f, -0.42f, 1.18f), 0.1f, Yellow, 4);
                        }
                    }
                )
                .On(Hips, kit => kit.Cone(new(0, 1.4f, 0), 1.3f, 0.7f, ripe, 10, 0.8f))
        );
    }

    /// <summary>
    /// The two coals are placed by the snowball's curve: its radius is 1.05 about y 1.95, so at y
    /// 2.3 its surface is at z 0.99, and the coal at 0.97 is about half sunk. A new radius means
    /// new positions for both. The loose end of the scarf is drawn on one side only, and the hat is
    /// tilted by 12 degrees and set off centre to match.
    /// </summary>
    public static Outfit Snowman() =>
        new(
            Furry(Color.Hex(0xf2f8ff), Color.Hex(0x8a5530))
                .On(
                    Head,
                    kit =>
                        kit.Rod(new(0, 3.7f, 0.9f), new(0, 3.66f, 1.9f), 0.19f, Orange, 6, 0)
                            .Cone(new(0.2f, 5.35f, 0), 1, 1.1f, Blue, 10, 0.72f, new(0, 0, -12))
                )
                .On(
                    Body,
                    kit =>
                        kit.Sphere(new(0, 1.95f, 0), 1.05f, Color.White, 12)
                            .Torus(new(0, 2.95f, 0), 0.75f, 0.25f, Pink, 10)
                            .Box(new(0.5f, 2.45f, 0.9f), new(0.38f, 0.9f, 0.14f), Pink, null, new(-20, 0, 10))
                            .Sphere(new(0, 2.3f, 0.97f), 0.13f, Ink, 5)
                            .Sphere(new(0, 1.85f, 1.03f), 0.13f, Ink, 5)
                )
        );

    /// <summary>
    /// The hoops come in close pairs, 0.13 apart within a pair and 0.42 between the pairs, so they
    /// look like two broad stripes. The sting starts at z -1.5, inside the abdomen, which ends at
    /// -0.95 - 0.65 = -1.6, and narrows to a point at -2. The wings hang on Body, so they stay
    /// still when the head turns.
    /// </summary>
    public static Outfit Bee() =>
        new(
            Furry(Yellow, Ink)
                .On(
                    Head,
                    kit =>
                        kit.Scalp(Ink)
                            .BothSides(side =>
                                side.Rod(new(0.45f, 5, 0.3f), new(0.85f, 5.9f, 0.5f), 0.07f, Ink)
                                    .Sphere(new(0.85f, 5.95f, 0.5f), 0.24f, Yellow, 6)
                            )
                )
                .On(
                    Body,
                    kit =>
                        kit.Hoops(Ink, 1.95f, 2.08f, 2.5f, 2.63f)
                            .Ellipsoid(new(0, 1.65f, -0.95f), new(1.15f, 1.1f, 1.3f), Yellow, 8)
                            .Rod(new(0, 1.6f, -1.5f), new(0, 1.5f, -2), 0.2f, Ink, 5, 0)
                            .BothSides(side =>
                                side.Ellipsoid(
                                    new(1.35f, 3, -1),
                                    new(2.1f, 1.1f, 0.16f),
                                    Blue.Lightened(0.65f),
                                    10,
                                    new(0, 20, 30)
                                )
                            )
                )
        );

    /// <summary>
    /// With HasHead off and no Face, the body brings no head, so the shapes here must make all of
    /// it, eyes included. The dark visor is a full cylinder, slightly narrower than the shell (1.24
    /// against 1.25) but moved forward by 0.06: it shows by 0.05 in front and stays hidden behind.
    /// Bring that shift to zero and the visor vanishes. The two badges share one centre, and ply: 2
    /// puts the smaller one on top.
    /// </summary>
    public static Outfit Robot() =>
        new(
            new HumanoidBody
            {
                Skin = Steel,
                Shirt = Blue,
                Trim = Ink,
                Trousers = Steel,
                Shoes = Orange,
                Gloves = Orange,
                HasHead = false,
                Face = null,
            }
                .ToLook()
                .On(
                    Head,
                    kit =>
                        kit.Lathe(
                                new(0, 3.05f, 0),
                                [new(0, 0), new(1.25f, 0), new(1.25f, 1.3f), new(0.9f, 1.9f), new(0, 2.15f)],
                                Steel,
                                14
                            )
                            .Cylinder(new(0, 3.95f, 0.06f), 1.24f, 0.75f, Ink, 14)
                            .Rod(new(0, 5.1f, 0), new(0, 5.8f, 0), 0.08f, Ink)
                            .Sphere(new(0, 5.9f, 0), 0.26f, Pink, 7)
                            .Box(new(0, 3.32f, 1.2f), new(0.8f, 0.18f, 0.12f), Ink, 0)
                            .BothSides(side =>
                                side.Cylinder(new(1.35f, 3.95f, 0), 0.42f, 0.35f, Orange, 8, 0, new(0, 0, 90))
                            )
                )
                .On(
                    Eyes,
                    kit =>
                        kit.BothSides(side =>
                            side.Ellipsoid(new(0.45f, 3.95f, 1.2f), new(0.42f, 0.55f, 0.2f), Green.Lightened(0.3f), 8)
                        )
                )
                .On(Body, kit => kit.Badge(0, 2.35f, new(0.85f), Ink).Badge(0, 2.35f, new(0.55f), Yellow, 6, ply: 2))
        );

    /// <summary>
    /// The base of Fox, Snowman and Bee, so a change here shows on all three. Skin and clothes take
    /// the fur's colour, which hides where one ends and the other begins; only hands and feet
    /// differ. Each call makes a new Look for its caller to add to.
    /// </summary>
    static Look Furry(Color fur, Color paws) =>
        new HumanoidBody
        {
            Skin = fur,
            Shirt = fur,
            Trim = fur,
            Trousers = fur,
            Shoes = paws,
            Gloves = paws,
            HasLongSleeves = true,
        }.ToLook();
}
