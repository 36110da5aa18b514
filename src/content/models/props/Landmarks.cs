/*
 * Builds the main buildings of a place as Prop values, reusing models from other classes, such as
 * Monuments.Pillar and Buildings.Tower, through Add. Details on a wall are set a few hundredths in
 * front of its face, so a change of wall size means moving their z as well. Solids are coarse
 * boxes or drums, and several fill spaces that the mesh leaves open. Moving or glowing pieces go
 * into Parts instead of the main mesh, as with the windmill's Sails.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>The big things that a place is remembered by.</summary>
public static partial class Landmarks
{
    /// <summary>
    /// The tower narrows from 4.4 to 3 over a height of 22, about 0.064 per unit, so its radius is
    /// 3.76 at height 10 and 3.36 at 16.4. The two upper openings follow that with z 3.62 and 3.22;
    /// moving one up or down means changing its z too.
    /// </summary>
    public static readonly Prop Lighthouse = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(5.2f, 1.4f, Hues.Stone)
                .Banded(4.4f, 3, 22, 7, color, Palette.Cream)
                .Drum(4.3f, 0.7f, Hues.Slate, y: 22)
                .Torus(new(0, 23.8f, 0), 4, 0.15f, Palette.Cream, 12)
                .Taper(3.2f, 0, 2.6f, color, y: 25.6f)
                .Sphere(new(0, 28.4f, 0), 0.6f, Palette.Yellow, 6)
                .Door(1.8f, 3.2f, Hues.Navy, 0, 1.4f, 4.15f)
                .Around(
                    4,
                    _ =>
                        kit.Door(1, 1.7f, Hues.Navy, 0, 10, 3.62f)
                            .Door(1, 1.7f, Hues.Navy, 0, 16.4f, 3.22f)
                            .Slat(0.2f, 1.2f, 0.2f, Palette.Cream, 0, 22.6f, 4)
                )
    )
    {
        // The lamp fills 22.6 to 25.6, ending where the roof begins.
        Solids = [Solid.Drum(4, 22)],
        Parts = [PropPart.Light(kit => kit.Drum(2, 3, Hues.Lamplight, y: 22.6f, sides: 8))],
    };

    public static readonly Prop Windmill = new(
        Hues.Red,
        (kit, color) =>
            kit.Banded(5, 3.4f, 13, 4, Palette.Cream, Hues.Marble, sides: 8)
                .Drum(5.4f, 1.2f, Hues.Stone, sides: 8)
                .Dome(4.1f, 4.2f, color, y: 13, sides: 8)
                .Rod(new(0, 13, 2), new(0, 13, 5), 0.5f, Hues.Bark)
                .Door(2, 3.6f, Hues.Bark, 0, 0.6f, 5)
                .Around(4, _ => kit.Window(1.2f, 0, 7, 3.85f))
    )
    {
        // Pivot is the outer end of the axle drawn in the main mesh, and Sails is modelled about
        // its own origin, so the two must move together. Spin acts on z, the axis the sails face
        // along.
        Solids = [Solid.Drum(4.6f, 14)],
        Parts = [new(Sails) { Pivot = new(0, 13, 5), Spin = new(0, 0, 24) }],
    };

    /// <summary>
    /// Centred spacing puts four battlements per side at x -4.5, -1.5, 1.5 and 4.5, on top of the
    /// wall at height 8.
    /// </summary>
    public static readonly Prop Castle = new(
        Hues.Navy,
        (kit, color) =>
            kit.Block(19, 8, 19, Hues.Stone)
                .Block(10, 16, 10, Hues.Stone.Lightened(0.25f))
                .Taper(8, 0, 7, color, y: 16, sides: 4)
                .Pennant(5, Hues.Red, y: 22.5f)
                .Door(4.4f, 6, Hues.Bark, 0, 0, 9.5f)
                .Around(
                    4,
                    _ =>
                        kit.Add(Buildings.Tower.In(color), 9, 0, 9, 0.9f)
                            .Spaced(4, new(3, 0, 0), _ => kit.Slat(1.7f, 1.2f, 1, Hues.Stone.Lightened(0.2f), 0, 8, 9))
                            .BothSides(wall =>
                                wall.Door(1.4f, 2.8f, Palette.Ink, 2, 11, 5).Pane(1.5f, 4, Palette.Pink, 4.2f, 3, 9.56f)
                            )
                )
    )
    {
        Solids = [Solid.Box(20, 8, 20), Solid.Box(10, 16, 10)],
    };

    /// <summary>
    /// A Pillar is 7 high, so standing on the second step at 1.8 it reaches 8.8, exactly where the
    /// upper slab begins. That slab ends at 10, the base of the roof.
    /// </summary>
    public static readonly Prop Temple = new(
        Hues.Teal,
        (kit, color) =>
            kit.Block(20, 1, 16, Hues.Marble.Shaded(0.9f))
                .Block(18, 0.8f, 14, Hues.Marble, y: 1)
                .Slat(12, 7, 8, Hues.Sand, y: 1.8f)
                .Block(17.6f, 1.2f, 13.6f, Hues.Marble, y: 8.8f)
                .Roof(17.6f, 3.6f, 13, color, Hues.Marble, 10)
                .Door(3, 5, Hues.Cocoa, 0, 1.8f, 4)
                .Around(
                    2,
                    _ =>
                        kit.Spaced(4, new(4.8f, 0, 0), _ => kit.Add(Monuments.Pillar, 0, 1.8f, 5.4f))
                            .Spot(new(0, 11.4f, 6.56f), new(1.8f, 1.8f), Palette.Yellow)
                )
    )
    {
        // The second box covers the hall and colonnade together, up to 10, so the gaps between
        // pillars are filled.
        Solids = [Solid.Box(20, 1, 16), Solid.Box(17, 9, 13, y: 1)],
    };

    /// <summary>
    /// The offsets -5 to 5 added to y 5 put the tiers at 0, 2.5, 5, 7.5 and 10. Widths shrink by
    /// 4.5 each time, from 26 to 8, and the golden cap starts at 12.5.
    /// </summary>
    public static readonly Prop Pyramid = new(
        Hues.Sand,
        (kit, color) =>
            kit.Spaced(
                    5,
                    new(0, 2.5f, 0),
                    i => kit.Block(26 - i * 4.5f, 2.5f, 26 - i * 4.5f, color.Shaded(1 - i % 2 * 0.1f), y: 5)
                )
                .Gored([new(4.2f, 12.5f), new(0, 16.5f)], 4, Palette.Yellow)
                .Block(4.6f, 4, 3, Hues.Clay, z: 12)
                .Door(2.4f, 3.2f, Palette.Ink, 0, 0, 13.5f)
    )
    {
        // Each box rises from the ground to the top of its tier, so no y is needed. The widths
        // repeat the builder's formula and must change with it; the last box approximates the cap.
        Solids =
        [
            Solid.Box(26, 2.5f, 26),
            Solid.Box(21.5f, 5, 21.5f),
            Solid.Box(17, 7.5f, 17),
            Solid.Box(12.5f, 10, 12.5f),
            Solid.Box(8, 12.5f, 8),
            Solid.Box(3, 15, 3),
        ],
    };

    /// <summary>
    /// Storeys are drawn around the middle of the stack and then shifted by -7.5, -2.5, 2.5 and
    /// 7.5, so the first block starts at 0.8, sunk into the base. The doors' 4.5 - i * 0.8 is half
    /// of the storey's width, which keeps them on the wall as it narrows.
    /// </summary>
    public static readonly Prop Pagoda = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(12, 1, 12, Hues.Stone)
                .Taper(0.5f, 0, 4, Palette.Yellow, y: 20.5f, sides: 6)
                .Spaced(
                    4,
                    new(0, 5, 0),
                    i =>
                        kit.Block(9 - i * 1.6f, 4, 9 - i * 1.6f, color, y: 8.3f)
                            .Gored(
                                [
                                    new(0, 11.3f),
                                    new(10 - i * 1.4f, 11.3f),
                                    new(10.2f - i * 1.4f, 11.8f),
                                    new(6.5f - i, 12.4f),
                                    new(0, 14),
                                ],
                                4,
                                Hues.Teal
                            )
                            .Around(4, _ => kit.Door(1.8f, 2.3f, Hues.Lamplight, 0, 8.7f, 4.5f - i * 0.8f))
                )
    )
    {
        Solids = [Solid.Box(10, 18, 10)],
    };

    /// <summary>
    /// The clock is layered outwards from the wall at 3.8: rim at 3.84, dial at 3.9 and hands at
    /// 3.96. Equal depths would make the layers overlap.
    /// </summary>
    public static readonly Prop ClockTower = new(
        Hues.Clay,
        (kit, color) =>
            kit.Block(7.6f, 2, 7.6f, Hues.Stone)
                .Block(6.4f, 16, 6.4f, color)
                .Block(7.6f, 6.4f, 7.6f, Palette.Cream, y: 15.6f)
                .Taper(6.2f, 0, 7, Hues.Teal, y: 22, sides: 4)
                .Pennant(3, Palette.Yellow, y: 28.6f)
                .Door(2, 3.4f, Hues.Bark, 0, 0, 3.8f)
                .Around(
                    4,
                    _ =>
                        kit.Spot(new(0, 18.8f, 3.84f), new(5.4f, 5.4f), Palette.Yellow, 16)
                            .Spot(new(0, 18.8f, 3.9f), new(4.5f, 4.5f), Color.White, 16)
                            .Pane(0.35f, 1.9f, Palette.Ink, 0, 18.7f, 3.96f)
                            .Pane(1.5f, 0.35f, Palette.Ink, 0.6f, 18.6f, 3.96f)
                            .Window(1.5f, 0, 6, 3.2f)
                            .Window(1.5f, 0, 11, 3.2f)
                )
    )
    {
        Solids = [Solid.Box(7, 22, 7)],
    };

    /// <summary>
    /// Around turns about the vertical axis, so the hub is first posed by 90 degrees about x, which
    /// stands the ring of blades upright facing z. Each spar runs from the hub to 9.6, so with the
    /// pivot at height 13 the tips pass 3.4 above the ground. The cloth lies to one side of its
    /// spar.
    /// </summary>
    static void Sails(MeshKit kit) =>
        kit.Sphere(default, 0.9f, Hues.Red, 6)
            .Posed(
                default,
                new(90, 0, 0),
                hub =>
                    hub.Around(
                        4,
                        _ =>
                            hub.Slat(0.4f, 0.4f, 9.6f, Hues.Bark, z: 4.8f)
                                .Slat(2.4f, 0.2f, 7, Palette.Cream, 1.3f, 0, 6)
                    )
            );
}
