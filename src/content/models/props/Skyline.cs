/*
 * Models large scenery for the horizon out of few, coarse shapes. Each field holds a main colour
 * and a delegate that Prop runs when the mesh is first read, so a skyline that is not shown costs
 * no modelling. Shapes are stacked by hand: the foot of an upper piece is written as a number that
 * has to match the top of the one below, so changing a height means moving what rests on it.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Big, cheap shapes for the distance. None is solid.</summary>
public static class Skyline
{
    public static readonly Prop Cloud = new(
        Color.White,
        (kit, color) =>
            kit.Block(16, 4, 9, color, bevel: 1.6f).Puff(8, 5, color, -1, 2).Puff(6, 3.4f, color, 8, 0.2f, 1)
    );

    public static readonly Prop Hill = new(
        Hues.Grass,
        (kit, color) =>
            kit.Dome(26, 14, color)
                .Dome(17, 9, color.Shaded(0.9f), 22, 0, 8, 8)
                .Dome(14, 18, color.Lightened(0.12f), -13, 0, -6, 8)
    );

    /// <summary>
    /// The snow starts at 21.5, just under the rock's top at 22, and is wider there (about 10.2
    /// against 10), so it covers the cut edge. It stays white when the mountain is repainted.
    /// </summary>
    public static readonly Prop Mountain = new(
        Hues.Steel,
        (kit, color) =>
            kit.Gored([new(28, 0), new(10, 22)], 7, color, color.Shaded(0.9f))
                .Gored([new(10.6f, 21.5f), new(0, 34)], 7, Hues.Snow)
                .Taper(17, 0, 19, color.Shaded(0.93f), 21, 0, 7, 6)
    );

    /// <summary>
    /// The pieces share their heights: the slope ends at 6, where the 14 high banded wall begins,
    /// and the cap sits on that at 20.
    /// </summary>
    public static readonly Prop Mesa = new(
        Hues.Clay,
        (kit, color) =>
            kit.Taper(21, 14, 6, color.Lightened(0.2f), sides: 7)
                .Banded(13.5f, 12, 14, 4, color, color.Lightened(0.25f), 6, 7)
                .Taper(12, 11, 1, color.Shaded(0.9f), y: 20, sides: 7)
                .Taper(5, 3, 15, color, 22, sides: 5)
    );

    public static readonly Prop Crag = new(
        Hues.Slate,
        (kit, color) =>
            kit.Gored([new(15, 0), new(7, 14), new(0, 30)], 5, color, color.Lightened(0.12f))
                .Taper(10, 0, 19, color.Shaded(0.88f), 13, 0, 4, 5)
                .Taper(8, 0, 13, color, -12, 0, -3, 5)
    );

    public static readonly Prop Scoop = new(
        Hues.Petal,
        (kit, color) =>
            kit.Dome(20, 20, color).Dome(12, 5.6f, Palette.Cream, y: 16).Sphere(new(0, 23.5f, 0), 2.8f, Hues.Red, 7)
    );

    /// <summary>
    /// With i at 0, 1 and 2, i * 2 % 3 gives 0, 2 and 1, which puts the tallest tower in the
    /// middle: 18, 32 and 25 high. The same term sets the middle of the windows at half that height
    /// (9, 16, 12.5) and the rows at 4, 8 and 6, so all three must change together. Panes stand at
    /// 5.6, just proud of walls that end at 5.5.
    /// </summary>
    public static readonly Prop Towers = new(
        Palette.Blue,
        (kit, color) =>
            kit.Spaced(
                3,
                new(13, 0, 4),
                i =>
                    kit.Slat(11, 18 + i * 2 % 3 * 7, 11, color.Lightened(i * 0.15f))
                        .Around(
                            4,
                            _ =>
                                kit.Posed(
                                    new(0, 9 + i * 2 % 3 * 3.5f, 0),
                                    default,
                                    wall =>
                                        wall.Spaced(
                                            4 + i * 2 % 3 * 2,
                                            new(0, 3.6f, 0),
                                            _ => wall.Pane(8.5f, 1.5f, Hues.Lamplight, 0, 0, 5.6f)
                                        )
                                )
                        )
            )
    );

    /// <summary>
    /// The roof wedges are placed by their middle, so 12 with a height of 4 rests them on the
    /// hall's top at 10. Turned 90 degrees, each covers 10 of the hall's 30 along X. The chimneys
    /// are 22, 25 and 28 high and stand against the back wall.
    /// </summary>
    public static readonly Prop Works = new(
        Hues.Clay,
        (kit, color) =>
            kit.Slat(30, 10, 16, color)
                .Spaced(
                    3,
                    new(10, 0, 0),
                    i =>
                        kit.Ramp(new(0, 12, 0), new(16, 4, 10), Hues.Slate, new(0, 90, 0))
                            .Posed(
                                new(0, 0, -9),
                                default,
                                stack => stack.Banded(2.4f, 1.7f, 22 + i * 3, 6, Palette.Cream, Hues.Red, sides: 7)
                            )
                )
    );

    /// <summary>
    /// The yellow block rests on the two lower ones at 14, and the roof on the yellow block at 14 +
    /// 12 = 26.
    /// </summary>
    public static readonly Prop ToyPile = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(14, 14, 14, color, -7.5f, bevel: 1)
                .Block(14, 14, 14, Palette.Blue, 7.5f, 0, 2, 1)
                .Block(12, 12, 12, Palette.Yellow, y: 14, bevel: 1)
                .Taper(8.5f, 0, 8, Palette.Green, y: 26, sides: 4)
    );
}
