/*
 * Models street and park furniture, each field being a main colour with a delegate that Prop runs
 * when the mesh is first needed. Colliders are simple boxes and drums written by hand, often for
 * the post alone, so that characters can pass beneath what hangs from it. Lamp and Lantern keep
 * their lit pieces in Parts, apart from the main mesh, and leave a gap in it that the light fills
 * exactly.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Furniture for streets, parks, beaches and camps.</summary>
public static partial class Street
{
    public static readonly Prop Bench = new(
        Hues.Wood,
        (kit, color) =>
            kit.Block(4.4f, 0.3f, 1.6f, color, y: 0.8f)
                .Block(4.4f, 0.9f, 0.3f, color, 0, 1.35f, -0.7f)
                .BothSides(side =>
                    side.Slat(0.3f, 0.8f, 1.3f, Hues.Slate, 1.7f).Slat(0.3f, 2, 0.2f, Hues.Slate, 1.7f, 0, -0.9f)
                )
    )
    {
        // As high as the seat, 0.8 + 0.3 = 1.1, so it can be stood on. The backrest is not solid.
        Solids = [Solid.Box(4.4f, 1.1f, 1.6f)],
    };

    /// <summary>
    /// The post ends at 1 + 4 = 5 and the hood starts at 6.1. The light in Parts is 1.1 high and
    /// fills that gap, so the three heights belong together.
    /// </summary>
    public static readonly Prop Lamp = new(
        Hues.Slate,
        (kit, color) =>
            kit.Taper(0.6f, 0.3f, 1, color, sides: 6)
                .Taper(0.2f, 0.16f, 4, color, y: 1, sides: 5)
                .Taper(1.05f, 0, 0.7f, color, y: 6.1f, sides: 4)
    )
    {
        Solids = [Solid.Drum(0.4f, 6)],
        Parts = [PropPart.Light(kit => kit.Taper(0.5f, 0.8f, 1.1f, Hues.Lamplight, y: 5, sides: 4))],
    };

    /// <summary>
    /// Built up without gaps: the base ends at 1.5, the shelf at 1.8, the light at 2.7, and there
    /// the roof begins. Repainting changes base and shelf, not the roof or the light.
    /// </summary>
    public static readonly Prop Lantern = new(
        Hues.Stone,
        (kit, color) =>
            kit.Taper(0.9f, 0.45f, 1.5f, color, sides: 4)
                .Slat(1.5f, 0.3f, 1.5f, color, y: 1.5f)
                .Taper(1.5f, 0, 0.9f, Hues.Red, y: 2.7f, sides: 4)
    )
    {
        Solids = [Solid.Box(1.4f, 3.4f, 1.4f)],
        Parts = [PropPart.Light(kit => kit.Slat(0.95f, 0.9f, 0.95f, Hues.Lamplight, y: 1.8f))],
    };

    /// <summary>
    /// The boards hang 0.55 below and above 2.9. The lower is cream and turned 170 degrees, so it
    /// points almost the opposite way to the upper one, which has the main colour and is not
    /// turned.
    /// </summary>
    public static readonly Prop Signpost = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Slat(0.35f, 4, 0.35f, Hues.Bark)
                .Spaced(
                    2,
                    new(0, 1.1f, 0),
                    i =>
                        kit.Prism(
                            new(0, 2.9f, 0),
                            [new(-1, -0.4f), new(1, -0.4f), new(1.6f, 0), new(1, 0.4f), new(-1, 0.4f)],
                            0.45f,
                            i == 0 ? Palette.Cream : color,
                            new(0, 170 - i * 170, 0)
                        )
                )
    )
    {
        Solids = [Solid.Drum(0.3f, 4)],
    };

    public static readonly Prop Flag = new(
        Palette.Pink,
        (kit, color) =>
            kit.Drum(0.7f, 0.5f, Hues.Stone, sides: 8)
                .Pennant(8, color)
                .Sphere(new(0, 8.1f, 0), 0.35f, Palette.Yellow, 6)
    )
    {
        // Follows the pole and not the wider stone foot, whose radius is 0.7.
        Solids = [Solid.Drum(0.3f, 8)],
    };

    /// <summary>Twelve long on X, and high enough to run under.</summary>
    public static readonly Prop Bunting = new(
        Palette.Cream,
        (kit, color) =>
            kit.BothSides(side =>
                    side.Taper(0.25f, 0.18f, 6.2f, color, 6, sides: 5)
                        .Rod(new(6, 6, 0), new(0, 5.2f, 0), 0.06f, color, 3)
                )
                .Spaced(
                    8,
                    new(1.4f, 0, 0),
                    i =>
                        kit.Prism(
                            new(0, 5.2f + MathF.Abs(i - 3.5f) * 0.19f, 0),
                            [new(-0.55f, 0), new(0.55f, 0), new(0, -1.1f)],
                            0.06f,
                            Palette.Brights[i % 6]
                        )
                )
    )
    {
        // The posts alone are solid, at -6 and 6 on X, so the way under the flags stays open.
        Solids = [Solid.Drum(0.3f, 6, -6), Solid.Drum(0.3f, 6, 6)],
    };

    public static readonly Prop Hydrant = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(0.5f, 1.3f, color, sides: 8)
                .Dome(0.6f, 0.5f, Palette.Cream, y: 1.25f, sides: 8)
                .Rod(new(-0.75f, 0.85f, 0), new(0.75f, 0.85f, 0), 0.22f, color)
    )
    {
        Solids = [Solid.Drum(0.55f, 1.7f)],
    };

    /// <summary>
    /// The lid is a lighter tone of the main colour, so it is repainted along with the body. It
    /// rests on the rim at 1.8 and ends at 2.1, the collider's height.
    /// </summary>
    public static readonly Prop Bin = new(
        Hues.Teal,
        (kit, color) =>
            kit.Gored([new(0.75f, 0), new(0.95f, 1.8f)], 10, color, color.Shaded(0.88f))
                .Drum(1.05f, 0.3f, color.Lightened(0.3f), y: 1.8f, sides: 10)
    )
    {
        Solids = [Solid.Drum(0.9f, 2.1f)],
    };

    public static readonly Prop Cone = new(
        Palette.Orange,
        (kit, color) => kit.Slat(1, 0.12f, 1, color).Banded(0.4f, 0.06f, 1.1f, 3, color, Palette.Cream, 0.1f, 6)
    );

    /// <summary>
    /// Flowers alternate in colour and place: even ones take the main colour at -0.3 on Z, odd ones
    /// are cream at 0.3. They start at height 1, inside the leaves that end at 1.4, so their feet
    /// are hidden.
    /// </summary>
    public static readonly Prop Planter = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(4.4f, 1.1f, 2.2f, Hues.Clay)
                .Block(3.9f, 0.5f, 1.7f, Hues.Leaf, y: 0.9f)
                .Spaced(
                    4,
                    new(0.95f, 0, 0),
                    i => kit.Add(Plants.Flower.In(i % 2 == 0 ? color : Palette.Cream), 0, 1, i % 2 * 0.6f - 0.3f)
                )
    )
    {
        Solids = [Solid.Box(4.4f, 1.2f, 2.2f)],
    };
}
