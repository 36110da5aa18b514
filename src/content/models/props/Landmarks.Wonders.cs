/*
 * Builds large natural and airborne sights as Prop values, with two private helpers: Eruption
 * draws the volcano's glowing part and Spectrum supplies the rainbow's band colours. The balloon,
 * rainbow and planet set no Solids, while the volcano and tree get rough drums that leave out much
 * of their outline.
 */
namespace Ninefold.Content.Models.Props;

// Wonders of the land and the sky.
public static partial class Landmarks
{
    public static readonly Prop Volcano = new(
        Hues.Slate,
        (kit, color) =>
            kit.Gored(
                    [new(22, 0), new(13, 8), new(7, 20), new(5.4f, 20), new(4.6f, 18)],
                    10,
                    color,
                    color.Shaded(0.86f)
                )
                .Puff(5, 3.6f, Hues.Stone, 1, 23)
                .Puff(7, 4.6f, Hues.Stone.Lightened(0.3f), 3.5f, 27.5f)
    )
    {
        // Two drums from the ground make a stepped cone: radius 15 up to 8, then radius 9 up to
        // 18, the height where the crater profile ends. Eruption goes in as a light part, apart
        // from the main mesh.
        Solids = [Solid.Drum(15, 8), Solid.Drum(9, 18)],
        Parts = [PropPart.Light(Eruption)],
    };

    /// <summary>
    /// The side boughs use 10 + i, so the three sit at heights 10, 11 and 12 and the crown looks
    /// uneven. The solid covers the trunk only.
    /// </summary>
    public static readonly Prop GreatTree = new(
        Hues.Leaf,
        (kit, color) =>
            kit.Lathe(Vector3.Zero, [new(4.6f, 0), new(2.9f, 2.4f), new(2.3f, 13)], Hues.Bark, 8)
                .Puff(16, 8, color, y: 12)
                .Puff(10, 5.4f, color.Lightened(0.15f), y: 18.6f)
                .Door(1.8f, 3, Palette.Yellow, 0, 0, 3.9f)
                .Around(
                    3,
                    i =>
                        kit.Rod(new(0, 7, 1), new(0, 11.5f, 7), 1, Hues.Bark)
                            .Puff(8, 5.4f, color.Shaded(0.92f), 0, 10 + i, 7.5f)
                )
    )
    {
        Solids = [Solid.Drum(3, 14)],
    };

    public static readonly Prop AirBalloon = new(
        Palette.Pink,
        (kit, color) =>
            kit.Gored(
                    [new(1.3f, 4.4f), new(4.8f, 8.4f), new(6, 12), new(5.2f, 15.2f), new(2.8f, 17.3f), new(0, 18)],
                    12,
                    color,
                    Palette.Cream,
                    Palette.Yellow
                )
                .Block(2.6f, 1.8f, 2.6f, Hues.Wood)
                .Around(4, _ => kit.Rod(new(1, 1.8f, 1), new(1, 4.6f, 1), 0.08f, Hues.Bark, 4))
    );

    /// <summary>
    /// Each band is 14 flat slats turned about the origin, from about -83.6 to 83.6 degrees in
    /// steps of 12.86. A slat's width is 0.24 times its radius, a little over the 0.225 needed to
    /// close the gaps, so 20 gives 4.8. The clouds cover the feet.
    /// </summary>
    public static readonly Prop Rainbow = new(
        Palette.Cream,
        (kit, color) =>
            kit.Times(
                    6,
                    band =>
                        kit.Times(
                            14,
                            i =>
                                kit.Posed(
                                    default,
                                    new(0, 0, (i - 6.5f) * 180 / 14),
                                    arc =>
                                        arc.Slat(
                                            (20 - band * 1.2f) * 0.24f,
                                            1.2f,
                                            2,
                                            Spectrum[band],
                                            y: 19 - band * 1.2f
                                        )
                                )
                        )
                )
                .BothSides(side => side.Add(Skyline.Cloud.In(color), 16, -0.5f, scale: 0.7f))
    );

    /// <summary>
    /// The ring is posed at the sphere's centre so that it tilts about it; its inner radius of 13
    /// clears the sphere by 3.
    /// </summary>
    public static readonly Prop Planet = new(
        Palette.Orange,
        (kit, color) =>
            kit.Sphere(new(0, 10, 0), 10, color, 16)
                .Posed(
                    new(0, 10, 0),
                    new(20, 0, 16),
                    ring => ring.Lathe(default, [new(13, 0), new(18, 0), new(13, 0.5f)], color.Lightened(0.55f), 24)
                )
    );

    /// <summary>
    /// As a property it builds a new array on each read and does not depend on field order. Its
    /// length must match the six bands.
    /// </summary>
    static Color[] Spectrum =>
        [Palette.Pink, Palette.Orange, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Purple];

    /// <summary>
    /// Both rods of a lava stream share the point (0, 8.2, 12.2) and a radius of 0.7, so they join.
    /// Later streams run further: i = 0 ends at height 5, i = 4 at height 1 and z 20.08.
    /// </summary>
    static void Eruption(MeshKit kit) =>
        kit.Dome(5.3f, 1.4f, Palette.Yellow, y: 19)
            .Around(
                5,
                i =>
                    kit.Rod(new(0, 20, 6.2f), new(0, 8.2f, 12.2f), 1.1f, Palette.Orange, 5, 0.7f)
                        .Rod(new(0, 8.2f, 12.2f), new(0, 5 - i, 15.8f + i * 1.07f), 0.7f, Hues.Red, 5, 0.4f)
            );
}
