/*
 * Draws icons for moves, boosters, obstacles and goals on the same square of 100, each built on
 * first read and then kept. Layers are listed back to front, and many pictures depend on a later
 * shape hiding the loose ends of an earlier one. Rows and rings of like pieces are computed from
 * an index. Wing and Eyes build new shapes each time, unlike the public icons, which hold on to
 * their results. Skin and Eyes also serve Hair, so a change to them reaches beyond Human.
 */
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

public static partial class Icons
{
    /// <summary>
    /// The same tone as the first skin in Doodles but set separately, so change both to keep them
    /// alike.
    /// </summary>
    static readonly Color Skin = Color.Hex(0xffc9a0);

    /// <summary>
    /// The lower chevron is the upper one moved down by 35.
    /// </summary>
    public static VectorSprite Jump =>
        field ??= Icon(Stroke("M25 43L50 19L75 43", 16, Snow), Stroke("M25 78L50 54L75 78", 16, Snow));

    /// <summary>
    /// The sword is drawn upright around the origin, then turned by 45 degrees and moved to the
    /// centre. Its tip, 53 from the origin, ends about 37.5 from the centre along each axis, which
    /// stays inside the square.
    /// </summary>
    public static VectorSprite Attack =>
        field ??= Icon(
            new LayerGroup(
                Stroke("M0 22V42", 9, Wood),
                Solid("M0 -53L12 -38V18H-12V-38z", Snow),
                new Figure("M0 -53L12 -38V18H0z", Steel.WithAlpha(0.5f)),
                Stroke("M-19 21H19", 9, Yellow)
            ).Placed(50, 50, 1, 45)
        );

    /// <summary>
    /// The left face is simply the base shape showing through; lid and right face are painted over
    /// it and meet it at 50, 45. The ink lines come last, as the fills would cover the inner edges.
    /// </summary>
    public static VectorSprite Crate =>
        field ??= Icon(
            Solid("M50 10L88 27V71L50 91L12 71V27z", Wood),
            new Figure("M50 10L88 27L50 45L12 27z", Wood.Lightened(0.45f)),
            new Figure("M50 45L88 27V71L50 91z", Deep(Wood, 0.2f)),
            new Figure("M26 21L37 16L75 33V50L64 55V38z", Cream),
            InkLine("M13 28L50 45L87 28M50 45V90", 3)
        );

    public static VectorSprite Human =>
        field ??= Icon(
            Solid("M20 90V82Q20 60 50 60Q80 60 80 82V90z", Blue),
            Box(27, 13, 46, 46, 16, Lit(Skin)).Inked(),
            new Figure("M27 33V29Q27 13 43 13H57Q73 13 73 29V33L60 25Q44 31 27 33z", Deep(Wood, 0.5f)),
            Eyes(50, 40),
            InkLine("M45 50Q50 54 55 50", 3)
        );

    /// <summary>
    /// The rim is two half arcs, because an arc that ends where it starts draws nothing. Cabins sit
    /// 60 degrees apart, a step that closes the ring evenly for six colours in Brights.
    /// </summary>
    public static VectorSprite Ride =>
        field ??= Icon([
            Line("M20 44a30 30 0 1 0 60 0a30 30 0 1 0 -60 0M50 14V74M24 29L76 59M76 29L24 59", 4, Snow).Inked(3.5f),
            Stroke("M33 90L50 44L67 90", 6, Snow),
            .. Brights.Select((color, i) => Circle(0, -31, 8, Lit(color)).Inked(3.5f).Placed(50, 44, 1, i * 60)),
            Circle(50, 44, 6, Yellow).Inked(3.5f),
        ]);

    public static VectorSprite RunFlash =>
        field ??= Icon(Solid("M44 8H75L59 39H81L34 93L43 56H21z", Yellow), Shine("M48 17L35 46", 4));

    public static VectorSprite Shoe =>
        field ??= Icon(
            Solid("M13 27Q28 37 44 23Q52 47 76 52Q91 55 91 70H11z", Pink),
            Box(9, 68, 84, 12, 6, Lit(Snow)).Inked(),
            Shine("M50 41L42 48M60 49L53 56")
        );

