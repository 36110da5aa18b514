/*
 * Draws the picture that advertises each mode, and pairs it with a pitch, a colour and a badge.
 * All builds the nine posters on first use and hands out the same list from then on. Its order
 * serves as an index: HouseAdView matches it with the mode names and TutorialLayout with GameType,
 * so the three must change together. Each mode's method supplies its texts and a scene, and Poster
 * adds sky, weather, clipping and frame. Scenes use the sheet's 480 by 300 units, with y growing
 * downwards, and later layers cover earlier ones.
 */
using Ninefold.Content.Layouts.Kit;
using static Ninefold.Content.Layouts.Kit.Doodles;
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Ads;

/// <summary>How a house card shows one of the modes.</summary>
sealed record ModePoster(string Pitch, Color Color, VectorSprite Badge, VectorSprite Picture)
{
    /// <summary>
    /// Serves twice in Poster: filled with the sky as the backmost layer, and as the clip path that
    /// gives the picture its round corners.
    /// </summary>
    static readonly Figure Sheet = Box(0, 0, 480, 300, 22, default);
    static readonly Paint Day = new(Color.Hex(0x49a8ff), Color.Hex(0xd2f3ff));
    static readonly Paint Sunset = new(Color.Hex(0x8a63f0), Color.Hex(0xffc59a));
    static readonly Paint Midnight = new(Ink, Color.Hex(0x7a55d6));

    /// <summary>A poster for each mode, in the order of the menu.</summary>
    public static IReadOnlyList<ModePoster> All =>
        field ??= [
            HighGround(),
            LavaClimb(),
            BossFight(),
            ColorRun(),
            ColorDrop(),
            Park(),
            Hunt(),
            HideAndSeek(),
            Avalanche(),
        ];

    /// <summary>
    /// The lava comes last so that it covers the feet of the islands; moved up the list, it would
    /// lie behind them.
    /// </summary>
    static ModePoster HighGround() =>
        Poster(
            "The lava is rising. Race for the high ground!",
            Orange,
            Icons.Flame,
            Sunset,
            Island(130, 130).Placed(85, 200),
            Tree(Green).Placed(70, 200, 0.9f),
            Island(150, 160).Placed(255, 170),
            Island(110, 110).Placed(410, 215),
            Polygon([new(312, 82), new(364, 100), new(312, 118)], Green).Inked(),
            Box(306, 76, 8, 96, 4, Cream).Inked(),
            Leaper(Blue, 0).Placed(245, 160),
            Runner(Pink, 1).Placed(410, 215, 0.75f),
            Lava(6, 60).Placed(0, 248)
        );

    static ModePoster LavaClimb() =>
        Poster(
            "Leap and climb to the flag before the lava does!",
            Pink,
            Icons.Flag,
            Day,
            Block(Purple, 100, 90).Placed(70, 230),
            Block(Yellow, 100, 26).Placed(270, 190),
            Stamp(Icons.Flag, 432, 72, 0.9f),
            Block(Pink, 110, 200).Placed(415, 122),
            Runner(Green, 3).Placed(165, 175, 1, 10),
            Lava(6, 50).Placed(0, 260)
        );

    static ModePoster BossFight() =>
        Poster(
            "Grab a weapon and flush out every last monster!",
            Purple,
            Icons.Shield,
            Sunset,
            Ground(Orange),
            Grump().Placed(350, 165, 2.1f),
            Runner(Yellow, 2).Placed(115, 265, 1.25f),
            Stamp(Icons.Attack, 188, 155, 0.9f),
            Stamp(Icons.Shield, 72, 215, 0.7f, -10)
        );

    /// <summary>
    /// Goes from far to near: the back row and the flag come before the front row, and the rear
    /// runner is smaller, 0.9 against 1.25.
    /// </summary>
    static ModePoster ColorRun() =>
        Poster(
            "Dash for the finish, one safe colour at a time!",
            Blue,
            Icons.Tiles,
            Day,
            TileRow(205, 0),
            Stamp(Icons.Flag, 440, 160, 0.9f),
            TileRow(250, 2),
            Runner(Purple, 1).Placed(290, 205, 0.9f),
            Runner(Orange, 0).Placed(145, 252, 1.25f)
        );

    /// <summary>
    /// The three tilted blocks are the falling ones; the green one stays level under the leaper.
    /// </summary>
    static ModePoster ColorDrop() =>
        Poster(
            "Find the colour before the floor falls away!",
            Green,
            Icons.Down,
            Sunset,
            Block(Pink, 90, 26).Placed(85, 255, 1, -20),
            Block(Yellow, 90, 26).Placed(400, 262, 1, 24),
            Block(Blue, 90, 26).Placed(230, 275, 0.6f, -12),
            Block(Green, 140, 34).Placed(235, 195),
            Leaper(Pink, 2).Placed(235, 190, 1.15f),
            Leaper(Blue, 3).Placed(385, 205, 0.8f, 28)
        );

    /// <summary>
    /// The ride and the monster precede the ground, which therefore hides whatever reaches below
    /// the horizon.
    /// </summary>
    static ModePoster Park() =>
        Poster(
            "Sneak through the park and bring it all home!",
            Pink,
            Icons.Rainbow,
            Midnight,
            Stamp(Icons.Ride, 110, 135, 2.2f),
            Stamp(Icons.Monster, 400, 165, 1.6f, 8),
            Ground(Green),
            Runner(Blue, 1).Placed(235, 272, 1.15f),
            Stamp(Icons.Crate, 330, 248, 0.8f),
            Stamp(Icons.Gem, 280, 178, 0.45f, 15)
        );

