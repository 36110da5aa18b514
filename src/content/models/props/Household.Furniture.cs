/*
 * Builds the larger fittings of a giant's house as static Prop values, each pairing a default
 * colour with a builder that chains calls on one mesh kit. Helpers such as Spaced and Around move
 * the kit between repeats, so inner lambdas draw at local coordinates on that same kit. Solids are
 * written by hand beside the mesh and nothing ties the two together, so a change of size has to be
 * made in both. Front is the shared panel-and-knob helper; it centres a 0.6 thick panel on the z
 * it is given.
 */
namespace Ninefold.Content.Models.Props;

// What stands along the walls of the giant's kitchen and bedroom.
public static partial class Household
{
    /// <summary>
    /// Spaced centres its copies, so the three columns of fronts stand at x -6.3, 0 and 6.3. Their
    /// z of 4.7 is half the 9.4 body depth, so the panels end at z 5, level with the worktop edge.
    /// The water slab is 0.04 thicker than the steel one beneath it, which keeps it visible.
    /// </summary>
    public static readonly Prop Counter = new(
        Hues.Teal,
        (kit, color) =>
            kit.Block(19.6f, 10, 9.4f, color)
                .Block(20, 1, 10, Hues.Wood, y: 10)
                .Slat(6, 0.06f, 4.6f, Hues.Steel, 5, 11, -1)
                .Slat(5, 0.1f, 3.6f, Hues.Water, 5, 11, -1)
                .Drum(0.4f, 4, Hues.Steel, 5, 11, -4.2f, 6)
                .Rod(new(5, 14.8f, -4.2f), new(5, 14.2f, -1.6f), 0.4f, Hues.Steel)
                .Spaced(
                    3,
                    new(6.3f, 0, 0),
                    _ =>
                        kit.Front(5.7f, 6.2f, color.Lightened(0.3f), 0.8f, 4.7f)
                            .Front(5.7f, 2, color.Lightened(0.3f), 7.5f, 4.7f)
                )
    )
    {
        Solids = [Solid.Box(20, 11, 10)],
    };

