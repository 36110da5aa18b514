using static Ninefold.Content.Models.Monsters.Anatomy;

namespace Ninefold.Content.Models.Monsters;

/// <summary>Describes a fairground beast, which is all face, on stumpy legs, with long arms and great fists.</summary>
sealed record Beast(Color Fur, Color Paws)
{
    /// <summary>The right eye.</summary>
    public Vector3 Eye { get; init; } = new(0.5f, 2.85f, 0.88f);

    public float EyeRadius { get; init; } = 0.46f;
    public Color Brows { get; init; } = Palette.Ink;
    public float BrowTilt { get; init; } = 18;

    /// <summary>The middle of the upper lip.</summary>
    public Vector3 Lip { get; init; } = new(0, 2.15f, 1.08f);

    public Vector2 MouthSize { get; init; } = new(1.6f, 0.72f);
    public int Fangs { get; init; } = 4;
    public Vector3 Shoulder { get; init; } = new(1.15f, 2.2f, 0);

    /// <summary>Where its headgear sways about.</summary>
    public float CrownY { get; init; } = 3.3f;

    /// <summary>Builds the right hand about the wrist, in place of a clawed fist.</summary>
    public Action<MeshKit>? Hand { get; init; }

    /// <summary>Builds a right wing about the shoulder, in place of the arm.</summary>
    public Action<MeshKit>? Wing { get; init; }

    /// <summary>Completes it with a trunk, and with what sways on top of that.</summary>
    public Species With(Action<MeshKit> trunk, Action<MeshKit> crest, float height)
    {
        var joints = new Anatomy
        {
            EyesAt = Eye with { X = 0 },
            MouthAt = Lip,
            Shoulder = Shoulder,
            CrestAt = Vector3.Up * CrownY,
        };
        var look = new Look()
            .On(Body, trunk)
            .On(Crest, crest)
            .On(Eyes, kit => kit.BothSides(side => side.Eyeball(Eye, EyeRadius, Brows, BrowTilt)))
            .On(Mouth, kit => kit.Maw(Lip, MouthSize.X, MouthSize.Y, Fangs))
            .OnPair(Arm, Limb)
            .OnPair(Leg, kit => Foot(kit, joints.Hip));
        return new Species(joints, look, height) { Muzzle = new(0, 0.1f, 2.6f) };
    }

    void Limb(MeshKit kit)
    {
        using var shoulder = kit.At(Shoulder);
        if (Wing is not null)
        {
            Wing(kit);
            return;
        }
        var wrist = new Vector3(0.6f, -0.95f, 0.5f);
        kit.Sphere(default, 0.36f, Fur, 6).Rod(default, wrist, 0.3f, Fur, 7, 0.36f);
        using var hand = kit.At(wrist);
        (Hand ?? Fist)(kit);
    }

    void Fist(MeshKit kit) =>
        kit.Sphere(default, 0.55f, Paws, 8)
            .Around(default, 3, _ => kit.Spike(new(0, -0.1f, 0.4f), new(0, -0.42f, 0.82f), 0.18f, Color.White), 110);

    void Foot(MeshKit kit, Vector3 hip) =>
        kit.Rod(hip, hip with { Y = 0.25f }, 0.36f, Fur)
            .Box(new(0.66f, 0.22f, 0.25f), new(0.88f, 0.44f, 1.2f), Paws, 0.18f)
            .Around(
                new(0.66f, 0.18f, 0.25f),
                3,
                _ => kit.Spike(new(0, 0, 0.52f), new(0, -0.1f, 0.9f), 0.15f, Color.White),
                80
            );
}
