/*
 * Models the fruit that comes down the slope and lists it with its size and hull. Round fruit is
 * shaped inside All through Hazard.Rolling, which gives it Hull.Ball and so fixed bounds of radius
 * 1 round the origin. The other four are fields, may have any scale or centre, and are measured
 * from their mesh by Hazard. Those fields must stay above All, because static initialisers run in
 * written order and All would otherwise pick up nulls. Several shapes end with Sprig, whose height
 * is set a little below the top so that the stalk has no gap under it.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>The harvest, grown a little too well.</summary>
static class Fruit
{
    /// <summary>
    /// A chain of tapered rods along a curve, with a ball at each bend to close the wedge that two
    /// straight rods would leave open.
    /// </summary>
    static readonly Prop Banana = new(
        Yellow,
        (kit, color) =>
        {
            // The radius at each joint, 0 to 6. Seven radii make six rods, and Along is centred on
            // joint 3, so a longer list would also need a new centre and stalk.
            ReadOnlySpan<float> girth = [0.2f, 0.7f, 0.9f, 0.95f, 0.9f, 0.7f, 0.25f];
            // Stops one short of the end because each pass also reads the next radius. The ball
            // takes the radius its rod starts with, so the joint is flush, and the one at joint 0
            // is the dark tip.
            for (var i = 0; i + 1 < girth.Length; i++)
                kit.Rod(Along(i), Along(i + 1), girth[i], color, 7, girth[i + 1])
                    .Sphere(Along(i), girth[i], i == 0 ? Hues.Cocoa : color, 7);
            // Carries on along the same curve past the last joint, from x = 3.6 to 4.32, at the
            // radius where the last rod ended.
            kit.Rod(Along(6), Along(6.6f), 0.25f, Hues.Cocoa);

            // A parabola with its lowest point at joint 3: joint 0 gives (-3.6, 1.98), joint 3
            // gives (0, 0) and joint 6 gives (3.6, 1.98). Fractions of a joint work too.
            static Vector3 Along(float joint) => new((joint - 3) * 1.2f, (joint - 3) * (joint - 3) * 0.22f, 0);
        }
    );

    static readonly Prop Pineapple = new(
        Hues.Straw,
        (kit, color) =>
        {
            // The stretch lasts only for this statement, so it reaches the body and its eyes but
            // not the leaves below. It lifts the top of the body from 1 to 1.15.
            using (kit.At(default, scale: new(1, 1.15f, 1)))
                kit.Sphere(default, 1, color)
                    .Studded(34, eye => eye.Taper(0.24f, 0, 0.18f, Orange, y: 0.92f, sides: 4));
            // Leaves start at height 1, inside the stretched body, and narrow to a point. Even
            // ones rise to 1.9 and stay close; odd ones reach 1.6 and lean out to 0.8. Seven is
            // odd, so the first and last are neighbours of the same kind.
            kit.Around(
                7,
                i => kit.Rod(new(0, 1, 0.1f), new(0, 1.9f - i % 2 * 0.3f, 0.4f + i % 2 * 0.4f), 0.24f, Hues.Leaf, 4, 0)
            );
        }
    );

    /// <summary>
    /// Both stalks end at x = 0 and height 2.1, so the mirrored pair meets there. Sprig starts at
    /// 2, just under that join.
    /// </summary>
    static readonly Prop Cherries = new(
        Color.Hex(0xd91f4b),
        (kit, color) =>
            kit.BothSides(side =>
                    side.Sphere(new(1.05f, 0, 0), 1, color, 12).Rod(new(1, 0.9f, 0), new(0, 2.1f, 0), 0.09f, Hues.Fir)
                )
                .Sprig(2)
    );

    /// <summary>
    /// The outline runs from bottom to top as radius and height. It begins and ends at radius 0,
    /// which closes the skin at both ends.
    /// </summary>
    static readonly Prop Pear = new(
        Color.Hex(0xb9e04a),
        (kit, color) =>
            kit.Lathe(
                    default,
                    [
                        new(0, -0.9f),
                        new(0.65f, -0.8f),
                        new(1, -0.25f),
                        new(0.9f, 0.3f),
                        new(0.52f, 0.85f),
                        new(0.36f, 1.3f),
                        new(0, 1.45f),
                    ],
                    color
                )
                .Sprig(1.4f)
    );

    /// <summary>By <c>ObstacleFruitType</c>.</summary>
    public static IReadOnlyList<Hazard> All { get; } =
    [
        Hazard.Rolling(
            "Apple",
            8.5f,
            Hues.Red,
            (kit, color) =>
                kit.Lathe(
                        default,
                        [
                            new(0, -0.8f),
                            new(0.4f, -0.93f),
                            new(0.8f, -0.58f),
                            new(1.02f, 0.1f),
                            new(0.88f, 0.65f),
                            new(0.45f, 0.92f),
                            new(0, 0.72f),
                        ],
                        color,
                        14
                    )
                    .Sprig(0.75f)
        ),
        Hazard.Rolling(
            "Orange",
            8,
            Orange,
            (kit, color) =>
                kit.Sphere(default, 1, color, 14)
                    .Studded(24, pore => pore.Cap(0.05f, color.Shaded(0.85f), 4))
                    .Sprig(0.85f)
        ),
        Hazard.Rolling(
            "Watermelon",
            9.5f,
            Hues.Fir,
            (kit, color) =>
                kit.Posed(default, new(0, 0, 70), melon => melon.Gored(Globes.Profile, 16, color, Hues.Grass))
        ),
        Hazard.Rolling(
            "Strawberry",
            8,
            Pink,
            (kit, color) =>
                kit.Sphere(default, 0.95f, color, 12)
                    .Cone(new(0, -0.85f, 0), 0.76f, 0.6f, color, 12, 0.2f, new(180, 0, 0))
                    .Studded(26, seed => seed.Ellipsoid(Vector3.Up * 0.94f, new(0.1f, 0.08f, 0.16f), Hues.Lamplight, 4))
                    .Around(
                        6,
                        _ => kit.Ellipsoid(new(0, 0.9f, 0.38f), new(0.36f, 0.14f, 0.8f), Hues.Leaf, 6, new(22, 0, 0))
                    )
        ),
        Hazard.Rolling(
            "Lemon",
            7.5f,
            Color.Hex(0xffe93c),
            (kit, color) =>
                kit.Ellipsoid(default, new(2.4f, 1.95f, 1.95f), color, 12)
                    .BothSides(side => side.Sphere(new(1.15f, 0, 0), 0.24f, color, 6))
        ),
        Hazard.Rolling(
            "Grapes",
            9,
            Purple,
            (kit, color) =>
                kit.Sphere(default, 0.6f, color.Shaded(0.6f), 6)
                    .Studded(15, grape => grape.Sphere(Vector3.Up * 0.68f, 0.34f, color, 7))
                    .Sprig(0.9f)
        ),
        Hazard.Rolling(
            "Coconut",
            7.5f,
            Hues.Bark,
            (kit, color) =>
                kit.Gored(Globes.Profile, 14, color, Hues.Cocoa)
                    .Around(3, _ => kit.Posed(default, new(20, 0, 0), eye => eye.Cap(0.14f, Ink)))
        ),
        new("Banana", Banana, 14, Hull.Box),
        new("Pineapple", Pineapple, 10, Hull.Disc),
        new("Cherries", Cherries, 11, Hull.Box),
        new("Pear", Pear, 9.5f, Hull.Disc),
    ];

    /// <summary>A stalk with one leaf.</summary>
    static MeshKit Sprig(this MeshKit kit, float y) =>
        kit.Rod(new(0, y, 0), new(-0.06f, y + 0.4f, 0), 0.07f, Hues.Bark, 5)
            .Ellipsoid(new(0.32f, y + 0.27f, 0), new(0.7f, 0.12f, 0.4f), Hues.Leaf, 6, new(0, 0, 15));
}
