/*
 * Builds free-standing stonework as Prop values, from a mesh builder that stacks pieces upwards
 * and a few Solids that simplify it. Pillar doubles as a building block: Arch here and the temple
 * in Landmarks both rely on its height of 7. Around repeats a detail by turning it about the
 * vertical axis, whereas BothSides mirrors it across x, which is why details are written for one
 * side only.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Stonework, for squares and for ruins.</summary>
public static class Monuments
{
    /// <summary>
    /// The capital starts at 6.3, slightly below the shaft's end at 6.4, so no gap shows. Its top
    /// at 7 is the height other models build on.
    /// </summary>
    public static readonly Prop Pillar = new(
        Hues.Marble,
        (kit, color) =>
            kit.Block(2.6f, 0.7f, 2.6f, color.Shaded(0.92f))
                .Gored([new(1, 0.7f), new(0.88f, 6.4f)], 10, color, color.Shaded(0.9f))
                .Block(2.6f, 0.7f, 2.6f, color, y: 6.3f)
    )
    {
        Solids = [Solid.Box(2.4f, 7, 2.4f)],
    };

    public static readonly Prop BrokenPillar = new(
        Hues.Marble,
        (kit, color) =>
            kit.Block(2.6f, 0.7f, 2.6f, color.Shaded(0.92f))
                .Drum(1, 2.1f, color, y: 0.7f, sides: 8)
                .Cylinder(new(1.9f, 0.4f, 0.9f), 0.7f, 1.2f, color.Shaded(0.9f), 7, euler: new(70, 30, 0))
                .Dome(0.7f, 0.25f, Hues.Leaf, 0.2f, 2.8f, sides: 6)
    )
    {
        // The height is the base plus the stump, 0.7 + 2.1. The fallen piece beside it has no
        // solid.
        Solids = [Solid.Drum(1.2f, 2.8f)],
    };

    /// <summary>
    /// The lintel rests at 7, the top of a Pillar. Keep this field below Pillar, as static fields
    /// initialise in textual order.
    /// </summary>
    public static readonly Prop Arch = new(
        Hues.Marble,
        (kit, color) =>
            kit.BothSides(side => side.Add(Pillar.In(color), 4))
                .Block(11, 1.5f, 2.8f, color, y: 7)
                .Block(2, 2.2f, 3.1f, Palette.Yellow, y: 6.7f)
    )
    {
        // Separate solids for the pillars and lintel leave the way through open.
        Solids = [Solid.Box(2.4f, 7, 2.4f, -4), Solid.Box(2.4f, 7, 2.4f, 4), Solid.Box(11, 1.5f, 2.8f, y: 7)],
    };

    /// <summary>
    /// Shaft and tip share the ring of radius 1 at height 8.6, so they meet cleanly. The marks move
    /// 0.08 inwards for each 1.6 they rise, at heights 3, 4.6 and 6.2, to follow the sloping faces.
    /// </summary>
    public static readonly Prop Obelisk = new(
        Hues.Sand,
        (kit, color) =>
            kit.Block(3.2f, 1, 3.2f, color.Shaded(0.88f))
                .Gored([new(1.5f, 1), new(1, 8.6f)], 4, color)
                .Gored([new(1, 8.6f), new(0, 10)], 4, Palette.Yellow)
                .Around(
                    4,
                    _ =>
                        kit.Spaced(
                            3,
                            new(0, 1.6f, -0.08f),
                            _ => kit.Spot(new(0, 4.6f, 0.95f), new(0.7f, 0.9f), Hues.Teal, 4)
                        )
                )
    )
    {
        Solids = [Solid.Box(2.6f, 9, 2.6f)],
    };

    /// <summary>
    /// The plinth ends at 0.6 + 1.8 = 2.4, where the legs start; the body overlaps the legs by 0.1.
    /// </summary>
    public static readonly Prop Statue = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(3.6f, 0.6f, 3.6f, Hues.Stone)
                .Block(2.8f, 1.8f, 2.8f, Hues.Marble, y: 0.6f)
                .Block(1.7f, 1.7f, 1, color, y: 3.7f)
                .Puff(1.7f, 1.6f, color, y: 5.4f)
                .BothSides(side =>
                    side.Block(0.7f, 1.4f, 0.8f, color, 0.45f, 2.4f)
                        .Beam(new(0.9f, 5, 0), new(1.8f, 6.3f, 0), 0.55f, color)
                        .Pane(0.2f, 0.35f, color.Shaded(0.6f), 0.3f, 6, 0.87f)
                )
    )
    {
        Solids = [Solid.Box(3.4f, 7, 3.4f)],
    };

    public static readonly Prop Idol = new(
        Hues.Stone,
        (kit, color) =>
            kit.Block(4, 6, 3.6f, color, bevel: 0.6f)
                .Block(4.3f, 0.8f, 1, color.Shaded(0.88f), 0, 4, 1.6f)
                .Block(0.9f, 1.8f, 0.9f, color.Lightened(0.15f), 0, 2.2f, 1.9f)
                .Pane(2, 0.5f, Palette.Ink, 0, 1.1f, 1.83f)
                .Puff(3, 0.8f, Hues.Leaf, y: 5.7f)
                .BothSides(side =>
                    side.Pane(0.7f, 0.6f, Hues.Teal, 1, 3.2f, 1.83f).Block(0.6f, 2, 1, color, 2.1f, 2.2f)
                )
    )
    {
        Solids = [Solid.Box(4, 6, 3.6f)],
    };

    /// <summary>
    /// The water is 0.1 wider than the inner wall, so its edge is buried in the stone, and its
    /// surface at 0.85 stays below the rim at 1.1. The jets run from the upper bowl at height 3.2
    /// down into the pool.
    /// </summary>
    public static readonly Prop Fountain = new(
        Hues.Marble,
        (kit, color) =>
            kit.Lathe(Vector3.Zero, [new(4.3f, 0), new(4.3f, 1.1f), new(3.6f, 1.1f), new(3.6f, 0.7f)], color, 16)
                .Taper(3.7f, 3.7f, 0.85f, Hues.Water, sides: 16)
                .Taper(0.9f, 0.5f, 2.6f, color)
                .Taper(0.6f, 2, 0.8f, color, y: 2.4f)
                .Dome(1.8f, 0.2f, Hues.Water, y: 3.2f)
                .Taper(0.2f, 0.5f, 1.6f, Hues.Glass, y: 3.2f, sides: 6)
                .Sphere(new(0, 4.9f, 0), 0.7f, Hues.Glass, 6)
                .Around(6, _ => kit.Rod(new(0, 3.2f, 1.9f), new(0, 0.8f, 2.7f), 0.1f, Hues.Glass, 4, 0.22f))
    )
    {
        // The wide drum is level with the rim, so the basin counts as filled to 1.1, above the
        // drawn water.
        Solids = [Solid.Drum(4.2f, 1.1f), Solid.Drum(1, 4)],
    };

    public static readonly Prop Well = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(1.9f, 1.5f, Hues.Stone, sides: 10)
                .Drum(1.35f, 0.06f, Hues.Water, y: 1.5f, sides: 10)
                .BothSides(side => side.Slat(0.4f, 4, 0.4f, Hues.Bark, 1.6f))
                .Slat(3.2f, 0.3f, 0.3f, Hues.Wood, y: 3)
                .Taper(0.3f, 0.42f, 0.6f, Hues.Wood, y: 2.1f, sides: 6)
                .Roof(3.6f, 1.2f, 2, color, Hues.Wood, 3.9f)
    )
    {
        Solids = [Solid.Drum(1.9f, 5)],
    };

    /// <summary>
    /// Around with 2 turns one half of the bridge by 180 degrees to make the other, so ramp, rails
    /// and posts are written once.
    /// </summary>
    public static readonly Prop Footbridge = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(5, 0.5f, 4.2f, Hues.Wood, y: 1)
                .Around(
                    2,
                    _ =>
                        kit.Ramp(new(0, 0.75f, -4), new(5, 1.5f, 4), Hues.Wood.Shaded(0.92f))
                            .Slat(0.3f, 0.3f, 4, color, 2.4f, 2.7f)
                            .BothSides(side =>
                                side.Block(0.5f, 3.3f, 0.5f, color, 2.4f, 0, 2)
                                    .Block(0.5f, 1.8f, 0.5f, color, 2.4f, 0, 5.8f)
                                    .Beam(new(2.4f, 2.85f, 2), new(2.4f, 1.4f, 5.8f), 0.3f, color, 0)
                            )
                )
    )
    {
        // The ramps cover z -6 to -2 and 2 to 6, meeting the deck's solid at height 1.5. A ramp
        // rises towards positive z, so the far one needs a Yaw of 180 to climb back to the deck.
        // The deck's box reaches the ground, which fills the space beneath it.
        Solids =
        [
            Solid.Ramp(5, 1.5f, 4, z: -4),
            Solid.Box(5, 1.5f, 4),
            Solid.Ramp(5, 1.5f, 4, z: 4) with
            {
                Yaw = 180,
            },
        ],
    };

    /// <summary>
    /// The slab's faces are at 0.35, so the lines at 0.37 stand just clear; Around with 2 repeats
    /// them on the back.
    /// </summary>
    public static readonly Prop Gravestone = new(
        Hues.Stone,
        (kit, color) =>
            kit.Block(2.4f, 0.4f, 1.3f, color.Shaded(0.85f))
                .Block(1.9f, 2.6f, 0.7f, color, bevel: 0.3f)
                .Around(
                    2,
                    _ => kit.Pane(1, 0.16f, Hues.Slate, 0, 1.7f, 0.37f).Pane(0.7f, 0.16f, Hues.Slate, 0, 1.3f, 0.37f)
                )
    )
    {
        Solids = [Solid.Box(2, 2.6f, 1)],
    };

    public static readonly Prop Brazier = new(
        Hues.Slate,
        (kit, color) =>
            kit.Taper(0.9f, 0.35f, 1.6f, color, sides: 6)
                .Taper(0.4f, 1.2f, 0.9f, color.Lightened(0.15f), y: 1.5f, sides: 8)
    )
    {
        // The flames start at 2.3, just under the bowl's rim at 2.4, so their bases are hidden.
        // They form a light part, separate from the bowl's mesh and not covered by the solid.
        Solids = [Solid.Drum(0.9f, 2.4f)],
        Parts =
        [
            PropPart.Light(kit =>
                kit.Taper(0.85f, 0, 1.6f, Palette.Orange, y: 2.3f, sides: 5)
                    .Taper(0.5f, 0, 1.2f, Palette.Yellow, 0.3f, 2.3f, 0.3f, 5)
            ),
        ],
    };
}
