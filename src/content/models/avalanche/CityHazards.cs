/*
 * Lists street obstacles as hazards, each with a size and a hull. Most are props borrowed from
 * elsewhere, some in another colour; the taxi, the sofa and the piano are modelled here. Round
 * containers go through OnItsSide, which lays them down to roll. All reads the three local props
 * as it is initialised, so it has to stay below them.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>Runaway traffic, and what stands about in a street.</summary>
static class CityHazards
{
    /// <summary>
    /// The three dark marks are 0.74 deep and the roof sign 0.7, so they show by 0.02 at the front
    /// and at the back.
    /// </summary>
    static readonly Prop Taxi = new(
        Yellow,
        (kit, color) =>
            kit.Add(Vehicles.Car.In(color))
                .Block(1.8f, 0.6f, 0.7f, Cream, y: 3.4f)
                .Spaced(3, new(0.5f, 0, 0), _ => kit.Slat(0.25f, 0.3f, 0.74f, Ink, y: 3.55f))
    );

    /// <summary>
    /// BothSides supplies the arms, seat cushions and feet in pairs. Each seat cushion is 2.8 wide
    /// and centred 1.42 out, which leaves a seam of 0.04 between them. The yellow pillow is added
    /// outside that call, so there is only one.
    /// </summary>
    static readonly Prop Sofa = new(
        Pink,
        (kit, color) =>
            kit.Block(7, 1.2f, 3.2f, color.Shaded(0.85f), y: 0.4f)
                .Block(7, 3.4f, 1, color.Shaded(0.92f), y: 0.6f, z: -1.3f, bevel: 0.4f)
                .BothSides(side =>
                    side.Pillow(new(3.4f, 1.7f, 0), new(1.1f, 2.4f, 3.5f), 0.5f, color)
                        .Pillow(new(1.42f, 1.9f, 0.4f), new(2.8f, 0.9f, 2.7f), 0.35f, color.Lightened(0.25f))
                        .Slat(0.5f, 0.6f, 2.8f, Hues.Bark, 3.2f)
                )
                .Pillow(new(-1.8f, 3, -0.4f), new(1.6f, 1.6f, 0.6f), 0.3f, Yellow, new(-15, 0, 12))
    );

    /// <summary>
    /// White keys are 0.54 wide at steps of 0.6, which leaves thin gaps, and the eight black ones
    /// are spread over those gaps. Keys 2 and 5 are only 0.1 high: they end at 2.5, below the white
    /// tops at 2.6, and so vanish. What shows is three pairs with a space between.
    /// </summary>
    static readonly Prop Piano = new(
        Hues.Slate,
        (kit, color) =>
            kit.Block(6, 4.6f, 1.9f, color, z: -0.6f)
                .Block(6.3f, 0.35f, 2.2f, color.Lightened(0.2f), y: 4.5f, z: -0.6f)
                .Block(6, 0.6f, 1.5f, color, y: 1.8f, z: 1)
                .BothSides(side => side.Block(0.5f, 1.9f, 0.5f, color, 2.7f, z: 1.4f))
                .Spaced(9, new(0.6f, 0, 0), _ => kit.Slat(0.54f, 0.35f, 1.4f, Color.White, y: 2.25f, z: 1.15f))
                .Spaced(8, new(0.6f, 0, 0), i => kit.Slat(0.3f, i % 3 == 2 ? 0.1f : 0.45f, 0.8f, Ink, y: 2.4f, z: 0.8f))
                .Pane(1.8f, 1.2f, Cream, 0, 3.1f, 0.4f)
    );

    /// <summary>By <c>Obstacle1</c>.</summary>
    public static IReadOnlyList<Hazard> All { get; } =
    [
        new("Car", Vehicles.Car.In(Hues.Red), 11.5f, Hull.Box),
        new("Taxi", Taxi, 11.5f, Hull.Box),
        new("Bus", Vehicles.Bus, 15, Hull.Box),
        new("Truck", Vehicles.Truck, 14, Hull.Box),
        new("Tractor", Vehicles.Tractor, 9.5f, Hull.Box),
        new("Locomotive", Vehicles.Locomotive, 13, Hull.Box),
        new("Container", Cargo.Container.In(Orange), 14, Hull.Box),
        new("Crate", Cargo.Crate, 7, Hull.Box),
        OnItsSide("Barrel", Cargo.Barrel, 8),
        OnItsSide("Oil drum", Cargo.OilDrum.In(Hues.Navy), 7.5f),
        OnItsSide("Bin", Street.Bin, 7.5f),
        new("Traffic cone", Street.Cone, 8.5f, Hull.Disc),
        new("Hydrant", Street.Hydrant, 8.5f, Hull.Disc),
        new("Bench", Street.Bench, 12, Hull.Box),
        new("Sofa", Sofa, 12, Hull.Box),
        new("Piano", Piano, 10, Hull.Box),
    ];

    /// <summary>
    /// Dividing by the radius brings the prop to a radius of 1, and lowering it by half its scaled
    /// height centres it, so it turns about its middle. A drum 3 high with a radius of 1.5 is
    /// scaled by 0.67, becomes 2 high and is lowered by 1. The turn of 90 about Z then lays its
    /// axis along X. The white passed in is ignored, since the prop brings its own colours; its
    /// radius must not be zero.
    /// </summary>
    static Hazard OnItsSide(string name, Prop drum, float size) =>
        Hazard.Rolling(
            name,
            size,
            Color.White,
            (kit, _) =>
                kit.Posed(
                    default,
                    new(0, 0, 90),
                    lying =>
                        lying
                            .Add(drum, y: -drum.Height / drum.Radius / 2, scale: 1 / drum.Radius)
                            // Made to stand, it has no bottom of its own.
                            .Cylinder(Vector3.Down * drum.Height / drum.Radius / 2, 0.85f, 0.06f, Hues.Slate)
                )
        );
}