    static ModePoster Hunt() =>
        Poster(
            "This time you are the monster. Catch them all!",
            Purple,
            Icons.Monster,
            Day,
            Stamp(Icons.Rainbow, 290, 160, 3),
            Ground(Green),
            Stamp(Icons.Monster, 115, 185, 1.9f, -8),
            Runner(Pink, 0).Placed(300, 270),
            Runner(Yellow, 2).Placed(410, 258, 0.85f)
        );

    /// <summary>
    /// The translucent triangle is a beam that starts beside the monster and widens to the left.
    /// The monster is drawn over its tip, and the crate comes last to hide part of the runner.
    /// </summary>
    static ModePoster HideAndSeek() =>
        Poster(
            "Stay out of sight, strike first, beat the clock!",
            Blue,
            Icons.Toilet,
            Midnight,
            Ground(Blue),
            new Figure("M340 130L90 190L150 285z", Yellow.WithAlpha(0.35f)),
            Grump().Placed(375, 185, 1.6f),
            Runner(Green, 1).Placed(85, 235),
            Stamp(Icons.Crate, 105, 228, 1.2f)
        );

    /// <summary>
    /// The snow runs 10 units past both sides of the sheet, so that the clip leaves no gap at the
    /// edge. The yellow box is drawn around the origin, so its 25 degree turn is about its own
    /// middle.
    /// </summary>
    static ModePoster Avalanche() =>
        Poster(
            "Run uphill while everything else comes down!",
            Blue,
            Icons.Mountain,
            Day,
            Stamp(Icons.Mountain, 150, 160, 2.6f),
            Solid("M-10 290L490 160V310H-10z", Snow),
            Circle(395, 135, 48, Lit(Pink)).Inked(4),
            Shine("M362 128Q366 104 390 100"),
            Box(-26, -26, 52, 52, 10, Lit(Yellow)).Inked(4).Placed(290, 165, 1, 25),
            Runner(Orange, 2).Placed(150, 268, 1.1f, -6)
        );

    static ModePoster Poster(string pitch, Color color, VectorSprite badge, Paint sky, params VectorLayer[] scene)
    {
        // Only the Midnight paint itself gets stars; any other sky gets two clouds. The stars are
        // spread by arithmetic and so are the same each time: star 2 stands at x 133 and y 96 (22
        // + 74 % 80) with scale 0.22, and none is lower than that.
        var weather =
            sky == Midnight
                ? new LayerGroup([
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => Stamp(Icons.Sparkle, 25 + i * 54, 22 + i * 37 % 80, 0.12f + i % 3 * 0.05f)),
                ])
                : new LayerGroup(Cloud.Placed(70, 70, 0.7f), Cloud.Placed(335, 52, 0.5f));
        // The clip applies to the sky, the weather and the scene together, so scenes may draw past
        // the sheet.
        var picture = new LayerGroup([Sheet with { Fill = sky }, weather, .. scene]) { Clip = Sheet.Path };
        // The white mount is 7 units larger than the sheet on each side, and stays outside the
        // clipped group, which would cut it off. Moved by 14, it spans 7 to 501 of the 508 units
        // across, which leaves room for its outline.
        var mount = Box(-7, -7, 494, 314, 28, Color.White).Inked(4);
        return new(pitch, color, badge, new(new(508, 328), new LayerGroup(mount, picture).Placed(14, 14)));
    }

    /// <summary>
    /// The curve starts at y 240 on both sides and peaks at 222.5 in the middle, halfway to its
    /// control point at 205.
    /// </summary>
    static Figure Ground(Color color) => Solid("M-10 240Q240 205 490 240V310H-10z", color);

    /// <summary>
    /// Tiles are 82 wide and 88 apart, which leaves gaps of 6. The first colour also shifts the row
    /// by 18 for each step, so two rows do not line up: with 2, the tiles start from x 56, and the
    /// last, at 496, is cut by the clip.
    /// </summary>
    static LayerGroup TileRow(float y, int firstColor) =>
        new([
            .. Enumerable
                .Range(0, 6)
                .Select(i =>
                    Block(Brights[(i + firstColor) % Brights.Count], 82, 34).Placed(20 + i * 88 + firstColor * 18, y)
                ),
        ]);

    /// <summary>
    /// The matrices apply from left to right: the icon's point (50, 50) goes to the origin, and the
    /// icon is then mirrored about it. Swapped, that point would land on (-100, 0). The face is
    /// drawn afterwards in unmirrored units, with pupils 1.5 left of the eyes' centres, so it looks
    /// towards the runner, whom the scenes put on its left.
    /// </summary>
    static LayerGroup Grump() =>
        new(
            Stamp(Icons.Toilet, 0, 0, 1) with
            {
                Placement = Matrix3x2.CreateTranslation(-50, -50) * Matrix3x2.CreateScale(-1, 1),
            },
            Circle(15, -22, 5.5f, Yellow).Inked(1.5f),
            Circle(29, -22, 5.5f, Yellow).Inked(1.5f),
            Circle(13.5f, -21, 2.4f, Ink),
            Circle(27.5f, -21, 2.4f, Ink),
            InkLine("M9 -31L20 -27M35 -31L24 -27M-22 12l5 6l5 -6l5 6l5 -6l5 6l5 -6", 2.5f)
        );
}
