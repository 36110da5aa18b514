/*
 * Builds the fairground's performing monsters. Each factory sets the face, shoulders and limbs on
 * a Beast, then calls With, which adds the trunk and crest builders and makes the joints, eyes,
 * maw, arms and legs. Trunk and crest shapes use model coordinates, with the soles at the origin,
 * while a Hand is drawn from the wrist and a Wing from the shoulder. The private helpers draw
 * horns, cap points, wing lobes and feelers at fixed places, so a change to a trunk's size may
 * call for a change there too.
 */
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

// Those who have an act.
static partial class Beasts
{
    /// <summary>A ram who rings the bell with a mallet in each hand.</summary>
    public static Species Strongman()
    {
        // The colours are locals because the hand and trunk builders use them too, and those
        // builders are handed only a kit, not the Beast.
        var (fur, horn) = (Palette.Orange, Color.Hex(0x7a4bd8));
        // Hand takes the place of the clawed fist, so the paw colour reaches only the feet. The
        // mallet's red band is 0.04 wider in radius than its cream head, which keeps it visible,
        // and is 0.6 shorter, which leaves 0.3 of cream at either end.
        return new Beast(fur, horn)
        {
            Eye = new(0.48f, 3, 0.85f),
            EyeRadius = 0.42f,
            BrowTilt = 26,
            Lip = new(0, 2.1f, 1.08f),
            MouthSize = new(1.5f, 0.62f),
            Shoulder = new(1.2f, 2.05f, 0),
            Hand = kit =>
                kit.Sphere(default, 0.42f, horn, 6)
                    .Rod(default, new(0.1f, 0.15f, 1), 0.12f, Wood, 4)
                    .Cylinder(new(0.1f, 0.15f, 1.1f), 0.42f, 1.25f, Palette.Cream, 7)
                    .Cylinder(new(0.1f, 0.15f, 1.1f), 0.46f, 0.65f, Red, 7),
        }.With(
            kit =>
                kit.Pillow(new(0, 2.1f, 0), new(2.45f, 2.8f, 2.1f), 0.7f, fur)
                    .Pillow(new(0, 1, 0), new(2.5f, 0.75f, 2.2f), 0.37f, horn)
                    .Star(new(0, 1.02f, 1.13f), 0.4f, Palette.Yellow)
                    .Ellipsoid(new(0, 2.42f, 1.1f), new(1.15f, 0.58f, 0.7f), fur.Lightened(0.5f), 8)
                    .Torus(new(0, 2.2f, 1.45f), 0.22f, 0.06f, Palette.Yellow, 6, new(80, 0, 0))
                    .Sphere(new(0, 1.3f, -1.25f), 0.4f, Palette.Cream, 5)
                    .BackStar(new(0, 2.35f, -1.07f), 0.62f, horn)
                    .BothSides(side => CurledHorn(side.Sphere(new(0.26f, 2.52f, 1.36f), 0.1f, Palette.Ink, 4), horn)),
            kit =>
                kit.Around(
                    new(0, 3.5f, -0.1f),
                    4,
                    i => kit.Sphere(new(0, i % 2 * 0.12f, 0.42f), 0.46f, Palette.Cream, 6)
                ),
            height: 4.1f
        );
    }

