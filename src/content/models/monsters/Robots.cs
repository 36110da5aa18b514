/*
 * Makes the two robot allies as Species, and draws the mesh of a missile. Reel and Telly follow
 * one path: Joints places the bones, Chassis draws what both robots share (jet, rotor and arm
 * pods), and the method then adds its own body, face and crest. The same Anatomy must go to
 * Chassis and to Species, because the pods are drawn from its shoulder while the skeleton is built
 * from it. Nothing is cached, so each call builds a new Species.
 */
using static Ninefold.Content.Models.Monsters.Anatomy;
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

/// <summary>The allies: two appliances that hover on a jet, and what they fire.</summary>
static class Robots
{
    /// <summary>
    /// Colours the jet in Chassis as well as Telly's eyes and mouth, so a change shows on both
    /// robots.
    /// </summary>
    static readonly Color Glow = Color.Hex(0x8dfcff);

    /// <summary>A film camera whose lens is its one eye, with a pod of missiles on each side.</summary>
    public static Species Reel()
    {
        // The eye joint has the lens's own height, 2.2, so a blink closes the lens on its middle.
        var joints = Joints(eyes: new(0, 2.2f, 1.5f));
        // The flat discs of the eye step forward by 0.02 each, from z 1.52 to 1.58, since discs in
        // one plane would flicker through each other. The red spot behind is turned by 180 degrees
        // to face backwards, and sits 0.015 clear of the box, whose back is at -1.125.
        var look = Chassis(joints, Palette.Orange)
            .On(
                Body,
                kit =>
                    kit.Pillow(new(0, 2.15f, -0.1f), new(1.7f, 1.55f, 1.9f), 0.35f, Palette.Orange)
                        .Lathe(
                            new(0, 2.2f, 0.8f),
                            [new(0.55f, 0), new(0.58f, 0.3f), new(0.8f, 0.7f), new(0.68f, 0.72f), new(0, 0.6f)],
                            Palette.Ink,
                            euler: Ahead
                        )
                        .Sphere(new(0.62f, 2.85f, 0.7f), 0.16f, Red, 6)
                        .Box(new(0, 2.2f, -1.05f), new(1.1f, 0.8f, 0.15f), Palette.Cream)
                        .Spot(new(0, 2.2f, -1.14f), new(0.45f), Red, 8, new(0, 180, 0))
            )
            .On(
                Eyes,
                kit =>
                    kit.Spot(new(0, 2.2f, 1.52f), new(1.3f), Color.White, 12)
                        .Spot(new(0, 2.2f, 1.54f), new(0.9f), Palette.Blue, 12)
                        .Spot(new(0, 2.2f, 1.56f), new(0.52f), Palette.Ink)
                        .Spot(new(0.17f, 2.38f, 1.58f), new(0.24f), Color.White, 6)
            )
            .On(Crest, kit => Spool(Spool(kit, new(0, 3.4f, 0.4f), 0.55f), new(0, 3.5f, -0.75f), 0.68f));
        // These measures are before scaling: Species turns the height of 4.1 into 4.1 * 0.9 = 3.69
        // in the world. The muzzle is at z 1.7, ahead of the foremost disc at 1.58, so shots start
        // in front of the lens.
        return new Species(joints, look, height: 4.1f, radius: 0.95f) { Scale = 0.9f, Muzzle = new(0, 2.2f, 1.7f) };
    }

    /// <summary>A portable television, beaming all over its screen.</summary>
    public static Species Telly()
    {
        // The cabinet is 2.35 wide, so the shoulders move out from 0.85 to 1.15, close to its
        // sides at 1.175. Chassis reads them from this copy, and the pods follow.
        var joints = Joints(eyes: new(0, 2.45f, 0.84f)) with
        {
            MouthAt = new(0, 2.05f, 0.84f),
            Shoulder = new(1.15f, 1.9f, 0),
        };
        // The dark screen ends at z 0.72 + 0.1 = 0.82, and eyes, cheeks and mouth are all at 0.84,
        // just in front of it. Move the screen and they must move too, or it hides them.
        var look = Chassis(joints, Palette.Pink)
            .On(
                Body,
                kit =>
                    kit.Pillow(new(0, 2.2f, 0), new(2.35f, 1.8f, 1.4f), 0.35f, Palette.Pink)
                        .Box(new(0, 2.2f, 0.66f), new(2, 1.48f, 0.2f), Palette.Cream, 0.09f)
                        .Box(new(0, 2.22f, 0.72f), new(1.72f, 1.2f, 0.2f), Palette.Ink, 0.09f)
                        .Box(new(0, 2.2f, -0.8f), new(1.5f, 1.15f, 0.6f), Palette.Cream)
                        .BothSides(side =>
                            side.Spot(new(0.62f, 2.05f, 0.84f), new(0.26f, 0.15f), Palette.Pink, 6)
                                .Box(new(0.3f, 2.2f, -1.1f), new(0.16f, 0.7f, 0.06f), Palette.Ink, 0)
                        )
            )
            .On(Eyes, kit => kit.BothSides(side => side.Spot(new(0.38f, 2.42f, 0.84f), new(0.36f, 0.54f), Glow)))
            .On(
                Mouth,
                kit =>
                    kit.Face(
                        Vector3.Forward,
                        Glow,
                        new(-0.32f, 2.02f, 0.84f),
                        new(0.32f, 2.02f, 0.84f),
                        new(0.17f, 1.8f, 0.84f),
                        new(-0.17f, 1.8f, 0.84f)
                    )
            )
            .On(
                Crest,
                kit =>
                    kit.Sphere(new(0, 3.1f, 0), 0.34f, Palette.Ink, 7)
                        .BothSides(side =>
                            side.Rod(new(0, 3.2f, 0), new(0.7f, 4, 0), 0.06f, Steel, 4)
                                .Sphere(new(0.7f, 4, 0), 0.19f, Palette.Yellow, 6)
                        )
            );
        // In the world this comes to a height of 4.2 * 0.85 = 3.57 and a radius of about 0.89.
        return new Species(joints, look, height: 4.2f, radius: 1.05f) { Scale = 0.85f, Muzzle = new(0, 2.1f, 1.2f) };
    }

