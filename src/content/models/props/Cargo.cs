/*
 * Builds goods, containers and yard machinery, with small props made to be reused inside larger
 * ones. In gives a prop in another colour, and Add copies its mesh into the current kit, moved and
 * turned; the Solids of the added prop don't come along, so the pile lists its own. Bands, hoops
 * and ribs are slightly larger than the body they wrap, since surfaces of equal size would
 * flicker.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>What stands about in yards, on quays and on farms.</summary>
public static class Cargo
{
    /// <summary>
    /// Posts centred at 1.25 and 0.5 wide reach out to 1.5, which makes the full size 3 although
    /// the inner block is 2.8. The lower board is a flat pane, 2 triangles in place of a slat's 12.
    /// </summary>
    public static readonly Prop Crate = new(
        Hues.Wood,
        (kit, color) =>
            kit.Block(2.8f, 2.9f, 2.8f, color)
                .Around(
                    4,
                    _ =>
                        kit.Slat(0.5f, 3, 0.5f, color.Shaded(0.78f), 1.25f, 0, 1.25f)
                            .Pane(2, 0.45f, color.Shaded(0.78f), 0, 0, 1.45f)
                            .Slat(2, 0.45f, 0.45f, color.Shaded(0.78f), 0, 2.55f, 1.25f)
                            .Box(new(0, 1.5f, 1.4f), new(2.9f, 0.4f, 0.1f), color.Shaded(0.85f), 0, new(0, 0, 45))
                )
    )
    {
        Solids = [Solid.Box(3, 3, 3)],
    };

    /// <summary>
    /// Crates at -1.6 and 1.6 leave a gap of 0.2 and span 6.2, and the top one stands at 3, a
    /// crate's height. Keep Crate declared above this field: static fields are set in textual
    /// order, so it is ready whenever this builder runs.
    /// </summary>
    public static readonly Prop Crates = new(
        Hues.Wood,
        (kit, color) =>
            kit.Add(Crate.In(color), -1.6f)
                .Add(Crate.In(color.Shaded(0.9f)), 1.6f)
                .Add(Crate.In(color.Lightened(0.15f)), y: 3, yaw: 12)
    )
    {
        Solids = [Solid.Box(6.2f, 3, 3), Solid.Box(3, 3, 3, y: 3)],
    };

    /// <summary>
    /// Gored makes just the side wall, so a thin drum closes the top. Ten gores suit two colours,
    /// as an even count keeps them alternating. The hoops are centred on 1.28 and start at 0.63 and
    /// 1.93; with one band each, they use just the first of their two colours.
    /// </summary>
    public static readonly Prop Barrel = new(
        Hues.Earth,
        (kit, color) =>
            kit.Gored(
                    [new(1.05f, 0), new(1.3f, 0.9f), new(1.3f, 1.9f), new(1.05f, 2.8f)],
                    10,
                    color,
                    color.Shaded(0.9f)
                )
                .Drum(1.05f, 0.1f, Hues.Wood, y: 2.7f, sides: 10)
                .Spaced(2, new(0, 1.3f, 0), _ => kit.Banded(1.34f, 1.34f, 0.25f, 1, Hues.Slate, Hues.Slate, 1.28f, 10))
    )
    {
        Solids = [Solid.Drum(1.25f, 2.8f)],
    };

    public static readonly Prop OilDrum = new(
        Hues.Red,
        (kit, color) =>
            kit.Banded(1.15f, 1.15f, 2.5f, 3, color, Palette.Cream, sides: 10)
                .Drum(1.2f, 0.3f, color, y: 2.5f, sides: 10)
                .Drum(0.22f, 0.1f, Hues.Slate, 0.5f, 2.8f, sides: 5)
    )
    {
        Solids = [Solid.Drum(1.15f, 2.8f)],
    };

    /// <summary>
    /// Each rib is a slab through the whole body, 0.2 wider and 0.1 higher, so seven slabs give
    /// ribs on both sides and the roof at once.
    /// </summary>
    public static readonly Prop Container = new(
        Hues.Navy,
        (kit, color) =>
            kit.Block(4.8f, 4.3f, 10.8f, color)
                .Spaced(7, new(0, 0, 1.5f), _ => kit.Slat(5, 4.4f, 0.55f, color.Shaded(0.86f)))
                .Around(2, _ => kit.BothSides(door => door.Slat(0.16f, 3.6f, 0.16f, Palette.Cream, 0.5f, 0.3f, 5.45f)))
    )
    {
        Solids = [Solid.Box(5, 4.4f, 11)],
    };

    /// <summary>
    /// Four boards 0.75 wide at a step of 0.95 leave gaps of 0.2 and span 3 × 0.95 + 0.75 = 3.6,
    /// the length of the bearers below.
    /// </summary>
    public static readonly Prop Pallet = new(
        Hues.Wood,
        (kit, color) =>
            kit.Spaced(4, new(0.95f, 0, 0), _ => kit.Slat(0.75f, 0.15f, 3.6f, color, y: 0.25f))
                .Spaced(2, new(0, 0, 2.8f), _ => kit.Slat(3.6f, 0.25f, 0.5f, color.Shaded(0.8f)))
    )
    {
        Solids = [Solid.Box(3.6f, 0.4f, 3.6f)],
    };

    public static readonly Prop HayBale = new(
        Hues.Straw,
        (kit, color) =>
            kit.Block(4, 2.2f, 2.6f, color, bevel: 0.4f)
                .Spaced(2, new(1.8f, 0, 0), _ => kit.Block(0.25f, 2.26f, 2.68f, Hues.Earth))
    )
    {
        Solids = [Solid.Box(4, 2.2f, 2.6f)],
    };

    /// <summary>
    /// The pole runs from the ground up through the stack and shows for the last 0.7, above the
    /// cap's tip at 4.3.
    /// </summary>
    public static readonly Prop Haystack = new(
        Hues.Straw,
        (kit, color) =>
            kit.Dome(2.8f, 3.4f, color)
                .Taper(1.9f, 0, 1.8f, color.Shaded(0.9f), y: 2.5f)
                .Taper(0.15f, 0.12f, 5, Hues.Bark, sides: 4)
    )
    {
        Solids = [Solid.Drum(2.4f, 3.6f)],
    };

    public static readonly Prop LogPile = new(
        Hues.Bark,
        (kit, color) =>
            kit.Add(Plants.Log.In(color), z: -0.92f)
                .Add(Plants.Log.In(color), z: 0.92f)
                .Add(Plants.Log.In(color.Lightened(0.1f)), y: 1.5f)
    )
    {
        Solids = [Solid.Box(6, 3.2f, 3.6f)],
    };

    /// <summary>
    /// The clasp spans heights 1 to 1.6, so it crosses the seam where the lid meets the base.
    /// </summary>
    public static readonly Prop Chest = new(
        Hues.Bark,
        (kit, color) =>
            kit.Block(3, 1.3f, 2, color)
                .Block(3, 1, 2, color.Lightened(0.12f), y: 1.25f, bevel: 0.4f)
                .Spaced(2, new(1.9f, 0, 0), _ => kit.Block(0.4f, 2.32f, 2.12f, Palette.Yellow))
                .Slat(0.5f, 0.6f, 0.2f, Palette.Yellow, 0, 1, 1.05f)
    )
    {
        Solids = [Solid.Box(3, 2.2f, 2)],
    };

    /// <summary>
    /// Cylinders stand upright until turned, so 90 degrees about Z lays them along X. The collars
    /// are wider than the pipe and carry it 0.2 off the ground.
    /// </summary>
    public static readonly Prop Pipe = new(
        Hues.Teal,
        (kit, color) =>
            kit.Cylinder(new(0, 1.25f, 0), 1.05f, 8, color, 10, euler: new(0, 0, 90))
                .BothSides(end =>
                    end.Cylinder(new(3.6f, 1.25f, 0), 1.3f, 0.6f, color.Lightened(0.3f), 10, euler: new(0, 0, 90))
                )
                .Slat(0.25f, 0.6f, 0.25f, Hues.Steel, y: 2.2f)
                .Torus(new(0, 2.8f, 0), 0.55f, 0.13f, Hues.Red, 6)
    )
    {
        Solids = [Solid.Box(8, 2.4f, 2.2f)],
    };

    public static readonly Prop Tank = new(
        Hues.Snow,
        (kit, color) =>
            kit.Banded(3.4f, 3.4f, 6, 3, color, Palette.Orange)
                .Dome(3.4f, 1.3f, color, y: 6, sides: 12)
                .Drum(3.6f, 0.5f, Hues.Slate)
                .Rod(new(0, 0, 3.7f), new(0, 6.2f, 3.7f), 0.3f, Hues.Steel)
    )
    {
        Solids = [Solid.Drum(3.4f, 7)],
    };

    /// <summary>
    /// The step leans the stack by 0.08 a tyre, and the 0.8 lift brings the lowest to the ground.
    /// The dark disc that reads as the hole shares the top tyre's 0.08 shift, so change both
    /// together.
    /// </summary>
    public static readonly Prop Tyres = new(
        Hues.Slate,
        (kit, color) =>
            kit.Spaced(
                    3,
                    new(0.08f, 0.8f, 0),
                    i => kit.Drum(1.4f, 0.8f, i == 1 ? Palette.Cream : color, y: 0.8f, sides: 10)
                )
                .Drum(0.75f, 0.05f, Palette.Ink, 0.08f, 2.4f, sides: 10)
    )
    {
        Solids = [Solid.Drum(1.4f, 2.4f)],
    };

    /// <summary>
    /// Three bars through the centre give six teeth, one at each end. They are lower than the disc,
    /// 0.18 against 0.22, so their tops don't clash with its face.
    /// </summary>
    public static readonly Prop Cog = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Drum(0.6f, 0.22f, color, sides: 8)
                .Around(3, _ => kit.Slat(0.32f, 0.18f, 1.65f, color))
                .Drum(0.22f, 0.04f, Hues.Slate, y: 0.22f, sides: 5)
    );

    public static readonly Prop Buoy = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(1.4f, 0.7f, color)
                .Banded(0.9f, 0.3f, 2.4f, 3, Palette.Cream, color, 0.7f, 8)
                .Sphere(new(0, 3.3f, 0), 0.45f, Palette.Yellow, 6)
    )
    {
        Solids = [Solid.Drum(1.2f, 3)],
    };

    /// <summary>
    /// The ball shares the barrel's starting point and radius, which rounds off the breech. Wheel
    /// sets its axle at the height of its radius, so the wheels touch the ground.
    /// </summary>
    public static readonly Prop Cannon = new(
        Hues.Slate,
        (kit, color) =>
            kit.Block(1.6f, 1, 2.6f, Hues.Bark, y: 0.4f)
                .Rod(new(0, 1.4f, -1.2f), new(0, 2.3f, 2), 0.8f, color, 8, 0.58f)
                .Sphere(new(0, 1.4f, -1.2f), 0.8f, color, 8)
                .BothSides(side => side.Wheel(0.8f, 1.1f, 0))
    )
    {
        Solids = [Solid.Box(2.4f, 2.2f, 3.4f)],
    };
}