    /// <summary>A toad in a ruff and a cap with bells.</summary>
    public static Species Jester()
    {
        var skin = Color.Hex(0x9be02f);
        // The ruff alternates two colours over 12 spikes. The count must stay even, or the last
        // spike and the first, which are neighbours, would share a colour.
        return new Beast(skin, Palette.Pink)
        {
            Eye = new(0.85f, 2.95f, 0.7f),
            EyeRadius = 0.52f,
            Brows = Palette.Purple,
            Lip = new(0, 2.3f, 1.1f),
            MouthSize = new(2.1f, 0.8f),
            Fangs = 6,
            Shoulder = new(1.35f, 1.9f, 0),
            CrownY = 2.8f,
        }.With(
            kit =>
                kit.Pillow(new(0, 2.05f, 0), new(2.9f, 1.7f, 2.15f), 0.55f, skin)
                    .Ellipsoid(new(0, 1, 0), new(2.1f, 1.1f, 1.8f), Palette.Purple, 8)
                    .BackStar(new(0, 2.1f, -1.09f), 0.45f, Palette.Purple)
                    .BothSides(side => side.BackStar(new(0.7f, 2.15f, -1.09f), 0.26f, Palette.Pink))
                    .Around(
                        new(0, 1.3f, 0),
                        12,
                        i =>
                            kit.Spike(
                                new(0, 0, 0.7f),
                                new(0, -0.4f, 1.65f),
                                0.45f,
                                i % 2 == 0 ? Palette.Pink : Palette.Yellow
                            )
                    ),
            kit =>
            {
                kit.Cylinder(new(0, 3, -0.25f), 0.75f, 0.35f, Palette.Yellow, 8);
                CapPoint(kit, Palette.Pink);
                // The second point is drawn through Mirrored and not BothSides because the two
                // differ in colour.
                kit.Mirrored(left => CapPoint(left, Palette.Purple));
            },
            height: 4.4f
        );
    }

    /// <summary>A fat wasp.</summary>
    public static Species Stinger() =>
        new Beast(Palette.Ink, Palette.Orange)
        {
            Eye = new(0.52f, 2.5f, 0.85f),
            EyeRadius = 0.5f,
            Lip = new(0, 1.8f, 1.08f),
            MouthSize = new(1.4f, 0.62f),
            Fangs = 2,
            Shoulder = new(0.9f, 2.4f, -0.4f),
            CrownY = 2.9f,
            Wing = kit =>
                Lobe(
                    Lobe(kit, new(1.3f, 0.45f, 0.1f), 2.8f, Color.White, Palette.Blue),
                    new(0.95f, 0, -0.8f),
                    2,
                    Color.White,
                    Palette.Blue
                ),
        }.With(
            kit =>
            {
                kit.Pillow(new(0, 1.85f, 0), new(2.3f, 2.25f, 2.1f), 0.8f, Palette.Yellow);
                // The abdomen is built up local +Y, and the turn of -105 lays it backward and 15
                // degrees downward. The frame lasts to the end of the lambda, so the sting is
                // drawn in it as well.
                using var _ = kit.At(new(0, 1.8f, -0.7f), new Vector3(-105, 0, 0));
                // Five radii make four rings, as each ring starts with the radius at which the one
                // before ended. Ring 1 spans 0 to 0.48 and widens from 0.85 to 1.1; ring 4 ends at
                // 1.92 with 0.35.
                ReadOnlySpan<float> girths = [0.85f, 1.1f, 1.12f, 0.9f, 0.35f];
                for (var i = 1; i < girths.Length; i++)
                    kit.Cone(
                        new(0, i * 0.48f - 0.24f, 0),
                        girths[i - 1],
                        0.48f,
                        i % 2 == 0 ? Palette.Yellow : Palette.Ink,
                        10,
                        girths[i]
                    );
                // The root at 1.9 sits just inside the last ring's end at 1.92, so another girth
                // would need the sting moved by 0.48.
                kit.Spike(new(0, 1.9f, 0), new(0, 2.9f, 0), 0.28f, Red, 5);
            },
            kit => Feelers(kit, Red),
            height: 3.9f
        );

    /// <summary>A moth with a fur collar, and eyes on its wings.</summary>
    public static Species Moth() =>
        new Beast(Palette.Yellow, Palette.Purple)
        {
            Eye = new(0.45f, 2.55f, 0.75f),
            Brows = Palette.Purple,
            Lip = new(0, 1.95f, 0.98f),
            MouthSize = new(1.2f, 0.55f),
            Fangs = 3,
            Shoulder = new(0.7f, 2.1f, -0.4f),
            CrownY = 2.9f,
            Wing = kit =>
                Lobe(
                    Lobe(kit, new(1.6f, 0.6f, 0.1f), 3.4f, Palette.Orange, Palette.Purple),
                    new(1.15f, -0.35f, -0.7f),
                    2.4f,
                    Palette.Yellow,
                    Palette.Pink
                ),
        }.With(
            kit =>
                kit.Pillow(new(0, 2.05f, 0), new(2, 1.9f, 1.9f), 0.7f, Palette.Yellow)
                    .Ellipsoid(new(0, 1.1f, -0.7f), new(1.4f, 1.3f, 2.6f), Palette.Orange, 8, new(-15, 0, 0))
                    .Around(new(0, 1.15f, 0), 7, _ => kit.Sphere(new(0, 0, 0.8f), 0.4f, Palette.Cream, 5)),
            kit => Feelers(kit, Palette.Pink),
            height: 3.9f
        );

