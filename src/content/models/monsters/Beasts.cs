/*
 * Builds the animals and snacks of the fairground as Species. Each factory picks its colours, sets
 * on a Beast whatever differs from the defaults, and calls With, which adds the trunk and crest to
 * the joints, eyes, maw, arms and legs that it makes itself. Trunk and crest are placed in model
 * coordinates and a Hand from the wrist. Inside Around, shapes are drawn on the captured kit,
 * which has already been moved and turned for that copy. Nothing is kept here: a second call
 * builds a second Species.
 */
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

/// <summary>The animals of the fairground.</summary>
static partial class Beasts
{
    /// <summary>A walrus in a sailor's cap and a rubber ring.</summary>
    public static Species Bosun()
    {
        var (fur, pale) = (Color.Hex(0x3d7bff), Color.Hex(0xbfe4ff));
        // With no fangs, the maw's tooth loop does nothing. The tusks are spikes in the trunk
        // instead, so they hang from the body bone and stay put when the mouth stretches.
        return new Beast(fur, Color.Hex(0x2b4fd0))
        {
            Fangs = 0,
            Lip = new(0, 2.05f, 1.1f),
            MouthSize = new(1.3f, 0.62f),
            Eye = new(0.48f, 2.98f, 0.8f),
            EyeRadius = 0.42f,
            Brows = pale,
        }.With(
            kit =>
                kit.Pillow(new(0, 2.05f, 0), new(2.5f, 2.8f, 2.15f), 0.85f, fur)
                    .Ellipsoid(new(0, 2.55f, 1.35f), new(0.55f, 0.36f, 0.4f), Palette.Ink, 6)
                    .Rod(new(0, 1.5f, -0.8f), new(0, 1.35f, -1.5f), 0.5f, fur, 6, 0.25f)
                    .Torus(new(0, 0.95f, 0), 1.22f, 0.3f, Palette.Cream, 12)
                    .Around(new(0, 0.95f, 0), 4, _ => kit.Box(new(0, 0, 1.2f), new(0.6f, 0.62f, 0.68f), Red, 0.17f))
                    .BothSides(side =>
                        side.Ellipsoid(new(0.42f, 2.27f, 1.15f), new(1, 0.62f, 0.7f), pale, 8, new(0, 0, -12))
                            .Spike(new(0.55f, 2.15f, 1.3f), new(0.62f, 1.15f, 1.65f), 0.2f, Color.White, 6)
                            .Ellipsoid(new(0.42f, 1.55f, -1.65f), new(0.75f, 0.3f, 1.4f), pale, 6, new(30, -30, 0))
                    ),
            kit =>
                kit.Cone(new(0, 3.7f, 0), 0.62f, 0.45f, Color.White, 10, 0.85f)
                    .Cylinder(new(0, 3.48f, 0), 0.68f, 0.2f, Palette.Ink, 10)
                    .Sphere(new(0, 4.05f, 0), 0.24f, Red, 6)
                    .BothSides(side =>
                        side.Box(new(0.22f, 3.2f, -0.98f), new(0.22f, 0.9f, 0.06f), Palette.Ink, 0, new(32, 0, 14))
                    ),
            height: 4.2f
        );
    }

    /// <summary>A crab with its eyes on stalks and a sandcastle on its back.</summary>
    public static Species Nipper()
    {
        var (shell, claw) = (Color.Hex(0x22dbe0), Palette.Orange);
        // The eye stalks belong to the trunk, while the eyeballs ride on their own bone. A stalk
        // ends at (0.62, 3, 0.6), which is 0.25 below the middle of an eye of radius 0.5, so its
        // end is hidden; moving Eye means moving the stalk. The castle's door is turned by 180 to
        // face backward and tilted by 9 to follow the wall, which narrows by 0.17 over a height of
        // 1.
        return new Beast(shell, claw)
        {
            Eye = new(0.62f, 3.25f, 0.62f),
            EyeRadius = 0.5f,
            Brows = claw,
            Lip = new(0, 1.95f, 1.12f),
            MouthSize = new(1.7f, 0.7f),
            Shoulder = new(1.4f, 1.95f, 0.1f),
            CrownY = 2.2f,
            Hand = kit =>
                kit.Sphere(new(0.1f, 0.1f, 0.1f), 0.6f, claw, 8)
                    .Ellipsoid(new(0.52f, 0.35f, 0.85f), new(0.7f, 0.8f, 1.7f), claw, 7, new(-20, 8, 0))
                    .Ellipsoid(new(-0.3f, 0.3f, 0.75f), new(0.42f, 0.5f, 1.3f), Palette.Yellow, 6, new(-20, -14, 0)),
        }.With(
            kit =>
                kit.Pillow(new(0, 1.6f, 0), new(3, 1.8f, 2.2f), 0.7f, shell)
                    .BackStar(new(0.3f, 1.65f, -1.12f), 0.6f, Palette.Pink)
                    .BothSides(side =>
                        side.Rod(new(0.45f, 2.3f, 0.55f), new(0.62f, 3, 0.6f), 0.17f, shell)
                            .Spike(new(1, 2.2f, 0.3f), new(1.5f, 2.85f, 0.3f), 0.28f, Palette.Cream)
                            .Hose(0.17f, claw, new(1.1f, 1.2f, -0.6f), new(1.85f, 1.2f, -1), new(2, 0.3f, -1.2f))
                    ),
            kit =>
                kit.Cone(new(0, 2.85f, -0.5f), 0.75f, 1, Palette.Yellow, 8, 0.58f)
                    .Spot(new(0, 2.8f, -1.16f), new(0.4f, 0.6f), Wood, 8, new(-9, 180, 0))
                    .Around(
                        new(0, 3.42f, -0.5f),
                        5,
                        _ => kit.Box(new(0, 0, 0.44f), new(0.32f, 0.3f, 0.24f), Palette.Yellow, 0)
                    )
                    .Rod(new(0, 3.3f, -0.5f), new(0, 4.35f, -0.5f), 0.05f, Palette.Cream, 4)
                    .Prism(new(0, 4.08f, -0.5f), [new(0, -0.27f), new(0.8f, 0), new(0, 0.27f)], 0.06f, Palette.Pink),
            height: 4.2f
        );
    }

