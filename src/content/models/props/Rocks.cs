/*
 * Models stones, crystals and low ground features as props, each a main colour and a delegate that
 * is run when the mesh is first needed. Crystal and Gem are both drawn by Shard, and Boulder leans
 * a darkened Rock against itself. The small or flat ones have no Solids, so characters walk
 * through them.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Stones and crystals.</summary>
public static class Rocks
{
    public static readonly Prop Pebble = new(
        Hues.Stone,
        (kit, color) => kit.Lathe(Vector3.Zero, [new(0.5f, 0), new(0.4f, 0.3f), new(0, 0.4f)], color, 5)
    );

    public static readonly Prop Rock = new(
        Hues.Stone,
        (kit, color) =>
            kit.Box(new(0, 0.7f, 0), new(2.6f, 2, 2.3f), color, 0.55f, new(6, 20, 5))
                .Box(new(1.3f, 0.3f, 0.7f), new(1.3f, 1.1f, 1.2f), color.Shaded(0.9f), 0.3f, new(0, 50, 10))
    )
    {
        Solids = [Solid.Drum(1.4f, 1.7f)],
    };

    /// <summary>
    /// Adding Rock brings in its shape alone. Its collider stays behind, so the single drum below
    /// is all that is solid here.
    /// </summary>
    public static readonly Prop Boulder = new(
        Hues.Stone,
        (kit, color) =>
            kit.Box(new(0, 1.7f, 0), new(5.2f, 4.6f, 4.8f), color, 1.1f, new(4, 15, -4))
                .Add(Rock.In(color.Shaded(0.92f)), -2.2f, 0, 1.4f)
    )
    {
        Solids = [Solid.Drum(2.8f, 4)],
    };

    public static readonly Prop Spire = new(
        Hues.Clay,
        (kit, color) =>
            kit.Puff(4, 3.6f, color, y: -0.6f)
                .Puff(3, 3.6f, color.Lightened(0.2f), 0.2f, 2.4f)
                .Puff(2.2f, 2.6f, color, y: 5.4f)
                .Puff(3.2f, 1.4f, color.Shaded(0.9f), 0.2f, 7.6f)
    )
    {
        // Ends level with the top puff, 7.6 + 1.4 = 9.
        Solids = [Solid.Drum(1.9f, 9)],
    };

    /// <summary>
    /// The side shards are 2, 2.4 and 2.8 high. Leaning 28 degrees lifts the edge of the largest
    /// foot by about 0.17, so they start 0.2 below ground.
    /// </summary>
    public static readonly Prop Crystal = new(
        Palette.Purple,
        (kit, color) =>
            Shard(kit, color, 4.2f)
                .Around(
                    3,
                    i =>
                        kit.Posed(
                            new(0, -0.2f, 0.6f),
                            new(28, 0, 0),
                            side => Shard(side, color.Lightened(0.15f + i * 0.1f), 2 + i * 0.4f)
                        )
                )
    )
    {
        Solids = [Solid.Drum(1.3f, 3.6f)],
    };

    public static readonly Prop Gem = new(
        Palette.Blue,
        (kit, color) => kit.Posed(default, new(12, 0, 0), leaning => Shard(leaning, color, 1.1f))
    );

    /// <summary>
    /// The outline stops at radius 1.5 and leaves the middle open. The flat, darker cone of radius
    /// 1.6 closes it.
    /// </summary>
    public static readonly Prop Crater = new(
        Hues.Stone,
        (kit, color) =>
            kit.Lathe(Vector3.Zero, [new(2.6f, 0), new(2, 0.4f), new(1.5f, 0.06f)], color, 10)
                .Taper(1.6f, 0, 0.08f, color.Shaded(0.72f))
    );

    public static readonly Prop Drift = new(
        Hues.Snow,
        (kit, color) => kit.Dome(1.5f, 0.5f, color, sides: 7).Dome(0.9f, 0.35f, color, 1.3f, 0, 0.5f, 6)
    );

    /// <summary>
    /// Widths follow the height, so shards of any size keep their proportions: at 4.2 high the foot
    /// has radius 0.55 and the widest point 0.84, at about 3. Returns the kit for chaining.
    /// </summary>
    static MeshKit Shard(MeshKit kit, Color color, float height) =>
        kit.Gored(
            [new(height * 0.13f, 0), new(height * 0.2f, height * 0.72f), new(0, height)],
            5,
            color,
            color.Lightened(0.25f)
        );
}
