/*
 * Builds a pair of flapping wings with a skeleton, a look and an animator of their own. Each wing
 * has two bones: the inner part turns at the shoulder, and the tip hangs from it at the wrist. The
 * shapes are drawn at the same Shoulder and Wrist points that place the bones, so moving a point
 * moves both.
 */
namespace Ninefold.Content.Models.Characters;

/// <summary>Feathered wings for a humanoid's back.</summary>
public static class Wings
{
    const int Feathers = 5;

    static readonly Vector3 Shoulder = new(0.4f, 2.7f, -0.85f);
    static readonly Vector3 Wrist = new(2, 3.6f, -0.85f);

    static readonly Skeleton Bones = new Skeleton()
        .Pair("wing", Shoulder)
        .Bone("tipR", Wrist, "wingR")
        .Bone("tipL", Wrist with { X = -Wrist.X }, "wingL");

    static readonly Look Plumage = new Look().OnPair("wing", Inner).OnPair("tip", Outer);

    // The tips trail the wings by a quarter of a beat.
    public static AnimatorController Controller { get; } =
        new(
            Clip.Loop("flap", 0.6f)
                .Roll("wingR", 24, -26)
                .Roll("wingL", -24, 26)
                .Yaw("wingR", 28, 2)
                .Yaw("wingL", -28, -2)
                .Roll("tipR", 0, 20, 0, -24)
                .Roll("tipL", 0, -20, 0, 24)
        );

    public static RigRenderer Rig(Animator animator) => new(Bones, Plumage) { Animator = animator };

    /// <summary>
    /// Three feathers at 0.27, 0.54 and 0.81 of the way to the wrist, turned 7, 14 and 21 degrees.
    /// Outer carries the fan on from 28 to 108.
    /// </summary>
    static void Inner(MeshKit kit)
    {
        kit.Rod(Shoulder, Wrist, 0.24f, Palette.Yellow, endRadius: 0.3f);
        for (var i = 1; i <= 3; i++)
            Feather(kit, Vector3.Lerp(Shoulder, Wrist, i * 0.27f), 1 + i * 0.25f, i * 7, Color.White);
    }

    static void Outer(MeshKit kit)
    {
        kit.Sphere(Wrist, 0.36f, Palette.Yellow, 6);
        for (var i = 0; i < Feathers; i++)
            Feather(kit, Wrist, 2 + i * 0.2f, 28 + i * 20, Color.Lerp(Color.White, Palette.Blue, i % 2 * 0.25f));
    }

    static void Feather(MeshKit kit, Vector3 quill, float length, float degrees, Color color)
    {
        using var _ = kit.At(quill, new Vector3(0, 0, degrees));
        // Lowered by half its length, the feather has its top end on the quill and turns about
        // that end.
        kit.Ellipsoid(Vector3.Down * length / 2, new(0.78f, length, 0.24f), color, 6);
    }
}
