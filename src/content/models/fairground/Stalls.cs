/*
 * Builds the fair's stalls, tents and showpieces as props, each from a default colour and a
 * function that draws it in the colour it is given; In uses this to make the variants in Midway.
 * Solids are plain boxes and drums, set apart from the drawing, so a change to a shape's size
 * needs a matching change there. FlowerBed sets none, which lets characters run through it. Midway
 * is put together at its first reading and kept.
 */
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Models.Fairground;

/// <summary>The booths, tents and sideshows of a fair.</summary>
public static class Stalls
{
    /// <summary>
    /// The second colour of the stripes. It stays the same when a stall is recoloured.
    /// </summary>
    static readonly Color Canvas = Palette.Cream;

    /// <summary>A counter of prizes under a striped awning.</summary>
    public static readonly Prop Booth = new(
        Palette.Pink,
        (kit, color) =>
            kit.Block(5, 1.5f, 3.4f, color)
                .Block(5.4f, 0.25f, 3.8f, Hues.Wood, y: 1.5f)
                .Slat(4.8f, 2.6f, 0.2f, color.Shaded(0.7f), 0, 1.7f, -1.5f)
                .BothSides(side => side.Slat(0.25f, 2.3f, 0.25f, Canvas, 2.3f, 1.7f, 1.5f))
                .Spaced(
                    4,
                    new(1.1f, 0, 0),
                    i =>
                        kit.Sphere(new(0, 2.15f, 1), 0.42f, Palette.Brights[i + 1], 6)
                            .Pane(0.5f, 1.1f, Canvas, 0, 0.2f, 1.72f)
                )
                .Spaced(
                    7,
                    new(0.8f, 0, 0),
                    i =>
                        kit.Prism(
                                new(0, 4, 0),
                                [new(-2.2f, 0), new(2.2f, 0), new(0, 1.3f)],
                                0.8f,
                                i % 2 == 0 ? color : Canvas,
                                new(0, 90, 0)
                            )
                            .Slat(
                                0.8f,
                                0.55f - i % 2 * 0.15f,
                                4.4f,
                                i % 2 == 0 ? color : Canvas,
                                y: 3.45f + i % 2 * 0.15f
                            )
                )
    )
    {
        // One box for the whole stall, sized between the base (5 by 3.4) and the counter top (5.4
        // by 3.8). The awning reaches 2.2 forward and the box 1.8, so its edge overhangs without
        // blocking.
        Solids = [Solid.Box(5.2f, 5, 3.6f)],
    };

    /// <summary>A round ticket office with a pointed hat.</summary>
    public static readonly Prop Kiosk = new(
        Palette.Blue,
        (kit, color) =>
            kit.Gored([new(1.8f, 0), new(1.8f, 1.6f)], 10, color, Canvas)
                .Drum(2.2f, 0.25f, Hues.Wood, y: 1.6f, sides: 10)
                .Drum(1.2f, 2, Palette.Ink.Lightened(0.25f), y: 1.8f, sides: 6)
                .Around(5, _ => kit.Slat(0.22f, 2, 0.22f, Palette.Yellow, 0, 1.8f, 1.6f))
                .Gored([new(2.5f, 3.3f), new(2.5f, 3.8f), new(0.9f, 4.8f), new(0, 6)], 10, color, Canvas)
                .Pennant(1.5f, Palette.Yellow, y: 5.8f)
    )
    {
        // The radius lies between the wall's 1.8 and the counter's 2.2. The roof, at 2.5,
        // overhangs it.
        Solids = [Solid.Drum(2, 5)],
    };