    /// <summary>
    /// The inner copy is scaled by 0.78 and moved by 11, which keeps x 50 in place: 11 + 0.78 * 50
    /// = 50. The shade over the right half is laid before the star, so the star stays evenly
    /// bright.
    /// </summary>
    public static VectorSprite Shield =>
        field ??= Icon(
            Solid(ShieldOutline, Snow),
            new Figure(ShieldOutline, Lit(Blue)).Placed(11, 11, 0.78f),
            new Figure("M50 9Q67 20 86 20Q90 72 50 92z", Ink.WithAlpha(0.14f)),
            StarShape(50, 49, 17, 8, 5, Cream)
        );

    /// <summary>
    /// The second wing is a copy mirrored about x 50, so a point at x 92 lands at 8.
    /// </summary>
    public static VectorSprite Wings =>
        field ??= Icon(Wing, Wing with { Placement = Matrix3x2.CreateScale(-1, 1, new(50, 50)) });

    public static VectorSprite SlowDown =>
        field ??= Icon(
            Joined(
                new Figure("M8 82Q20 70 40 70H66V48Q66 37 78 37Q90 37 90 50V66Q90 84 72 84H8z", Green).Inked(),
                Line("M74 40L70 22M83 40L88 22", 4, Green).Inked(4)
            ),
            Circle(39, 49, 27, Lit(Orange)).Inked(),
            InkLine("M39 50a5 5 0 0 1 9 2a11 11 0 0 1 -22 -3a16 16 0 0 1 27 -10", 4),
            Circle(81, 51, 3.5f, Ink)
        );

    public static VectorSprite ShapedBlock =>
        field ??= Icon(
            Solid("M31 8L54 46H8z", Yellow),
            Circle(72, 36, 19, Lit(Pink)).Inked(),
            Box(29, 49, 42, 42, 7, Lit(Blue)).Inked(),
            Shine("M38 68V58H48", 4)
        );

    /// <summary>
    /// One path draws both hands, bending at the dial's centre of 50, 56.
    /// </summary>
    public static VectorSprite Clock =>
        field ??= Icon(
            Box(40, 7, 20, 11, 4, Pink).Inked(4),
            Circle(50, 56, 36, Lit(Blue)).Inked(),
            Circle(50, 56, 26, Color.White),
            InkLine("M50 39V56L62 63", 6)
        );

    public static VectorSprite Skull =>
        field ??= Icon(
            Solid("M50 11Q87 11 87 47Q87 65 72 70V82Q72 89 65 89H35Q28 89 28 82V70Q13 65 13 47Q13 11 50 11z", Snow),
            Circle(35, 48, 10, Ink),
            Circle(65, 48, 10, Ink),
            new Figure("M50 58L56 69H44z", Ink),
            InkLine("M43 79V89M57 79V89", 4)
        );

    public static VectorSprite Heart =>
        field ??= Icon(
            Solid("M50 87Q8 60 9 36Q11 15 31 15Q44 15 50 28Q56 15 69 15Q89 15 91 36Q92 60 50 87z", Pink),
            Shine("M20 38Q20 26 31 25")
        );

    /// <summary>
    /// The pole is painted last and covers x 18.5 to 25.5, which hides the cloth's straight edge at
    /// x 25.
    /// </summary>
    public static VectorSprite Flag =>
        field ??= Icon(
            Solid("M25 15Q40 7 55 16Q70 24 87 15V55Q70 64 55 56Q40 47 25 55z", Pink),
            StarShape(56, 36, 12, 6, 5, Cream),
            Stroke("M22 12V89", 7, Snow)
        );

    public static VectorSprite Flame =>
        field ??= Icon(
            new Figure(
                "M49 7Q70 22 69 42Q75 39 77 31Q92 56 82 74Q73 92 50 92Q27 92 18 74Q9 54 28 32Q29 41 34 44Q34 22 49 7z",
                new Paint(Orange, Red)
            ).Inked(),
            new Figure("M50 46Q69 62 67 74Q64 87 50 87Q36 87 33 74Q31 62 50 46z", Lit(Yellow))
        );

