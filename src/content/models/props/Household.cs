/*
 * Models the table, chair and tableware of a giant's house, each as a Prop with a default colour,
 * a mesh builder and hand-set Solids. Building through In with another colour recolours what the
 * builder derives from its color argument, while parts given a fixed hue stay as they are. Blocks,
 * slats and box solids are placed by the centre of their base, so y plus height gives the top.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>A giant's furniture and crockery, all of it flat on top for climbing.</summary>
public static partial class Household
{
    /// <summary>
    /// The six cloth strips are 2.02 deep at a spacing of 2, so neighbours overlap slightly. They
    /// rise to 9.03, just above the wooden top at 9.
    /// </summary>
    public static readonly Prop Table = new(
        Hues.Wood,
        (kit, color) =>
            kit.Block(18, 1, 12, color, y: 8)
                .Spaced(6, new(0, 0, 2), i => kit.Slat(7, 0.5f, 2.02f, i % 2 == 0 ? Hues.Red : Palette.Cream, y: 8.53f))
                .Around(2, _ => kit.BothSides(side => side.Block(1.4f, 8, 1.4f, color.Shaded(0.86f), 7.5f, 0, 4.5f)))
    )
    {
        // The legs have their own solids, which leaves the space under the top open.
        Solids =
        [
            Solid.Box(18, 1, 12, y: 8),
            Solid.Box(1.4f, 8, 1.4f, 7.5f, 0, 4.5f),
            Solid.Box(1.4f, 8, 1.4f, -7.5f, 0, 4.5f),
            Solid.Box(1.4f, 8, 1.4f, 7.5f, 0, -4.5f),
            Solid.Box(1.4f, 8, 1.4f, -7.5f, 0, -4.5f),
        ],
    };

    public static readonly Prop Chair = new(
        Hues.Teal,
        (kit, color) =>
            kit.Block(6, 0.8f, 6, color, y: 4.7f)
                .Spaced(3, new(0, 4, 0), _ => kit.Block(5, 1.6f, 0.6f, color.Lightened(0.2f), 0, 6.2f, -2.55f))
                .BothSides(side =>
                    side.Block(0.9f, 4.8f, 0.9f, color.Shaded(0.86f), 2.5f, 0, 2.5f)
                        .Block(0.9f, 12, 0.9f, color.Shaded(0.86f), 2.5f, 0, -2.55f)
                )
    )
    {
        // The tall back posts and the rungs between them share one solid panel, 12 high; only the
        // front legs are separate.
        Solids =
        [
            Solid.Box(6, 0.8f, 6, y: 4.7f),
            Solid.Box(6, 12, 0.9f, z: -2.55f),
            Solid.Box(0.9f, 5, 0.9f, 2.5f, 0, 2.5f),
            Solid.Box(0.9f, 5, 0.9f, -2.5f, 0, 2.5f),
        ],
    };

    /// <summary>
    /// Two covers centred on y 0.575 and 1.15 apart start at 0 and 1.15, so the closed book is 1.4
    /// high. Books depends on that height.
    /// </summary>
    public static readonly Prop Book = new(
        Hues.Navy,
        (kit, color) =>
            kit.Slat(4.6f, 1, 6.6f, Palette.Cream, y: 0.2f)
                .Block(0.5f, 1.38f, 7, color, -2.27f)
                .Spaced(2, new(0, 1.15f, 0), _ => kit.Block(5, 0.25f, 7, color, y: 0.575f))
                .Slat(2.6f, 0.04f, 1.4f, Palette.Yellow, 0, 1.4f, 1.2f)
    )
    {
        Solids = [Solid.Box(5, 1.4f, 7)],
    };

    /// <summary>
    /// The upper copy is raised by 1.4, the thickness of one Book. Static fields initialise in
    /// textual order, so keep Book above this field.
    /// </summary>
    public static readonly Prop Books = new(
        Hues.Navy,
        (kit, color) => kit.Add(Book.In(color)).Add(Book.In(Hues.Red), y: 1.4f, yaw: 8)
    )
    {
        Solids = [Solid.Box(5, 2.8f, 7)],
    };

    /// <summary>
    /// The profile turns over the lip and back down to 2.7, and the drink is slightly wider than
    /// the inner wall, which hides its edge.
    /// </summary>
    public static readonly Prop Mug = new(
        Palette.Blue,
        (kit, color) =>
            kit.Lathe(default, [new(1.8f, 0), new(2, 0.4f), new(2, 3), new(1.65f, 3), new(1.65f, 2.7f)], color)
                .Drum(1.7f, 0.2f, Hues.Cocoa, y: 2.65f)
                .Torus(new(2.2f, 1.6f, 0), 0.85f, 0.26f, color, 8, new(90, 0, 0))
    )
    {
        Solids = [Solid.Drum(2, 3)],
    };

    public static readonly Prop Teapot = new(
        Palette.Pink,
        (kit, color) =>
            kit.Lathe(default, [new(2.4f, 0), new(3.6f, 1.6f), new(3.5f, 3.4f), new(2.2f, 4.8f)], color)
                .Drum(2.3f, 0.4f, Palette.Cream, y: 4.7f)
                .Sphere(new(0, 5.4f, 0), 0.55f, color, 6)
                .Rod(new(3, 1.8f, 0), new(5.6f, 4.6f, 0), 0.9f, color, 7, 0.45f)
                .Torus(new(-3.8f, 2.7f, 0), 1.4f, 0.35f, Palette.Cream, 10, new(90, 0, 0))
    )
    {
        Solids = [Solid.Drum(3.4f, 5)],
    };

    /// <summary>
    /// Centred spacing puts the plates at 0, 0.5 and 1; the last ends at 1.46, where the thin top
    /// disc begins.
    /// </summary>
    public static readonly Prop Plates = new(
        Palette.Blue,
        (kit, color) =>
            kit.Spaced(
                    3,
                    new(0, 0.5f, 0),
                    i => kit.Taper(2.6f, 3.6f, 0.46f, i % 2 == 0 ? color : Palette.Cream, y: 0.5f, sides: 14)
                )
                .Drum(2.5f, 0.05f, Palette.Cream, y: 1.46f, sides: 14)
    )
    {
        Solids = [Solid.Drum(3.4f, 1.5f)],
    };

    /// <summary>
    /// Odd sides swap the heights of the two side holes, 0.9 and 1.5. The top holes are turned by
    /// -90 to lie flat, 0.02 above the surface.
    /// </summary>
    public static readonly Prop Cheese = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(4, 2.4f, 4, color)
                .Around(
                    4,
                    i =>
                        kit.Spot(new(-0.8f, 0.9f + i % 2 * 0.6f, 2.02f), new(1, 1), color.Shaded(0.8f))
                            .Spot(new(0.9f, 1.5f - i % 2 * 0.6f, 2.02f), new(0.6f, 0.6f), color.Shaded(0.8f))
                            .Spot(
                                new(0.9f, 2.42f, 0.4f),
                                new Vector2(0.5f + i * 0.12f),
                                color.Shaded(0.8f),
                                euler: new(-90, 0, 0)
                            )
                )
    )
    {
        Solids = [Solid.Box(4, 2.4f, 4)],
    };
}
