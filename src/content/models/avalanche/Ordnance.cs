using Ninefold.Content.Models.Props;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>The rockets, and the marks on the ground that warn of what is coming.</summary>
static class Ordnance
{
    public const float RocketLength = 7;

    /// <summary>Clear of the paving, and of the shadows on it.</summary>
    const float Lift = 0.12f;

    /// <summary>It dives, so its nose is at the origin.</summary>
    static readonly Prop Rocket = new(
        Hues.Red,
        (kit, color) =>
            kit.Lathe(default, [new(0, 0), new(0.9f, 0.9f), new(1.3f, 2.2f)], color)
                .Banded(1.3f, 1, 4, 4, Cream, color, y: 2.2f)
                .Around(4, _ => kit.Box(new(0, 5.8f, 1.4f), new(0.25f, 2.2f, 1.3f), Ink, euler: new(22, 0, 0)))
                .Taper(0.9f, 0, 2.6f, Yellow, y: 6.2f, sides: 6)
    );

    public static IReadOnlyList<Prop> Rockets { get; } = [Rocket, Rocket.In(Purple), Rocket.In(Hues.Teal)];

    /// <summary>Rings and cross-hairs of radius 1, white for tinting.</summary>
    public static readonly Prop Target = new(
        Color.White,
        (kit, color) =>
            kit.Lathe(Vector3.Up * Lift, [new(1, 0), new(0.97f, 0.25f), new(0.9f, 0)], color, 32)
                .Lathe(Vector3.Up * Lift, [new(0.5f, 0), new(0.42f, 0)], color, 24)
                .Drum(0.12f, Lift, color)
                .Around(4, _ => kit.Slat(0.07f, Lift, 0.5f, color, z: 0.55f))
    );

    /// <summary>The ground that a blast covers, of radius 1.</summary>
    public static readonly Prop Wash = new(
        Hues.Red,
        (kit, color) => kit.Lathe(Vector3.Up * Lift * 0.7f, [new(1, 0), new(0, 0)], color, 32)
    );

    /// <summary>An arrowhead that points downhill.</summary>
    public static readonly Prop Marker = new(
        Hues.Red,
        (kit, color) =>
            kit.Prism(new(0, 0.25f, 0), [new(-1.5f, 1), new(1.5f, 1), new(0, -1.4f)], 0.3f, Cream, new(90, 0, 0))
                .Prism(new(0, 0.3f, 0), [new(-1, 0.72f), new(1, 0.72f), new(0, -0.9f)], 0.3f, color, new(90, 0, 0))
    );

    /// <summary>Every model here, to be made before a race.</summary>
    public static IEnumerable<Prop> All => [.. Rockets, Target, Wash, Marker];
}
