namespace Ninefold.Content.Models.Props;

/// <summary>The big things that a place is remembered by.</summary>
public static class Landmarks
{
    public static readonly Prop Lighthouse = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(5.2f, 1.4f, Hues.Stone)
                .Banded(4.4f, 3, 22, 7, color, Palette.Cream)
                .Drum(4.3f, 0.7f, Hues.Slate, y: 22)
                .Torus(new(0, 23.8f, 0), 4, 0.15f, Palette.Cream, 12)
                .Taper(3.2f, 0, 2.6f, color, y: 25.6f)
                .Sphere(new(0, 28.4f, 0), 0.6f, Palette.Yellow, 6)
                .Door(1.8f, 3.2f, Hues.Navy, 0, 1.4f, 4.15f)
                .Around(
                    4,
                    _ =>
                        kit.Door(1, 1.7f, Hues.Navy, 0, 10, 3.62f)
                            .Door(1, 1.7f, Hues.Navy, 0, 16.4f, 3.22f)
                            .Slat(0.2f, 1.2f, 0.2f, Palette.Cream, 0, 22.6f, 4)
                )
    )
    {
        Solids = [Solid.Drum(4, 22)],
        Parts = [PropPart.Light(kit => kit.Drum(2, 3, Hues.Lamplight, y: 22.6f, sides: 8))],
    };

    public static readonly Prop Windmill = new(
        Hues.Red,
        (kit, color) =>
            kit.Banded(5, 3.4f, 13, 4, Palette.Cream, Hues.Marble, sides: 8)
                .Drum(5.4f, 1.2f, Hues.Stone, sides: 8)
                .Dome(4.1f, 4.2f, color, y: 13, sides: 8)
                .Rod(new(0, 13, 2), new(0, 13, 5), 0.5f, Hues.Bark)
                .Door(2, 3.6f, Hues.Bark, 0, 0.6f, 5)
                .Around(4, _ => kit.Window(1.2f, 0, 7, 3.85f))
    )
    {
        Solids = [Solid.Drum(4.6f, 14)],
        Parts = [new(Sails) { Pivot = new(0, 13, 5), Spin = new(0, 0, 24) }],
    };

    public static readonly Prop Castle = new(
        Hues.Navy,
        (kit, color) =>
            kit.Block(19, 8, 19, Hues.Stone)
                .Block(10, 16, 10, Hues.Stone.Lightened(0.25f))
                .Taper(8, 0, 7, color, y: 16, sides: 4)
                .Pennant(5, Hues.Red, y: 22.5f)
                .Door(4.4f, 6, Hues.Bark, 0, 0, 9.5f)
                .Around(
                    4,
                    _ =>
                        kit.Add(Buildings.Tower.In(color), 9, 0, 9, 0.9f)
                            .Spaced(4, new(3, 0, 0), _ => kit.Slat(1.7f, 1.2f, 1, Hues.Stone.Lightened(0.2f), 0, 8, 9))
                            .BothSides(wall =>
                                wall.Door(1.4f, 2.8f, Palette.Ink, 2, 11, 5).Pane(1.5f, 4, Palette.Pink, 4.2f, 3, 9.56f)
                            )
                )
    )
    {
        Solids = [Solid.Box(20, 8, 20), Solid.Box(10, 16, 10)],
    };

    public static readonly Prop Temple = new(
        Hues.Teal,
        (kit, color) =>
            kit.Block(20, 1, 16, Hues.Marble.Shaded(0.9f))
                .Block(18, 0.8f, 14, Hues.Marble, y: 1)
                .Slat(12, 7, 8, Hues.Sand, y: 1.8f)
                .Block(17.6f, 1.2f, 13.6f, Hues.Marble, y: 8.8f)
                .Roof(17.6f, 3.6f, 13, color, Hues.Marble, 10)
                .Door(3, 5, Hues.Cocoa, 0, 1.8f, 4)
                .Around(
                    2,
                    _ =>
                        kit.Spaced(4, new(4.8f, 0, 0), _ => kit.Add(Monuments.Pillar, 0, 1.8f, 5.4f))
                            .Spot(new(0, 11.4f, 6.56f), new(1.8f, 1.8f), Palette.Yellow)
                )
    )
    {
        Solids = [Solid.Box(20, 1, 16), Solid.Box(17, 9, 13, y: 1)],
    };

    public static readonly Prop Pyramid = new(
        Hues.Sand,
        (kit, color) =>
            kit.Spaced(
                    5,
                    new(0, 2.5f, 0),
                    i => kit.Block(26 - i * 4.5f, 2.5f, 26 - i * 4.5f, color.Shaded(1 - i % 2 * 0.1f), y: 5)
                )
                .Gored([new(4.2f, 12.5f), new(0, 16.5f)], 4, Palette.Yellow)
                .Block(4.6f, 4, 3, Hues.Clay, z: 12)
                .Door(2.4f, 3.2f, Palette.Ink, 0, 0, 13.5f)
    )
    {
        Solids =
        [
            Solid.Box(26, 2.5f, 26),
            Solid.Box(21.5f, 5, 21.5f),
            Solid.Box(17, 7.5f, 17),
            Solid.Box(12.5f, 10, 12.5f),
            Solid.Box(8, 12.5f, 8),
            Solid.Box(3, 15, 3),
        ],
    };

    public static readonly Prop Pagoda = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(12, 1, 12, Hues.Stone)
                .Taper(0.5f, 0, 4, Palette.Yellow, y: 20.5f, sides: 6)
                .Spaced(
                    4,
                    new(0, 5, 0),
                    i =>
                        kit.Block(9 - i * 1.6f, 4, 9 - i * 1.6f, color, y: 8.3f)
                            .Gored(
                                [
                                    new(0, 11.3f),
                                    new(10 - i * 1.4f, 11.3f),
                                    new(10.2f - i * 1.4f, 11.8f),
                                    new(6.5f - i, 12.4f),
                                    new(0, 14),
                                ],
                                4,
                                Hues.Teal
                            )
                            .Around(4, _ => kit.Door(1.8f, 2.3f, Hues.Lamplight, 0, 8.7f, 4.5f - i * 0.8f))
                )
    )
    {
        Solids = [Solid.Box(10, 18, 10)],
    };

    public static readonly Prop ClockTower = new(
        Hues.Clay,
        (kit, color) =>
            kit.Block(7.6f, 2, 7.6f, Hues.Stone)
                .Block(6.4f, 16, 6.4f, color)
                .Block(7.6f, 6.4f, 7.6f, Palette.Cream, y: 15.6f)
                .Taper(6.2f, 0, 7, Hues.Teal, y: 22, sides: 4)
                .Pennant(3, Palette.Yellow, y: 28.6f)
                .Door(2, 3.4f, Hues.Bark, 0, 0, 3.8f)
                .Around(
                    4,
                    _ =>
                        kit.Spot(new(0, 18.8f, 3.84f), new(5.4f, 5.4f), Palette.Yellow, 16)
                            .Spot(new(0, 18.8f, 3.9f), new(4.5f, 4.5f), Color.White, 16)
                            .Pane(0.35f, 1.9f, Palette.Ink, 0, 18.7f, 3.96f)
                            .Pane(1.5f, 0.35f, Palette.Ink, 0.6f, 18.6f, 3.96f)
                            .Window(1.5f, 0, 6, 3.2f)
                            .Window(1.5f, 0, 11, 3.2f)
                )
    )
    {
        Solids = [Solid.Box(7, 22, 7)],
    };

    public static readonly Prop Rocket = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(7, 0.4f, Hues.Slate)
                .Taper(2.4f, 1.5f, 2.6f, Hues.Slate, y: 0.4f)
                .Lathe(
                    Vector3.Zero,
                    [new(0, 2.6f), new(2.6f, 2.6f), new(3.5f, 8), new(3.5f, 14), new(2.7f, 19)],
                    Hues.Snow
                )
                .Lathe(Vector3.Zero, [new(2.75f, 19), new(1.7f, 22.4f), new(0, 25)], color)
                .Drum(3.6f, 1, color, y: 8.4f)
                .Around(
                    4,
                    _ =>
                        kit.Spot(new(0, 12.4f, 3.45f), new(2.4f, 2.4f), Hues.Slate)
                            .Spot(new(0, 12.4f, 3.52f), new(1.8f, 1.8f), Palette.Blue)
                            .Posed(
                                default,
                                new(0, 45, 0),
                                fin =>
                                    fin.Prism(
                                        default,
                                        [new(2.6f, 3), new(6.2f, 0.4f), new(6, 4.6f), new(3.2f, 8.4f)],
                                        0.7f,
                                        color
                                    )
                            )
                )
    )
    {
        Solids = [Solid.Drum(3.6f, 22)],
    };

    public static readonly Prop Volcano = new(
        Hues.Slate,
        (kit, color) =>
            kit.Gored(
                    [new(22, 0), new(13, 8), new(7, 20), new(5.4f, 20), new(4.6f, 18)],
                    10,
                    color,
                    color.Shaded(0.86f)
                )
                .Puff(5, 3.6f, Hues.Stone, 1, 23)
                .Puff(7, 4.6f, Hues.Stone.Lightened(0.3f), 3.5f, 27.5f)
    )
    {
        Solids = [Solid.Drum(15, 8), Solid.Drum(9, 18)],
        Parts = [PropPart.Light(Eruption)],
    };

    public static readonly Prop GreatTree = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Lathe(Vector3.Zero, [new(4.6f, 0), new(2.9f, 2.4f), new(2.3f, 13)], Hues.Bark, 8)
                .Puff(16, 8, color, y: 12)
                .Puff(10, 5.4f, color.Lightened(0.15f), y: 18.6f)
                .Door(1.8f, 3, Palette.Yellow, 0, 0, 3.9f)
                .Around(
                    3,
                    i =>
                        kit.Rod(new(0, 7, 1), new(0, 11.5f, 7), 1, Hues.Bark)
                            .Puff(8, 5.4f, color.Shaded(0.92f), 0, 10 + i, 7.5f)
                )
    )
    {
        Solids = [Solid.Drum(3, 14)],
    };

    public static readonly Prop Chimney = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(7, 3, 7, Hues.Clay)
                .Banded(3, 2, 24, 8, color, Palette.Cream)
                .Drum(2.5f, 1, Hues.Slate, y: 23.6f)
                .Puff(3.4f, 2.6f, Hues.Snow, 0.5f, 25)
                .Puff(5, 3.6f, Hues.Snow, 2.6f, 28)
    )
    {
        Solids = [Solid.Drum(3, 24)],
    };

    public static readonly Prop WaterTower = new(
        Palette.Blue,
        (kit, color) =>
            kit.Drum(5.2f, 0.5f, Hues.Slate, y: 10.6f)
                .Banded(4.6f, 4.6f, 6, 3, color, Palette.Cream, 11)
                .Taper(5.2f, 0, 2.8f, Hues.Red, y: 17, sides: 12)
                .Around(
                    4,
                    _ =>
                        kit.Block(0.8f, 11, 0.8f, Hues.Steel, 3, 0, 3)
                            .BothSides(side => side.Beam(new(-3, 4, 3), new(3, 10, 3), 0.3f, Hues.Steel, 0))
                )
    )
    {
        Solids =
        [
            Solid.Drum(0.6f, 11, 3, 0, 3),
            Solid.Drum(0.6f, 11, -3, 0, 3),
            Solid.Drum(0.6f, 11, 3, 0, -3),
            Solid.Drum(0.6f, 11, -3, 0, -3),
            Solid.Drum(4.6f, 6, y: 11),
        ],
    };

    public static readonly Prop Crane = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(5, 2, 5, Hues.Slate)
                .Block(4, 3.2f, 4.4f, color, y: 18)
                .Pane(3, 1.6f, Hues.Glass, 0, 19, 2.25f)
                .Block(1.6f, 1.4f, 24, color, 0, 21.2f, 5)
                .Block(3, 2.8f, 3, Hues.Slate, 0, 19.8f, -6.5f)
                .Slat(0.2f, 8, 0.2f, Palette.Ink, 0, 13.4f, 15)
                .Add(Cargo.Crate, 0, 10.6f, 15)
                .Around(
                    4,
                    _ =>
                        kit.Slat(0.5f, 16, 0.5f, color, 1.3f, 2, 1.3f)
                            .Spaced(
                                4,
                                new(0, 4, 0),
                                i =>
                                    kit.Beam(
                                        new(i % 2 * 2.6f - 1.3f, 8, 1.3f),
                                        new(1.3f - i % 2 * 2.6f, 12, 1.3f),
                                        0.3f,
                                        color.Shaded(0.88f),
                                        0
                                    )
                            )
                )
    )
    {
        Solids = [Solid.Box(5, 2, 5), Solid.Box(3, 20, 3)],
    };

    public static readonly Prop Dish = new(
        Hues.Snow,
        (kit, color) =>
            kit.Drum(4, 2, Hues.Slate)
                .Taper(2.8f, 1.3f, 8, Palette.Orange, y: 2, sides: 8)
                .Posed(
                    new(0, 10, 0),
                    new(42, 0, 0),
                    dish =>
                        dish.Gored(
                                [new(0, -0.6f), new(4.5f, 0.4f), new(8, 3), new(4.5f, 1), new(0, 0.2f)],
                                12,
                                color,
                                color.Shaded(0.9f)
                            )
                            .Sphere(new(0, 7, 0), 0.9f, Hues.Red, 6)
                            .Around(3, _ => dish.Rod(new(0, 2, 6), new(0, 7, 0), 0.16f, Hues.Slate, 4))
                )
    )
    {
        Solids = [Solid.Drum(3.4f, 9)],
    };

    public static readonly Prop AirBalloon = new(
        Palette.Pink,
        (kit, color) =>
            kit.Gored(
                    [new(1.3f, 4.4f), new(4.8f, 8.4f), new(6, 12), new(5.2f, 15.2f), new(2.8f, 17.3f), new(0, 18)],
                    12,
                    color,
                    Palette.Cream,
                    Palette.Yellow
                )
                .Block(2.6f, 1.8f, 2.6f, Hues.Wood)
                .Around(4, _ => kit.Rod(new(1, 1.8f, 1), new(1, 4.6f, 1), 0.08f, Hues.Bark, 4))
    );

    public static readonly Prop Rainbow = new(
        Palette.Cream,
        (kit, color) =>
            kit.Spaced(
                    6,
                    default,
                    band =>
                        kit.Spaced(
                            14,
                            default,
                            i =>
                                kit.Posed(
                                    default,
                                    new(0, 0, (i - 6.5f) * 180 / 14),
                                    arc =>
                                        arc.Slat(
                                            (20 - band * 1.2f) * 0.24f,
                                            1.2f,
                                            2,
                                            Spectrum(band),
                                            y: 19 - band * 1.2f
                                        )
                                )
                        )
                )
                .BothSides(side => side.Add(Skyline.Cloud.In(color), 16, -0.5f, scale: 0.7f))
    );

    public static readonly Prop Planet = new(
        Palette.Orange,
        (kit, color) =>
            kit.Sphere(new(0, 10, 0), 10, color, 16)
                .Posed(
                    new(0, 10, 0),
                    new(20, 0, 16),
                    ring => ring.Lathe(default, [new(13, 0), new(18, 0), new(13, 0.5f)], color.Lightened(0.55f), 24)
                )
    );

    static Color Spectrum(int band) =>
        new[] { Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple }[band];

    static void Sails(MeshKit kit) =>
        kit.Sphere(default, 0.9f, Hues.Red, 6)
            .Posed(
                default,
                new(90, 0, 0),
                hub =>
                    hub.Around(
                        4,
                        _ =>
                            hub.Slat(0.4f, 0.4f, 9.6f, Hues.Bark, z: 4.8f)
                                .Slat(2.4f, 0.2f, 7, Palette.Cream, 1.3f, 0, 6)
                    )
            );

    static void Eruption(MeshKit kit) =>
        kit.Dome(5.3f, 1.4f, Palette.Yellow, y: 19)
            .Around(
                5,
                i =>
                    kit.Rod(new(0, 20, 6.2f), new(0, 8.2f, 12.2f), 1.1f, Palette.Orange, 5, 0.7f)
                        .Rod(new(0, 8.2f, 12.2f), new(0, 5 - i, 15.8f + i * 1.07f), 0.7f, Hues.Red, 5, 0.4f)
            );
}
