/*
 * Models parked cars, trains, boats and a saucer as props, each a recipe drawn on a mesh kit plus
 * a few Solids. Fronts and bows point along +Z. The boats begin with Hull, which draws the body
 * and returns the kit, so cabins, masts and sails can be chained on at deck height. Windows and
 * stripes are mostly slats that run through a body and stick out a little, so they need to stay
 * larger than the body they cross.
 */
namespace Ninefold.Content.Models.Props;

/// <summary>Things that would move, parked.</summary>
public static partial class Vehicles
{
    public static readonly Prop Car = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(3.8f, 1.6f, 7, color, y: 0.5f, bevel: 0.45f)
                .Block(3.2f, 1.4f, 3.7f, Hues.Glass, 0, 1.9f, -0.4f)
                .Block(3.4f, 0.4f, 3.8f, color, 0, 3.1f, -0.4f)
                .BothSides(side =>
                    side.Wheel(0.8f, 1.75f, 2.1f)
                        .Wheel(0.8f, 1.75f, -2.1f)
                        .Spot(new(1, 1.35f, 3.53f), new(0.7f, 0.6f), Hues.Lamplight, 8)
                        .Slat(0.2f, 1.2f, 0.35f, color, 1.56f, 2, -0.4f)
                )
    )
    {
        // The lower box ends at the bonnet, 0.5 + 1.6 = 2.1, and the upper at the roof, 3.1 + 0.4
        // = 3.5, which leaves a step to climb by.
        Solids = [Solid.Box(3.8f, 2.1f, 7), Solid.Box(3.3f, 3.5f, 3.8f, z: -0.4f)],
    };

    /// <summary>
    /// The side windows are 4.5 wide in a body of 4.4, and the slat for the front and rear windows
    /// is 12.1 long in one of 12, so the glass stands out by 0.05 at each end. At equal sizes the
    /// surfaces would flicker.
    /// </summary>
    public static readonly Prop Bus = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(4.4f, 4.4f, 12, color, y: 0.6f, bevel: 0.5f)
                .Slat(4.5f, 0.35f, 11, Palette.Cream, y: 2)
                .Slat(3.3f, 1.5f, 12.1f, Hues.Glass, y: 2.7f)
                .Spaced(5, new(0, 0, 2.1f), _ => kit.Slat(4.5f, 1.4f, 1.6f, Hues.Glass, y: 2.8f))
                .BothSides(side =>
                    side.Wheel(0.95f, 2, 3.7f)
                        .Wheel(0.95f, 2, -3.7f)
                        .Spot(new(1.2f, 1.6f, 6.03f), new(0.7f, 0.7f), Palette.Cream, 8)
                )
    )
    {
        Solids = [Solid.Box(4.4f, 5, 12)],
    };

    public static readonly Prop Truck = new(
        Hues.Navy,
        (kit, color) =>
            kit.Block(4.4f, 4.3f, 7.4f, Palette.Cream, 0, 1.1f, -1.8f)
                .Slat(4.5f, 1, 6.6f, color, 0, 2.8f, -1.8f)
                .Block(4, 3.4f, 3.4f, color, 0, 0.6f, 3.7f, 0.45f)
                .Slat(3, 1.1f, 3.5f, Hues.Glass, 0, 2.3f, 3.7f)
                .Slat(4.1f, 1.1f, 1.8f, Hues.Glass, 0, 2.3f, 3.8f)
                .BothSides(side => side.Wheel(0.9f, 1.9f, 3.5f).Wheel(0.9f, 1.9f, -3.5f))
    )
    {
        // One box for the load, up to 1.1 + 4.3 = 5.4, and one for the cab, up to 0.6 + 3.4 = 4.
        Solids = [Solid.Box(4.4f, 5.4f, 7.4f, z: -1.8f), Solid.Box(4, 4, 3.4f, z: 3.7f)],
    };

    public static readonly Prop Tractor = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Block(2.2f, 1.8f, 5.6f, color, y: 1)
                .Block(2.3f, 1.8f, 2.2f, Hues.Glass, 0, 2.6f, -1.4f)
                .Block(2.9f, 0.4f, 2.9f, Palette.Yellow, 0, 4.3f, -1.4f)
                .Taper(0.2f, 0.2f, 1.6f, Hues.Slate, 0.5f, 2.7f, 1.6f, 5)
                .BothSides(side => side.Wheel(1.5f, 1.6f, -1.5f).Wheel(0.85f, 1.4f, 1.9f))
    )
    {
        // Ends at the top of the bonnet, 1 + 1.8 = 2.8, so the cab above it is not solid.
        Solids = [Solid.Box(4, 2.8f, 6)],
    };

    /// <summary>
    /// The boiler is a cylinder laid along Z by the turn of 90 degrees. It is 6.4 long about z 1.4
    /// and so ends at 4.6, with the lamp just ahead at 4.63.
    /// </summary>
    public static readonly Prop Locomotive = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(3.8f, 0.8f, 10, Hues.Slate, y: 0.8f)
                .Cylinder(new(0, 2.9f, 1.4f), 1.5f, 6.4f, color, 10, 0.3f, new(90, 0, 0))
                .Block(3.8f, 4, 3.4f, Hues.Navy, 0, 1.6f, -3.2f)
                .Slat(3.9f, 1.3f, 1.8f, Hues.Glass, 0, 3.6f, -3.2f)
                .Block(4.4f, 0.5f, 4.2f, Palette.Yellow, 0, 5.5f, -3.2f)
                .Taper(0.5f, 1, 2, Palette.Yellow, 0, 4.2f, 3.2f)
                .Spot(new(0, 2.9f, 4.63f), new(1.2f, 1.2f), Hues.Lamplight)
                .BothSides(side => side.Wheel(1.3f, 1.9f, -3).Wheel(0.85f, 1.9f, 0.6f).Wheel(0.85f, 1.9f, 3))
    )
    {
        // The full length at about the boiler's height, then the cab up to its roof at 5.5 + 0.5 =
        // 6.
        Solids = [Solid.Box(4, 4.2f, 10), Solid.Box(4, 6, 3.4f, z: -3.2f)],
    };

    public static readonly Prop Rowboat = new(
        Palette.Blue,
        (kit, color) =>
            Hull(kit, color, 3.2f, 1.3f, 7)
                .Spaced(2, new(0, 0, 2), _ => kit.Slat(2.8f, 0.2f, 0.7f, Palette.Cream, 0, 1.3f, -0.6f))
    )
    {
        Solids = [Solid.Box(3, 1.2f, 5.6f)],
    };

    /// <summary>
    /// The sails are outlined in X and Y with the mast at x 0, one on each side of it, and then
    /// turned by 80 and 90 degrees to run along the boat. Their inner edges keep 0.3 away, clear of
    /// the mast's radius of 0.22.
    /// </summary>
    public static readonly Prop Sailboat = new(
        Hues.Red,
        (kit, color) =>
            Hull(kit, color, 4.4f, 1.8f, 10)
                .Taper(0.22f, 0.14f, 10, Hues.Bark, y: 1.8f, sides: 5)
                .Pennant(2, Palette.Yellow, y: 11.4f)
                .Prism(default, [new(0.3f, 3), new(4.4f, 3), new(0.3f, 11)], 0.15f, Palette.Cream, new(0, 80, 0))
                .Prism(
                    default,
                    [new(-0.3f, 2.8f), new(-4, 2.8f), new(-0.3f, 9.6f)],
                    0.15f,
                    Palette.Yellow,
                    new(0, 90, 0)
                )
    )
    {
        Solids = [Solid.Box(4, 1.8f, 8)],
    };

    public static readonly Prop Tugboat = new(
        Hues.Navy,
        (kit, color) =>
            Hull(kit, color, 7, 2.6f, 15)
                .Block(4, 3.2f, 5, Palette.Cream, 0, 2.6f, -1)
                .Slat(4.1f, 1, 3.6f, Hues.Glass, 0, 4.2f, -1)
                .Slat(3, 1, 5.1f, Hues.Glass, 0, 4.2f, -1)
                .Block(4.6f, 0.4f, 5.6f, Hues.Red, 0, 5.7f, -1)
                .Posed(
                    new(0, 6, -2),
                    default,
                    funnel =>
                        funnel
                            .Banded(0.9f, 0.8f, 2.6f, 3, Palette.Yellow, Palette.Ink)
                            .Dome(0.8f, 0.1f, Palette.Ink, y: 2.6f)
                )
    )
    {
        // The hull and the deckhouse. The funnel is only drawn.
        Solids = [Solid.Box(6.4f, 2.6f, 12), Solid.Box(4, 6, 5, z: -1)],
    };

    /// <summary>
    /// Index 1 gives the shorter mast: 14 high instead of 17, with its pennant 3 lower to match and
    /// its sails lowered too. The red stripe is slightly wider and thicker than the sail, so it
    /// shows on both faces.
    /// </summary>
    public static readonly Prop Galleon = new(
        Hues.Bark,
        (kit, color) =>
            Hull(kit, color, 10, 4.5f, 26)
                .Block(8, 2.8f, 6, Hues.Red, 0, 4.3f, -8.5f)
                .Rod(new(0, 4, 11), new(0, 6.4f, 17), 0.35f, color)
                .Spaced(
                    2,
                    new(0, 0, 8),
                    i =>
                        kit.Taper(0.45f, 0.3f, 17 - i * 3, color, y: 4, sides: 6)
                            .Pennant(3, Palette.Ink, y: 20.6f - i * 3)
                            .Block(9, 5, 0.6f, Palette.Cream, 0, 8.6f - i, 0.7f)
                            .Block(6.6f, 4 - i, 0.6f, Palette.Cream, 0, 14.4f - i * 1.4f, 0.6f)
                            .Slat(9.05f, 1.1f, 0.66f, Hues.Red, 0, 10.4f - i, 0.7f)
                )
    )
    {
        Solids = [Solid.Box(9, 4.5f, 20), Solid.Box(8, 7, 6, z: -8.5f)],
    };

    /// <summary>
    /// The outline stops at radius 2.6, which leaves the top open, and the dome of radius 2.7
    /// covers the hole. The three legs reach down to y 0.
    /// </summary>
    public static readonly Prop Saucer = new(
        Palette.Green,
        (kit, color) =>
            kit.Gored([new(0, 1.2f), new(3, 1.3f), new(5.6f, 2.4f), new(2.6f, 3.6f)], 12, Hues.Steel, Hues.Snow)
                .Dome(2.7f, 2.3f, color, y: 3.4f)
                .Around(6, _ => kit.Sphere(new(0, 2.9f, 4.3f), 0.4f, Palette.Yellow, 5))
                .Around(3, _ => kit.Rod(new(0, 1.5f, 2.4f), new(0, 0, 3.6f), 0.2f, Hues.Slate, 5, 0.35f))
    )
    {
        // Reaches from the ground to the foot of the dome, so the space between the legs is solid
        // too.
        Solids = [Solid.Drum(5, 3.4f)],
    };

    /// <summary>
    /// Draws a hull from y 0 up to the given height as four stacked layers of one outline, each
    /// scaled by its own share. Beam and length are the full width and length, so with 16 and 50
    /// the widest point (0.5, -0.2) lands at x 8, z -10.
    /// </summary>
    static MeshKit Hull(MeshKit kit, Color color, float beam, float height, float length)
    {
        // Fractions of beam and length, running round from the flat stern at -0.5 to the single
        // bow point at 0.5.
        Vector2[] deck =
        [
            new(-0.36f, -0.5f),
            new(0.36f, -0.5f),
            new(0.5f, -0.2f),
            new(0.45f, 0.22f),
            new(0, 0.5f),
            new(-0.45f, 0.22f),
            new(-0.5f, -0.2f),
        ];
        // The layers have to meet, each starting where the last one ended, and the final one has
        // to end at 1 for the deck to lie at the full height.
        Strake(0.82f, 0, 0.45f, color.Shaded(0.85f));
        Strake(0.96f, 0.45f, 0.85f, color);
        Strake(1, 0.85f, 0.98f, Palette.Cream);
        // Narrower than the cream layer below it, which is left showing as a rim round the deck.
        Strake(0.86f, 0.98f, 1, Hues.Wood);
        return kit;

        // A prism is placed by its middle, hence the mean of from and to. With height 7, the layer
        // from 0.45 to 0.85 is centred on 4.55 and 2.8 thick. The turn about X lays the upright
        // outline flat with its bow towards +Z.
        void Strake(float share, float from, float to, Color paint) =>
            kit.Prism(
                new(0, height * (from + to) / 2, 0),
                [.. deck.Select(point => point * new Vector2(beam, length) * share)],
                height * (to - from),
                paint,
                new(90, 0, 0)
            );
    }
}