    /// <summary>
    /// Points along +Z, with its nose at 0.8 and its flame reaching back to -1.2.
    /// </summary>
    public static void Missile(MeshKit kit)
    {
        // Turns all that follows from +Y to +Z, until the method ends and the frame is disposed.
        using var _ = kit.At(default, Ahead);
        // The white hull ends at radius 0.3 and height 0.3, just where the red nose begins, so
        // change both points together. The fins start at radius 0.2, inside the hull, which leaves
        // no gap.
        kit.Lathe(default, [new(0, -0.5f), new(0.22f, -0.5f), new(0.31f, -0.1f), new(0.3f, 0.3f)], Color.White, 8)
            .Lathe(default, [new(0.3f, 0.3f), new(0.2f, 0.6f), new(0, 0.8f)], Red, 8)
            .Spike(new(0, -0.5f, 0), new(0, -1.2f, 0), 0.2f, Palette.Yellow, 6)
            .Around(
                default,
                4,
                _ => kit.Prism(default, [new(0.2f, 0), new(0.6f, -0.65f), new(0.2f, -0.45f)], 0.07f, Palette.Blue)
            );
    }

    /// <summary>
    /// What the robots have in common; a joint that isn't set here keeps Anatomy's default, as
    /// Reel's mouth does.
    /// </summary>
    static Anatomy Joints(Vector3 eyes) =>
        new()
        {
            EyesAt = eyes,
            Waist = new(0, 1.9f, 0),
            Shoulder = new(0.85f, 1.9f, 0),
            CrestAt = new(0, 3, 0),
        };

    /// <summary>
    /// The rotor is a bone of its own because MonsterClips.Spinning turns it apart from the body.
    /// Its three blades are 120 degrees apart and tilted by 20.
    /// </summary>
    static Look Chassis(Anatomy joints, Color paint) =>
        new Look()
            .On(
                Body,
                kit =>
                    kit.Cone(new(0, 1.2f, 0), 0.55f, 0.45f, Steel, 10, 0.35f)
                        .Spike(new(0, 1, 0), new(0, 0.2f, 0), 0.38f, Glow, 7)
            )
            .On(
                Rotor,
                kit =>
                    kit.Around(
                        new(0, 1.05f, 0),
                        3,
                        _ => kit.Box(new(0, 0, 0.7f), new(0.36f, 0.08f, 0.6f), Palette.Yellow, 0, new(0, 0, 20))
                    )
            )
            .OnPair(
                Arm,
                kit =>
                {
                    // Parts are drawn in the model's space, not the arm's, so the offset is added
                    // to the shoulder: Reel's pod is at x 0.85 + 0.55 = 1.4, Telly's at 1.7.
                    var pod = joints.Shoulder + new Vector3(0.55f, -0.3f, 0.15f);
                    // The pod is 0.95 long and ends 0.475 ahead of its middle; the red tip starts
                    // at 0.47, a little inside, to leave no crack.
                    kit.Rod(joints.Shoulder, pod, 0.13f, Steel)
                        .Cylinder(pod, 0.37f, 0.95f, Palette.Cream, 8, 0.08f, Ahead)
                        .Cylinder(pod, 0.4f, 0.3f, paint, 8, euler: Ahead)
                        .Spike(pod + Vector3.Forward * 0.47f, pod + Vector3.Forward, 0.26f, Red, 7);
                }
            );

    /// <summary>
    /// Returns the kit so that calls can nest, as in Reel, which draws one spool through the other.
    /// </summary>
    static MeshKit Spool(MeshKit kit, Vector3 hub, float radius)
    {
        // Lays the spool on its side, with its axle along X. The frame ends with the method, so
        // the next spool's hub isn't measured from this one.
        using var _ = kit.At(hub, new Vector3(0, 0, 90));
        // The dark discs are 0.53 deep in a spool of 0.5, so they show by 0.015 on both faces and
        // look like holes.
        return kit.Cylinder(default, radius, 0.5f, Palette.Cream)
            .Cylinder(default, radius * 1.04f, 0.26f, Palette.Ink)
            .Around(default, 4, _ => kit.Cylinder(new(0, 0, radius * 0.55f), radius * 0.24f, 0.53f, Palette.Ink, 5));
    }
}