    /// <summary>A heap of popcorn that has outgrown its tub.</summary>
    public static Species Popper()
    {
        var corn = Palette.Yellow;
        // The tub is 14 flat panels whose edges just meet: half a panel's width is its distance
        // from the axis times the tangent of 180/14 degrees, so 0.95 gives about 0.22 at the foot
        // and 1.33 about 0.31 at the top. Another count needs new widths, and must be even for the
        // stripes to alternate all the way round. The red discs of radius 1 and 1.42 reach past
        // the panels' corners and cover their edges.
        return new Beast(corn, Palette.Orange)
        {
            Eye = new(0.5f, 3.1f, 0.9f),
            Lip = new(0, 2.52f, 1.15f),
            MouthSize = new(1.6f, 0.66f),
            Brows = Red,
            Shoulder = new(1.2f, 2.3f, 0),
        }.With(
            kit =>
                kit.Pillow(new(0, 2.5f, 0), new(2.45f, 2, 2.25f), 0.65f, corn)
                    .Cylinder(new(0, 1.72f, 0), 1.42f, 0.2f, Red, 14)
                    .Around(
                        default,
                        14,
                        i =>
                            kit.Face(
                                Vector3.Forward,
                                i % 2 == 0 ? Red : Color.White,
                                new(-0.22f, 0.55f, 0.95f),
                                new(0.22f, 0.55f, 0.95f),
                                new(0.31f, 1.7f, 1.33f),
                                new(-0.31f, 1.7f, 1.33f)
                            )
                    )
                    .Cylinder(new(0, 0.58f, 0), 1, 0.12f, Red, 10),
            kit =>
                kit.Around(
                        new(0, 3.45f, -0.2f),
                        6,
                        i =>
                            kit.Sphere(
                                new(0, i % 2 * 0.15f, 0.82f),
                                0.5f,
                                i % 2 == 0 ? Palette.Cream : corn.Lightened(0.4f),
                                6
                            )
                    )
                    .Sphere(new(0.25f, 4, 0), 0.52f, Palette.Cream, 6)
                    .Sphere(new(-0.35f, 3.95f, -0.3f), 0.48f, corn, 6),
            height: 4.5f
        );
    }

