/*
 * Draws icons for money, prizes and the shop, each built on first read and then kept. Coin is the
 * shared piece: Coins, CoinPile, CoinBag and Chest stamp it at smaller sizes, so reading one of
 * them builds Coin too, and a change to it shows in all of them. Stack draws simpler coins seen
 * from the side, and the piles place these behind the stamped one. Layers are listed back to
 * front.
 */
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

public static partial class Icons
{
    /// <summary>
    /// The lit face sits 5 higher than the gold disc and is 2 smaller, so a gold rim about 7 thick
    /// shows at the bottom and gives the coin its thickness.
    /// </summary>
    public static VectorSprite Coin =>
        field ??= Icon(
            Circle(50, 53, 41, Gold).Inked(),
            Circle(50, 48, 39, Lit(Yellow)),
            Circle(50, 49, 29, new Paint(Gold, Yellow)),
            StarShape(50, 50, 20, 10, 5, Cream).Outlined(Cream, 2),
            Shine("M20 36Q25 22 38 17", 4)
        );

    /// <summary>
    /// The stack's coins lie at y 72, 60, 48 and 36; the stamped coin comes last and stands in
    /// front of them.
    /// </summary>
    public static VectorSprite Coins => field ??= Icon(Stack(34, 72, 4), Stamp(Coin, 66, 64, 0.64f, 12));

    public static VectorSprite CoinPile =>
        field ??= Icon(Stack(50, 58, 4), Stack(26, 76, 3), Stack(74, 76, 3), Stamp(Coin, 50, 74, 0.5f, -10));

    /// <summary>
    /// The pink tie covers the seam between the neck, which ends at y 30, and the sack, which
    /// starts at 31.
    /// </summary>
    public static VectorSprite CoinBag =>
        field ??= Icon(
            Solid("M38 30L29 12Q40 8 50 14Q60 8 71 12L62 30z", Wood),
            Solid("M38 31H62Q88 52 87 73Q86 91 66 91H34Q14 91 13 73Q12 52 38 31z", Wood),
            Stroke("M36 31H64", 6, Pink),
            Stamp(Coin, 50, 64, 0.46f)
        );

    /// <summary>
    /// The coins go first, so that the chest and its yellow band, which starts at y 38, hide their
    /// lower parts and they seem to lie inside.
    /// </summary>
    public static VectorSprite Chest =>
        field ??= Icon(
            Stamp(Coin, 30, 30, 0.38f, -20),
            Stamp(Coin, 70, 30, 0.38f, 20),
            Stamp(Coin, 50, 23, 0.42f),
            Box(11, 42, 78, 47, 8, Lit(Pink)).Inked(),
            Box(22, 46, 10, 43, 0, Yellow),
            Box(68, 46, 10, 43, 0, Yellow),
            Box(8, 38, 84, 13, 5, Lit(Yellow)).Inked(4),
            Box(41, 46, 18, 22, 6, Lit(Yellow)).Inked(4),
            Circle(50, 57, 4, Ink)
        );

    /// <summary>
    /// Three facets are painted over the base shape, which shows through as the remaining ones on
    /// the left. They share the corners 34 41, 66 41 and 50 88, so move a corner in each path that
    /// uses it.
    /// </summary>
    public static VectorSprite Gem =>
        field ??= Icon(
            Solid("M28 17H72L92 41L50 88L8 41z", Blue),
            new Figure("M28 17H72L66 41H34z", Blue.Lightened(0.65f)),
            new Figure("M66 41H92L50 88z", Deep(Blue)),
            new Figure("M34 41H66L50 88z", Blue.Lightened(0.25f)),
            Shine("M21 36L30 25", 4)
        );

    public static VectorSprite Star =>
        field ??= Icon(
            StarShape(50, 53, 44, 24, 5, new Paint(Yellow.Lightened(0.45f), Gold)).Inked(),
            StarShape(50, 51, 30, 16, 5, Lit(Yellow)),
            Shine("M44 34L50 22", 4)
        );

    /// <summary>
    /// Has the centre and radii of Star's outer shape, so a Star laid on top at the same size
    /// covers it. Change both together.
    /// </summary>
    public static VectorSprite StarEmpty =>
        field ??= Icon(StarShape(50, 53, 44, 24, 5, new Paint(Deep(Steel), Steel)).Inked());

    public static VectorSprite Sparkle =>
        field ??= Icon(new Figure("M50 4Q55 45 96 50Q55 55 50 96Q45 55 4 50Q45 45 50 4z", Color.White));

    /// <summary>
    /// The handles end at x 34 and 66, behind the cup that is painted over them.
    /// </summary>
    public static VectorSprite Trophy =>
        field ??= Icon(
            Stroke("M28 23H13Q11 48 34 51M72 23H87Q89 48 66 51", 5, Gold),
            Solid("M44 58H56V78H44z", Gold),
            Solid("M26 11H74V34Q74 62 50 63Q26 62 26 34z", Yellow),
            Box(28, 77, 44, 14, 4, Lit(Purple)).Inked(),
            StarShape(50, 35, 14, 7, 5, Cream)
        );

