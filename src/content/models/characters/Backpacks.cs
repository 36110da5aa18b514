using static Ninefold.Content.Models.Characters.Humanoid;

namespace Ninefold.Content.Models.Characters;

/// <summary>The everyday backpacks, in any colour.</summary>
public static class Backpacks
{
    /// <summary>The two shoulder straps that any pack hangs from.</summary>
    public static MeshKit Straps(this MeshKit kit, Color color) =>
        kit.BothSides(side => side.Box(new(0.5f, 2.5f, 0), new(0.2f, 1.14f, 2 * ChestZ + 0.08f), color, 0));

    /// <summary>A school bag with a flap, a clasp and a pocket.</summary>
    public static Look Daypack(Color color, Color trim) =>
        new Look().On(
            Body,
            kit =>
                kit.Straps(trim)
                    .Box(new(0, 2.22f, -0.88f), new(1.34f, 1.4f, 0.75f), color, 0.24f)
                    .Box(new(0, 2.7f, -0.92f), new(1.42f, 0.55f, 0.84f), trim, 0.2f)
                    .Box(new(0, 1.92f, -1.27f), new(0.86f, 0.5f, 0.22f), color.Lightened(0.35f), 0.1f)
                    .Box(new(0, 2.46f, -1.34f), new(0.24f, 0.28f, 0.08f), Palette.Cream, 0)
        );
}