    /// <summary>A barrow of candyfloss under a parasol.</summary>
    public static readonly Prop Cart = new(
        Palette.Orange,
        (kit, color) =>
            kit.Block(3.4f, 1.4f, 2, color, y: 0.6f)
                .Block(3.7f, 0.2f, 2.3f, Canvas, y: 2)
                .Posed(
                    default,
                    new(0, 90, 0),
                    _ => kit.BothSides(side => side.Wheel(0.75f, 1.15f, 0.7f).Wheel(0.5f, 1.1f, -1))
                )
                .Spaced(3, new(1.1f, 0, 0), i => kit.Puff(0.85f, 0.95f, i == 1 ? Hues.Ice : Hues.Petal, 0, 2.3f, 0.5f))
                .Slat(0.16f, 2.2f, 0.16f, Canvas, 0, 2.2f, -0.3f)
                .Gored([new(2.3f, 3.9f), new(1.5f, 4.6f), new(0, 5)], 8, color, Canvas)
    )
    {
        // It follows the barrow, not the parasol, which reaches 2.3 from the middle but starts 3.9
        // up.
        Solids = [Solid.Box(3.6f, 4.5f, 2.4f)],
    };

    /// <summary>The try-your-strength bell.</summary>
    public static readonly Prop HighStriker = new(
        Hues.Red,
        (kit, color) =>
            kit.Block(2.6f, 0.5f, 3, Hues.Wood)
                .Drum(0.7f, 0.5f, color, 0, 0.5f, 0.6f, 8)
                .Posed(
                    new(0, 3.5f, -0.8f),
                    default,
                    _ => kit.Spaced(6, Vector3.Up, i => kit.Slat(1.1f, 1, 0.4f, Palette.Brights[i], y: -0.5f))
                )
                .Cylinder(new(0, 7, -0.8f), 1.1f, 0.5f, color, euler: new(90, 0, 0))
                .Ellipsoid(new(0, 7, -0.8f), new(1.4f, 1.4f, 1.1f), Palette.Yellow, 8)
    )
    {
        // Slightly smaller than the base, and as high as the tower: six slats, each 1 high,
        // centred on 3.5 and starting from the base's top at 0.5, end at 6. The bell is above
        // that.
        Solids = [Solid.Box(2.4f, 6, 2.6f)],
    };

    /// <summary>
    /// The yellow and blue band, from 4.2 to 5.2, hides the join of wall and roof, and the roof
    /// starts on the band's upper edge. The porch is 2.4 deep around 8.8, so its front is at 10,
    /// where the door is placed. The remainder by 6 makes the ten pennants start again on the first
    /// six colours.
    /// </summary>
    public static readonly Prop BigTop = new(
        Hues.Red,
        (kit, color) =>
            kit.Gored([new(9, 0), new(8.6f, 5)], 20, color, Canvas)
                .Gored([new(9.8f, 4.2f), new(9.8f, 5.2f)], 20, Palette.Yellow, Palette.Blue)
                .Gored([new(9.8f, 5.2f), new(5, 7.6f), new(1.8f, 10.5f), new(0, 14)], 20, color, Canvas)
                .Block(5, 4.6f, 2.4f, Palette.Yellow, z: 8.8f)
                .Door(3.4f, 4, Palette.Ink, 0, 0, 10)
                .Pennant(3.5f, Palette.Yellow, y: 13.5f)
                .Around(10, i => kit.Pennant(2.4f, Palette.Brights[i % 6], 0, 5.2f, 9.3f))
    )
    {
        // Just outside the wall's foot at 9 and within the eaves at 9.8.
        Solids = [Solid.Drum(9.2f, 9)],
    };