    /// <summary>A cloud of candyfloss with its cone for a horn and lollipops for fists.</summary>
    public static Species Floss()
    {
        var (sugar, pale) = (Color.Hex(0xff7cc4), Color.Hex(0xffbfe6));
        // Eyes and mouth keep the defaults. The two blue bands on the horn are placed by hand
        // along its axis: at height 3.9 the spike is 0.353 of the way up, hence x 0.105 and z
        // 0.17, and has a radius of 0.356 there, just under the band's 0.38. If the spike moves or
        // changes girth, the bands must be worked out again.
        return new Beast(sugar, Palette.Blue)
        {
            Brows = Color.Hex(0x8a2a86),
            Fangs = 2,
            Shoulder = new(1.35f, 2, 0.2f),
            Hand = Lollipop,
        }.With(
            kit =>
            {
                kit.Pillow(new(0, 2, 0), new(2.6f, 2.6f, 2.12f), 0.75f, sugar).Sphere(new(0, 1.9f, -1), 0.85f, pale, 7);
                for (var i = 0; i < 8; i++)
                {
                    // The angle is in half turns from straight up. The puffs stand about 41
                    // degrees apart, from -143 to 143, which leaves a gap at the bottom of the
                    // ring. The first is centered near (-0.75, 1.13).
                    var (across, up) = float.SinCosPi((i - 3.5f) / 4.4f);
                    // Puff i mirrors puff 7 - i, so the pale ones are chosen in such pairs, 0 with
                    // 7 and 2 with 5. Plain alternation would make the two sides differ.
                    kit.Sphere(
                        new(across * 1.25f, 2.05f + up * 1.15f, -0.15f),
                        0.7f,
                        i is 0 or 2 or 5 or 7 ? pale : sugar,
                        7
                    );
                }
            },
            kit =>
                kit.Spike(new(0, 3.3f, 0.1f), new(0.3f, 5, 0.3f), 0.55f, Palette.Cream, 8)
                    .Rod(new(0.105f, 3.9f, 0.17f), new(0.15f, 4.15f, 0.2f), 0.38f, Palette.Blue, 8, 0.3f)
                    .Rod(new(0.195f, 4.4f, 0.23f), new(0.24f, 4.65f, 0.26f), 0.22f, Palette.Blue, 8, 0.14f),
            height: 4.7f
        );
    }

    /// <summary>A potted cactus that has taken up boxing.</summary>
    public static Species Prickle()
    {
        var (green, clay) = (Color.Hex(0x3fce5c), Color.Hex(0xf07a45));
        // The thorns take three heights in turn, with roots at 2.1, 2.82 and 3.54. Numbers 7 to 10
        // stand at -30, -10, 10 and 30 degrees, across the face, so their tips are drawn in to the
        // axis, where the trunk hides them. Those bounds hold only for a count of 18. The boxing
        // glove replaces the fist, so the clay paws show only on the feet.
        return new Beast(green, clay)
        {
            Eye = new(0.42f, 3.2f, 0.72f),
            EyeRadius = 0.42f,
            Lip = new(0, 2.55f, 0.9f),
            MouthSize = new(1.2f, 0.68f),
            Fangs = 3,
            Shoulder = new(0.95f, 2.45f, 0),
            CrownY = 3.9f,
            Hand = kit =>
                kit.Pillow(new(0.1f, 0, 0.4f), new(1, 1, 1.15f), 0.42f, Red)
                    .Sphere(new(-0.4f, 0.15f, 0.4f), 0.28f, Red, 5)
                    .Rod(new(-0.15f, 0.3f, -0.2f), default, 0.45f, Color.White),
        }.With(
            kit =>
                kit.Pillow(new(0, 2.7f, 0), new(1.95f, 2.8f, 1.75f), 0.7f, green)
                    .Cone(new(0, 1, 0), 0.85f, 0.9f, clay, 10, 1.1f)
                    .Cylinder(new(0, 1.5f, 0), 1.28f, 0.36f, clay.Lightened(0.15f), 10)
                    .Around(
                        default,
                        18,
                        i =>
                            kit.Spike(
                                new(0, 2.1f + i % 3 * 0.72f, 0.8f),
                                new(0, 2.3f + i % 3 * 0.8f, i is > 6 and < 11 ? 0 : 1.45f),
                                0.1f,
                                Palette.Cream,
                                3
                            )
                    ),
            kit =>
                kit.Around(
                        new(0, 4.25f, 0),
                        5,
                        _ => kit.Ellipsoid(new(0, 0, 0.45f), new(0.55f, 0.25f, 0.85f), Palette.Pink, 6, new(-25, 0, 0))
                    )
                    .Sphere(new(0, 4.3f, 0), 0.26f, Palette.Yellow, 6),
            height: 4.6f
        );
    }

    /// <summary>
    /// Serves as a Hand, so its origin is the wrist. It names its own blue, so a change to the
    /// Beast's paw colour would alter the feet alone.
    /// </summary>
    static void Lollipop(MeshKit kit)
    {
        // Turns the disc's flat +Y side to within 10 degrees of straight ahead. The swirl is drawn
        // inside this frame, so Around spins it about the disc's own axis and not the vertical.
        using var _ = kit.At(new(0.1f, 0, 0.3f), new Vector3(80, 0, 0));
        // The disc is 0.4 thick, so its face lies at 0.2. The white swirls sit at 0.21, since at
        // the same height the two surfaces would flicker through each other.
        kit.Cylinder(default, 0.7f, 0.4f, Palette.Blue, 12, 0.1f)
            .Around(
                default,
                5,
                _ =>
                    kit.Face(
                        Vector3.Up,
                        Color.White,
                        new(0, 0.21f, 0),
                        new(-0.12f, 0.21f, 0.35f),
                        new(0.02f, 0.21f, 0.6f),
                        new(0.34f, 0.21f, 0.5f)
                    )
            );
    }
}
