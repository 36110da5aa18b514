using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

/// <summary>The animals of the fairground.</summary>
static partial class Beasts
{
    /// <summary>A walrus in a sailor's cap and a rubber ring.</summary>
    public static Species Bosun()
    {
        var (fur, pale) = (Color.Hex(0x3d7bff), Color.Hex(0xbfe4ff));
        return new Beast(fur, Color.Hex(0x2b4fd0))
        {
            Fangs = 0,
            Lip = new(0, 2.05f, 1.1f),
            MouthSize = new(1.3f, 0.62f),
            Eye = new(0.48f, 2.98f, 0.8f),
            EyeRadius = 0.42f,
            Brows = pale,
        }.With(
            kit =>
                kit.Pillow(new(0, 2.05f, 0), new(2.5f, 2.8f, 2.15f), 0.85f, fur)
                    .Ellipsoid(new(0, 2.55f, 1.35f), new(0.55f, 0.36f, 0.4f), Palette.Ink, 6)
                    .Torus(new(0, 0.95f, 0), 1.22f, 0.3f, Palette.Cream, 12)
                    .Around(new(0, 0.95f, 0), 4, _ => kit.Box(new(0, 0, 1.2f), new(0.6f, 0.62f, 0.68f), Red, 0.17f))
                    .BothSides(side =>
                        side.Ellipsoid(new(0.42f, 2.27f, 1.15f), new(1, 0.62f, 0.7f), pale, 8, new(0, 0, -12))
                            .Spike(new(0.55f, 2.15f, 1.3f), new(0.62f, 1.15f, 1.65f), 0.2f, Color.White, 6)
                            .Spike(new(0, 1.3f, -0.9f), new(0.7f, 1.6f, -2), 0.42f, fur)
                    ),
            kit =>
                kit.Cone(new(0, 3.7f, 0), 0.62f, 0.45f, Color.White, 10, 0.85f)
                    .Cylinder(new(0, 3.48f, 0), 0.68f, 0.2f, Palette.Ink, 10)
                    .Sphere(new(0, 4.05f, 0), 0.24f, Red, 6),
            height: 4.2f
        );
    }
}
