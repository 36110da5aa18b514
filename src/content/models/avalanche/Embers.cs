/*
 * Builds the models of glowing hazards and lists them with their size and hull. Each goes through
 * Hot, which takes one callback for the crust and one for what shines. The Hull.Ball models are
 * shaped to a radius of about 1, because Hazard fixes their bounds at that and measures only the
 * others. Static initialisers run downwards, so colours must stay above models, and models above
 * All.
 */
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Palette;

namespace Ninefold.Content.Models.Avalanche;

/// <summary>What comes out of a volcano, still glowing.</summary>
static class Embers
{
    static readonly Color Basalt = Color.Hex(0x46395e);
    static readonly Color Magma = Color.Hex(0xff6a1f);

    static readonly Prop Boulder = Hot(
        kit => kit.Studded(14, plate => plate.Taper(0.5f, 0.34f, 0.26f, Basalt, y: 0.76f, sides: 5)),
        glow => glow.Sphere(default, 0.88f, Magma)
    );

    static readonly Prop Fireball = Hot(
        kit => kit.Studded(6, crust => crust.Taper(0.22f, 0.14f, 0.2f, Basalt, y: 0.78f, sides: 5)),
        glow =>
            glow.Sphere(default, 0.86f, Yellow)
                .Studded(18, flame => flame.Taper(0.3f, 0, 0.45f, Magma, y: 0.72f, sides: 5))
    );

    /// <summary>
    /// Both callbacks stud 8 times, so Studded gives both the same directions and each glowing disc
    /// lands inside a crater's ring. With unequal counts they would drift apart.
    /// </summary>
    static readonly Prop Meteor = Hot(
        kit =>
            kit.Sphere(default, 0.94f, Color.Hex(0x8c3f4a))
                .Studded(8, crater => crater.Torus(Vector3.Up * 0.9f, 0.3f, 0.1f, Basalt, 7)),
        glow => glow.Studded(8, crater => crater.Drum(0.28f, 0.06f, Orange, y: 0.9f, sides: 7))
    );

    /// <summary>
    /// The pot's outline ends at radius 1.6 and height 2.7, which is where the lava dome starts, so
    /// change the two together.
    /// </summary>
    static readonly Prop Cauldron = Hot(
        kit =>
            kit.Lathe(default, [new(0, 0.3f), new(1.3f, 0.4f), new(2, 1.4f), new(1.9f, 2.3f), new(1.6f, 2.7f)], Basalt)
                .Torus(new(0, 2.75f, 0), 1.7f, 0.25f, Hues.Slate, 12)
                .Around(3, _ => kit.Taper(0.2f, 0.4f, 0.8f, Hues.Slate, z: 1.2f, sides: 5)),
        glow =>
            glow.Dome(1.6f, 0.6f, Magma, y: 2.7f)
                .Around(3, i => glow.Sphere(new(0, 3.15f, 0.7f), 0.25f + i * 0.08f, Yellow, 6))
                .Around(5, i => glow.Ellipsoid(new(0, 2.3f, 1.85f), new(0.6f, 1.2f + i % 2 * 0.5f, 0.5f), Magma, 6))
    );

    static readonly Prop Columns = Hot(
        kit =>
            kit.Drum(1, 3.6f, Basalt, sides: 6)
                .Around(6, i => kit.Drum(0.95f, ColumnHeight(i), Basalt.Lightened(i % 2 * 0.1f), z: 1.8f, sides: 6)),
        glow =>
            glow.Drum(2.3f, 1.1f, Magma, y: 0.1f)
                .Around(6, i => glow.Drum(0.65f, 0.1f, Orange, y: ColumnHeight(i), z: 1.8f, sides: 6))
                .Dome(0.7f, 0.5f, Yellow, y: 3.6f)
    );

    /// <summary>
    /// The stone face is at z = 3.6 / 2 = 1.8. The glowing eyes and mouth sit at 1.83, just proud
    /// of it, or the block would hide them.
    /// </summary>
    static readonly Prop StoneHead = Hot(
        kit =>
            kit.Block(4, 3.8f, 3.6f, Basalt, bevel: 0.6f)
                .Block(0.7f, 1.1f, 0.6f, Hues.Slate, y: 1.5f, z: 1.9f)
                .BothSides(side =>
                    side.Box(new(1, 2.95f, 1.85f), new(1.6f, 0.45f, 0.5f), Hues.Slate, euler: new(0, 0, 16))
                )
                .Spaced(3, new(0.8f, 0, 0), _ => kit.Slat(0.4f, 0.35f, 0.2f, Cream, y: 0.95f, z: 1.85f)),
        glow =>
            glow.BothSides(side => side.Spot(new(1, 2.35f, 1.83f), new(0.9f, 0.7f), Yellow))
                .Pane(2.5f, 0.7f, Magma, 0, 0.6f, 1.83f)
                .Around(
                    5,
                    i =>
                        glow.Taper(
                            0.7f,
                            0,
                            0.9f + i % 2 * 0.4f,
                            i % 2 == 0 ? Magma : Yellow,
                            y: 3.7f,
                            z: 0.8f,
                            sides: 5
                        )
                )
    );

    /// <summary>By <c>ObstacleLavaType</c>.</summary>
    public static IReadOnlyList<Hazard> All { get; } =
    [
        new("Magma boulder", Boulder, 9, Hull.Ball),
        new("Fireball", Fireball, 8, Hull.Ball),
        new("Meteor", Meteor, 8.5f, Hull.Ball),
        new("Cauldron", Cauldron, 9, Hull.Disc),
        new("Basalt columns", Columns, 10.5f, Hull.Disc),
        new("Stone head", StoneHead, 9, Hull.Box),
    ];

    /// <summary>
    /// The remainder is taken in whole numbers before scaling, so indices 0 to 5 give 1.5, 2.2,
    /// 2.9, 1.85, 2.55 and 1.5. Crust and glow both call this, which keeps each hot cap on its
    /// column.
    /// </summary>
    static float ColumnHeight(int index) => 1.5f + index * 2 % 5 * 0.35f;

    /// <summary>
    /// The crust callback gets no colour, since the prop's own is dropped here, so each crust must
    /// name its colours itself.
    /// </summary>
    static Prop Hot(Action<MeshKit> crust, Action<MeshKit> glow) =>
        new(Basalt, (kit, _) => crust(kit)) { Parts = [PropPart.Light(glow)] };
}
