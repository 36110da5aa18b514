/*
 * Models things for picnics, camps, snow, beaches and playgrounds, each as a main colour, a
 * delegate that draws it and, mostly, a few simple colliders. The colliders are written by hand
 * and are not taken from the mesh, so a change to a shape that can be stood on or slid down has to
 * be repeated in Solids. Campfire borrows Rocks.Pebble and keeps its flames in Parts, as they glow
 * and need a mesh of their own.
 */
namespace Ninefold.Content.Models.Props;

// For a day out.
public static partial class Street
{
    /// <summary>
    /// The red cloth is 0.04 thicker and 0.05 deeper than the table top, so it shows around it. The
    /// second half of the legs and the other bench come from the half turn.
    /// </summary>
    public static readonly Prop PicnicTable = new(
        Hues.Wood,
        (kit, color) =>
            kit.Block(5, 0.3f, 2.4f, color, y: 1.4f)
                .Slat(1.6f, 0.34f, 2.45f, Hues.Red, y: 1.4f)
                .Around(
                    2,
                    _ =>
                        kit.Block(5, 0.3f, 0.9f, color, 0, 0.6f, 1.95f)
                            .Slat(0.3f, 0.6f, 4.4f, Hues.Bark, 1.8f)
                            .Slat(0.3f, 1.4f, 1.2f, Hues.Bark, 1.8f)
                )
    )
    {
        // Table at 1.4 + 0.3 = 1.7, and under it a wider, lower box for both benches: 0.9 high and
        // 2 * (1.95 + 0.45) = 4.8 deep.
        Solids = [Solid.Box(5, 1.7f, 2.4f), Solid.Box(5, 0.9f, 4.8f)],
    };

    public static readonly Prop Parasol = new(
        Palette.Pink,
        (kit, color) =>
            kit.Taper(0.12f, 0.12f, 5, Palette.Cream, sides: 5)
                .Gored([new(0, 4.2f), new(3, 4), new(1.8f, 4.9f), new(0, 5.3f)], 8, color, Palette.Cream)
                .Spaced(4, new(0, 0, 0.9f), i => kit.Slat(1.9f, 0.08f, 0.9f, i % 2 == 0 ? color : Palette.Cream, 1.5f))
    )
    {
        // Just the pole is solid, so characters can stand in the shade and on the towel.
        Solids = [Solid.Drum(0.25f, 5)],
    };

    /// <summary>
    /// The doorway is no opening but a darker prism inside the tent, 0.06 longer, which shows 0.03
    /// at each end.
    /// </summary>
    public static readonly Prop Tent = new(
        Palette.Orange,
        (kit, color) =>
            kit.Prism(default, [new(-3, 0), new(3, 0), new(0, 4)], 6, color)
                .Prism(default, [new(-1.2f, 0), new(1.2f, 0), new(0, 2.8f)], 6.06f, color.Shaded(0.5f))
                .Slat(0.35f, 0.35f, 6.8f, Palette.Cream, y: 3.8f)
    )
    {
        Solids = [Solid.Box(3.6f, 3, 6)],
    };

    /// <summary>
    /// Seven stones share one repainted Pebble. The flames ignore the main colour, since In passes
    /// Parts on unchanged.
    /// </summary>
    public static readonly Prop Campfire = new(
        Hues.Stone,
        (kit, color) =>
            kit.Around(7, _ => kit.Add(Rocks.Pebble.In(color), z: 1.3f))
                .Around(3, _ => kit.Rod(new(0, 0.15f, 1), new(0, 0.5f, -0.4f), 0.22f, Hues.Bark, 5))
    )
    {
        Parts =
        [
            PropPart.Light(kit =>
                kit.Taper(0.7f, 0, 1.7f, Palette.Orange, y: 0.3f, sides: 5)
                    .Taper(0.45f, 0, 1.1f, Palette.Yellow, 0.3f, 0.3f, 0.3f, 5)
            ),
        ],
    };

