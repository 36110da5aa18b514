/*
 * Models flying obstacles and lists them as hazards, each with a name, a size and a hull shape.
 * The props are built from shared helpers: Tail for the plane and fin at the back, and Propeller
 * for a spinning part. The saucer comes from Vehicles instead. All has to stay below the props,
 * because static members are initialised in the order they are written and it reads them at once.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>Things that ought to be in the air. All face +Z.</summary>
static class Aircraft
{
    /// <summary>
    /// Turned shapes grow along Y, and a quarter turn about X lays that axis along +Z. A profile
    /// point's second number thus becomes its distance forward: on the biplane, -4.6 is the tail
    /// and 3.2 the nose.
    /// </summary>
    static readonly Vector3 NoseForward = new(90, 0, 0);

    /// <summary>
    /// The struts start at 1.7, just inside the lower wing, whose top is at 1.75, and end at 4.3,
    /// inside the upper wing, which starts at 4.2. Moving a wing means resizing them.
    /// </summary>
    public static readonly Prop Biplane = new(
        Hues.Red,
        (kit, color) =>
            kit.Lathe(
                    new(0, 2.2f, 0),
                    [new(0, -4.6f), new(0.5f, -4.4f), new(1.2f, 0), new(1.25f, 3), new(0, 3.2f)],
                    color,
                    10,
                    NoseForward
                )
                .Cone(new(0, 2.2f, 3.6f), 0.6f, 1, Cream, 8, euler: NoseForward)
                .Block(10, 0.45f, 2.3f, Yellow, y: 1.3f, z: 1.2f)
                .Block(10.6f, 0.45f, 2.3f, Yellow, y: 4.2f, z: 1.5f)
                .Ellipsoid(new(0, 3.3f, -0.6f), new(1.3f, 1.2f, 1.8f), Hues.Glass, 8)
                .BothSides(side => side.Slat(0.25f, 2.6f, 1, Cream, 3.8f, 1.7f, 1.3f).Wheel(0.8f, 1.4f, 1.6f))
                .Tail(new(0, 2.3f, -3.9f), 4, Yellow)
    )
    {
        // The hub has the same height as the hull's axis, 2.2, and lies ahead of the nose at 3.2,
        // so the blade clears the body as it turns about Z.
        Parts = [Propeller(new(0, 2.2f, 3.5f), 4, new(0, 0, 900))],
    };

    /// <summary>
    /// One side is modelled and BothSides gives the other its wing, engine and five windows. The
    /// dark intake spot lies at z = 2.22, a hair in front of the engine's face at 2.2, so that the
    /// two surfaces do not coincide.
    /// </summary>
    public static readonly Prop Airliner = new(
        Blue,
        (kit, color) =>
            kit.Lathe(
                    new(0, 2, 0),
                    [new(0, -6), new(1.5f, -2.5f), new(1.5f, 3.6f), new(1.05f, 5), new(0, 5.8f)],
                    Cream,
                    12,
                    NoseForward
                )
                .Ellipsoid(new(0, 2.75f, 4.3f), new(1.9f, 1, 1.8f), Hues.Navy, 8)
                .BothSides(side =>
                    side.Box(new(3.3f, 1.7f, 0), new(5.4f, 0.4f, 2.4f), color, euler: new(0, 20, 6))
                        .Cylinder(new(3, 0.8f, 1.2f), 0.8f, 2, Hues.Red, 8, 0.2f, NoseForward)
                        .Spot(new(3, 0.8f, 2.22f), new(1.1f), Ink)
                        .Spaced(5, new(0, 0, 1.1f), _ => side.Slat(0.2f, 0.5f, 0.55f, Hues.Navy, 1.36f, 2.2f, 0.6f))
                )
                .Tail(new(0, 2.4f, -4.7f), 5, color)
    );

    /// <summary>
    /// The skids, with their struts, come from BothSides. The rotor is left out here because it has
    /// to turn on its own.
    /// </summary>
    public static readonly Prop Helicopter = new(
        Green,
        (kit, color) =>
            kit.Ellipsoid(new(0, 2.6f, 0.6f), new(4.2f, 3.8f, 5.6f), color, 12)
                .Ellipsoid(new(0, 3, 2), new(3.2f, 2.5f, 3), Hues.Glass)
                .Rod(new(0, 2.9f, -1.5f), new(0, 3.4f, -5.6f), 0.8f, color, 8, 0.35f)
                .Drum(0.45f, 1, Hues.Slate, y: 4.3f, sides: 6)
                .BothSides(side =>
                    side.Block(0.45f, 0.4f, 5.6f, Hues.Slate, 2.4f, z: 0.6f)
                        .Beam(new(2.4f, 0.3f, 0.6f), new(1.2f, 1.5f, 0.6f), 0.35f, Hues.Slate, 0)
                )
                .Tail(new(0, 3.4f, -5.2f), 3, Yellow)
    )
    {
        // The crossed blades differ in thickness, 0.15 and 0.16, so their top faces do not share a
        // plane where they overlap.
        Parts =
        [
            new(kit => kit.Slat(9, 0.15f, 0.7f, Cream).Slat(0.7f, 0.16f, 9, Cream))
            {
                // The blades are modelled around the origin and lifted here to the top of the
                // mast, 4.3 + 1 = 5.3.
                Pivot = new(0, 5.3f, 0),
                Spin = new(0, 700, 0),
            },
        ],
    };

    /// <summary>
    /// The gores are built upright and Posed lays the whole hull forward. The cabin's window band
    /// is 0.06 wider and longer than the cabin, so it stands out by 0.03 on each face.
    /// </summary>
    public static readonly Prop Blimp = new(
        Purple,
        (kit, color) =>
            kit.Posed(
                    new(0, 3.7f, 0),
                    NoseForward,
                    hull =>
                        hull.Gored(
                            [
                                new(0, -6),
                                new(1.8f, -4),
                                new(2.7f, -0.5f),
                                new(2.6f, 2.2f),
                                new(1.7f, 4.4f),
                                new(0, 5.5f),
                            ],
                            12,
                            color,
                            Cream
                        )
                )
                .Block(2, 1.5f, 3.8f, Orange, z: 0.6f)
                .Slat(2.06f, 0.45f, 3.86f, Hues.Glass, y: 0.55f, z: 0.6f)
                .Tail(new(0, 3.9f, -4.8f), 6, Orange)
    );

    /// <summary>By <c>ObstaclePlaneType</c>.</summary>
    public static IReadOnlyList<Hazard> All { get; } =
    [
        new("Biplane", Biplane, 13, Hull.Disc),
        new("Airliner", Airliner, 14.5f, Hull.Disc),
        new("Helicopter", Helicopter, 12.5f, Hull.Box),
        new("Blimp", Blimp, 14, Hull.Box),
        new("Saucer", Vehicles.Saucer, 12.5f, Hull.Disc),
    ];

    /// <summary>
    /// The fin is span / 2 high and centred span / 4 above the root, so before its tilt it starts
    /// at the root: for a span of 4 it is 2 high with its centre 1 up. The -18 leans it backwards.
    /// </summary>
    static MeshKit Tail(this MeshKit kit, Vector3 root, float span, Color color) =>
        kit.Box(root, new(span, 0.3f, 1.4f), color)
            .Box(root + Vector3.Up * span / 4, new(0.3f, span / 2, 1.5f), color, euler: new(-18, 0, 0));

    /// <summary>
    /// The blade is modelled around the origin so that it spins about its own middle; Pivot then
    /// carries it to the hub.
    /// </summary>
    static PropPart Propeller(Vector3 hub, float span, Vector3 spin) =>
        new(kit => kit.Box(default, new(span, 0.5f, 0.15f), Ink, 0)) { Pivot = hub, Spin = spin };
}
