namespace Ninefold.Content.Models.Props;

/// <summary>
/// The blocks of the colour modes, in white, to be tinted. Each is a cap on a square tray, so that whatever its shape
/// the floor has no gaps to slip through. The origin is the middle of the top.
/// </summary>
public static class ColorBlocks
{
    public const float Thickness = 1.4f;

    const float TrayWidth = 4.36f;
    const float CapHeight = 0.3f;
    const float CapRadius = 2.1f;

    static readonly Color Tray = Color.White.Shaded(0.66f);

    // A cap in full sun would wash out at pure white.
    static readonly Color Cap = Color.White.Shaded(0.95f);

    // Their plain versions, for shadows and for far away, are built with them rather than in play.
    static readonly Lazy<Mesh[]> Meshes = new(() =>
        [.. Enum.GetValues<BlockType>().Select(type => Model(type).WithPlain())]
    );

    public static Mesh Of(BlockType type) => Meshes.Value[(int)type];

    static Mesh Model(BlockType type) =>
        Mesh.Build(
            kit =>
            {
                kit.Block(TrayWidth, Thickness - CapHeight, TrayWidth, Tray, y: -Thickness, bevel: 0.14f);
                Vector2[] plate =
                [
                    new(CapRadius, -CapHeight),
                    new(CapRadius, -0.14f),
                    new(CapRadius - 0.18f, 0),
                    new(0, 0),
                ];
                _ = type switch
                {
                    BlockType.Circle => kit.Lathe(default, plate, Cap, sides: 18),
                    BlockType.Hexagon => kit.Lathe(default, plate, Cap, sides: 6),
                    BlockType.Sphere => kit.Dome(
                        Vector3.Down * CapHeight,
                        new(CapRadius * 2, 1, CapRadius * 2),
                        Cap,
                        sides: 14
                    ),
                    _ => kit.Block(CapRadius * 2, CapHeight * 2, CapRadius * 2, Cap, y: -CapHeight * 2, bevel: 0.2f),
                };
            },
            withPlain: true
        );
}
