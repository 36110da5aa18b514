/*
 * Builds homes, farm buildings and city blocks by chaining shapes on a kit. Around, Spaced and
 * BothSides run their lambda with the kit already moved or turned, so a lambda that draws on the
 * captured kit still lands in the right place, and nested repeats add up. Details are drawn on the
 * wall facing +Z and then turned to the others. Their last argument is therefore half the depth on
 * even sides and half the width on odd ones.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Homes and workplaces.</summary>
public static partial class Buildings
{
    /// <summary>
    /// The expression 3.5 + side % 2 * 0.5 gives 3.5 on the front and back and 4 on the ends,
    /// matching a block 8 wide and 7 deep. The chimney starts at 5.6, under the roof slab, so its
    /// foot is hidden on the slope.
    /// </summary>
    public static readonly Prop Cottage = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(8, 4.6f, 7, Palette.Cream)
                .Slat(8.2f, 0.7f, 7.2f, Hues.Stone)
                .Roof(8, 3.4f, 7, color, Palette.Cream, 4.5f)
                .Block(1.3f, 3, 1.3f, Hues.Clay, 2.3f, 5.6f, -1)
                .Door(2, 3.4f, Hues.Bark, 0, 0, 3.6f)
                .Window(1.1f, 0, 5.2f, 3.5f)
                .Around(4, side => kit.BothSides(wall => wall.Window(1.3f, 2.2f, 2, 3.5f + side % 2 * 0.5f)))
    )
    {
        // A box can't follow the slopes, so its height of 7 falls between the wall top at 4.6 and
        // the ridge at 7.9.
        Solids = [Solid.Box(8, 7, 7)],
    };

    /// <summary>
    /// The plan is square, so one distance, 4.5, fits all four walls. The cream band at 4.1 runs
    /// between the two rows of windows.
    /// </summary>
    public static readonly Prop House = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(9, 8.4f, 9, color)
                .Slat(9.3f, 0.4f, 9.3f, Palette.Cream, y: 4.1f)
                .Roof(9, 3.6f, 9, Hues.Navy, color, 8.3f)
                .Door(2, 3.4f, Hues.Red, 0, 0, 4.5f)
                .Around(
                    4,
                    _ => kit.BothSides(wall => wall.Window(1.5f, 2.6f, 1.6f, 4.5f).Window(1.5f, 2.6f, 5.4f, 4.5f))
                )
    )
    {
        Solids = [Solid.Box(9, 10.5f, 9)],
    };

    /// <summary>
    /// Seven awning strips, as wide as their step, meet without gaps, and the odd count puts the
    /// main colour at both ends. Windows move out to 3.1 on the long walls, since at 1.9 their
    /// frames would reach in to 0.7 and cover the door's edge at 0.95.
    /// </summary>
    public static readonly Prop Shop = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(10, 5.8f, 8, color.Lightened(0.45f))
                .Block(10.6f, 0.7f, 8.6f, color, y: 5.7f)
                .Door(1.9f, 3.2f, color.Shaded(0.7f), 0, 0, 4)
                .Block(5, 1.6f, 0.5f, Palette.Cream, 0, 5.2f, 4.3f)
                .Spaced(
                    7,
                    new(1.35f, 0, 0),
                    i =>
                        kit.Box(
                            new(0, 4.1f, 4.9f),
                            new(1.35f, 0.25f, 2.2f),
                            i % 2 == 0 ? color : Palette.Cream,
                            0,
                            new(22, 0, 0)
                        )
                )
                .Around(
                    4,
                    side => kit.BothSides(wall => wall.Window(2, side % 2 == 0 ? 3.1f : 1.9f, 1.2f, 4 + side % 2))
                )
    )
    {
        Solids = [Solid.Box(10, 6.4f, 8)],
    };

    /// <summary>
    /// Each layer of the doors lies slightly further out, at 6.54, 6.58 and 6.6, because faces at
    /// the same depth would flicker. The smaller pane leaves a cream border 0.4 wide.
    /// </summary>
    public static readonly Prop Barn = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(11, 6.4f, 13, color)
                .Roof(11, 4.4f, 13, Hues.Slate, color, 6.3f)
                .Around(
                    2,
                    _ =>
                        kit.Pane(5.6f, 5, Palette.Cream, 0, 0, 6.54f)
                            .Pane(4.8f, 4.6f, color.Shaded(0.8f), 0, 0, 6.58f)
                            .Window(1.5f, 0, 7, 6.5f)
                            .BothSides(door =>
                                door.Beam(new(-2.3f, 0.2f, 6.6f), new(2.3f, 4.5f, 6.6f), 0.35f, Palette.Cream, 0)
                            )
                )
    )
    {
        Solids = [Solid.Box(11, 9, 13)],
    };

    public static readonly Prop Silo = new(
        Hues.Steel,
        (kit, color) =>
            kit.Banded(3, 3, 12, 6, color, color.Lightened(0.3f)).Dome(3.3f, 2.8f, Hues.Red, y: 12, sides: 12)
    )
    {
        Solids = [Solid.Drum(3, 14)],
    };

    /// <summary>
    /// The walls are five unbevelled slabs running the full depth, so stripes show at front and
    /// back while both sides take the colour of the outer slabs.
    /// </summary>
    public static readonly Prop BeachHut = new(
        Palette.Blue,
        (kit, color) =>
            kit.Spaced(5, new(1, 0, 0), i => kit.Slat(1, 4, 5, i % 2 == 0 ? color : Palette.Cream))
                .Roof(5, 1.9f, 5, color, Palette.Cream, 4)
                .Door(1.8f, 3.2f, Palette.Yellow, 0, 0, 2.5f)
    )
    {
        Solids = [Solid.Box(5, 5.5f, 5)],
    };

    /// <summary>
    /// Rows are centred on the origin, so the 13.3 lifts them: the lowest pane starts at 13.3 -
    /// 8.75 = 4.55, clear of the door. The remainder test lights 4 of 18 panes on a face, at (row,
    /// column) 0,0, 2,1, 4,2 and 5,0.
    /// </summary>
    public static readonly Prop Skyscraper = new(
        Palette.Blue,
        (kit, color) =>
            kit.Block(10, 26, 10, color)
                .Block(10.6f, 0.8f, 10.6f, Palette.Cream, y: 25.6f)
                .Block(5, 2.6f, 5, color.Shaded(0.85f), y: 26.4f)
                .Taper(0.3f, 0.1f, 5, Palette.Cream, y: 29, sides: 4)
                .Door(2.6f, 3.4f, Palette.Ink, 0, 0, 5)
                .Around(
                    4,
                    _ =>
                        kit.Spaced(
                            3,
                            new(2.9f, 0, 0),
                            column =>
                                kit.Spaced(
                                    6,
                                    new(0, 3.5f, 0),
                                    row =>
                                        kit.Pane(
                                            1.9f,
                                            2.1f,
                                            (row * 2 + column) % 5 == 0 ? Hues.Lamplight : Hues.Glass,
                                            0,
                                            13.3f,
                                            5.05f
                                        )
                                )
                        )
                )
    )
    {
        Solids = [Solid.Box(10, 26, 10)],
    };

    /// <summary>
    /// The quarter turn lays each ramp's 4.6 along X, so three of them cover 13.8 of the 14 wide
    /// roof. The shutter's five strips are centred too, and 1.8 lifts the lowest to the ground.
    /// </summary>
    public static readonly Prop Warehouse = new(
        Hues.Teal,
        (kit, color) =>
            kit.Block(14, 6.5f, 10, color)
                .Spaced(
                    3,
                    new(4.6f, 0, 0),
                    _ => kit.Ramp(new(0, 7.6f, 0), new(9.6f, 2.2f, 4.6f), Hues.Steel, new(0, 90, 0))
                )
                .Around(
                    2,
                    _ =>
                        kit.Spaced(
                                5,
                                new(0, 0.9f, 0),
                                i => kit.Pane(5, 0.9f, Palette.Cream.Shaded(1 - i % 2 * 0.15f), 0, 1.8f, 5.05f)
                            )
                            .BothSides(wall => wall.Window(2, 4.8f, 2.6f, 5))
                )
    )
    {
        Solids = [Solid.Box(14, 6.5f, 10)],
    };
}
