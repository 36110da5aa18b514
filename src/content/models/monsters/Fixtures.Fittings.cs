/*
 * Holds the extra shapes that the species hang on their joints. Most of them open a placement with
 * At, draw round its origin and drop it on return, so a kit that is handed back for chaining draws
 * in the caller's coordinates again. Those passed to BothSides are written for the +X side.
 */
using static Ninefold.Content.Models.Monsters.Features;

namespace Ninefold.Content.Models.Monsters;

// What sets one fixture apart from the next.
static partial class Fixtures
{
    static MeshKit Foam(MeshKit kit, Vector3 center)
    {
        // The step equals the radius, so neighbouring balls overlap. In C# -1 % 2 is -1, so the
        // two raised balls go opposite ways in depth: -0.15 on one side and 0.15 on the other.
        for (var i = -2; i <= 2; i++)
            kit.Sphere(center + new Vector3(i * 0.48f, i % 2 == 0 ? 0 : 0.2f, i % 2 * 0.15f), 0.48f, Color.White, 6);
        return kit;
    }

    static void Duck(MeshKit kit)
    {
        using var _ = kit.At(new(1.35f, 2.5f, 0.3f), new Vector3(0, 25, 0));
        kit.Ellipsoid(default, new(0.85f, 0.65f, 1.1f), Palette.Yellow, 7)
            .Sphere(new(0, 0.52f, 0.25f), 0.33f, Palette.Yellow, 7)
            .Box(new(0, 0.46f, 0.62f), new(0.32f, 0.12f, 0.3f), Red, 0)
            .BothSides(side => side.Spot(new(0.15f, 0.62f, 0.55f), new(0.11f), Palette.Ink, 6));
    }

    static void Loudspeaker(MeshKit kit)
    {
        // The box is 1 deep, so its front is at z 0.5; the discs sit at 0.51 and 0.53 to stay
        // visible in front of it and of each other.
        using var _ = kit.At(new(1.15f, 2.6f, -1.2f), new Vector3(0, 12, -10));
        kit.Box(default, new(1.3f, 2.1f, 1), Palette.Ink)
            .Spot(new(0, -0.4f, 0.51f), new(0.95f), Palette.Pink)
            .Spot(new(0, -0.4f, 0.53f), new(0.4f), Palette.Yellow, 8)
            .Spot(new(0, 0.52f, 0.51f), new(0.7f), Palette.Blue)
            .Spot(new(0, 0.52f, 0.53f), new(0.28f), Color.White, 8);
    }

    static void StarryShade(MeshKit kit)
    {
        using var _ = kit.At(new(0.56f, 2.68f, 1.14f), new Vector3(-8, 8, -10));
        kit.Star(default, 0.85f, Palette.Yellow).Star(new(0, 0, 0.03f), 0.6f, Palette.Ink);
    }

    static MeshKit ShowerHead(MeshKit kit, Vector3 at)
    {
        // Drawn before the placement below, in the caller's coordinates. It ends 0.35 behind the
        // head's centre, inside the cone, which hides the joint.
        kit.Hose(
            0.2f,
            Steel,
            new(at.X * 0.3f, 1.8f, -1.3f),
            new(at.X * 0.8f, at.Y - 0.9f, -1.65f),
            at - new Vector3(0, 0, 0.35f)
        );
        // The turn grows with the distance from the middle: none at x 0, 14.5 degrees at 1.45.
        using var _ = kit.At(at, new Vector3(0, at.X * 10, 0));
        return kit.Cone(default, 0.22f, 0.8f, Palette.Green, 8, 0.62f, Ahead)
            .Spot(new(0, 0, 0.41f), new(0.95f), Color.White)
            .Spot(new(0, -0.03f, 0.43f), new(0.32f, 0.6f), Palette.Ink, 8)
            .Box(new(0, 0.45f, 0.35f), new(1.1f, 0.3f, 0.3f), Palette.Purple, 0, new(0, 0, at.X * 12));
    }

    static void Flame(MeshKit kit, Vector3 foot, float radius)
    {
        // Sizes the flame evenly by its radius: the profile is 2.3 high, so a radius of 0.45 gives
        // about 1.04.
        using var _ = kit.At(foot, scale: new(radius));
        kit.Lathe(default, [new(0.5f, 0), new(1, 0.6f)], Palette.Yellow, 6)
            .Lathe(default, [new(1, 0.6f), new(0.6f, 1.3f), new(0, 2.3f)], Palette.Orange, 6);
    }
}
