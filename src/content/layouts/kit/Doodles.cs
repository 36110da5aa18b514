/*
 * Assembles poster pictures from vector shapes whose y grows downward, so a figure standing on its
 * origin has negative y, while a block's side and the lava run down to positive y. Runner and
 * Leaper supply only limb paths to Child, which adds the shared body and face, and Island is a
 * recoloured Block. Within a group, later shapes are painted over earlier ones, so the order of
 * arguments is part of the drawing. Each call builds its picture anew.
 */
using static Ninefold.Content.Layouts.Kit.Pen;
using static Ninefold.Content.Palette;
using static Ninefold.Engine.Graphics.Figure;

namespace Ninefold.Content.Layouts.Kit;

/// <summary>The people and scenery of the game's posters. Each stands on its origin.</summary>
public static class Doodles
{
    /// <summary>
    /// The ink width shared by children, blocks and trees, so that their outlines match side by
    /// side.
    /// </summary>
    const float Edge = 3.5f;

    /// <summary>
    /// Picked by looks % 3 while hair goes by looks % 4, so the numbers 0 to 11 give twelve
    /// different pairs.
    /// </summary>
    static readonly Color[] Skins = [Color.Hex(0xffc9a0), Color.Hex(0xc98a5a), Color.Hex(0x96603f)];
    static readonly Color[] Hairs = [Color.Hex(0x7a4526), Color.Hex(0xffd65c), Night, Color.Hex(0xf2603c)];

    /// <summary>A child in mid-stride, 125 tall; the number picks its skin and hair.</summary>
    public static LayerGroup Runner(Color shirt, int looks) =>
        Child(
            shirt,
            looks,
            arms: "M-15 -56L-30 -50L-34 -38M15 -56L30 -52L37 -64",
            legs: "M-8 -28L-14 -14L-28 -14M8 -28L19 -20L17 -5"
        );

    /// <summary>A child leaping for joy.</summary>
    public static LayerGroup Leaper(Color shirt, int looks) =>
        Child(
            shirt,
            looks,
            arms: "M-15 -56L-34 -64L-43 -82M15 -56L34 -64L43 -82",
            legs: "M-8 -28L-15 -15L-25 -6M8 -28L22 -24L20 -10"
        );

    /// <summary>A chunky block whose top is centred on the origin.</summary>
    public static LayerGroup Block(Color top, float width, float height, Color? side = null) =>
        new(
            Box(-width / 2, -14, width, height + 14, 12, new Paint(side ?? Deep(top, 0.3f), Deep(side ?? top, 0.5f)))
                .Inked(Edge),
            Box(-width / 2, -14, width, 28, 12, Lit(top)),
            Box(-width / 2 + 10, -9, width * 0.3f, 5, 3, Color.White.WithAlpha(0.55f))
        );

    /// <summary>A grassy pillar of rock.</summary>
    public static LayerGroup Island(float width, float height) =>
        Block(Color.Hex(0x74d944), width, height, Color.Hex(0xd98b5f));

    /// <summary>A round tree, 110 tall.</summary>
    public static LayerGroup Tree(Color leaves) =>
        new(
            Box(-8, -45, 16, 45, 4, Deep(Wood)).Inked(Edge),
            Joined(
                Box(-38, -82, 76, 48, 22, leaves).Inked(Edge),
                Box(-25, -110, 50, 44, 20, new Paint(leaves.Lightened(0.35f), leaves)).Inked(Edge)
            )
        );

    /// <summary>A cloud, 170 wide.</summary>
    public static Figure Cloud =>
        new(
            "M-65 0A20 20 0 0 1 -58 -39A30 30 0 0 1 -12 -56A34 34 0 0 1 50 -42A21 21 0 1 1 66 0z",
            new Paint(Color.White, Color.Hex(0xe3f0ff))
        );

    /// <summary>A sea of lava that runs right and down from the origin.</summary>
    public static LayerGroup Lava(int waves, float depth)
    {
        // Each repeat is 80 wide: q draws a crest over 40, and t mirrors its control point into a
        // trough over the next 40. Three waves end at x 240.
        string surface = "M0 0" + string.Concat(Enumerable.Repeat("q20 -14 40 0t40 0", waves));
        // Seeded by the wave count, so a sea of the same size looks the same each time it is
        // built.
        var dice = new SeededRandom(waves);
        // The invariant format keeps a point in a fractional depth, since a comma would split the
        // number in the path. Streaks start every 40, two to a wave, from 20 down to depth - 10.
        return new([
            new Figure(FormattableString.Invariant($"{surface}V{depth}H0z"), new Paint(Orange, Color.Hex(0xf03a2e))),
            Line(surface, 8, Yellow),
            .. Enumerable
                .Range(0, waves * 2)
                .Select(i =>
                    Box(i * 40, dice.Range(20, depth - 10), dice.Range(14f, 46f), 7, 4, Yellow.WithAlpha(0.7f))
                ),
        ]);
    }

    /// <summary>
    /// Limbs are painted before the shirt, which spans x -19 to 19 and y -66 to -24. Paths should
    /// start inside it, as at 15 -56 and 8 -28, so that it hides their ends.
    /// </summary>
    static LayerGroup Child(Color shirt, int looks, string arms, string legs)
    {
        // Needs looks of zero or more, as a negative remainder is no valid index. A 5 gives skin 2
        // and hair 1.
        var skin = Skins[looks % Skins.Length];
        return new(
            Line(legs, 13, Color.Hex(0x4a55b8)).Inked(Edge),
            Line(arms, 11, skin).Inked(Edge),
            Box(-19, -66, 38, 42, 11, Lit(shirt)).Inked(Edge),
            Box(-28, -118, 56, 54, 19, Lit(skin)).Inked(Edge),
            new Figure(
                "M-30 -92V-104Q-30 -124 -8 -124H12Q31 -124 30 -98L19 -105L10 -99L-2 -106L-20 -101z",
                Lit(Hairs[looks % Hairs.Length])
            ).Inked(Edge),
            Oval(-7, -88, 3.6f, 5.5f, Ink),
            Oval(14, -88, 3.6f, 5.5f, Ink),
            new Figure("M-4 -78H12Q11 -69 4 -69Q-3 -69 -4 -78z", Deep(Red, 0.5f))
        );
    }
}