    /// <summary>A tower with a slide wound round it.</summary>
    public static readonly Prop HelterSkelter = new(
        Palette.Pink,
        (kit, color) =>
        {
            // The number of straight pieces in the slide, not of times round: 36 pieces of 30
            // degrees go round three times.
            const int Turns = 36;
            kit.Banded(3.4f, 2, 13, 8, color, Canvas)
                .Drum(2.9f, 1, Palette.Yellow, y: 13)
                .Gored([new(3.1f, 14), new(1.2f, 15.6f), new(0, 18)], 12, color, Canvas)
                .Pennant(2.5f, Palette.Blue, y: 17.6f);
            // Each piece runs 0.15 of a step into the next, since straight beams that only met at
            // their ends would leave wedges open at the bends.
            for (var i = 0; i < Turns; i++)
                kit.Beam(Chute(i), Chute(i + 1.15f), 1.1f, i % 2 == 0 ? Palette.Yellow : Palette.Orange, 0);

            // A point on the slide's centre line, turned 30 degrees a step. Step 3 is a quarter of
            // the way round, 1.42 high and 3.789 out. The radius shrinks by 0.037 a step to follow
            // the narrowing tower, which keeps the slide about half a unit from the wall all the
            // way up.
            static Vector3 Chute(float step) =>
                Quaternion.Euler(0, step * 30, 0).Apply(new Vector3(0, 0.4f + step * 0.34f, 3.9f - step * 0.037f));
        }
    )
    {
        // Wide enough to take in the slide's centre line at its widest, 3.9, and as high as the
        // tower's wall.
        Solids = [Solid.Drum(4.2f, 13)],
    };

    /// <summary>A rainbow to walk under, twelve wide.</summary>
    public static readonly Prop Gate = new(
        Palette.Purple,
        (kit, color) =>
        {
            // Straight pieces in each half circle, 18 degrees apiece.
            const int Steps = 10;
            // The pillars' inner faces are 3.9 from the middle, which leaves a passage 7.8 wide.
            // The caps end at 3.9, just above the height of 3.8 that the bow springs from, so its
            // ends are sunk in them.
            kit.BothSides(side => side.Block(2.2f, 3.4f, 2.2f, color, 5).Block(2.6f, 0.5f, 2.6f, Canvas, 5, 3.4f));
            for (var band = 0; band < 3; band++)
            {
                // Pieces reach 0.06 of a step beyond both ends, so that neighbours overlap and the
                // curve shows no cracks.
                for (var i = 0; i < Steps; i++)
                    kit.Beam(Bow(band, i - 0.06f), Bow(band, i + 1.06f), 0.62f, Palette.Brights[band], 0);
            }

            // Step 0 is on the right, 5 at the top and 10 on the left. The outer band peaks at 3.8
            // + 5.6 = 9.4. Bands are 0.6 apart and 0.62 thick, so they touch.
            static Vector3 Bow(int band, float step) =>
                Vector3.Up * 3.8f
                + Quaternion.Euler(0, 0, 180 * step / Steps).Apply(Vector3.Right) * (5.6f - band * 0.6f);
        }
    )
    {
        // One box for each pillar and none between them, or nobody could walk under the bow.
        Solids = [Solid.Box(2.2f, 6, 2.2f, -5), Solid.Box(2.2f, 6, 2.2f, 5)],
    };

    /// <summary>A kerbed bed of flowers, low enough to run through.</summary>
    public static readonly Prop FlowerBed = new(
        Palette.Pink,
        (kit, color) =>
            kit.Drum(2.6f, 0.25f, Canvas, sides: 8)
                .Dome(2.25f, 0.4f, Hues.Fir, y: 0.2f, sides: 8)
                .Around(7, i => kit.Dome(0.5f, 0.45f, i % 2 == 0 ? color : color.Lightened(0.5f), 0, 0.42f, 1.5f, 5))
                .Dome(0.7f, 0.6f, Palette.Yellow, y: 0.55f, sides: 6)
    );

    /// <summary>The small stalls, each in several colours.</summary>
    public static IReadOnlyList<Prop> Midway =>
        field ??= [
            Booth,
            Kiosk,
            Booth.In(Palette.Purple),
            Cart,
            Booth.In(Hues.Teal),
            HighStriker,
            Kiosk.In(Hues.Red),
            Booth.In(Palette.Orange),
            Cart.In(Palette.Blue),
        ];
}
