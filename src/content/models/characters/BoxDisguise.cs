/*
 * Builds the rig of a walking carton from one skeleton and one look, which every call to Rig
 * shares. The eyes and legs reuse the bone names of Humanoid, so clips made for that frame can
 * move them. Bones and shapes are both placed in the model's own space, so a part that moves needs
 * both changed.
 */
namespace Ninefold.Content.Models.Characters;

/// <summary>A cardboard box with somebody inside. It sits flat, and is lifted by the humanoid's running clips.</summary>
public static class BoxDisguise
{
    public const string Carton = "carton";

    const float Side = 3.2f;
    /// <summary>
    /// The front of the dark slot: 1.6 plus half its depth of 0.04. The whites and pupils stand
    /// 0.02 and 0.04 further out, so that each layer covers the last.
    /// </summary>
    const float Front = Side / 2 + 0.02f;

    static readonly Color Cardboard = Color.Hex(0xdca565);
    static readonly Color Tape = Color.Hex(0xf7dfae);

    /// <summary>
    /// The legs have no parent, unlike the eyes, so they do not follow the carton when it is
    /// lifted.
    /// </summary>
    static readonly Skeleton Bones = new Skeleton()
        .Bone(Carton, new(0, 1, 0))
        .Bone(Humanoid.Eyes, new(0, 2.15f, Front), Carton)
        .Pair(Humanoid.Leg, new(0.55f, 1.4f, 0));

    static readonly Look Shapes = new Look().On(Carton, Box).On(Humanoid.Eyes, Eyes).OnPair(Humanoid.Leg, Leg);

    public static RigRenderer Rig(Animator? animator) => new(Bones, Shapes) { Animator = animator };

    static void Box(MeshKit kit)
    {
        kit.Box(new(0, Side / 2, 0), new(Side), Cardboard, 0.1f)
            .Box(new(0, Side - 0.27f, 0), new(0.6f, 0.6f, Side + 0.04f), Tape, 0)
            .Box(new(0, 2.15f, Side / 2), new(1.9f, 0.72f, 0.04f), Palette.Ink, 0)
            .Box(new(0.6f, 1, -Side / 2), new(1.2f, 0.8f, 0.05f), Palette.Cream, 0)
            .Box(new(0.6f, 1.18f, -Side / 2), new(0.9f, 0.16f, 0.08f), Palette.Pink, 0)
            .Box(new(0.75f, 0.86f, -Side / 2), new(0.6f, 0.1f, 0.08f), Palette.Ink, 0)
            .BothSides(side =>
            {
                side.Box(
                    new(2, Side + 0.14f, 0),
                    new(1, 0.08f, Side - 0.2f),
                    Cardboard.Lightened(0.15f),
                    0,
                    new(0, 0, 22)
                );
                // Holds until the callback ends, so the lid flap has to be drawn before it. The
                // turn lays the arrows against the side wall.
                using var _ = side.At(new(Side / 2, 1.5f, 0), new Vector3(0, 90, 0));
                side.BothSides(ThisWayUp);
            });
    }

    static void ThisWayUp(MeshKit kit) =>
        kit.Prism(new(0.45f, 0.2f, 0), [new(-0.35f, 0), new(0.35f, 0), new(0, 0.5f)], 0.05f, Palette.Pink)
            .Box(new(0.45f, -0.15f, 0), new(0.24f, 0.7f, 0.05f), Palette.Pink, 0);

    static void Eyes(MeshKit kit) =>
        kit.BothSides(side =>
            side.Spot(new(0.4f, 2.15f, Front + 0.02f), new(0.5f, 0.54f), Color.White)
                .Spot(new(0.36f, 2.13f, Front + 0.04f), new(0.24f, 0.3f), Palette.Ink, 8)
        );

    /// <summary>
    /// Reaches from the ground to 1.4, within the carton's walls, so it shows only once the carton
    /// rises.
    /// </summary>
    static void Leg(MeshKit kit) =>
        kit.Box(new(0.55f, 0.9f, 0), new(0.55f, 1, 0.6f), Palette.Ink.Lightened(0.2f), 0)
            .Box(new(0.55f, 0.25f, 0.14f), new(0.74f, 0.5f, 1.1f), Palette.Cream, 0.18f);
}
