/*
 * Models giant sweets as scenery, each a main colour and a delegate that is run when the mesh is
 * first needed. Stripes and rings are made by choosing a colour from the index of a repeated
 * piece, or by the kit's Banded. Colliders are written by hand as plain drums and boxes: slim ones
 * for what stands on a stick, and full-sized ones with level tops for what can be climbed. Their
 * heights have to be kept in step with the shapes.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Sweets the size of trees.</summary>
public static class Sweets
{
    /// <summary>
    /// The rings are three whole discs inside each other. Each smaller one is thicker, so it stands
    /// out 0.06 on both faces: radius 2.2, 1.48 and 0.76 with thickness 0.8, 0.92 and 1.04. The
    /// turn about X makes them face along Z.
    /// </summary>
    public static readonly Prop Lollipop = new(
        Palette.Pink,
        (kit, color) =>
            kit.Taper(0.25f, 0.25f, 4, Palette.Cream, sides: 6)
                .Times(
                    3,
                    i =>
                        kit.Cylinder(
                            new(0, 5.6f, 0),
                            2.2f - i * 0.72f,
                            0.8f + i * 0.12f,
                            i == 1 ? Palette.Cream : color,
                            12,
                            euler: new(90, 0, 0)
                        )
                )
    )
    {
        Solids = [Solid.Drum(0.4f, 7)],
    };

    /// <summary>
    /// The hook is an arch of five rods about a point at 1.3 on X, level with the stem's top at 6.
    /// They are turned 72, 36, 0, -36 and -72 degrees, from above the stem over to the free end.
    /// Each is 1.16 long, more than the 0.81 needed to meet its neighbour, so the bends have no
    /// gaps.
    /// </summary>
    public static readonly Prop CandyCane = new(
        Hues.Red,
        (kit, color) =>
            kit.Banded(0.55f, 0.55f, 6, 6, color, Palette.Cream, sides: 7)
                .Times(
                    5,
                    i =>
                        kit.Posed(
                            new(1.3f, 6, 0),
                            new(0, 0, 72 - i * 36),
                            hook =>
                                hook.Rod(
                                    new(-0.58f, 1.25f, 0),
                                    new(0.58f, 1.25f, 0),
                                    0.55f,
                                    i % 2 == 0 ? color : Palette.Cream,
                                    7
                                )
                        )
                )
    )
    {
        Solids = [Solid.Drum(0.6f, 7)],
    };

    /// <summary>
    /// The scoop starts at 3.9, below the cone's rim at 4.2, so that no gap shows between them.
    /// </summary>
    public static readonly Prop IceCream = new(
        Hues.Petal,
        (kit, color) =>
            kit.Banded(0.5f, 1.7f, 4.2f, 4, Hues.Wood, Hues.Straw, sides: 8)
                .Puff(3.8f, 2.6f, color, y: 3.9f)
                .Puff(2.8f, 2.1f, Palette.Cream, y: 6.1f)
                .Sphere(new(0, 8.5f, 0), 0.5f, Hues.Red, 6)
    )
    {
        Solids = [Solid.Drum(1.1f, 7)],
    };

    public static readonly Prop Cupcake = new(
        Hues.Petal,
        (kit, color) =>
            kit.Gored([new(1.5f, 0), new(2, 1.7f)], 12, Palette.Blue, Palette.Blue.Lightened(0.4f))
                .Dome(2.25f, 1.1f, color, y: 1.6f)
                .Dome(1.4f, 0.9f, color.Lightened(0.4f), y: 2.4f)
                .Sphere(new(0, 3.6f, 0), 0.45f, Hues.Red, 6)
    )
    {
        Solids = [Solid.Drum(1.9f, 3)],
    };

    /// <summary>
    /// The sprinkles take the bright colours 1 to 4 twice round, and each is turned 50 degrees
    /// further than the last so that they look scattered.
    /// </summary>
    public static readonly Prop Doughnut = new(
        Palette.Pink,
        (kit, color) =>
            kit.Torus(new(0, 0.8f, 0), 1.9f, 0.95f, Hues.Wood, 12)
                .Torus(new(0, 1.1f, 0), 1.9f, 0.8f, color, 12)
                .Around(
                    8,
                    i =>
                        kit.Box(
                            new(0, 1.82f, 1.9f),
                            new(0.55f, 0.14f, 0.16f),
                            Palette.Brights[1 + i % 4],
                            0,
                            new(0, i * 50, 0)
                        )
                )
    )
    {
        // A drum has no hole, so characters can stand on the middle as well.
        Solids = [Solid.Drum(2.7f, 1.7f)],
    };

    public static readonly Prop Gumdrop = new(
        Palette.Green,
        (kit, color) => kit.Lathe(default, [new(1.5f, 0), new(1.25f, 1.5f), new(0.7f, 2.15f), new(0, 2.3f)], color, 9)
    )
    {
        Solids = [Solid.Drum(1.3f, 2.2f)],
    };

    /// <summary>
    /// The squares are 1.8 wide and set 2 apart, which leaves grooves of 0.2. They reach 0.5 + 0.7
    /// = 1.2, just under the wrapper's 1.25.
    /// </summary>
    public static readonly Prop Chocolate = new(
        Hues.Cocoa,
        (kit, color) =>
            kit.Block(4.2f, 0.7f, 6.2f, color)
                .Block(4.4f, 1.25f, 2.2f, Hues.Red, z: -2.1f)
                .Spaced(
                    2,
                    new(2, 0, 0),
                    _ =>
                        kit.Spaced(
                            2,
                            new(0, 0, 2),
                            _ => kit.Block(1.8f, 0.7f, 1.8f, color.Lightened(0.08f), 0, 0.5f, 1, 0.25f)
                        )
                )
    )
    {
        Solids = [Solid.Box(4.2f, 1.2f, 6.2f)],
    };

    /// <summary>
    /// Spaced sets its copies evenly about the middle, at -3, 0 and 3, so a layer drawn at 3 stands
    /// at 0, 3 or 6. Radii shrink by 2.6 a layer, and the ring of cherries with them: 10, 8 and 6
    /// of them. The candle stands on the top at 9 and its flame starts at 12.4.
    /// </summary>
    public static readonly Prop Cake = new(
        Hues.Petal,
        (kit, color) =>
            kit.Spaced(
                    3,
                    new(0, 3, 0),
                    i =>
                        kit.Drum(8.8f - i * 2.6f, 2.4f, i == 1 ? Hues.Cocoa : color, y: 3, sides: 16)
                            .Drum(9 - i * 2.6f, 0.8f, Palette.Cream, y: 5.2f, sides: 16)
                            .Around(10 - i * 2, _ => kit.Dome(0.6f, 0.8f, Hues.Red, 0, 6, 8 - i * 2.6f, 6))
                )
                .Banded(0.5f, 0.5f, 3.4f, 4, Palette.Blue, Palette.Cream, 9, 7)
                .Taper(0.55f, 0, 1.5f, Palette.Yellow, y: 12.4f, sides: 6)
    )
    {
        // Three drums, all from the ground up, one inside the other. Their tops at 3, 6 and 9 and
        // their radii match the cream edges, so each layer is a step.
        Solids = [Solid.Drum(9, 3), Solid.Drum(6.4f, 6), Solid.Drum(3.8f, 9)],
    };

    public static readonly Prop Sprinkle = new(
        Palette.Yellow,
        (kit, color) => kit.Rod(new(-0.5f, 0.15f, 0), new(0.5f, 0.15f, 0), 0.2f, color, 5)
    );
}
