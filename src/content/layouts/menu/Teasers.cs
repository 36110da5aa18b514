/*
 * Draws the menu cards as layered vector pictures on a 320 by 356 canvas. All gathers the results
 * of SkyRace, BubbleBrawl and GhostTrain, which list their own layers and leave it to Teaser to
 * put the sky beneath. Layers are painted in list order, so moving one changes what it covers. Y
 * grows downwards, and with the lowest quarter hidden the visible part ends at 267.
 */
using Ninefold.Content.Layouts.Kit;
using static Ninefold.Content.Layouts.Kit.Doodles;
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Menu;

/// <summary>The pictures of the three modes that are still to come. The card's name hides the lowest quarter.</summary>
static class Teasers
{
    /// <summary>
    /// Drawn on the first read and kept, so later reads return the same list and sprites.
    /// </summary>
    public static IReadOnlyList<Sprite> All => field ??= [SkyRace(), BubbleBrawl(), GhostTrain()];

    /// <summary>
    /// The runner comes first in its group so that the car's body hides its legs. The group is then
    /// placed as one, which tilts car and rider together by 14 degrees.
    /// </summary>
    static VectorSprite SkyRace() =>
        Teaser(
            new(Color.Hex(0x8a63f0), Color.Hex(0xffc59a)),
            Cloud.Placed(50, 290, 1.2f),
            Cloud.Placed(290, 130, 0.6f),
            Line("M10 190H60M0 215H48M22 240H66", 7, Color.White.WithAlpha(0.8f)),
            new LayerGroup(
                Runner(Green, 3).Placed(0, 42, 0.9f),
                Solid("M-92 -34H-74L-52 -4H50Q84 -2 84 18Q84 42 44 44H-20Q-76 36 -84 6z", Red),
                Solid("M-22 18H34L10 62H-30z", Yellow),
                Oval(92, 18, 7, 40, Snow.WithAlpha(0.85f)).Inked(3)
            ).Placed(175, 190, 1.1f, -14)
        );

    static VectorSprite BubbleBrawl() =>
        Teaser(
            new(Color.Hex(0x1fa6f0), Color.Hex(0x86f0d8)),
            Bubble(Leaper(Pink, 2)).Placed(108, 190, 1, -16),
            Bubble(Runner(Yellow, 1)).Placed(246, 150, 0.72f, 22),
            Bubble().Placed(250, 250, 0.28f),
            Bubble().Placed(36, 74, 0.2f),
            StarShape(192, 158, 26, 11, 7, Yellow).Inked(3)
        );

    /// <summary>
    /// The wheels differ in radius but stand on one line: 246 + 26 and 252 + 20 both give 272. The
    /// boiler starts at 176 and so hides the chimney's foot, which reaches down to 190.
    /// </summary>
    static VectorSprite GhostTrain() =>
        Teaser(
            new(Ink, Color.Hex(0x7a55d6)),
            Circle(268, 98, 34, Cream),
            Stamp(Icons.Sparkle, 36, 60, 0.25f),
            Solid("M50 150V112A30 30 0 0 1 110 112V150L100 141L90 150L80 141L70 150L60 141z", Snow),
            Oval(73, 114, 4.5f, 7, Ink),
            Oval(93, 114, 4.5f, 7, Ink),
            Solid("M210 190L202 140H244L236 190z", Orange),
            Box(110, 176, 152, 66, 26, Lit(Green)).Inked(),
            Box(46, 162, 88, 80, 8, Lit(Purple)).Inked(),
            Box(66, 176, 46, 30, 6, Yellow).Inked(3),
            Circle(266, 206, 13, Yellow).Inked(),
            Circle(88, 246, 26, Lit(Pink)).Inked(),
            Circle(166, 252, 20, Lit(Pink)).Inked(),
            Circle(224, 252, 20, Lit(Pink)).Inked()
        );

    /// <summary>
    /// The rider is moved down by 60 to bring it to the middle of the ball, and is painted first so
    /// that the faint fill and the shine lie over it. Without arguments the ball is empty.
    /// </summary>
    static LayerGroup Bubble(params VectorLayer[] rider) =>
        new(
            new LayerGroup(rider).Placed(0, 60),
            Circle(0, 0, 82, new Paint(Color.White.WithAlpha(0.05f), Color.White.WithAlpha(0.5f), Gradient.Outward)),
            Circle(0, 0, 82, Color.White) with
            {
                LineWidth = 5,
            },
            Shine("M-64 -22Q-56 -54 -26 -64", 9)
        );

    static VectorSprite Teaser(Paint sky, params VectorLayer[] scene) =>
        new(new(320, 356), [Box(0, 0, 320, 356, 0, sky), .. scene]);
}
