/*
 * Models toys as props, each pairing a colour with a recipe that draws on a mesh kit in the colour
 * it is handed. Recipes chain calls on one kit, and their callbacks often draw on that same kit
 * with unchanged numbers, leaving Around, Spaced and BothSides to place the copies. All but
 * Balloons and Button also list Solids, plain boxes and drums with numbers of their own, so a
 * change to a drawn size has to be carried over to them by hand.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Toys, as a doll would see them.</summary>
public static class Toys
{
    /// <summary>
    /// The layers on a side stand at 1.5 for the face, 1.52 for the pane and 1.55 for the spot,
    /// since flat shapes at equal depth would flicker. A pane is placed by its lower edge and a
    /// spot by its middle: 0.45 + 2.1 / 2 = 1.5, so the two share a centre. The last number given
    /// to Spot is 3, 4, 5 and then 10 for sides 0 to 3.
    /// </summary>
    public static readonly Prop Block = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(3, 3, 3, color)
                .Around(
                    4,
                    side =>
                        kit.Pane(2.1f, 2.1f, Palette.Cream, 0, 0.45f, 1.52f)
                            .Spot(new(0, 1.5f, 1.55f), new(1.6f, 1.6f), color, side == 3 ? 10 : 3 + side)
                )
    )
    {
        Solids = [Solid.Box(3, 3, 3)],
    };

    /// <summary>
    /// Static fields are set in the order they are written, so Block has to stay above this one to
    /// be there whenever the recipe runs.
    /// </summary>
    public static readonly Prop Blocks = new(
        Palette.Pink,
        (kit, color) =>
            kit.Add(Block.In(color), -1.6f)
                .Add(Block.In(Palette.Blue), 1.6f, yaw: 90)
                .Add(Block.In(Palette.Yellow), y: 3, yaw: 195)
    )
    {
        // Two blocks of width 3 at -1.6 and 1.6 reach from -3.1 to 3.1, hence 6.2. The top solid
        // stays square although its block is drawn turned.
        Solids = [Solid.Box(6.2f, 3, 3), Solid.Box(3, 3, 3, y: 3)],
    };

    /// <summary>
    /// The outline's points all lie about 1.7 from its origin, for example (1, 1.38), so the ball
    /// can be tilted freely and still touch the ground once its centre is raised by 1.7.
    /// </summary>
    public static readonly Prop Ball = new(
        Hues.Red,
        (kit, color) =>
            kit.Posed(
                new(0, 1.7f, 0),
                new(25, 0, 20),
                ball =>
                    ball.Gored(
                        [
                            new(0, -1.7f),
                            new(1, -1.38f),
                            new(1.62f, -0.53f),
                            new(1.62f, 0.53f),
                            new(1, 1.38f),
                            new(0, 1.7f),
                        ],
                        12,
                        color,
                        color,
                        Palette.Cream,
                        Palette.Cream,
                        Palette.Blue,
                        Palette.Blue
                    )
            )
    )
    {
        Solids = [Solid.Drum(1.5f, 3.2f)],
    };

    /// <summary>
    /// The rings are 1.2 thick and 1.2 apart, so they meet without gaps while their radius shrinks
    /// from 2.9 to 1.22.
    /// </summary>
    public static readonly Prop Stacker = new(
        Hues.Red,
        (kit, color) =>
            kit.Spaced(
                    5,
                    new(0, 1.2f, 0),
                    i => kit.Cylinder(new(0, 3, 0), 2.9f - i * 0.42f, 1.2f, Palette.Brights[i], 10, 0.4f)
                )
                .Sphere(new(0, 6.7f, 0), 0.9f, color, 8)
    )
    {
        // Two drums make a step, a wide one up to 1.3 and a narrower one up to 5.
        Solids = [Solid.Drum(2.8f, 1.3f), Solid.Drum(1.8f, 5)],
    };

    public static readonly Prop Crayon = new(
        Palette.Purple,
        (kit, color) =>
            kit.Drum(0.75f, 6, color, sides: 8)
                .Banded(0.8f, 0.8f, 4, 5, Palette.Cream, color.Lightened(0.3f), 1, 8)
                .Taper(0.62f, 0.15f, 1.6f, color, y: 6, sides: 8)
    )
    {
        // The drawn tip ends at 6 + 1.6 = 7.6, so its last 0.6 is not solid.
        Solids = [Solid.Drum(0.8f, 7)],
    };

    /// <summary>
    /// The two turns of Around lie opposite each other, so the ribbon's width and depth are swapped
    /// to make a cross: 0.55 by 3.15 for index 0, 3.15 by 0.55 for index 1. At 2.65 high it shows
    /// just above the lid, which ends at 2.6.
    /// </summary>
    public static readonly Prop Present = new(
        Palette.Purple,
        (kit, color) =>
            kit.Block(2.8f, 2, 2.8f, color)
                .Block(3.1f, 0.7f, 3.1f, color.Lightened(0.15f), y: 1.9f)
                .Around(
                    2,
                    i =>
                        kit.Slat(0.55f + i * 2.6f, 2.65f, 3.15f - i * 2.6f, Palette.Yellow)
                            .Box(new(0.45f, 2.95f, 0), new(1, 0.55f, 0.6f), Palette.Yellow, euler: new(0, 0, 30))
                )
    )
    {
        Solids = [Solid.Box(3, 2.6f, 3)],
    };

    /// <summary>
    /// Each string and its balloon rise by 0.6 per index, so the balloons hang at 4.4, 5 and 5.6.
    /// Only the first takes the prop's colour.
    /// </summary>
    public static readonly Prop Balloons = new(
        Palette.Pink,
        (kit, color) =>
            kit.Drum(0.4f, 0.4f, Hues.Slate, sides: 6)
                .Around(
                    3,
                    i =>
                        kit.Rod(default, new(0, 3.6f + i * 0.6f, 0.9f), 0.04f, Palette.Cream, 3)
                            .Ellipsoid(
                                new(0, 4.4f + i * 0.6f, 1),
                                new(1.7f, 2.1f, 1.7f),
                                i == 0 ? color : Palette.Brights[i],
                                8
                            )
                )
    );

    /// <summary>
    /// Only the +X ear, eye, leg and arm are given, and BothSides supplies their mirror images. The
    /// spot on the sole is at 5.03 because the leg is centred on 3 and 4 long, ending at 5.
    /// </summary>
    public static readonly Prop Teddy = new(
        Hues.Earth,
        (kit, color) =>
            kit.Puff(6, 6, color)
                .Puff(5.6f, 4.8f, color, y: 5.8f)
                .Spot(new(0, 3, 3.03f), new(2.8f, 3), Hues.Sand)
                .Block(2.3f, 1.6f, 1.2f, Hues.Sand, 0, 6.7f, 2.7f, 0.5f)
                .Block(0.9f, 0.55f, 0.4f, Palette.Ink, 0, 7.6f, 3.3f)
                .Block(2.6f, 0.9f, 0.8f, Hues.Red, 0, 5.3f, 2.3f)
                .BothSides(side =>
                    side.Puff(1.9f, 1.9f, color, 2.3f, 9.7f)
                        .Sphere(new(1.15f, 8.8f, 2.7f), 0.36f, Palette.Ink, 6)
                        .Block(2.3f, 2.3f, 4, color, 2.2f, 0, 3, 0.7f)
                        .Spot(new(2.2f, 1.15f, 5.03f), new(1.1f, 1.1f), Hues.Sand)
                        .Beam(new(2.6f, 5, 0), new(4.4f, 3, 1.6f), 1.8f, color, 0.6f)
                )
    )
    {
        Solids = [Solid.Drum(3.4f, 11)],
    };

    public static readonly Prop Duck = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(4.2f, 2.8f, 5.2f, color, bevel: 1)
                .Puff(2.9f, 2.7f, color, 0, 2.4f, 1.2f)
                .Block(1.6f, 0.6f, 1.3f, Palette.Orange, 0, 3.1f, 3)
                .Box(new(0, 2.6f, -2.5f), new(1.6f, 0.8f, 1.7f), color, euler: new(40, 0, 0))
                .BothSides(side =>
                    side.Sphere(new(0.65f, 4.15f, 2.55f), 0.24f, Palette.Ink, 5)
                        .Block(0.6f, 1.4f, 2.6f, color.Shaded(0.92f), 2.1f, 0.9f)
                )
    )
    {
        // Covers the body up to its back at 2.8, leaving the head out.
        Solids = [Solid.Box(4, 2.8f, 5)],
    };

    /// <summary>
    /// The visor sits 0.03 in front of the head and the eyes 0.03 in front of the visor, so moving
    /// one means moving all three.
    /// </summary>
    public static readonly Prop Robot = new(
        Palette.Blue,
        (kit, color) =>
            kit.Block(5, 4.4f, 3.4f, color, y: 3)
                .Block(3.8f, 3, 3, Hues.Snow, y: 7.6f)
                .Pane(3, 1.3f, Palette.Ink, 0, 8.7f, 1.53f)
                .Slat(0.25f, 1.2f, 0.25f, Hues.Slate, y: 10.6f)
                .Sphere(new(0, 12, 0), 0.5f, Hues.Red, 6)
                .Spaced(3, new(1.1f, 0, 0), i => kit.Spot(new(0, 5.8f, 1.73f), new(0.8f, 0.8f), Palette.Brights[i]))
                .BothSides(side =>
                    side.Block(1.4f, 3, 1.6f, Hues.Steel, 1.3f)
                        .Block(2, 1, 2.8f, Hues.Red, 1.3f, 0, 0.3f)
                        .Block(1.2f, 3.8f, 1.4f, Hues.Steel, 3.2f, 3.2f)
                        .Spot(new(0.75f, 9.35f, 1.56f), new(0.7f, 0.7f), Palette.Green)
                )
    )
    {
        // As wide as the trunk only, so the arms, which begin at x 2.6, are outside it.
        Solids = [Solid.Box(5, 11, 3.4f)],
    };

    /// <summary>
    /// The dark slats are 0.18 high in a disc of 0.16, so they show as two holes on top.
    /// </summary>
    public static readonly Prop Button = new(
        Palette.Blue,
        (kit, color) =>
            kit.Drum(0.6f, 0.16f, color, sides: 8).Around(2, _ => kit.Slat(0.15f, 0.18f, 0.15f, Palette.Ink, 0.18f))
    );
}
