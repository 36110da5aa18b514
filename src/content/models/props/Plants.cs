/*
 * Models low plants, a few logs and some sea life as props for scattering on the ground. Each
 * field pairs a main colour with a delegate that draws on a MeshKit, and Prop runs the delegate
 * only when a mesh is first asked for. What is drawn in the delegate's colour follows Prop.In,
 * while the tones named outright from Hues or Palette stay as they are. Flowers is put together
 * from Tuft and Flower, and Sunflower and Fern get their leaves from Trees.Frond. A plant without
 * Solids is walked through.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Undergrowth.</summary>
public static class Plants
{
    public static readonly Prop Bush = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Puff(2.6f, 2.2f, color, y: -0.3f).Puff(1.7f, 1.5f, color.Lightened(0.15f), 1.2f, -0.2f, 0.5f)
    )
    {
        Solids = [Solid.Drum(1.4f, 1.8f)],
    };

    /// <summary>
    /// The main colour is that of the berries, so repainting leaves the bush green. Even berries
    /// sit at height 1.2 and 1.35 out, odd ones at 1.8 and 0.9 out, because the bush narrows
    /// towards its top.
    /// </summary>
    public static readonly Prop BerryBush = new(
        Palette.Pink,
        (kit, color) =>
            kit.Puff(2.8f, 2.2f, Hues.Leaf, y: -0.3f)
                .Around(5, i => kit.Sphere(new(0, 1.2f + i % 2 * 0.6f, 1.35f - i % 2 * 0.45f), 0.3f, color, 4))
    )
    {
        Solids = [Solid.Drum(1.4f, 1.8f)],
    };

    public static readonly Prop Tuft = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Around(
                3,
                i => kit.Rod(new(0, 0, 0.12f), new(0, 0.7f + i * 0.15f, 0.45f), 0.2f, color.Lightened(i * 0.08f), 3, 0)
            )
    );

    /// <summary>
    /// Points are radius, then height. Each cone starts below the tip of the one before, so no gap
    /// shows: the stem ends at 0.8, the petals run from 0.72 to 0.84 and the yellow heart from 0.8
    /// to 0.96.
    /// </summary>
    public static readonly Prop Flower = new(
        Palette.Pink,
        (kit, color) =>
            kit.Lathe(default, [new(0.12f, 0), new(0, 0.8f)], Hues.Leaf, 3)
                .Lathe(default, [new(0.48f, 0.72f), new(0, 0.84f)], color, 6)
                .Lathe(default, [new(0.2f, 0.8f), new(0, 0.96f)], Palette.Yellow, 4)
    );

    /// <summary>
    /// The colour is handed on to Flower, as the tuft keeps its own green. In remembers its
    /// repainted props, so the three calls share one Flower, added at scales 0.8, 0.95 and 1.1.
    /// </summary>
    public static readonly Prop Flowers = new(
        Palette.Pink,
        (kit, color) =>
            kit.Add(Tuft, scale: 0.8f).Around(3, i => kit.Add(Flower.In(color), z: 0.75f, scale: 0.8f + i * 0.15f))
    );

    public static readonly Prop Sunflower = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Taper(0.16f, 0.1f, 3.2f, Hues.Leaf, sides: 4)
                .Posed(new(0, 1.2f, 0), default, stem => stem.Around(2, _ => Trees.Frond(stem, Hues.Leaf, 1.3f)))
                .Posed(
                    new(0, 3.2f, 0.15f),
                    new(60, 0, 0),
                    head =>
                        head.Drum(0.55f, 0.25f, Hues.Cocoa, sides: 8)
                            .Around(8, _ => head.Slat(0.5f, 0.1f, 0.7f, color, z: 0.8f))
                )
    );

    public static readonly Prop Fern = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Posed(
                new(0, 0.3f, 0),
                default,
                crown => crown.Around(5, i => Trees.Frond(crown, color.Lightened(i % 2 * 0.15f), 1.7f))
            )
    );

    /// <summary>
    /// Stalk and head grow by the same 0.3 a step and must change together. The first stalk ends at
    /// 1.6 and its head spans 1.4 to 2, so the head always wraps the tip.
    /// </summary>
    public static readonly Prop Reeds = new(
        Hues.Grass,
        (kit, color) =>
            kit.Around(
                3,
                i =>
                    kit.Taper(0.1f, 0.05f, 1.6f + i * 0.3f, color, z: 0.35f, sides: 3)
                        .Slat(0.25f, 0.6f, 0.25f, Hues.Cocoa, 0, 1.4f + i * 0.3f, 0.35f)
            )
    );

    public static readonly Prop Toadstool = new(
        Hues.Red,
        (kit, color) =>
            kit.Taper(0.24f, 0.18f, 0.55f, Palette.Cream, sides: 5).Dome(0.6f, 0.45f, color, y: 0.5f, sides: 6)
    );

    public static readonly Prop LilyPad = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Drum(1.4f, 0.15f, color, sides: 8).Taper(0.2f, 0.5f, 0.4f, Hues.Petal, 0.4f, 0.15f, sides: 5)
    );

    public static readonly Prop Stump = new(
        Hues.Bark,
        (kit, color) => kit.Taper(1.35f, 1.05f, 1.15f, color, sides: 8).Drum(0.85f, 0.1f, Hues.Wood, y: 1.12f, sides: 8)
    )
    {
        Solids = [Solid.Drum(1.1f, 1.2f)],
    };

    /// <summary>
    /// Both cylinders are turned 90 degrees about Z to lie along X. The wooden core is 0.1 longer
    /// than the bark, so it shows 0.05 at each end.
    /// </summary>
    public static readonly Prop Log = new(
        Hues.Bark,
        (kit, color) =>
            kit.Cylinder(new(0, 0.9f, 0), 0.95f, 6, color, 8, 0.15f, new(0, 0, 90))
                .Cylinder(new(0, 0.9f, 0), 0.7f, 6.1f, Hues.Wood, 8, euler: new(0, 0, 90))
    )
    {
        // A box, since a drum would stand upright.
        Solids = [Solid.Box(6, 1.8f, 1.7f)],
    };

    /// <summary>
    /// The outline climbs to 1.75 and drops to 1.6 in the middle, which makes the dimple that the
    /// stalk starts in at 1.55.
    /// </summary>
    public static readonly Prop Pumpkin = new(
        Palette.Orange,
        (kit, color) =>
            kit.Gored(
                    [new(0.7f, 0), new(1.3f, 0.5f), new(1.3f, 1.2f), new(0.8f, 1.75f), new(0, 1.6f)],
                    10,
                    color,
                    color.Shaded(0.88f)
                )
                .Taper(0.25f, 0.15f, 0.7f, Hues.Fir, y: 1.55f, sides: 5)
    )
    {
        Solids = [Solid.Drum(1.2f, 1.8f)],
    };

    public static readonly Prop Coral = new(
        Palette.Pink,
        (kit, color) =>
            kit.Around(
                4,
                i => kit.Rod(Vector3.Zero, new(0, 1.2f + i * 0.3f, 0.8f), 0.2f, color.Lightened(i * 0.07f), 5, 0.32f)
            )
    );

    public static readonly Prop Starfish = new(
        Palette.Orange,
        (kit, color) => kit.Around(5, _ => kit.Rod(new(0, 0.08f, 0), new(0, 0.05f, 0.8f), 0.26f, color, 4, 0))
    );
}
