/*
 * Builds tall engineered structures as Prop values, mostly by stacking tapered pieces on the
 * vertical axis and repeating side details with Around. Heights are absolute, so raising one piece
 * means moving those above it. The Solids follow the main masses and leave out thin or overhanging
 * parts such as fins, jib and reflector.
 */
namespace Ninefold.Content.Models.Props;

// Feats of engineering.
public static partial class Landmarks
{
    /// <summary>
    /// The nose starts at radius 2.75 on a body that ends at 2.7, which covers the seam at height
    /// 19. Each porthole is two discs, the blue one 0.07 further out so that it shows over its
    /// frame. Posing the fins at 45 degrees places them between the portholes.
    /// </summary>
    public static readonly Prop Rocket = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(7, 0.4f, Hues.Slate)
                .Taper(2.4f, 1.5f, 2.6f, Hues.Slate, y: 0.4f)
                .Lathe(
                    Vector3.Zero,
                    [new(0, 2.6f), new(2.6f, 2.6f), new(3.5f, 8), new(3.5f, 14), new(2.7f, 19)],
                    Hues.Snow
                )
                .Lathe(Vector3.Zero, [new(2.75f, 19), new(1.7f, 22.4f), new(0, 25)], color)
                .Drum(3.6f, 1, color, y: 8.4f)
                .Around(
                    4,
                    _ =>
                        kit.Spot(new(0, 12.4f, 3.45f), new(2.4f, 2.4f), Hues.Slate)
                            .Spot(new(0, 12.4f, 3.52f), new(1.8f, 1.8f), Palette.Blue)
                            .Posed(
                                default,
                                new(0, 45, 0),
                                fin =>
                                    fin.Prism(
                                        default,
                                        [new(2.6f, 3), new(6.2f, 0.4f), new(6, 4.6f), new(3.2f, 8.4f)],
                                        0.7f,
                                        color
                                    )
                            )
                )
    )
    {
        // The fins reach out to 6.2 and the nose up to 25, both beyond this drum.
        Solids = [Solid.Drum(3.6f, 22)],
    };

    /// <summary>
    /// The slate cap starts at 23.6 and is wider than the stack's top radius of 2, so it hides the
    /// open end.
    /// </summary>
    public static readonly Prop Chimney = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(7, 3, 7, Hues.Clay)
                .Banded(3, 2, 24, 8, color, Palette.Cream)
                .Drum(2.5f, 1, Hues.Slate, y: 23.6f)
                .Puff(3.4f, 2.6f, Hues.Snow, 0.5f, 25)
                .Puff(5, 3.6f, Hues.Snow, 2.6f, 28)
    )
    {
        Solids = [Solid.Drum(3, 24)],
    };

    public static readonly Prop WaterTower = new(
        Palette.Blue,
        (kit, color) =>
            kit.Drum(5.2f, 0.5f, Hues.Slate, y: 10.6f)
                .Banded(4.6f, 4.6f, 6, 3, color, Palette.Cream, 11)
                .Taper(5.2f, 0, 2.8f, Hues.Red, y: 17, sides: 12)
                .Around(
                    4,
                    _ =>
                        kit.Block(0.8f, 11, 0.8f, Hues.Steel, 3, 0, 3)
                            .BothSides(side => side.Beam(new(-3, 4, 3), new(3, 10, 3), 0.3f, Hues.Steel, 0))
                )
    )
    {
        // A leg is 0.8 square with a half diagonal of about 0.57, so a drum of radius 0.6 encloses
        // it. The tank's solid starts at 11, which keeps the space between the legs open.
        Solids =
        [
            Solid.Drum(0.6f, 11, 3, 0, 3),
            Solid.Drum(0.6f, 11, -3, 0, 3),
            Solid.Drum(0.6f, 11, 3, 0, -3),
            Solid.Drum(0.6f, 11, -3, 0, -3),
            Solid.Drum(4.6f, 6, y: 11),
        ],
    };

    /// <summary>
    /// The braces climb the mast in a zigzag. Centred spacing shifts the 8 to 12 span by -6, -2, 2
    /// and 6, covering 2 to 18, the same as the corner posts. For even i a brace runs from x -1.3
    /// to 1.3 and for odd i back again, so each begins where the last ended.
    /// </summary>
    public static readonly Prop Crane = new(
        Palette.Yellow,
        (kit, color) =>
            kit.Block(5, 2, 5, Hues.Slate)
                .Block(4, 3.2f, 4.4f, color, y: 18)
                .Pane(3, 1.6f, Hues.Glass, 0, 19, 2.25f)
                .Block(1.6f, 1.4f, 24, color, 0, 21.2f, 5)
                .Block(3, 2.8f, 3, Hues.Slate, 0, 19.8f, -6.5f)
                .Slat(0.2f, 8, 0.2f, Palette.Ink, 0, 13.4f, 15)
                .Add(Cargo.Crate, 0, 10.6f, 15)
                .Around(
                    4,
                    _ =>
                        kit.Slat(0.5f, 16, 0.5f, color, 1.3f, 2, 1.3f)
                            .Spaced(
                                4,
                                new(0, 4, 0),
                                i =>
                                    kit.Beam(
                                        new(i % 2 * 2.6f - 1.3f, 8, 1.3f),
                                        new(1.3f - i % 2 * 2.6f, 12, 1.3f),
                                        0.3f,
                                        color.Shaded(0.88f),
                                        0
                                    )
                            )
                )
    )
    {
        // Only the base and mast are solid; the cab, jib, counterweight and hanging crate are not.
        Solids = [Solid.Box(5, 2, 5), Solid.Box(3, 20, 3)],
    };

    /// <summary>
    /// Everything inside Posed is in the tilted frame, so the receiver stays on the dish's axis
    /// whatever the angle. The profile runs out along the back to the rim at radius 8 and returns
    /// along the front. The struts start at radius 6 and height 2, close to the front skin, and
    /// meet at the receiver.
    /// </summary>
    public static readonly Prop Dish = new(
        Hues.Snow,
        (kit, color) =>
            kit.Drum(4, 2, Hues.Slate)
                .Taper(2.8f, 1.3f, 8, Palette.Orange, y: 2, sides: 8)
                .Posed(
                    new(0, 10, 0),
                    new(42, 0, 0),
                    dish =>
                        dish.Gored(
                                [new(0, -0.6f), new(4.5f, 0.4f), new(8, 3), new(4.5f, 1), new(0, 0.2f)],
                                12,
                                color,
                                color.Shaded(0.9f)
                            )
                            .Sphere(new(0, 7, 0), 0.9f, Hues.Red, 6)
                            .Around(3, _ => dish.Rod(new(0, 2, 6), new(0, 7, 0), 0.16f, Hues.Slate, 4))
                )
    )
    {
        Solids = [Solid.Drum(3.4f, 9)],
    };
}