    public static VectorSprite Crown =>
        field ??= Icon(
            Solid("M17 80L9 28L33 47L50 17L67 47L91 28L83 80z", Yellow),
            Box(16, 70, 68, 13, 4, Gold).Inked(4),
            Circle(50, 53, 6, Pink).Inked(3)
        );

    /// <summary>
    /// The bow starts and ends at 50, 31, just above the lid that is painted after it. The ribbon
    /// runs from y 32 to 90 and so crosses both lid and box.
    /// </summary>
    public static VectorSprite Gift =>
        field ??= Icon(
            Stroke("M50 31Q20 30 27 15Q40 4 50 31Q60 4 73 15Q80 30 50 31", 6, Yellow),
            Box(18, 46, 64, 44, 6, new Paint(Deep(Pink), Pink)).Inked(),
            Box(11, 32, 78, 19, 5, Lit(Pink)).Inked(),
            Box(42, 32, 16, 58, 0, Lit(Yellow)).Inked(3)
        );

    /// <summary>
    /// The pink header repeats the sheet's upper corners, with the same inset of 12, so it must
    /// follow any change to the box.
    /// </summary>
    public static VectorSprite Calendar =>
        field ??= Icon(
            Box(12, 18, 76, 72, 12, Lit(Snow)).Inked(),
            new Figure("M12 41V30Q12 18 24 18H76Q88 18 88 30V41z", Lit(Pink)),
            Stroke("M32 11V25M68 11V25", 6, Snow),
            new Lettering("7", new(44, Ink), 50, 65)
        );

    /// <summary>
    /// Each wedge reaches 30 degrees to either side of its middle: the first covers -30 to 30, the
    /// next 30 to 90. Six colours in Brights close the circle.
    /// </summary>
    public static VectorSprite Wheel =>
        field ??= Icon([
            Circle(50, 53, 41, Cream).Inked(),
            .. Brights.Select((color, i) => Wedge(50, 53, 35, i * 60 - 30, i * 60 + 30, color)),
            Circle(50, 53, 7, Cream).Inked(4),
            new Figure("M40 6H60L50 26z", Lit(Red)).Inked(4),
        ]);

    /// <summary>
    /// The awning's lower edge is four scallops, each 21 wide, from x 92 back to 8. The cream
    /// stripes reuse the second and fourth of the awning's panels, so their arcs must keep the same
    /// ends and radius.
    /// </summary>
    public static VectorSprite Shop =>
        field ??= Icon(
            Box(17, 40, 66, 48, 5, Lit(Cream)).Inked(),
            Box(27, 61, 17, 27, 3, Purple),
            Box(52, 61, 22, 16, 3, Blue),
            Solid(
                "M20 13H80L92 40A10.5 10.5 0 0 1 71 40A10.5 10.5 0 0 1 50 40A10.5 10.5 0 0 1 29 40A10.5 10.5 0 0 1 8 40z",
                Pink
            ),
            new Figure("M35 13H50V40A10.5 10.5 0 0 1 29 40zM65 13H80L92 40A10.5 10.5 0 0 1 71 40z", Cream)
        );

    /// <summary>
    /// The stripe runs from x 28 to 72, exactly the width of the torso in the path.
    /// </summary>
    public static VectorSprite Shirt =>
        field ??= Icon(
            Solid("M35 14Q50 28 65 14L92 31L82 50L72 45V87H28V45L18 50L8 31z", Blue),
            Box(28, 56, 44, 10, 0, Cream)
        );

    public static VectorSprite Backpack =>
        field ??= Icon(
            Stroke("M39 22Q39 10 50 10Q61 10 61 22", 5, Yellow),
            Box(11, 52, 78, 30, 8, Deep(Orange)).Inked(),
            Solid("M21 46Q21 20 50 20Q79 20 79 46V80Q79 90 69 90H31Q21 90 21 80z", Orange),
            Box(33, 58, 34, 22, 6, Lit(Yellow)).Inked(4),
            InkLine("M22 43Q50 54 78 43M43 66H57", 4)
        );

    /// <summary>
    /// The fringe hangs no lower than y 58, over a face that is painted first; the eyes sit at 65,
    /// clear of it in the middle.
    /// </summary>
    public static VectorSprite Hair =>
        field ??= Icon(
            Box(23, 34, 54, 55, 19, Lit(Skin)).Inked(),
            Solid(
                "M17 58Q8 30 26 23L25 11L42 17L53 7L61 17L78 13L77 26Q92 35 83 58L73 44L60 48L52 38L38 48L28 44z",
                Purple
            ),
            Eyes(50, 65),
            InkLine("M44 77Q50 82 56 77", 3)
        );

    /// <summary>
    /// Coins are painted from the bottom up, 12 apart, so each one covers the top of the coin
    /// beneath and only the highest shows its whole face. A count of 0 gives an empty group.
    /// </summary>
    static LayerGroup Stack(float x, float bottom, int coins) =>
        new([
            .. Enumerable
                .Range(0, coins)
                .Select(i =>
                    new LayerGroup(
                        new Figure("M-20 0V7A20 9 0 0 0 20 7V0z", Gold).Inked(3.5f),
                        Oval(0, 0, 20, 9, Lit(Yellow)).Inked(2),
                        Oval(0, 0, 11, 4, Gold.WithAlpha(0.6f))
                    ).Placed(x, bottom - i * 12)
                ),
        ]);
}