    public static readonly Prop Snowman = new(
        Hues.Red,
        (kit, color) =>
            kit.Sphere(new(0, 1.15f, 0), 1.45f, Hues.Snow, 9)
                .Sphere(new(0, 3.1f, 0), 1.05f, Hues.Snow, 9)
                .Drum(1, 0.4f, color, y: 2.2f, sides: 8)
                .Drum(0.95f, 0.14f, Palette.Ink, y: 3.85f, sides: 8)
                .Drum(0.6f, 0.85f, Palette.Ink, y: 3.95f, sides: 8)
                .Rod(new(0, 3.1f, 0.9f), new(0, 3.05f, 1.8f), 0.2f, Palette.Orange, 5, 0)
                .BothSides(side =>
                    side.Sphere(new(0.36f, 3.45f, 0.88f), 0.14f, Palette.Ink, 4)
                        .Rod(new(1.1f, 1.7f, 0), new(2.3f, 2.6f, 0), 0.11f, Hues.Bark, 4)
                )
    )
    {
        Solids = [Solid.Drum(1.3f, 4.4f)],
    };

    /// <summary>
    /// A tower drawn at 1.3 on both X and Z lands on a corner, and the quarter turns bring it to
    /// the other three.
    /// </summary>
    public static readonly Prop Sandcastle = new(
        Hues.Straw,
        (kit, color) =>
            kit.Block(2.8f, 1.3f, 2.8f, color)
                .Taper(0.9f, 0.7f, 2.6f, color, sides: 7)
                .Pennant(1.4f, Hues.Red, y: 2.6f)
                .Around(4, _ => kit.Taper(0.65f, 0.5f, 1.9f, color.Lightened(0.15f), 1.3f, 0, 1.3f, 6))
    )
    {
        Solids = [Solid.Box(3.4f, 1.6f, 3.4f)],
    };

    public static readonly Prop Swing = new(
        Hues.Red,
        (kit, color) =>
            kit.Rod(new(-4.3f, 6, 0), new(4.3f, 6, 0), 0.3f, Palette.Yellow)
                .BothSides(side =>
                    side.Rod(new(4, 0, 2), new(4, 6, 0), 0.28f, color)
                        .Rod(new(4, 0, -2), new(4, 6, 0), 0.28f, color)
                        .Block(1.9f, 0.25f, 0.9f, Palette.Blue, 1.7f, 1.2f)
                        .Slat(0.1f, 4.6f, 0.1f, Palette.Cream, 0.9f, 1.4f)
                        .Slat(0.1f, 4.6f, 0.1f, Palette.Cream, 2.5f, 1.4f)
                )
    )
    {
        // One thin box for each end frame, which leaves 7.4 between them free to run through.
        Solids = [Solid.Box(0.6f, 6, 3.4f, -4), Solid.Box(0.6f, 6, 3.4f, 4)],
    };

    /// <summary>
    /// The chute drops 4 over a run of 7, which gives the angle atan(4 / 7) = 29.7 degrees and the
    /// length 8.1. Its middle lies at half the height, 2, and at 1.7 + 3.5 = 5.2 on Z, where 1.7 is
    /// the platform's edge. Change one of these and the rest must follow.
    /// </summary>
    public static readonly Prop Slide = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(3.4f, 0.5f, 3.4f, Palette.Blue, y: 3.5f)
                .Around(4, _ => kit.Drum(0.3f, 5.4f, Hues.Red, 1.5f, 0, 1.5f, 6))
                .Spaced(3, new(0, 1, 0), _ => kit.Slat(3, 0.25f, 0.25f, Palette.Cream, 0, 1.7f, -1.5f))
                .Posed(
                    new(0, 2, 5.2f),
                    new(29.7f, 0, 0),
                    chute =>
                        chute
                            .Block(2.8f, 0.3f, 8.1f, color, y: -0.3f)
                            .BothSides(side => side.Block(0.3f, 0.8f, 8.1f, Palette.Orange, 1.4f, -0.3f))
                )
    )
    {
        // A ramp rises along +Z while the chute falls that way, hence the half turn. Having a Yaw,
        // it goes on a child object in Solid.AddTo.
        Solids = [Solid.Box(3.4f, 4, 3.4f), Solid.Ramp(2.8f, 4, 7, z: 5.2f) with { Yaw = 180 }],
    };
}
