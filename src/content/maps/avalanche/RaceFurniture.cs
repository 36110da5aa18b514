using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Avalanche;

/// <summary>What every slope has: a start line, a finish gate that is seen from it, and the clouds that things drop from.</summary>
static class RaceFurniture
{
    const float GateHeight = 13;
    const float Square = 4;
    const int Tiers = 3;
    const float TierDepth = 1.2f;
    const float Seat = 1.2f;

    /// <summary>Along the front of a stand of spectators, and from its front to its back.</summary>
    public const float StandWidth = 9;
    public const float StandDepth = Tiers * TierDepth;

    static readonly Color[] Skins =
    [
        Color.Hex(0xf6d0b0),
        Color.Hex(0xe0a878),
        Color.Hex(0xa8704a),
        Color.Hex(0x6e4630),
    ];

    public static void Start(MapBuilder line, float halfWidth) =>
        line.Patch(Area.Rect(halfWidth * 2, 3), Paving.Checker(Palette.Cream, Palette.Pink, 1.5f));

    /// <summary>Builds the gate in a level frame on the crest, and paints the line in a frame that is tilted below it.</summary>
    public static void Finish(MapBuilder crest, MapBuilder incline, float halfWidth)
    {
        incline.Patch(Area.Rect(halfWidth * 2, 6, Vector3.Forward * -3), Paving.Checker(Color.White, Palette.Ink, 2));
        crest.At(Vector3.Forward * 4).Shape(kit => Gate(kit, halfWidth));
    }

    /// <summary>Hides where the obstacles come from.</summary>
    public static void CloudBank(MapBuilder line, float halfWidth)
    {
        const int Clouds = 6;
        line.Glow(kit =>
            kit.Spaced(
                Clouds,
                Vector3.Right * halfWidth * 2 / Clouds,
                i =>
                    kit.Add(
                        Skyline.Cloud.In(line.Theme.Cloud ?? Color.White),
                        y: i % 2 * 1.5f - 5.5f,
                        scale: 1.7f,
                        yaw: i % 2 * 180
                    )
            )
        );
    }

    /// <summary>
    /// Tiers of benches that face +Z, mostly full of spectators in bright shirts, under a board in a trim. The
    /// spectators are blocks, as blocky as the runners and cheap enough to fill a stand.
    /// </summary>
    public static void Stand(MeshKit kit, Color trim, SeededRandom looks)
    {
        var seats = (int)(StandWidth / Seat);
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (height, z) = ((tier + 1) * 0.45f, (1 - tier) * TierDepth);
            kit.Slat(StandWidth, height, TierDepth, tier % 2 == 0 ? Palette.Cream : trim.Lightened(0.4f), z: z);
            kit.Spaced(
                seats,
                Vector3.Right * Seat,
                _ =>
                {
                    if (looks.Value() < 0.3f)
                        return;
                    kit.Slat(0.62f, 0.75f, 0.44f, looks.Pick(Palette.Brights), y: height, z: z)
                        .Slat(0.52f, 0.5f, 0.5f, looks.Pick(Skins), y: height + 0.8f, z: z);
                }
            );
        }
        var back = -StandDepth / 2 - 0.1f;
        kit.Slat(StandWidth, Tiers * 0.45f + 0.9f, 0.2f, trim, z: back)
            .BothSides(side => side.Pennant(4, trim, x: StandWidth / 2, z: back));
    }

    public static void Gate(MeshKit kit, float halfWidth)
    {
        kit.BothSides(side =>
            side.Posed(
                Vector3.Right * (halfWidth + 2),
                default,
                post =>
                    post.Banded(2.4f, 2.4f, GateHeight + Square * 3, 6, Palette.Pink, Palette.Cream, y: -1)
                        .Sphere(Vector3.Up * (GateHeight + Square * 3 + 1), 3.2f, Palette.Yellow)
            )
        );
        for (var row = 0; row < 2; row++)
            kit.Spaced(
                (int)(halfWidth * 2 / Square),
                Vector3.Right * Square,
                i =>
                    kit.Slat(
                        Square,
                        Square,
                        1,
                        (i + row) % 2 == 0 ? Palette.Ink : Color.White,
                        y: GateHeight + row * Square
                    )
            );
        kit.Slat(halfWidth * 2, 1, 1.6f, Palette.Yellow, y: GateHeight - 1)
            .Slat(halfWidth * 2, 1, 1.6f, Palette.Yellow, y: GateHeight + Square * 2);
    }
}