    /// <summary>
    /// Draws the right horn as a chain of tapering rods along a spiral; BothSides supplies the
    /// other.
    /// </summary>
    static void CurledHorn(MeshKit kit, Color color)
    {
        const int Pieces = 7;
        // Each rod runs 0.15 of a piece past both its ends, so neighbours overlap and the bends
        // show no gaps.
        for (var i = 0; i < Pieces; i++)
            kit.Rod(
                Along(i - 0.15f),
                Along(i + 1.15f),
                Girth(i),
                i % 2 == 0 ? color : color.Lightened(0.25f),
                6,
                Girth(i + 1)
            );

        // Falls from 0.42 at the root to 0.07 at the tip, which is Girth(7). With nine pieces the
        // tip would come out at -0.03.
        static float Girth(int piece) => 0.42f - piece * 0.05f;

        static Vector3 Along(float piece)
        {
            // The angle is in half turns, measured from straight up toward +X. It starts at -0.45,
            // or -81 degrees, and gains 50.4 degrees a piece, so seven pieces make nearly a full
            // turn.
            var (across, up) = float.SinCosPi(piece * 0.28f - 0.45f);
            // The radius shrinks from 0.75 to 0.435 over the seven pieces, which winds the curl
            // inward.
            var reach = 0.75f - piece * 0.045f;
            return new Vector3(1.4f + across * reach, 3.35f + up * reach, piece * 0.12f - 0.2f);
        }
    }

    /// <summary>
    /// Draws one drooping point toward +X. The sphere at the bend has radius 0.32 and so covers the
    /// rod's end and the spike's root, both 0.3; the three must share that position.
    /// </summary>
    static void CapPoint(MeshKit kit, Color color) =>
        kit.Rod(new(0.25f, 3, -0.25f), new(0.85f, 4.15f, -0.25f), 0.52f, color, 7, 0.3f)
            .Sphere(new(0.85f, 4.15f, -0.25f), 0.32f, color, 6)
            .Spike(new(0.85f, 4.15f, -0.25f), new(1.75f, 3.95f, -0.2f), 0.3f, color, 7)
            .Sphere(new(1.72f, 3.85f, -0.2f), 0.24f, Palette.Yellow, 6);

    // Wings lean back, so that they show both from the front and from above.
    static MeshKit Lobe(MeshKit kit, Vector3 center, float length, Color color, Color mark)
    {
        // The lobe is shaped at unit length and scaled, so 2.8 gives 2.8 by 1.54 by 0.14. The
        // frame is undone on return, so in a nested call the second lobe's center is again
        // measured from the shoulder, not from the first lobe.
        using var _ = kit.At(center, new Vector3(-50, 0, 12), new(length));
        // The mark is thicker than the wing, 0.085 against 0.05, so it shows on both faces.
        return kit.Ellipsoid(default, new(1, 0.55f, 0.05f), color, 8)
            .Ellipsoid(new(0.16f, 0, 0), new(0.4f, 0.3f, 0.085f), mark, 8);
    }

    /// <summary>
    /// The roots at 2.8 are sunk in the trunks of both the wasp and the moth, whose tops are near
    /// 3. The last point of the hose and the center of the tip must move together.
    /// </summary>
    static void Feelers(MeshKit kit, Color tip) =>
        kit.BothSides(side =>
            side.Hose(0.07f, Palette.Ink, new(0.3f, 2.8f, 0.1f), new(0.5f, 3.55f, 0.1f), new(0.85f, 3.8f, 0.45f))
                .Sphere(new(0.85f, 3.8f, 0.45f), 0.22f, tip, 6)
        );
}