    /// <summary>
    /// The horns reach down to y 34 but the body starts at 21 and is painted over them, so they
    /// seem to grow out of it. The teeth follow the mouth for the same reason.
    /// </summary>
    public static VectorSprite Monster =>
        field ??= Icon(
            Solid("M22 34L16 10L39 22zM78 34L84 10L61 22z", Cream),
            Box(13, 21, 74, 68, 27, Lit(Purple)).Inked(),
            Circle(36, 47, 11, Yellow).Inked(3),
            Circle(64, 47, 11, Yellow).Inked(3),
            Circle(38, 49, 5, Ink),
            Circle(62, 49, 5, Ink),
            InkLine("M24 33L46 41M76 33L54 41"),
            new Figure("M30 67H70Q66 82 50 82Q34 82 30 67z", Ink),
            new Figure("M36 67H46L41 76zM54 67H64L59 76z", Color.White)
        );

    /// <summary>
    /// The seat spans y 47 to 56 and covers the seam at 54 between tank and bowl.
    /// </summary>
    public static VectorSprite Toilet =>
        field ??= Icon(
            Box(14, 12, 28, 42, 6, Lit(Snow)).Inked(),
            Solid("M16 54H86Q85 73 63 77L68 90H28L31 74Q16 68 16 54z", Snow),
            Box(12, 47, 78, 9, 4.5f, Lit(Blue)).Inked(4),
            InkLine("M22 23H31", 4)
        );

    /// <summary>
    /// The rings are full discs, so they must go from largest to smallest or the bigger ones would
    /// hide the rest.
    /// </summary>
    public static VectorSprite Target =>
        field ??= Icon(
            Circle(50, 50, 41, Lit(Pink)).Inked(),
            Circle(50, 50, 30, Cream),
            Circle(50, 50, 20, Pink),
            Circle(50, 50, 9, Cream)
        );

    /// <summary>
    /// The snow reuses the peaks at 39, 16 and 69, 37 and follows their slopes, so move both paths
    /// together.
    /// </summary>
    public static VectorSprite Mountain =>
        field ??= Icon(
            Solid("M7 85L39 16L58 52L69 37L93 85z", Blue),
            new Figure("M39 16L55 46L46 42L39 52L32 42L25 46zM69 37L79 57L70 54L62 60L58 52z", Color.White)
        );

    /// <summary>
    /// Each band lies 9 further in than the last, and a width of 9.5 makes them overlap slightly
    /// and leaves no seam. Their radii are 37, 28 and 19. The ink arc beneath, 38 wide around
    /// radius 28, shows about 5 beyond them on both sides.
    /// </summary>
    public static VectorSprite Rainbow =>
        field ??= Icon([
            InkLine("M22 74V58A28 28 0 0 1 78 58V74", 38),
            .. new[] { Pink, Yellow, Blue }.Select(
                (color, i) =>
                    Line($"M{13 + i * 9} 76V58a{37 - i * 9} {37 - i * 9} 0 0 1 {74 - i * 18} 0V76", 9.5f, color)
            ),
        ]);

    /// <summary>
    /// The remainder picks the column and the whole division the row: index 3 lands at 53, 53.
    /// Tiles of 36 at steps of 42 leave gaps of 6 and a margin of 11 all round.
    /// </summary>
    public static VectorSprite Tiles =>
        field ??= Icon([
            .. new[] { Pink, Yellow, Blue, Green }.Select(
                (color, i) => Box(11 + i % 2 * 42, 11 + i / 2 * 42, 36, 36, 8, Lit(color)).Inked()
            ),
        ]);

    /// <summary>
    /// The first half, down to 50 92, is repeated as the shade in Shield, so edit both together.
    /// </summary>
    const string ShieldOutline = "M50 9Q67 20 86 20Q90 72 50 92Q10 72 14 20Q33 20 50 9z";

    /// <summary>
    /// The right wing only. It keeps to x 55 and beyond, so its mirrored copy stops at 45 and the
    /// two stay 10 apart.
    /// </summary>
    static LayerGroup Wing =>
        new(
            Solid("M55 62Q55 30 92 17Q96 35 85 44Q92 56 77 62Q79 76 65 77Q55 77 55 62z", Snow),
            Line("M85 44L71 49M77 62L67 62", 3, Steel)
        );

    /// <summary>
    /// The point given is midway between the eyes: 50, 40 puts them at x 40 and 60.
    /// </summary>
    static LayerGroup Eyes(float x, float y) => new(Oval(x - 10, y, 3.5f, 5, Ink), Oval(x + 10, y, 3.5f, 5, Ink));
}
