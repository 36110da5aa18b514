/*
 * Draws hand tools, one to a method, straight into the MeshKit that the caller passes in; nothing
 * is returned or kept, and shapes that are made along Y are turned by Ahead to point away from the
 * wrist.
 */
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

/// <summary>What fixtures have for hands, each along +Z from the wrist.</summary>
static class Tools
{
    /// <summary>
    /// The profile turns back inwards after its rim at 1.42, which makes the cup hollow. Its floor
    /// is at 1.1, so the handle, which ends at 1, doesn't poke through.
    /// </summary>
    public static void Plunger(MeshKit kit) =>
        kit.Rod(default, new(0, 0, 1), 0.1f, Wood, 5)
            .Lathe(
                default,
                [new(0, 0.8f), new(0.36f, 0.95f), new(0.54f, 1.4f), new(0.42f, 1.42f), new(0, 1.1f)],
                Red,
                9,
                Ahead
            );

    public static void Brush(MeshKit kit)
    {
        using var _ = kit.At(default, Ahead);
        // Ten bristles, 36 degrees apart; i % 2 sets their tips by turns at 1 and 1.55, so they
        // look ragged.
        kit.Rod(default, new(0, 1, 0), 0.1f, Palette.Cream, 5)
            .Ellipsoid(new(0, 1.2f, 0), new(0.65f, 0.9f, 0.65f), Palette.Yellow, 6)
            .Around(
                default,
                10,
                i => kit.Spike(new(0, 1.2f, 0), new(0, 1 + i % 2 * 0.55f, 0.6f), 0.24f, Palette.Yellow, 3)
            );
    }

    public static void PaperRoll(MeshKit kit) =>
        kit.Cylinder(new(0, 0, 0.7f), 0.52f, 0.9f, Color.White, 9, euler: Ahead)
            .Rod(default, new(0, 0, 1.18f), 0.2f, Wood)
            .Box(new(0.48f, -0.4f, 0.7f), new(0.06f, 0.9f, 0.86f), Color.White, 0);

    public static void Soap(MeshKit kit) =>
        kit.Box(new(0, 0, 0.75f), new(0.8f, 0.55f, 1.15f), Palette.Green, 0.18f)
            .Sphere(new(0.1f, 0.42f, 0.95f), 0.27f, Color.White, 6);

    /// <summary>
    /// The jaws' inner faces are at 0.34 - 0.13 = 0.21 above and below the middle, which leaves a
    /// gap of 0.42.
    /// </summary>
    public static void Wrench(MeshKit kit) =>
        kit.Box(new(0, 0, 0.5f), new(0.24f, 0.3f, 1), Red, 0)
            .Box(new(0, 0, 1.05f), new(0.36f, 0.95f, 0.4f), Steel)
            .Box(new(0, 0.34f, 1.4f), new(0.34f, 0.26f, 0.55f), Steel, 0)
            .Box(new(0, -0.34f, 1.4f), new(0.34f, 0.26f, 0.55f), Steel, 0);

    public static void Record(MeshKit kit) =>
        kit.Cylinder(new(0, 0.1f, 0.8f), 0.72f, 0.1f, Palette.Ink, 10, euler: new(35, 0, 0))
            .Cylinder(new(0, 0.1f, 0.8f), 0.3f, 0.16f, Palette.Yellow, 7, euler: new(35, 0, 0));

    /// <summary>
    /// Eight sides make the plate an octagon. The white bar is 0.22 deep and the plate 0.16, so it
    /// shows on both faces.
    /// </summary>
    public static void StopSign(MeshKit kit) =>
        kit.Rod(default, new(0, 0.8f, 0.6f), 0.09f, Palette.Cream, 5)
            .Cylinder(new(0, 1.1f, 0.7f), 0.62f, 0.16f, Red, 8, euler: Ahead)
            .Box(new(0, 1.1f, 0.7f), new(0.8f, 0.24f, 0.22f), Color.White, 0);
}
