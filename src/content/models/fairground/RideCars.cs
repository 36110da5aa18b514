/*
 * Builds the props that riders sit in, each from a default colour and a function that draws it in
 * the colour it is given. Measures are taken from the prop's origin: Gondola and Longboat are
 * drawn below it, to swing from a pivot, while the others are built upwards. Where a car has a
 * front, it faces along positive Z. Parts overlap a little or stand slightly proud of each other,
 * which avoids gaps and coinciding faces.
 */
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Models.Fairground;

/// <summary>What the rides carry people in.</summary>
public static class RideCars
{
    /// <summary>
    /// Declared above the props, so that it is set before any of their drawing functions can run.
    /// </summary>
    static readonly Color Upholstery = Palette.Ink.Lightened(0.25f);

    /// <summary>It hangs from its origin.</summary>
    public static readonly Prop Gondola = new(
        Palette.Pink,
        (kit, color) =>
            kit.Gored([new(1.5f, -0.6f), new(0, 0.2f)], 8, color, Palette.Cream)
                .BothSides(side => side.Slat(0.14f, 1.6f, 0.14f, Palette.Cream, 1.1f, -2.1f))
                .Lathe(default, [new(0, -3), new(1, -3), new(1.4f, -1.9f), new(1.15f, -1.9f), new(0, -2.6f)], color, 8)
    );

    /// <summary>
    /// The pole runs from -0.6 to 5, passing through the body. The given colour goes to saddle,
    /// mane and tail only. One dark slat, 0.04 wider than the head, goes right through it and shows
    /// as an eye on each side.
    /// </summary>
    public static readonly Prop Pony = new(
        Palette.Pink,
        (kit, color) =>
            kit.Slat(0.16f, 5.6f, 0.16f, Palette.Yellow, 0, -0.6f, 0.3f)
                .Block(0.9f, 0.9f, 2, Palette.Cream, y: 1.1f, bevel: 0.3f)
                .Slat(1, 0.5f, 0.8f, color, 0, 1.6f, -0.2f)
                .Beam(new(0, 1.7f, 0.7f), new(0, 2.7f, 1.1f), 0.6f, Palette.Cream, 0)
                .Beam(new(0, 1.9f, 0.4f), new(0, 3, 0.85f), 0.34f, color, 0)
                .Block(0.62f, 0.6f, 1.1f, Palette.Cream, 0, 2.35f, 1.35f)
                .Slat(0.66f, 0.14f, 0.14f, Palette.Ink, 0, 2.68f, 1.35f)
                .Beam(new(0, 1.8f, -1), new(0, 1.1f, -1.4f), 0.3f, color, 0)
                .Beam(new(0, 1.3f, 0.7f), new(0, 0.5f, 1.2f), 0.4f, Palette.Cream, 0)
                .Beam(new(0, 1.3f, -0.6f), new(0, 0.4f, -1), 0.4f, Palette.Cream, 0)
    );

    /// <summary>
    /// The body starts at 0.35, inside the bumper that ends at 0.45, so the bevels leave no gap.
    /// The lamps reach 1.5 along Z, just beyond the body's front at 1.45.
    /// </summary>
    public static readonly Prop Dodgem = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(2.5f, 0.45f, 3.3f, Palette.Ink, bevel: 0.2f)
                .Block(2.1f, 0.8f, 2.9f, color, y: 0.35f, bevel: 0.35f)
                .Slat(1.5f, 0.1f, 1.3f, Upholstery, 0, 1.1f, -0.2f)
                .Block(1.9f, 0.9f, 0.5f, color.Lightened(0.3f), 0, 1, -1.1f)
                .Slat(0.1f, 2.4f, 0.1f, Hues.Steel, 0, 1.6f, -1.3f)
                .Pennant(1.1f, Palette.Yellow, 0, 3.4f, -1.3f)
                .BothSides(side => side.Slat(0.4f, 0.3f, 0.2f, Hues.Lamplight, 0.5f, 0.65f, 1.4f))
    );

    /// <summary>
    /// The last slat is 0.06 wider than the body but shorter, so it shows as a stripe along each
    /// side and not at the ends. The slat at 0.8 along Z is the bar in front of the seat, opposite
    /// the backrest at -1.
    /// </summary>
    public static readonly Prop Wagon = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(2.1f, 1.1f, 2.8f, color, y: 0.25f, bevel: 0.35f)
                .Slat(1.5f, 0.1f, 1.4f, Upholstery, 0, 1.3f, -0.1f)
                .Block(1.8f, 0.8f, 0.4f, Palette.Cream, 0, 1.2f, -1)
                .Slat(1.6f, 0.16f, 0.16f, Palette.Cream, 0, 1.6f, 0.8f)
                .Slat(2.16f, 0.22f, 2, Palette.Cream, y: 0.7f)
    );

    /// <summary>
    /// Profile points are radius and height. The cup's outside ends at (1.6, 1.8) and the lining
    /// starts there, both with 10 sides, so the rim closes without a gap. The lining then falls to
    /// 0.8 in the middle. The handle is turned 90 degrees to stand upright.
    /// </summary>
    public static readonly Prop Teacup = new(
        Palette.Pink,
        (kit, color) =>
            kit.Drum(1.9f, 0.2f, Palette.Cream, sides: 10)
                .Gored([new(0.8f, 0.2f), new(1.45f, 0.9f), new(1.6f, 1.8f)], 10, color, color.Lightened(0.5f))
                .Lathe(default, [new(1.6f, 1.8f), new(1.35f, 1.8f), new(0, 0.8f)], Palette.Cream, 10)
                .Torus(new(1.7f, 1.1f, 0), 0.45f, 0.13f, Palette.Cream, 6, new(90, 0, 0))
    );

    /// <summary>It hangs from its origin, and lies along Z.</summary>
    public static readonly Prop Longboat = new(
        Hues.Red,
        (kit, color) =>
            kit.Prism(
                    new(0, -8, 0),
                    [new(-2.8f, -1), new(2.8f, -1), new(4.8f, 1), new(-4.8f, 1)],
                    2.6f,
                    Hues.Wood,
                    new(0, 90, 0)
                )
                .Block(2.9f, 0.45f, 9.4f, color, y: -7.3f)
                .Spaced(
                    4,
                    new(0, 0, 1.8f),
                    i =>
                        kit.Slat(2.2f, 0.5f, 0.5f, Palette.Cream, y: -6.9f)
                            .Cylinder(new(0, -7.9f, 0), 0.5f, 2.8f, Palette.Brights[i], 8, euler: new(0, 0, 90))
                )
                .Around(
                    2,
                    _ =>
                        kit.Beam(new(0, -7.2f, 4.4f), new(0, -5.4f, 5.3f), 0.7f, color)
                            .Sphere(new(0, -5.2f, 5.4f), 0.65f, Palette.Yellow, 6)
                            .BothSides(side => side.Rod(new(1.3f, 0, 0), new(1.3f, -7, 3), 0.14f, Palette.Cream, 4))
                )
    );
}
