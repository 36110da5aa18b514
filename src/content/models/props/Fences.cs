/*
 * Builds fence pieces centred on the origin, running from -3 to 3, so that copies set six apart
 * join up. Spaced keeps the rhythm across a join when count times step is six, as with four pales
 * 1.5 apart; change one and the other must follow. Pieces with a single post have it in the
 * middle, which leaves six between posts. None of them sets Solids.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Lengths of fence, each six long on X, that a map stretches and repeats along a line.</summary>
public static class Fences
{
    /// <summary>
    /// Pales stand at ±0.75 and ±2.25, so the next piece's first pale, at 3.75, keeps the step of
    /// 1.5. Four sides make them square, and the profile ends at radius 0 to form the point.
    /// </summary>
    public static readonly Prop Picket = new(
        Palette.Cream,
        (kit, color) =>
            kit.Slat(6, 0.3f, 0.2f, color.Shaded(0.88f), y: 0.5f)
                .Slat(6, 0.3f, 0.2f, color.Shaded(0.88f), y: 1.3f)
                .Spaced(
                    4,
                    new(1.5f, 0, 0),
                    _ => kit.Lathe(Vector3.Zero, [new(0.42f, 0), new(0.42f, 1.8f), new(0, 2.3f)], color, 4)
                )
    );

    public static readonly Prop Rail = new(
        Hues.Wood,
        (kit, color) =>
            kit.Block(0.7f, 2.3f, 0.7f, color.Shaded(0.85f))
                .Slat(6, 0.4f, 0.25f, color, y: 0.6f)
                .Slat(6, 0.4f, 0.25f, color, y: 1.5f)
    );

    /// <summary>
    /// Each bush reaches 3.1 from the middle, so it overlaps its neighbour both here and across a
    /// join. The second is slightly lower, thinner and darker, which keeps overlapping faces apart.
    /// Starting at -0.4 buries the rounded lower edges.
    /// </summary>
    public static readonly Prop Hedge = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Spaced(
                2,
                new(2.9f, 0, 0),
                i => kit.Block(3.3f, 3.3f - i * 0.15f, 2 - i * 0.1f, color.Shaded(1 - i * 0.07f), y: -0.4f, bevel: 0.5f)
            )
    );

    public static readonly Prop Stone = new(
        Hues.Stone,
        (kit, color) =>
            kit.Block(6, 1.7f, 1.1f, color.Shaded(0.9f))
                .Spaced(2, new(3, 0, 0), i => kit.Block(2.95f, 0.6f, 1.5f, color.Lightened(0.1f + i * 0.12f), y: 1.6f))
    );

    /// <summary>
    /// Merlons 1.7 wide at a step of 3 leave gaps of 1.3, the same within a piece and across a
    /// join.
    /// </summary>
    public static readonly Prop Battlement = new(
        Hues.Stone,
        (kit, color) =>
            kit.Slat(6, 3, 1.5f, color)
                .Slat(6, 0.4f, 1.7f, color.Shaded(0.85f), y: 2.2f)
                .Spaced(2, new(3, 0, 0), _ => kit.Block(1.7f, 1.3f, 1.7f, color.Lightened(0.15f), y: 2.8f))
    );

    public static readonly Prop Iron = new(
        Hues.Slate,
        (kit, color) =>
            kit.Slat(6, 0.5f, 0.8f, Hues.Stone)
                .Slat(6, 0.2f, 0.2f, color, y: 2.1f)
                .Spaced(
                    5,
                    new(1.2f, 0, 0),
                    _ => kit.Lathe(Vector3.Zero, [new(0.16f, 0), new(0.16f, 2.5f), new(0, 3.1f)], color, 4)
                )
    );

    /// <summary>
    /// The rope falls from 1.6 at the post to 1 at the piece's edge, where the next piece's rope
    /// meets it at the same height, so it sags between posts.
    /// </summary>
    public static readonly Prop Rope = new(
        Hues.Wood,
        (kit, color) =>
            kit.Drum(0.45f, 2, color, sides: 7)
                .BothSides(side => side.Beam(new(0, 1.6f, 0), new(3, 1, 0), 0.22f, Palette.Cream, 0))
    );

    /// <summary>
    /// An even count of boards ends on the dark one, so the next piece goes on with the main
    /// colour.
    /// </summary>
    public static readonly Prop Barrier = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Slat(0.5f, 2.1f, 0.7f, Hues.Slate)
                .Spaced(4, new(1.5f, 0, 0), i => kit.Slat(1.5f, 0.9f, 0.35f, i % 2 == 0 ? color : Palette.Ink, y: 1))
    );

    public static readonly Prop Candy = new(
        Palette.Pink,
        (kit, color) =>
            kit.Banded(0.32f, 0.32f, 2, 4, color, Palette.Cream, sides: 6)
                .Sphere(new(0, 2.2f, 0), 0.5f, color, 6)
                .Slat(6, 0.4f, 0.25f, Palette.Cream, y: 1.1f)
    );

    public static readonly Prop Panel = new(
        Hues.Steel,
        (kit, color) =>
            kit.Slat(6, 2.6f, 0.4f, color).Block(0.8f, 3, 0.9f, Hues.Slate).Slat(6, 0.35f, 0.5f, Palette.Blue, y: 1.7f)
    );

    /// <summary>
    /// A radius of 0.66 is more than half the step of 1.2, which packs the stakes tightly. Stakes 1
    /// and 3 are 0.4 taller and a little darker.
    /// </summary>
    public static readonly Prop Palisade = new(
        Hues.Wood,
        (kit, color) =>
            kit.Spaced(
                5,
                new(1.2f, 0, 0),
                i =>
                    kit.Lathe(
                        Vector3.Zero,
                        [new(0.66f, 0), new(0.66f, 2.4f + i % 2 * 0.4f), new(0, 3.2f + i % 2 * 0.4f)],
                        color.Shaded(1 - i % 2 * 0.1f),
                        5
                    )
            )
    );

    /// <summary>
    /// The upper brick sits over the joint of the lower two, as in a real bond, and leaves an open
    /// notch between pieces.
    /// </summary>
    public static readonly Prop Bricks = new(
        Palette.Pink,
        (kit, color) =>
            kit.Spaced(2, new(3, 0, 0), i => kit.Block(2.95f, 1.9f, 1.5f, i == 0 ? color : Palette.Blue))
                .Block(2.95f, 1.2f, 1.4f, Palette.Yellow, y: 1.9f)
    );
}
