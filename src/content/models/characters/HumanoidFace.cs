using static Ninefold.Content.Models.Characters.Humanoid;

namespace Ninefold.Content.Models.Characters;

/// <summary>Describes a face. Its eyes and its mouth have bones of their own, so that they blink and shout.</summary>
public sealed record HumanoidFace
{
    // Features are flat and stacked like paper cut-outs, this far apart.
    const float Ply = 0.015f;

    static readonly Color Throat = Color.Hex(0x8c2442);

    public Color Iris { get; init; } = Palette.Ink;
    public Color Brows { get; init; } = Color.Hex(0x5a3420);

    /// <summary>Degrees that the brows' outer ends are raised by: determined above 0, gentle below.</summary>
    public float BrowTilt { get; init; } = -6;

    /// <summary>The width of the smile.</summary>
    public float Smile { get; init; } = 0.56f;

    public bool HasLashes { get; init; }
    public bool HasFreckles { get; init; }

    internal void AddTo(Look look, Color skin) =>
        look.On(Head, kit => Features(kit, skin)).On(Eyes, BothEyes).On(Mouth, Grin);

    static Vector3 OnFace(float x, float y, int ply) => new(x, y, FaceZ + ply * Ply);

    void Features(MeshKit kit, Color skin) =>
        kit.Ellipsoid(OnFace(0, 3.68f, 0), new(0.24f, 0.17f, 0.22f), Color.Lerp(skin, Palette.Pink, 0.15f), sides: 5)
            .BothSides(side =>
            {
                side.Spot(OnFace(0.47f, 4.36f, 1), new(0.46f, 0.12f), Brows, 6, new(0, 0, BrowTilt));
                side.Spot(OnFace(0.72f, 3.54f, 0), new(0.36f, 0.22f), Color.Lerp(skin, Palette.Pink, 0.45f), 8);
                for (var i = 0; HasFreckles && i < 3; i++)
                    side.Spot(OnFace(0.6f + i * 0.11f, 3.52f + i % 2 * 0.06f, 1), new(0.07f), skin.Shaded(0.65f), 4);
            });

    void BothEyes(MeshKit kit)
    {
        kit.BothSides(side =>
        {
            side.Spot(OnFace(0.46f, 3.94f, 1), new(0.5f, 0.6f), Color.White, 12)
                .Spot(OnFace(0.43f, 3.93f, 2), new(0.36f, 0.5f), Iris, 12)
                .Spot(OnFace(0.43f, 3.95f, 3), new(0.24f, 0.34f), Palette.Ink, 8);
            if (HasLashes)
                side.Spot(OnFace(0.64f, 4.2f, 2), new(0.34f, 0.09f), Palette.Ink, 4, new(0, 0, 12));
        });
        // The light comes from one side, so the glints are not mirrored.
        foreach (var x in (ReadOnlySpan<float>)[0.5f, -0.36f])
            kit.Spot(OnFace(x, 4.05f, 4), new(0.14f), Color.White, 6);
    }

    void Grin(MeshKit kit)
    {
        Span<Vector3> lip = stackalloc Vector3[7];
        for (var i = 0; i < lip.Length; i++)
        {
            var (down, across) = float.SinCosPi(i / 6f);
            lip[i] = OnFace(across * Smile / 2, 3.52f - down * 0.24f, 1);
        }
        kit.Face(Vector3.Forward, Throat, lip)
            .Spot(OnFace(0, 3.34f, 2), new(Smile * 0.5f, 0.11f), Palette.Pink, 6)
            .Spot(OnFace(0, 3.485f, 2), new(Smile * 1.05f, 0.1f), Color.White, 4);
    }
}
