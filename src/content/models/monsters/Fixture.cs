/*
 * Turns a few settings into the mesh that the plumbing monsters share. ToLook hangs the builder
 * methods on joints; they draw in the model's own coordinates, with the ground at y 0, the front
 * along +Z and the right side along +X, and the left eye and arm are mirrored from right-hand
 * coordinates. Bowl and UpperJaw both draw through OnBowl, so the two halves of the mouth keep one
 * centre and one width. Callers then add their own shapes to the Look that comes back.
 */
using static Ninefold.Content.Models.Monsters.Anatomy;
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

/// <summary>Describes a living piece of plumbing: its bowl is the lower jaw, and its lid, with the eyes on top, the upper.</summary>
sealed record Fixture(Color China, Color Trim)
{
    public const float RimY = 1.75f;

    public static readonly Anatomy Joints = new()
    {
        Hinge = new(0, RimY + 0.1f, -0.85f),
        EyesAt = new(0, 2.6f, 0.65f),
        Shoulder = new(1.1f, 1.4f, -0.1f),
        Hip = new(0.5f, 0.8f, 0.1f),
        CrestAt = new(0, 3.2f, -1.35f),
        RotorAt = new(0, 3.2f, -1.35f),
    };

    /// <summary>
    /// Takes the trim colour only on construction: a copy made by a with expression that changes
    /// Trim keeps the old boots.
    /// </summary>
    public Color Boots { get; init; } = Trim;
    public Color Brows { get; init; } = Palette.Ink;
    public float BrowTilt { get; init; } = 20;

    /// <summary>The radius of the right eye and of the left. Odd eyes look unhinged.</summary>
    public (float Right, float Left) EyeRadii { get; init; } = (0.47f, 0.47f);

    /// <summary>How many teeth the lid has. The fewer, the bigger.</summary>
    public int Teeth { get; init; } = 5;

    /// <summary>How much wider than round the bowl is.</summary>
    public float Width { get; init; } = 1;

    public bool HasCistern { get; init; } = true;
    public bool HasLegs { get; init; } = true;

    /// <summary>What each arm ends in, built along +Z from the wrist.</summary>
    public Action<MeshKit> RightHand { get; init; } = Tools.Plunger;

    /// <inheritdoc cref="RightHand"/>
    public Action<MeshKit> LeftHand { get; init; } = Tools.Brush;

    public Look ToLook()
    {
        var look = new Look()
            .On(Body, Bowl)
            .On(Lid, UpperJaw)
            .On(Eyes, kit => Eye(kit, EyeRadii.Right).Mirrored(left => Eye(left, EyeRadii.Left)))
            .On(ArmR, kit => Limb(kit, RightHand))
            .On(ArmL, kit => kit.Mirrored(left => Limb(left, LeftHand)));
        // Body already carries the bowl, so this counts on On adding to a joint, and on it
        // changing look in place, since the result is dropped here.
        if (HasCistern)
            look.On(Body, Cistern);
        return HasLegs ? look.OnPair(Leg, Boot) : look;
    }

    MeshKit.Placement OnBowl(MeshKit kit) => kit.At(new(0, RimY, 0.3f), scale: new(Width, 1, 1.08f));

    /// <summary>
    /// Moves the centre out by the radius and up by radius - 0.47, so that eyes of unequal size
    /// still meet in the middle and rest at one level: 0.6 puts the centre at y 2.73 and the bottom
    /// at 2.13, where 0.47 has it too.
    /// </summary>
    MeshKit Eye(MeshKit kit, float radius) =>
        kit.Eyeball(Joints.EyesAt + new Vector3(radius, radius - 0.47f, 0), radius, Brows, BrowTilt);

    void Bowl(MeshKit kit)
    {
        using var _ = OnBowl(kit);
        kit.Lathe(default, [new(0, -1.2f), new(0.65f, -1.15f), new(1.05f, -0.7f), new(1.17f, -0.2f)], China)
            .Lathe(default, [new(1.15f, -0.26f), new(1.3f, -0.14f), new(1.2f, 0.03f), new(0.95f, 0)], Trim)
            .Lathe(default, [new(0.96f, 0), new(0, -0.25f)], Throat)
            .Ellipsoid(new(0, 0.05f, -0.5f), new(2, 0.75f, 1.1f), Throat, 6)
            .Ellipsoid(new(0, -0.02f, 0.3f), new(0.85f, 0.3f, 1.1f), Palette.Pink, 6)
            .Around(default, 4, _ => kit.Spike(new(0, 0, 1.02f), new(0, 0.36f, 1), 0.19f, Color.White), arc: 150);
    }

    /// <summary>
    /// Tooth size and arc both follow from Teeth. Two teeth reach down to -0.5 from the rim, 0.35
    /// in radius, over an arc of 100; seven reach about -0.29, 0.17 in radius, over 200.
    /// </summary>
    void UpperJaw(MeshKit kit)
    {
        using var _ = OnBowl(kit);
        kit.Lathe(default, [new(0, 0.2f), new(1.02f, 0.12f)], Throat)
            .Lathe(default, [new(1, 0.12f), new(1.28f, 0.1f), new(1.32f, 0.3f), new(1.15f, 0.42f)], Trim)
            .Lathe(default, [new(1.17f, 0.4f), new(0.8f, 0.6f), new(0, 0.68f)], China)
            .Around(
                default,
                Teeth,
                _ =>
                    kit.Spike(
                        new(0, 0.14f, 1.08f),
                        new(0, -0.2f - 0.6f / Teeth, 1.2f),
                        0.1f + 0.5f / Teeth,
                        Color.White
                    ),
                arc: 60 + Teeth * 20
            );
    }

    void Cistern(MeshKit kit) =>
        kit.Pillow(new(0, 2.15f, -1.4f), new(2.1f, 1.9f, 0.9f), 0.25f, China)
            .Box(new(0, 3.15f, -1.4f), new(2.35f, 0.3f, 1.1f), Trim, 0.1f)
            .Box(new(1.15f, 2.7f, -1.2f), new(0.16f, 0.2f, 0.7f), Palette.Yellow, 0)
            .Hose(0.26f, Steel, new(0, 1.3f, -1.45f), new(0, 0.85f, -1.25f), new(0, 0.8f, -0.4f));

    void Limb(MeshKit kit, Action<MeshKit> hand)
    {
        // Follows the bowl outwards: x is 1.75 at Width 1 and 2.5 at 1.6. Only the drawn arm moves
        // out; the shoulder joint stays at x 1.1.
        var wrist = new Vector3(1.25f * Width + 0.5f, 1.1f, 0.2f);
        kit.Rod(Joints.Shoulder with { X = Width }, wrist, 0.17f, Steel).Sphere(wrist, 0.3f, Trim, 6);
        // Comes after the rod and the ball, which are in model coordinates. From here to the end
        // of the method the wrist is the origin, as the hand expects.
        using var _ = kit.At(wrist, new Vector3(-18, 8, 0));
        hand(kit);
    }

    void Boot(MeshKit kit) =>
        kit.Rod(Joints.Hip, new(0.62f, 0.3f, 0.1f), 0.17f, Steel)
            .Box(new(0.66f, 0.22f, 0.36f), new(0.72f, 0.44f, 1.1f), Boots, 0.17f);
}
