/*
 * Turns a description of clothes, skin and face into a Look for the Humanoid skeleton. ToLook
 * hangs one shape method on each bone, and those methods read the properties to pick colours and
 * lengths. The properties can be set only at creation, so a look's shapes cannot change under it.
 * Only right limbs are modelled, as OnPair supplies both sides.
 */
using static Ninefold.Content.Models.Characters.Humanoid;

namespace Ninefold.Content.Models.Characters;

/// <summary>Describes a dressed body with a face. More can be added to the look that it gives.</summary>
public sealed record HumanoidBody
{
    public Color Skin { get; init; } = SkinTones.Peach;
    public Color Shirt { get; init; } = Palette.Blue;

    /// <summary>The collar, the cuffs and the hem.</summary>
    public Color Trim { get; init; } = Palette.Cream;

    public Color Trousers { get; init; } = Color.Hex(0x3f4fb8);
    public Color Shoes { get; init; } = Palette.Pink;

    /// <summary>The hands' colour, if they are not bare.</summary>
    public Color? Gloves { get; init; }

    public bool HasLongSleeves { get; init; }
    public bool HasShorts { get; init; }

    /// <summary>None for a character that brings its own.</summary>
    public HumanoidFace? Face { get; init; } = new();

    /// <summary>False for a character whose head has another shape.</summary>
    public bool HasHead { get; init; } = true;

    public Look ToLook()
    {
        // On and OnPair add to this same look, which is why the later calls can ignore what they
        // return.
        var look = new Look().On(Body, Torso).OnPair(Arm, RightArm).OnPair(Leg, RightLeg);
        if (HasHead)
            look.On(Head, BareHead);
        // Without a face nothing is added, and the caller has to bring the eyes and mouth.
        Face?.AddTo(look, Skin);
        return look;
    }

    void BareHead(MeshKit kit) =>
        kit.Pillow(HeadCenter, HeadSize, 0.48f, Skin)
            .BothSides(side => side.Ellipsoid(new(1.15f, 3.78f, 0.05f), new(0.34f, 0.52f, 0.4f), Skin, sides: 5));

    void Torso(MeshKit kit) =>
        kit.Pillow(ChestCenter, new(1.6f, 1.5f, 2 * ChestZ), 0.3f, Shirt)
            .Box(new(0, 1.66f, 0), new(1.66f, 0.22f, 1.16f), Trim, 0.1f)
            .Box(new(0, 1.42f, 0), new(1.44f, 0.4f, 0.8f), Trousers, 0)
            .Cone(new(0, 3, 0), 0.66f, 0.2f, Trim, sides: 8, topRadius: 0.55f);

    void RightArm(MeshKit kit)
    {
        // Moves the origin to the shoulder, where the arm's bone is, and tilts the arm. It lasts
        // until the method returns, so the forearm below is placed by it too.
        using var _ = kit.At(new(0.98f, 2.72f, 0), new Vector3(0, 0, 8));
        // The sleeve hangs from 0.25, so a long one ends at -0.9, exactly where the hand begins,
        // and a short one at -0.5.
        var sleeve = HasLongSleeves ? 1.15f : 0.75f;
        kit.Box(new(0, 0.25f - sleeve / 2, 0), new(0.58f, sleeve, 0.62f), Shirt, 0.18f)
            .Cylinder(new(0, 0.22f - sleeve, 0), 0.31f, 0.14f, Trim, sides: 6)
            .Box(new(0, -1.17f, 0.02f), new(0.54f, 0.54f, 0.58f), Gloves ?? Skin, 0.18f)
            .Box(new(-0.14f, -1.08f, 0.33f), new(0.18f, 0.24f, 0.2f), Gloves ?? Skin, 0);
        // The forearm spans -0.47 to -0.97, overlapping both the short sleeve and the hand so that
        // no gap shows.
        if (!HasLongSleeves)
            kit.Box(new(0, -0.72f, 0), new(0.36f, 0.5f, 0.38f), Skin, 0);
    }

    void RightLeg(MeshKit kit)
    {
        // Cloth hangs from 1.55, so trousers end at 0.4, inside the shoe, and shorts at 0.85.
        var cloth = HasShorts ? 0.7f : 1.15f;
        kit.Box(new(0.4f, 1.55f - cloth / 2, 0), new(0.68f, cloth, 0.74f), Trousers, 0.16f)
            .Box(new(0.42f, 0.33f, 0.14f), new(0.72f, 0.5f, 1.08f), Shoes, 0.2f)
            .Box(new(0.42f, 0.1f, 0.15f), new(0.78f, 0.2f, 1.16f), Palette.Cream, 0.08f);
        // The shin spans 0.45 to 0.95, which tucks it into the shoe and the shorts.
        if (HasShorts)
            kit.Box(new(0.4f, 0.7f, 0), new(0.44f, 0.5f, 0.46f), Skin, 0);
    }
}

/// <summary>Complexions.</summary>
public static class SkinTones
{
    public static readonly Color Fair = Color.Hex(0xffdcc2);
    public static readonly Color Peach = Color.Hex(0xffc9a0);
    public static readonly Color Tan = Color.Hex(0xe6a570);
    public static readonly Color Bronze = Color.Hex(0xc27c4e);
    public static readonly Color Cocoa = Color.Hex(0x99603f);
}
