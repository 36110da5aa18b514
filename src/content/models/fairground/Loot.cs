/*
 * Builds the four collectable props and an icon for each. A prop pairs a default colour with a
 * function that draws it in whatever colour it is given. Models lists the props in the order of
 * ObjectTargetType, and Icons is made from Models, so the same index finds both. The lists must
 * stay below the props, and Icons below Models, because static fields are set from top to bottom.
 */
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Models.Fairground;

/// <summary>The four things that are collected in the park and the hunt.</summary>
public static class Loot
{
    /// <summary>All are as tall as each other, so that they stack alike.</summary>
    public const float Height = 1.5f;

    static readonly Prop Bulb = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Banded(0.26f, 0.36f, 0.45f, 3, Hues.Steel, Hues.Slate, sides: 8)
                .Taper(0.36f, 0.54f, 0.3f, color, y: 0.45f)
                .Sphere(new(0, 0.98f, 0), 0.62f, color.Lightened(0.15f))
                .Ellipsoid(new(-0.26f, 1.25f, 0.38f), new(0.26f, 0.3f, 0.2f), Color.White, 6)
    );

    /// <summary>
    /// Each layer is deeper than the one below, or their faces would coincide: can 0.8, label 0.86,
    /// flame 0.9. The handle's top is at 1.36 + 0.14, which is Height.
    /// </summary>
    static readonly Prop Canister = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(1.3f, 1.15f, 0.8f, color)
                .Slat(0.8f, 0.62f, 0.86f, Palette.Cream, y: 0.25f)
                .Prism(
                    new(0, 0.33f, 0),
                    [new(0, 0), new(0.2f, 0.16f), new(0, 0.48f), new(-0.2f, 0.16f)],
                    0.9f,
                    Palette.Orange
                )
                .Slat(0.7f, 0.14f, 0.24f, color.Shaded(0.8f), -0.2f, 1.36f)
                .Slat(0.14f, 0.3f, 0.24f, color.Shaded(0.8f), -0.48f, 1.1f)
                .Slat(0.14f, 0.3f, 0.24f, color.Shaded(0.8f), 0.08f, 1.1f)
                .Drum(0.2f, 0.35f, Palette.Yellow, 0.42f, 1.12f, sides: 6)
    );

    /// <summary>
    /// Each barrel is stacked without gaps: the taper ends at 1.1, where the eyepiece starts, and
    /// the lens sits on that at 1.42.
    /// </summary>
    static readonly Prop Spyglasses = new(
        Palette.Purple,
        (kit, color) =>
            kit.Block(0.6f, 0.5f, 0.4f, Palette.Yellow, y: 0.6f)
                .BothSides(side =>
                    side.Taper(0.48f, 0.36f, 0.9f, color, 0.46f, 0.2f, sides: 8)
                        .Drum(0.52f, 0.24f, Palette.Yellow, 0.46f, sides: 8)
                        .Drum(0.3f, 0.32f, Palette.Ink, 0.46f, 1.1f, sides: 8)
                        .Dome(0.22f, 0.1f, Hues.Glass, 0.46f, 1.42f, sides: 6)
                )
    );

    /// <summary>
    /// The coloured band stands 0.02 out from the carton on each side. The box tilted by 45 degrees
    /// sinks its lower half into the carton and leaves a ridge as the gabled top, which the blue
    /// strip closes at 1.5.
    /// </summary>
    static readonly Prop Sugar = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(1.25f, 1.15f, 0.9f, Palette.Cream, bevel: 0.2f)
                .Block(1.29f, 0.56f, 0.94f, color, y: 0.28f, bevel: 0.14f)
                .Box(new(0, 0.56f, 0), new(0.32f, 0.32f, 1), Color.White, 0, new(0, 0, 45))
                .Box(new(0, 1.08f, 0), new(1.1f, 0.5f, 0.5f), Palette.Cream, 0, new(45, 0, 0))
                .Slat(1.25f, 0.22f, 0.16f, Palette.Blue, y: 1.28f)
    );

    /// <summary>By <see cref="ObjectTargetType"/>.</summary>
    public static readonly IReadOnlyList<Prop> Models = [Bulb, Canister, Spyglasses, Sugar];

    /// <summary>Likewise.</summary>
    public static readonly IReadOnlyList<Sprite> Icons =
    [
        .. Models.Select(model => new ModelSprite(new(96), root => root.Add(new MeshRenderer(model.Mesh)))
        {
            // The view is from the front, above and to one side, aimed at half of Height, so a
            // change of Height shifts every icon.
            Eye = new(1.2f, 1.7f, 3.5f),
            Target = Vector3.Up * Height / 2,
        }),
    ];
}
