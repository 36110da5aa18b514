/*
 * Draws the icons for buttons, switches and notices in coordinates from 0 to 100, with y growing
 * downward. Each public property builds its sprite on first read and keeps it in its backing
 * field, so later reads return the same object. Some icons are made from others: Down, Arrow and
 * Back turn Up, and the struck-out ones stamp a plain icon beneath a red bar. Reading such an icon
 * first also builds and keeps its source. Layers are listed back to front.
 */
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

/// <summary>The icons, each on a square of 100 and drawn when it is first asked for.</summary>
public static partial class Icons
{
    /// <summary>
    /// The bars cover x 22 to 42 and 58 to 78, which keeps the pair centred on 50.
    /// </summary>
    public static VectorSprite Pause =>
        field ??= Icon(Box(22, 18, 20, 64, 7, Lit(Snow)).Inked(), Box(58, 18, 20, 64, 7, Lit(Snow)).Inked());

    public static VectorSprite Play =>
        field ??= Icon(Solid("M26 22Q26 11 36 17L80 44Q88 50 80 56L36 83Q26 89 26 78z", Snow));

    /// <summary>
    /// Four bars make eight teeth, since each passes through the centre and sticks out at both
    /// ends: 40 from the middle against the disc's 29. Turns of 0, 45, 90 and 135 degrees space
    /// them evenly.
    /// </summary>
    public static VectorSprite Settings =>
        field ??= Icon(
            Joined([
                Circle(50, 50, 29, Snow).Inked(),
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => (Figure)Box(-9, -40, 18, 80, 5, Snow).Inked().Placed(50, 50, 1, i * 45)),
            ]),
            Circle(50, 50, 14, Ink)
        );

    public static VectorSprite Home =>
        field ??= Icon(
            Solid(
                "M46 14Q50 10 54 14L88 46Q92 53 84 53H79V80Q79 86 73 86H61V64Q61 58 55 58H45Q39 58 39 64V86H27Q21 86 21 80V53H16Q8 53 12 46z",
                Snow
            )
        );

    /// <summary>
    /// The large arc runs clockwise from the lower right to 68, 29, where it meets the long edge of
    /// the arrowhead. Move the two together.
    /// </summary>
    public static VectorSprite Retry =>
        field ??= Icon(
            Joined(Line("M77 63A29 29 0 1 1 68 29", 15, Snow).Inked(), new Figure("M85 13L88 46L55 43z", Snow).Inked())
        );

    public static VectorSprite Close => field ??= Icon(Stroke("M26 26L74 74M74 26L26 74", 19, Snow));

    public static VectorSprite Cross => field ??= Icon(Stroke("M20 20L80 80M80 20L20 80", 16, Red));

    public static VectorSprite Tick => field ??= Icon(Stroke("M19 53L41 75L82 27", 19, Green));

    public static VectorSprite Plus => field ??= Icon(Stroke("M50 21V79M21 50H79", 20, Snow));

    /// <summary>
    /// Down, Arrow and Back are stamped from this shape, so an edit here changes all four. It
    /// mirrors itself about x 50, which keeps the turned copies centred.
    /// </summary>
    public static VectorSprite Up =>
        field ??= Icon(
            Solid("M46 13Q50 9 54 13L85 47Q89 55 81 55H66V81Q66 87 60 87H40Q34 87 34 81V55H19Q11 55 15 47z", Snow)
        );

    public static VectorSprite Down => field ??= Icon(Stamp(Up, 50, 50, 1, 180));

    public static VectorSprite Arrow => field ??= Icon(Stamp(Up, 50, 50, 1, 90));

    /// <summary>
    /// The opposite quarter turn to Arrow; as Up is symmetrical, the two outlines mirror each
    /// other.
    /// </summary>
    public static VectorSprite Back => field ??= Icon(Stamp(Up, 50, 50, 1, -90));

    public static VectorSprite Video =>
        field ??= Icon(
            Box(9, 19, 82, 62, 15, Lit(Snow)).Inked(),
            new Figure("M40 37Q40 32 45 35L66 47Q70 50 66 53L45 65Q40 68 40 63z", Pink).Inked(3.5f),
            InkLine("M20 33v4M20 48v4M20 63v4M80 33v4M80 48v4M80 63v4", 6)
        );

    /// <summary>
    /// The shackle comes first, so that the body, which starts at y 43, hides its ends at y 48.
    /// </summary>
    public static VectorSprite Lock =>
        field ??= Icon(
            Stroke("M33 48V33A17 17 0 0 1 67 33V48", 10, Steel),
            Box(18, 43, 64, 47, 11, Lit(Yellow)).Inked(),
            Circle(50, 62, 8, Ink),
            InkLine("M50 64V77", 7),
            Shine("M27 62V55Q27 52 31 52")
        );

    public static VectorSprite Sound =>
        field ??= Icon(Speaker, Stroke("M65 38Q72 50 65 62", 6, Snow), Stroke("M78 26Q93 50 78 74", 6, Snow));

    public static VectorSprite Music =>
        field ??= Icon(
            Joined(
                new Figure("M34 21L84 11V69H74V32L44 38V77H34z", Snow).Inked(),
                Oval(28, 76, 16, 13, Snow).Inked(),
                Oval(68, 68, 16, 13, Snow).Inked()
            )
        );

    public static VectorSprite Vibration =>
        field ??= Icon(
            Stroke("M15 32L9 44L15 56L9 68M85 32L91 44L85 56L91 68", 4, Snow),
            Box(30, 12, 40, 76, 9, Lit(Snow)).Inked(),
            Box(37, 22, 26, 48, 3, Night),
            Circle(50, 79, 4, Ink)
        );

    /// <summary>
    /// Stamps the whole of Sound, so changes to the speaker or its waves show up here too.
    /// </summary>
    public static VectorSprite SoundOff => field ??= StruckOut(Sound);

    public static VectorSprite MusicOff => field ??= StruckOut(Music);

    public static VectorSprite VibrationOff => field ??= StruckOut(Vibration);

    /// <summary>
    /// The plain signal has no property of its own, so it is built here as an inner sprite and only
    /// the struck result is kept.
    /// </summary>
    public static VectorSprite NoWifi =>
        field ??= StruckOut(
            Icon(Stroke("M12 37Q50 5 88 37M27 56Q50 36 73 56", 11, Snow), Circle(50, 76, 10, Snow).Inked())
        );

    public static VectorSprite Warning =>
        field ??= Icon(
            Solid("M43 15Q50 4 57 15L91 76Q96 87 84 87H16Q4 87 9 76z", Yellow),
            InkLine("M50 35V58", 11),
            Circle(50, 74, 6, Ink)
        );

    /// <summary>
    /// Dots start 35 above the centre and step round by 45 degrees, growing and paling as they go:
    /// the first has radius 4 and is blue, the last 9.6 and is white. Dividing by 7f keeps the
    /// fraction, where whole numbers would give 0 until the last dot.
    /// </summary>
    public static VectorSprite Spinner =>
        field ??= Icon([
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    Circle(0, -35, 4 + i * 0.8f, Color.Lerp(Blue, Color.White, i / 7f))
                        .Inked(3)
                        .Placed(50, 50, 1, i * -45)
                ),
        ]);

    public static VectorSprite Hand =>
        field ??= Icon(
            Joined(
                Line("M40 16V58", 16, Snow).Inked(),
                new Figure(
                    "M32 46H48Q55 36 61 45Q69 39 73 49Q84 45 84 57V66Q84 78 76 84H42Q30 76 16 58Q13 47 24 50L32 58z",
                    Snow
                ).Inked()
            ),
            InkLine("M48 44V55M61 46V56M73 50V58", 3),
            Box(39, 82, 40, 11, 4, Lit(Blue)).Inked(4)
        );

    static Figure Speaker =>
        Solid("M15 36H27L46 19Q53 14 53 23V77Q53 86 46 81L27 64H15Q10 64 10 59V41Q10 36 15 36z", Snow);

    /// <summary>
    /// The bar is laid last to cross the finished icon, which is stamped at full size about its
    /// centre. Nothing is kept here; the calling property does that.
    /// </summary>
    static VectorSprite StruckOut(VectorSprite icon) => Icon(Stamp(icon, 50, 50, 1), Stroke("M17 15L83 85", 8, Red));
}
