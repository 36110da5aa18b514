/*
 * Models trees, a cactus and a giant mushroom as props, each with a recipe that draws on a mesh
 * kit and Solids that stay much narrower than the foliage, so one can walk in under a crown. The
 * mushroom is the exception, as its cap is solid too. Apple and SnowyPine build on the drawings of
 * Round and Pine, while Palm and Bamboo get their leaves from Frond. Solids are written out for
 * each tree, apart from the drawing.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Trees, and what grows in their stead. Only the trunks are solid.</summary>
public static class Trees
{
    public static readonly Prop Round = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Slat(1, 3, 1, Hues.Bark)
                .Puff(5, 3.6f, color, y: 2.6f)
                .Puff(3.2f, 2.2f, color.Lightened(0.12f), 0.2f, 5.4f)
    )
    {
        Solids = [Solid.Drum(0.7f, 6)],
    };

    /// <summary>
    /// The two smaller puffs sit to either side at different heights and shades, which keeps the
    /// crown from looking even.
    /// </summary>
    public static readonly Prop Blossom = new(
        Hues.Petal,
        (kit, color) =>
            kit.Slat(0.9f, 3.4f, 0.9f, Hues.Bark)
                .Puff(4.2f, 3.2f, color, y: 3.4f)
                .Puff(2.8f, 2.2f, color.Lightened(0.3f), 1.9f, 2.8f, 0.6f)
                .Puff(2.6f, 2, color.Shaded(0.93f), -1.8f, 3, -0.7f)
    )
    {
        Solids = [Solid.Drum(0.7f, 6)],
    };

    public static readonly Prop Poplar = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Slat(0.8f, 2, 0.8f, Hues.Bark).Puff(3, 5, color, y: 1.6f).Puff(2, 2.6f, color.Lightened(0.14f), y: 6)
    )
    {
        Solids = [Solid.Drum(0.6f, 8)],
    };

    /// <summary>
    /// Round is drawn in the colour given here, so a tint reaches the crown. The apples alternate
    /// between x -0.6, y 3.9 and x 0.4, y 4.9, or the four quarters would look the same.
    /// </summary>
    public static readonly Prop Apple = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Add(Round.In(color))
                .Around(4, i => kit.Sphere(new(i % 2 - 0.6f, 3.9f + i % 2, 2.5f), 0.45f, Hues.Red, 5))
    )
    {
        // The same numbers as Round's but a separate copy, so a change to that trunk has to be
        // repeated here.
        Solids = [Solid.Drum(0.7f, 6)],
    };

    /// <summary>
    /// Each tier starts 0.4 below the top of the one beneath, at 3.6 under 4.0 and at 5.6 under
    /// 6.0, so no gap opens between them.
    /// </summary>
    public static readonly Prop Pine = new(
        Hues.Fir,
        (kit, color) =>
            kit.Slat(0.9f, 1.6f, 0.9f, Hues.Bark)
                .Taper(3, 1.2f, 2.6f, color, y: 1.4f, sides: 7)
                .Taper(2.3f, 0.8f, 2.4f, color.Lightened(0.08f), y: 3.6f, sides: 7)
                .Taper(1.6f, 0, 3, color.Lightened(0.16f), y: 5.6f, sides: 7)
    )
    {
        Solids = [Solid.Drum(0.9f, 7)],
    };

    /// <summary>
    /// The snow has to lie just outside Pine's tiers. At 2.7 the lowest tier has narrowed to 3 -
    /// 1.8 / 2 = 2.1, and the snow starts at 2.2. It also keeps Pine's seven sides, or the corners
    /// would poke through.
    /// </summary>
    public static readonly Prop SnowyPine = new(
        Hues.Fir,
        (kit, color) =>
            kit.Add(Pine.In(color))
                .Taper(2.2f, 1.3f, 1.1f, Hues.Snow, y: 2.7f, sides: 7)
                .Taper(1.05f, 0, 1.9f, Hues.Snow, y: 6.8f, sides: 7)
    )
    {
        Solids = [Solid.Drum(0.9f, 7)],
    };

    /// <summary>
    /// The second rod starts 0.1 below the end of the first to hide the joint. The crown is posed
    /// at the trunk's leaning end, so the fronds go round that point and not round the root.
    /// </summary>
    public static readonly Prop Palm = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Rod(Vector3.Zero, new(0.5f, 3.6f, 0), 0.6f, Hues.Wood, 6, 0.42f)
                .Rod(new(0.5f, 3.5f, 0), new(1.3f, 7, 0), 0.5f, Hues.Earth, 6, 0.35f)
                .Posed(
                    new(1.3f, 7, 0),
                    default,
                    top =>
                        top.Sphere(new(0, -0.4f, 0), 0.7f, Hues.Cocoa, 5)
                            .Around(6, i => Frond(top, color.Lightened(i % 2 * 0.15f), 4))
                )
    )
    {
        // Upright at the root, so it does not follow the lean of the upper trunk.
        Solids = [Solid.Drum(0.6f, 6)],
    };

    /// <summary>
    /// Every vine ends at 7.2, just inside the crown that begins at 7: as its length grows by the
    /// index, its foot drops by the same amount, from 5.2 to 3.2.
    /// </summary>
    public static readonly Prop Jungle = new(
        Hues.Fir,
        (kit, color) =>
            kit.Taper(1.2f, 0.6f, 7.5f, Hues.Bark, sides: 6)
                .Puff(7, 2.2f, color, y: 7)
                .Puff(4.4f, 1.8f, color.Lightened(0.15f), 0.5f, 8.8f)
                .Puff(3.4f, 1.5f, Hues.Leaf, -2, 4.6f, 1)
                .Around(3, i => kit.Slat(0.25f, 2 + i, 0.25f, Hues.Grass, 0, 5.2f - i, 2.9f))
    )
    {
        Solids = [Solid.Drum(0.9f, 9)],
    };

    /// <summary>
    /// Starts 0.3 below the ground to bury the bevelled foot, which puts its top at 5.5, the height
    /// of its solid.
    /// </summary>
    public static readonly Prop Cactus = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Block(1.6f, 5.8f, 1.6f, color, y: -0.3f, bevel: 0.55f)
                .Slat(3.6f, 0.8f, 0.8f, color, y: 2)
                .Puff(1.1f, 2.6f, color, 1.7f, 1.8f)
                .Puff(1.1f, 1.8f, color, -1.7f, 1.8f)
                .Sphere(new(0, 5.6f, 0), 0.4f, Palette.Pink, 5)
    )
    {
        Solids = [Solid.Drum(0.9f, 5.5f)],
    };

    /// <summary>
    /// The spots round the cap are tilted by 45 degrees because the outline there falls from 3.1 to
    /// 2.2 while it rises from 0.6 to 1.5.
    /// </summary>
    public static readonly Prop Mushroom = new(
        Hues.Red,
        (kit, color) =>
            kit.Taper(1.2f, 0.8f, 3.7f, Palette.Cream, sides: 8)
                .Lathe(new(0, 3.5f, 0), [new(0, 0), new(3, 0), new(3.1f, 0.6f), new(2.2f, 1.5f), new(0, 1.7f)], color)
                .Around(5, _ => kit.Spot(new(0, 4.6f, 2.57f), new(1, 0.9f), Palette.Cream, 8, new(-45, 0, 0)))
                .Spot(new(0, 5.22f, 0), new(1.4f, 1.4f), Palette.Cream, 8, new(-90, 0, 0))
    )
    {
        // The stem, and the cap as a platform from 3.6 to 5.1 that can be stood on.
        Solids = [Solid.Drum(1, 4), Solid.Drum(2.8f, 1.5f, y: 3.6f)],
    };

    /// <summary>
    /// Each twig starts 0.1 short of its branch's end, inside the wood, and narrows to a point.
    /// </summary>
    public static readonly Prop Dead = new(
        Hues.Slate,
        (kit, color) =>
            kit.Rod(Vector3.Zero, new(0.3f, 4, 0), 0.9f, color, 5, 0.45f)
                .Around(
                    3,
                    i =>
                        kit.Rod(new(0.2f, 2.4f + i * 0.7f, 0), new(0, 3.8f + i * 0.7f, 1.9f), 0.4f, color, 4, 0.28f)
                            .Rod(new(0, 3.7f + i * 0.7f, 1.8f), new(0.5f, 5.6f + i * 0.7f, 2.2f), 0.3f, color, 4, 0)
                )
    )
    {
        Solids = [Solid.Drum(0.7f, 5)],
    };

    /// <summary>
    /// The canes are 6, 7 and 8 high, and the leaves are posed inside the leaning cane's own frame
    /// so that they stay on its tip.
    /// </summary>
    public static readonly Prop Bamboo = new(
        Hues.Grass,
        (kit, color) =>
            kit.Around(
                3,
                i =>
                    kit.Posed(
                        new(0, 0, 0.6f),
                        new(5, 0, 0),
                        cane =>
                            cane.Banded(0.3f, 0.24f, 6 + i, 5, color, color.Shaded(0.82f), sides: 5)
                                .Posed(
                                    new(0, 6 + i, 0),
                                    default,
                                    top => top.Around(3, _ => Frond(top, Hues.Leaf, 1.6f))
                                )
                    )
            )
    )
    {
        Solids = [Solid.Drum(1, 7)],
    };

    /// <summary>A long leaf that arches out along +Z.</summary>
    internal static MeshKit Frond(MeshKit kit, Color color, float length) =>
        kit.BothSides(half =>
        {
            // For a length of 4 the crest is at height 1.04 halfway out, the edge 0.92 to the
            // side, and the tip 0.56 below the root at z 4.
            Vector3 crest = new Vector3(0, 0.26f, 0.5f) * length,
                edge = new Vector3(0.23f, 0.12f, 0.5f) * length,
                tip = new Vector3(0, -0.14f, 1) * length;
            // Both triangles are made once facing up and once facing down, so the leaf can be seen
            // from below as well.
            foreach (var facing in (ReadOnlySpan<Vector3>)[Vector3.Up, Vector3.Down])
                half.Face(facing, color, Vector3.Zero, crest, edge).Face(facing, color, crest, tip, edge);
        });
}
