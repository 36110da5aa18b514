/*
 * Builds huts, towers and other round, domed or fortified buildings from Carpentry's shapes. A
 * field pairs a colour with a builder, which stacks shapes on one kit by giving each the height
 * where it starts, often a little inside the shape below so that no gap shows. Solids then lists
 * simple volumes typed in by hand. Nothing derives them from the mesh, so a change of size in a
 * builder needs the matching change there.
 */
namespace Ninefold.Content.Models.Props;

// From long ago and far away.
public static partial class Buildings
{
    /// <summary>
    /// An even count of gores keeps the two wall colours alternating where the ring closes. A
    /// gore's flat face lies 3.3 × cos 15° = 3.19 from the axis, so a door placed at 3.2 shows in
    /// front of it.
    /// </summary>
    public static readonly Prop Hut = new(
        Hues.Straw,
        (kit, color) =>
            kit.Gored([new(3.3f, 0), new(3.3f, 4)], 12, Hues.Wood, Hues.Earth)
                .Taper(4.9f, 2.4f, 2.2f, color, y: 3.6f)
                .Taper(2.9f, 0, 2.6f, color.Lightened(0.2f), y: 5.5f)
                .Door(1.6f, 3, Hues.Cocoa, 0, 0, 3.2f)
    )
    {
        Solids = [Solid.Drum(3.4f, 6)],
    };

    /// <summary>
    /// The four beams are 9 long in walls 8 deep, so they stick out 0.5 at front and back. Small
    /// openings sit at 4 on even sides and 4.5 on odd ones, half the depth and half the width.
    /// </summary>
    public static readonly Prop Adobe = new(
        Hues.Sand,
        (kit, color) =>
            kit.Block(9, 4.6f, 8, color, bevel: 0.5f)
                .Block(5, 3.6f, 5, color.Lightened(0.2f), -1.5f, 4.4f, -1, 0.5f)
                .Dome(1.9f, 1.9f, Hues.Teal, -1.5f, 8, -1)
                .Door(2, 3.2f, Hues.Teal, 0, 0, 4)
                .Spaced(4, new(2.2f, 0, 0), _ => kit.Slat(0.45f, 0.45f, 9, Hues.Bark, y: 3.5f))
                .Around(
                    4,
                    side => kit.BothSides(wall => wall.Door(1, 1.5f, Hues.Cocoa, 2.6f, 1.5f, 4 + side % 2 * 0.5f))
                )
    )
    {
        Solids = [Solid.Box(9, 4.6f, 8), Solid.Box(5, 3.4f, 5, -1.5f, 4.6f, -1)],
    };

    /// <summary>
    /// The ring radii follow the dome's profile, which measures about 4.27 at height 1.2 and 3.27
    /// at 2.9. Resizing the dome means working them out again, or they sink in or float.
    /// </summary>
    public static readonly Prop Igloo = new(
        Hues.Snow,
        (kit, color) =>
            kit.Dome(4.6f, 4.4f, color, sides: 12)
                .Torus(new(0, 1.2f, 0), 4.2f, 0.12f, Hues.Ice, 12)
                .Torus(new(0, 2.9f, 0), 3.25f, 0.12f, Hues.Ice, 12)
                .Block(3.4f, 3.4f, 3, color, 0, -0.6f, 4, 0.8f)
                .Door(1.7f, 2.1f, Hues.Navy, 0, 0, 5.5f)
    )
    {
        Solids = [Solid.Drum(4, 3.6f)],
    };

    /// <summary>
    /// The wall narrows from 3.4 to 3 over its height and is about 3.15 at height 7, which is why
    /// the upper openings sit closer in than the door.
    /// </summary>
    public static readonly Prop Tower = new(
        Hues.Red,
        (kit, color) =>
            kit.Banded(3.4f, 3, 11, 6, Hues.Stone, Hues.Stone.Lightened(0.2f))
                .Drum(3.8f, 1.2f, Hues.Stone, y: 10.6f)
                .Taper(4.2f, 0, 5.5f, color, y: 11.8f, sides: 12)
                .Pennant(3, Palette.Yellow, y: 17)
                .Door(1.6f, 3.2f, Hues.Bark, 0, 0, 3.3f)
                .Around(4, _ => kit.Door(1, 2, Palette.Ink, 0, 7, 3.05f))
    )
    {
        Solids = [Solid.Drum(3.2f, 14)],
    };

    public static readonly Prop Turret = new(
        Hues.Stone,
        (kit, color) =>
            kit.Banded(3.6f, 3.3f, 6, 4, color, color.Lightened(0.2f))
                .Drum(3.9f, 1, color.Shaded(0.92f), y: 6)
                .Around(8, _ => kit.Slat(1.4f, 1, 0.8f, color.Lightened(0.2f), 0, 7, 3.2f))
    )
    {
        Solids = [Solid.Drum(3.6f, 7)],
    };

    /// <summary>
    /// Posed moves the origin to the tower's top, so Around turns about the tower's own axis and
    /// not the gate's. Heights count from there: the red panes start at 9 - 4.6 = 4.4.
    /// </summary>
    public static readonly Prop Gatehouse = new(
        Hues.Stone,
        (kit, color) =>
            kit.Block(8, 2.4f, 3, color.Lightened(0.15f), y: 6)
                .BothSides(side =>
                    side.Block(4, 9, 4, color, 5.5f)
                        .Posed(
                            new(5.5f, 9, 0),
                            default,
                            top =>
                                top.Around(
                                    4,
                                    _ =>
                                        top.Slat(1.2f, 1, 1.2f, color.Lightened(0.2f), 1.5f, 0, 1.5f)
                                            .Pane(1.6f, 3.4f, Hues.Red, 0, -4.6f, 2.05f)
                                )
                        )
                )
    )
    {
        Solids = [Solid.Box(4, 9, 4, -5.5f), Solid.Box(4, 9, 4, 5.5f), Solid.Box(7, 2.4f, 3, y: 6)],
    };

    public static readonly Prop Habitat = new(
        Palette.Orange,
        (kit, color) =>
            kit.Drum(5.2f, 2.4f, Hues.Snow)
                .Drum(5.35f, 0.5f, color, y: 2)
                .Dome(4.6f, 3.8f, Palette.Blue, y: 2.4f, sides: 12)
                .Block(3, 3, 2.4f, Hues.Snow, z: 5)
                .Door(1.7f, 2.4f, color, 0, 0, 6.2f)
                .Pennant(3, color, y: 6)
    )
    {
        Solids = [Solid.Drum(5, 5)],
    };

    public static readonly Prop Crypt = new(
        Hues.Stone,
        (kit, color) =>
            kit.Block(8, 0.5f, 8, color.Shaded(0.85f))
                .Block(6.4f, 5, 6.4f, color)
                .Roof(7, 2.4f, 7, Palette.Purple, color, 5)
                .Door(2.4f, 3.6f, Palette.Ink, 0, 0.5f, 3.2f)
                .Around(4, _ => kit.Drum(0.5f, 5, Hues.Marble, 3.2f, 0, 3.2f, 6))
    )
    {
        Solids = [Solid.Box(7, 6.5f, 7)],
    };
}
