namespace Ninefold.Content.Models.Props;

/// <summary>Homes and workplaces.</summary>
public static class Buildings
{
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
        Solids = [Solid.Box(8, 7, 7)],
    };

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
