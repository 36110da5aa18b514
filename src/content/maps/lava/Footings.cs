/*
 * Draws the stepping stones and pairs each drawing with the figures that its solids come from. A
 * lambda models the stone with its top at the origin and its support reaching down about as far as
 * `drop`, while `IsRound` and `Girth` give `Footing.Solids` the matching simple shapes. Nothing
 * ties the two together, so a change to a drawn width needs a look at `Girth` as well. Many
 * heights are fixed amounts taken from `drop`, so the shapes expect a drop well beyond their caps.
 * The lambdas keep no state, and the extension methods at the end draw the tops and piers that
 * several of them share.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Lava.Footing;

namespace Ninefold.Content.Maps.Lava;

/// <summary>The stepping stones that the lava maps are made of.</summary>
static class Footings
{
    /// <summary>A painted slab on a pier of masonry.</summary>
    public static readonly Footing Slab = new(
        IsRound: false,
        Girth: 0.6f,
        (kit, size, drop, color) => kit.Inlaid(size, color).Masonry(size * 0.62f, drop, Hues.Marble)
    );

    /// <summary>A painted slab that hangs in the air.</summary>
    public static readonly Footing Ledge = new(
        IsRound: false,
        Girth: 0,
        (kit, size, _, color) =>
            kit.Inlaid(size, color).Taper(0.5f, size * 0.42f, 1.6f, color.Shaded(0.75f), y: -Thickness - 1.6f, sides: 4)
    );

    /// <summary>
    /// A grassy block on a pier of earth, with flowers and a tuft standing at height 0 near
    /// opposite corners. The pier is drawn at 0.86 of the size, a little wider than the 0.8 that
    /// its solid gets.
    /// </summary>
    public static readonly Footing Turf = new(
        IsRound: false,
        Girth: 0.8f,
        (kit, size, drop, color) =>
            kit.Block(size, Thickness, size, color, y: -Thickness, bevel: 0.3f)
                .Masonry(size * 0.86f, drop, Hues.Earth)
                .Add(Plants.Flowers, size * 0.36f, 0, size * 0.3f, 0.8f)
                .Add(Plants.Tuft, -size * 0.38f, 0, -size * 0.32f)
    )
    {
        Colors = [Hues.Grass, Hues.Grass.Shaded(0.92f)],
    };

    /// <summary>
    /// A sawn trunk with rings on top. The bark stops at -0.2 while the rim of `Rings` reaches down
    /// to -0.3, so the two overlap and leave no gap. At its foot the trunk's radius is 0.46 of the
    /// size, close to the 0.45 that a `Girth` of 0.9 gives the solid.
    /// </summary>
    public static readonly Footing Stump = new(
        IsRound: true,
        Girth: 0.9f,
        (kit, size, drop, color) =>
            kit.Gored([new(size * 0.46f, -drop), new(size / 2, -0.2f)], 12, Hues.Bark, Hues.Bark.Shaded(0.88f))
                .Rings(size, color, color.Shaded(0.88f))
    )
    {
        // One pale wood, used in place of the theme's accents. It colours only the cut top, as the
        // bark has its own colours.
        Colors = [Hues.Wood.Lightened(0.25f)],
    };

    /// <summary>
    /// A spotted cap on a tapering stalk. The cap bulges to 0.56 of the size but its flat top
    /// reaches only 0.46, either side of the solid disc's 0.5. The stalk is `drop - 1` tall from
    /// `-drop`, so it ends at -1, inside the cap, whose underside is at -1.5 in the middle.
    /// </summary>
    public static readonly Footing Toadstool = new(
        IsRound: true,
        Girth: 0.3f,
        (kit, size, drop, color) =>
            kit.Lathe(
                    default,
                    [
                        new(0, -1.5f),
                        new(size * 0.55f, -1.3f),
                        new(size * 0.56f, -0.7f),
                        new(size * 0.46f, 0),
                        new(0, 0),
                    ],
                    color,
                    14
                )
                .Taper(size * 0.2f, size * 0.14f, drop - 1, Palette.Cream, y: -drop, sides: 8)
                .Around(
                    5,
                    i => kit.Drum(size * (0.06f + i % 2 * 0.03f), 0.04f, Palette.Cream, z: size * 0.3f, sides: 8)
                )
    );

    /// <summary>
    /// A painted slab on a marble column. The capital fills the space from -2 to -1.2, and the
    /// shaft runs on up through it to the slab's underside, so no joint can open between them.
    /// </summary>
    public static readonly Footing Column = new(
        IsRound: false,
        Girth: 0.6f,
        (kit, size, drop, color) =>
            kit.Inlaid(size, color)
                .Block(size * 0.8f, 0.8f, size * 0.8f, Hues.Marble, y: -Thickness - 0.8f)
                .Gored(
                    [new(size * 0.34f, -drop), new(size * 0.3f, -Thickness)],
                    12,
                    Hues.Marble,
                    Hues.Marble.Shaded(0.86f)
                )
    );

    /// <summary>A jetty's deck on four piles.</summary>
    public static readonly Footing Deck = new(
        IsRound: false,
        Girth: 0,
        (kit, size, drop, color) =>
            kit.Spaced(
                    4,
                    new(0, 0, size / 4),
                    i => kit.Block(size, 0.5f, size / 4, Hues.Wood.Shaded(1 - i % 2 * 0.1f), y: -0.5f)
                )
                .Slat(size - 0.3f, 0.7f, size - 0.3f, color, y: -Thickness)
                .Around(4, _ => kit.Drum(0.42f, drop + 0.3f, Hues.Bark, size / 2 - 0.3f, -drop, size / 2 - 0.3f, 6))
    );

    /// <summary>A drum on a striped pole.</summary>
    public static readonly Footing Drum = new(
        IsRound: true,
        Girth: 0.3f,
        (kit, size, drop, color) =>
            kit.Gored([new(0, -2.6f), new(size / 2, -1.6f), new(size / 2, -0.2f)], 12, color, Palette.Cream)
                .Rings(size, color, Palette.Cream)
                .Banded(size * 0.15f, size * 0.15f, drop - 2, (int)(drop / 2.5f), Palette.Cream, color, -drop, 6)
    );

    /// <summary>An iced biscuit on a wafer roll.</summary>
    public static readonly Footing Biscuit = new(
        IsRound: true,
        Girth: 0.3f,
        (kit, size, drop, color) =>
            kit.Iced(size, color)
                .Banded(size * 0.16f, size * 0.16f, drop - 1, (int)(drop / 2), Hues.Cocoa, Hues.Sand, -drop, 6)
    );

    /// <summary>The biscuit alone.</summary>
    public static readonly Footing Wafer = new(IsRound: true, Girth: 0, (kit, size, _, color) => kit.Iced(size, color));

    /// <summary>Snow on a stack of ice.</summary>
    public static readonly Footing Floe = new(
        IsRound: true,
        Girth: 0.6f,
        (kit, size, drop, color) =>
            kit.Drum(size * 0.53f, 0.8f, Hues.Snow, y: -0.8f, sides: 7)
                .Gored(
                    [new(size * 0.42f, -drop), new(size * 0.3f, -5), new(size * 0.5f, -0.7f)],
                    7,
                    color,
                    color.Shaded(0.86f)
                )
                .Around(5, i => kit.Taper(0, 0.4f, 1.6f + i % 2, Color.White, 0, -2.3f - i % 2, size * 0.44f, 4))
    )
    {
        // These tint the ice below; the snow on top stays the same whichever is chosen.
        Colors = [Hues.Ice, Palette.Blue],
    };

    /// <summary>A tower of toy blocks.</summary>
    public static readonly Footing Blocks = new(
        IsRound: false,
        Girth: 0.9f,
        (kit, size, drop, color) =>
        {
            // The top block is a full cube, so its side spots are centred half a size down, 0.03
            // proud of each face. It alone takes the stone's own colour.
            kit.Block(size, size, size, color, y: -size, bevel: 0.35f)
                .Drum(size * 0.28f, 0.05f, Palette.Cream, sides: 5)
                .Around(4, _ => kit.Spot(new(0, -size / 2, size / 2 + 0.03f), new(size * 0.55f), Palette.Cream));
            // Block `i` spans from `(i - 1) * size` to `i * size` below the top, and is added
            // while its upper face is above the drop. With a size of 4 and a drop of 10, blocks 2
            // and 3 are added, and the last ends at 12, past the drop. Their colours are entries 0
            // and 1 of the brights, and their turns 7 and -7, so equal drops give equal towers.
            for (var i = 2; (i - 1) * size < drop; i++)
                kit.Box(
                    Vector3.Down * (i - 0.5f) * size,
                    new(size * 0.94f, size, size * 0.94f),
                    Palette.Brights[(i + (int)drop) % 6],
                    0,
                    new(0, i % 3 * 7 - 7, 0)
                );
        }
    );

    /// <summary>A flat roof over storeys of lit windows.</summary>
    public static readonly Footing Rooftop = new(
        IsRound: false,
        Girth: 0.9f,
        (kit, size, drop, color) =>
        {
            // The walls rise from `-drop` to -1, which is 0.2 inside the slab, so that no gap
            // shows under the roof.
            kit.Inlaid(size, color.Lightened(0.3f))
                .Slat(size - 0.6f, drop - 1, size - 0.6f, color.Shaded(0.8f), y: -drop);
            // One storey every 3 units, with a pair of panes on each of four sides: a drop of 10
            // gives rows at 3.4, 6.4 and 9.4. The walls' faces are at `size / 2 - 0.3f`, so the
            // panes stand 0.03 in front of them.
            for (var y = 3.4f; y < drop; y += 3)
                kit.Around(
                    4,
                    _ =>
                        kit.BothSides(side =>
                            side.Pane(size * 0.22f, 1.5f, Hues.Lamplight, size * 0.2f, -y, size / 2 - 0.27f)
                        )
                );
        }
    );

    /// <summary>A cog on its axle.</summary>
    public static readonly Footing Cog = new(
        IsRound: true,
        Girth: 0.25f,
        (kit, size, drop, color) =>
            kit.Drum(size * 0.46f, 1, color, y: -1)
                .Drum(size * 0.16f, 0.06f, Hues.Slate, sides: 6)
                .Around(8, _ => kit.Slat(size * 0.19f, 0.9f, size * 0.2f, color.Shaded(0.9f), 0, -0.95f, size * 0.46f))
                .Drum(size * 0.13f, drop - 1, Hues.Steel, y: -drop, sides: 6)
    );

    /// <summary>
    /// A ribbed pumpkin on a stalk. Its depth grows with its size, unlike the fixed depths of most
    /// caps here: at a size of 5 it hangs to -3.1. The stalk stops at -1, which is hidden inside as
    /// long as 0.62 of the size is more than 1.
    /// </summary>
    public static readonly Footing Pumpkin = new(
        IsRound: true,
        Girth: 0.25f,
        (kit, size, drop, color) =>
            kit.Gored(
                    [
                        new(size * 0.25f, -size * 0.62f),
                        new(size * 0.56f, -size * 0.42f),
                        new(size * 0.58f, -size * 0.15f),
                        new(size * 0.46f, 0),
                        new(0, 0),
                    ],
                    12,
                    color,
                    color.Shaded(0.88f)
                )
                .Drum(size * 0.1f, 0.08f, Hues.Fir, sides: 5)
                .Taper(size * 0.2f, size * 0.1f, drop - 1, Hues.Fir, y: -drop, sides: 5)
    )
    {
        // Orange ones would be lost against the lava.
        Colors = [Palette.Cream, Palette.Green.Lightened(0.3f)],
    };

    /// <summary>A hovering pad with a jet below.</summary>
    public static readonly Footing Hoverpad = new(
        IsRound: true,
        Girth: 0,
        (kit, size, _, color) =>
            kit.Lathe(default, [new(size * 0.16f, -1.9f), new(size * 0.54f, -0.8f), new(size / 2, -0.2f)], Hues.Steel)
                .Rings(size, color, Hues.Snow)
                .Taper(0, size * 0.14f, 2, Hues.Glass, y: -3.9f, sides: 6)
    );

    /// <summary>
    /// A tinted disc ringed by white puffs, with no support, so `drop` is ignored. Odd puffs are
    /// 0.4 taller and also set 0.4 lower, so the extra height goes downwards and not up through the
    /// top.
    /// </summary>
    public static readonly Footing Cloud = new(
        IsRound: true,
        Girth: 0,
        (kit, size, _, color) =>
            kit.Drum(size / 2, 0.9f, color, y: -0.9f)
                .Around(
                    6,
                    i =>
                        kit.Puff(size * 0.44f, 1.7f + i % 2 * 0.4f, Color.White, 0, -1.85f - i % 2 * 0.4f, size * 0.33f)
                )
    )
    {
        // A pastel of each bright colour, worked out once when the class is initialised. Only the
        // disc takes it.
        Colors = [.. Palette.Brights.Select(color => color.Lightened(0.55f))],
    };

    /// <summary>A six-sided column of rock, crusted with colour.</summary>
    public static readonly Footing Basalt = new(
        IsRound: true,
        Girth: 0.85f,
        (kit, size, drop, color) =>
            kit.Drum(size * 0.55f, 0.8f, color, y: -0.8f, sides: 6)
                .Banded(
                    size * 0.46f,
                    size * 0.5f,
                    drop - 0.7f,
                    (int)(drop / 4) + 1,
                    Hues.Slate,
                    Hues.Slate.Shaded(0.86f),
                    -drop,
                    6
                )
    );

    /// <summary>
    /// Each of these draws on the kit and returns it, so that calls chain. Those without a modifier
    /// are private to this class.
    /// </summary>
    extension(MeshKit kit)
    {
        /// <summary>A square pier from a slab's underside down, in courses that set each other off.</summary>
        public MeshKit Masonry(float width, float drop, Color color)
        {
            const float Course = 3;
            // A four-sided `Gored` is measured to its corners, so the width becomes half a
            // diagonal: 4 wide gives about 2.83.
            var corner = width / MathF.Sqrt(2);
            for (var i = 0; 1 + i * Course < drop; i++)
            {
                // The first course starts at -1, inside a slab 1.2 thick, and each one narrows
                // over its top 0.3 to leave a groove. A drop of 10 gives tops at -1, -4 and -7,
                // ending at -10 exactly; a drop of 9 gives the same three, ending 1 too deep.
                // Shades alternate between 0.98 and 0.87.
                var (top, shade) = (-1 - i * Course, color.Shaded(0.98f - i % 2 * 0.11f));
                kit.Gored([new(corner, top - Course), new(corner, top - 0.3f), new(corner - 0.35f, top)], 4, shade);
            }
            return kit;
        }

        // The icing is slightly narrower than the biscuit, so a rim shows. Seven sprinkles
        // alternate between 0.2 and 0.36 of the size from the middle; there are six colours, so
        // the seventh repeats the first.
        MeshKit Iced(float size, Color color) =>
            kit.Cylinder(Vector3.Down * 0.85f, size * 0.53f, 0.9f, Hues.Wood, 12, 0.25f)
                .Drum(size / 2, 0.5f, color.Lightened(0.15f), y: -0.5f)
                .Around(
                    7,
                    i =>
                        kit.Slat(
                            0.6f,
                            0.08f,
                            0.2f,
                            Palette.Brights[i % 6].Lightened(0.4f),
                            z: size * (0.2f + i % 2 * 0.16f)
                        )
                );

        // The slab has the same width and thickness as the top solid of a square footing. The
        // lighter panel is raised by 0.03 to keep its face off the slab's.
        MeshKit Inlaid(float size, Color color) =>
            kit.Block(size, Thickness, size, color, y: -Thickness, bevel: 0.28f)
                .Slat(size * 0.66f, 0.03f, size * 0.66f, color.Lightened(0.28f));

        // The discs end at 0, 0.02 and 0.04, so that no two faces share a plane. The rim is only
        // 0.3 deep, so callers bring their own body up to -0.2 to meet it.
        MeshKit Rings(float size, Color rim, Color band) =>
            kit.Drum(size / 2, 0.3f, rim, y: -0.3f).Drum(size * 0.36f, 0.02f, band).Drum(size * 0.2f, 0.04f, rim);
    }
}
