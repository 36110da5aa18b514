/*
 * Holds the vector drawings that LoseLayout puts on the lose screen. Each public picture is built
 * on its first read and then reused. Dazed stacks its layers from the shadow up to the stars, and
 * takes its head from a separate group so that the head can be tilted on its own. Y grows
 * downwards in these coordinates.
 */
using Ninefold.Content.Layouts.Kit;
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Outcome;

/// <summary>The drawings of the lose screen.</summary>
static class LoseArt
{
    const float Edge = 6;

    /// <summary>
    /// Shared by the limbs and the face, so that they stay the same colour.
    /// </summary>
    static readonly Color Skin = Color.Hex(0xffc9a0);
    static readonly Color Trousers = Color.Hex(0x4a55b8);

    /// <summary>
    /// White, because the rain in LoseLayout gets its colour from the tints of its Flurry.
    /// </summary>
    public static VectorSprite Raindrop =>
        field ??= Icon(new Figure("M50 4Q78 50 78 68A28 28 0 0 1 22 68Q22 50 50 4z", Color.White));

    /// <summary>A child who has landed on its seat and sees stars.</summary>
    public static VectorSprite Dazed =>
        field ??= new(
            new(340, 330),
            Oval(170, 300, 150, 24, Ink.WithAlpha(0.55f)),
            Line("M132 212L96 250L84 282M208 212L244 250L256 282", 24, Skin).Inked(Edge),
            Box(122, 186, 96, 104, 26, Lit(Blue)).Inked(Edge),
            Line("M146 278L108 290M194 278L232 290", 32, Trousers).Inked(Edge),
            Oval(98, 280, 22, 32, Lit(Red)).Inked(Edge),
            Oval(242, 280, 22, 32, Lit(Red)).Inked(Edge),
            Head().Placed(172, 136, 1, 9),
            Line("M62 62Q40 20 150 16Q300 14 290 52", 4, Color.White.WithAlpha(0.7f)),
            Stamp(Icons.Star, 62, 66, 0.48f, -18),
            Stamp(Icons.Star, 176, 22, 0.36f, 8),
            Stamp(Icons.Star, 288, 56, 0.54f, 20)
        );

    /// <summary>
    /// Drawn around its own origin, so that Dazed can place and turn it in one step. The hair
    /// follows the face to cover the forehead, the mouth line follows the tongue to cross its top
    /// edge, and the plaster comes last to lie over both hair and skin.
    /// </summary>
    static LayerGroup Head() =>
        new(
            Box(-74, -68, 148, 134, 46, Lit(Skin)).Inked(Edge),
            new Figure(
                "M-78 -8V-38Q-78 -84 -22 -84H30Q80 -84 78 -22L50 -40L26 -26L-4 -44L-50 -30z",
                Lit(Color.Hex(0x7a4526))
            ).Inked(Edge),
            InkLine("M-44 -10L-22 12M-22 -10L-44 12M22 -10L44 12M44 -10L22 12", 7),
            Solid("M4 38H24V52A10 10 0 0 1 4 52z", Pink).Inked(3),
            InkLine("M-26 40Q-14 30 -2 38T28 36", 6),
            new LayerGroup(Box(-26, -9, 52, 18, 7, Cream).Inked(3), Box(-8, -7, 16, 14, 2, Wood)).Placed(
                -42,
                -58,
                1,
                -28
            )
        );
}