    public static readonly Prop Cooker = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(11, 10.4f, 10, color)
                .Block(11, 0.6f, 10, Palette.Cream, y: 10.4f)
                .Around(4, _ => kit.Drum(1.7f, 0.1f, Palette.Ink, 2.5f, 11, 2.5f))
                .Block(9, 6, 0.5f, Palette.Cream, 0, 1.2f, 5)
                .Pane(7, 3.4f, Palette.Orange, 0, 2.2f, 5.28f)
                .Rod(new(-3.5f, 6.4f, 5.6f), new(3.5f, 6.4f, 5.6f), 0.3f, Hues.Steel)
                .Spaced(4, new(2.3f, 0, 0), _ => kit.Sphere(new(0, 8.8f, 5), 0.7f, Palette.Cream, 6))
    )
    {
        Solids = [Solid.Box(11, 11, 10)],
    };

    /// <summary>
    /// The door magnets zigzag: for i from 0 to 3, x runs 1.4, -0.2, -1.8, -3.4 while y alternates
    /// between 10.2 and 11.5. Their z of 5.43 is 0.03 in front of the upper door, whose face is at
    /// 5.4.
    /// </summary>
    public static readonly Prop Fridge = new(
        Hues.Ice,
        (kit, color) =>
            kit.Block(11, 13.6f, 10, color, bevel: 0.6f)
                .Block(10, 7.6f, 0.8f, color.Lightened(0.5f), 0, 0.7f, 5)
                .Block(10, 4.2f, 0.8f, color.Lightened(0.5f), 0, 8.7f, 5)
                .Block(0.6f, 3.4f, 0.7f, Hues.Slate, 3.8f, 4.2f, 5.6f)
                .Block(0.6f, 2, 0.7f, Hues.Slate, 3.8f, 9.3f, 5.6f)
                .Times(
                    4,
                    i => kit.Spot(new(1.4f - i * 1.6f, 10.2f + i % 2 * 1.3f, 5.43f), new(1.2f), Palette.Brights[i], 5)
                )
    )
    {
        Solids = [Solid.Box(11, 13.6f, 10)],
    };

    /// <summary>
    /// The lower rim covers heights 0 to 0.4 and the upper one 2.4 to 2.8, which gives the solid
    /// its height.
    /// </summary>
    public static readonly Prop Tin = new(
        Hues.Red,
        (kit, color) =>
            kit.Drum(2.9f, 2.5f, color)
                .Drum(3, 0.4f, Hues.Steel)
                .Drum(3, 0.4f, Hues.Snow, y: 2.4f)
                .Drum(2.2f, 0.03f, Hues.Steel, y: 2.8f)
                .Around(4, _ => kit.Spot(new(0, 1.4f, 2.93f), new(1.5f), Palette.Cream))
    )
    {
        Solids = [Solid.Drum(3, 2.8f)],
    };

    public static readonly Prop Bottle = new(
        Hues.Red,
        (kit, color) =>
            kit.Lathe(default, [new(1.4f, 0), new(1.6f, 0.4f), new(1.6f, 4.4f), new(0.6f, 6), new(0.6f, 7)], color, 8)
                .Drum(1.66f, 2, Palette.Cream, y: 1.4f, sides: 8)
                .Drum(0.8f, 0.8f, Palette.Cream, y: 6.8f, sides: 8)
    )
    {
        Solids = [Solid.Drum(1.6f, 7)],
    };

    /// <summary>Its foot points along +Z. Its solids are the mattress, the pillow and the headboard.</summary>
    public static readonly Prop Bed = new(
        Palette.Purple,
        (kit, color) =>
            kit.Block(16, 2.2f, 26, Hues.Wood, y: 1)
                .Block(15.4f, 2, 25.4f, Palette.Cream, y: 2.9f, bevel: 0.6f)
                .Spaced(
                    5,
                    new(0, 0, 3.6f),
                    i => kit.Block(16.4f, 2.6f, 3.7f, color.Lightened(i % 2 * 0.35f), 0, 2.4f, 4.2f, 0.5f)
                )
                .Pillow(new(0, 5.8f, -8.6f), new(11, 2, 5.6f), 0.8f, Color.White)
                .Block(16, 9, 2, Hues.Wood, z: -13)
                .Spot(new(0, 7.9f, -11.97f), new(1.8f), Palette.Yellow, 5)
                .BothSides(side => side.Drum(1, 5.4f, Hues.Wood, 7.6f, 0, 12.6f, 8))
    )
    {
        // The first solid is 5 high because the blanket strips end at 2.4 + 2.6. All three start
        // at the floor and overlap, giving steps at 5, 6.8 and 9.
        Solids = [Solid.Box(16, 5, 26), Solid.Box(11, 6.8f, 5.6f, z: -8.6f), Solid.Box(16, 9, 2, z: -13)],
    };

    /// <summary>
    /// Times passes only an index and does not move the kit, so the builder works out y itself:
    /// 0.8, 4, 7.2, 10.4 and 13.6. Palette.Brights needs at least five entries for this.
    /// </summary>
    public static readonly Prop Drawers = new(
        Hues.Wood,
        (kit, color) =>
            kit.Block(13, 17, 9.4f, color)
                .Block(14, 1, 10, Palette.Cream, y: 17)
                .Times(5, i => kit.Front(11.4f, 2.8f, Palette.Brights[i], 0.8f + i * 3.2f, 4.7f))
    )
    {
        Solids = [Solid.Box(14, 18, 10)],
    };

    /// <summary>A door or a drawer, with a knob.</summary>
    static MeshKit Front(this MeshKit kit, float width, float height, Color color, float y, float z) =>
        kit.Block(width, height, 0.6f, color, 0, y, z)
            .Sphere(new(0, y + height - 1.1f, z + 0.5f), 0.5f, Palette.Cream, 6);
}
