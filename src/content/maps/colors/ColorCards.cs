/*
 * Supplies two menu pictures, each a small 3D scene rendered through a ModelSprite. A picture is
 * made when its property is first read and kept from then on. The sprite is handed a staging
 * method, which fills an empty root with scenery, then blocks, then posed figures. Blocks are
 * placed in grid cells and figures in world units, so a change to the cell pitch moves the blocks
 * but not the figures.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Content.Maps.Colors;

/// <summary>The pictures on the colour modes' menu cards.</summary>
static class ColorCards
{
    /// <summary>Larger than life, since a card is small.</summary>
    const float FigureScale = 0.85f;

    /// <summary>
    /// Both cards share this size, 1.6 times as wide as high, and each camera is framed for it.
    /// </summary>
    static readonly Vector2 Size = new(456, 285);

    public static Sprite Run =>
        field ??= new ModelSprite(Size, StageRun)
        {
            Eye = new(7, 7, -11),
            Target = new(0, 1.2f, 1),
            FieldOfView = 38,
            Sky = Skies.Morning,
        };

    public static Sprite Drop =>
        field ??= new ModelSprite(Size, StageDrop)
        {
            Eye = new(-5, 7.5f, -13),
            Target = new(0, 0.6f, 0),
            FieldOfView = 38,
            Sky = Skies.Afternoon,
        };

    static void StageRun(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Beach).Moving().Decor;
        map.WaterSea(-5);
        map.Islet(new(-38, -3, 30), 9);
        for (var row = -1; row < 9; row++)
        {
            // The sum makes the outer lanes alike and the middle one different: row 0 gives 4, 0,
            // 4 and row 1 gives 0, 2, 0, so no two blocks that share an edge match. Adding 12
            // keeps the index from going negative at row -1.
            for (var lane = -1; lane <= 1; lane++)
                AddBlock(
                    root,
                    BlockType.Square,
                    new(lane, 0, row),
                    Palette.Brights[(row * 2 + lane * 3 + lane * lane + 12) % 6]
                );
        }
        AddFigure(root, Cast.Player.Rig(), HumanoidClips.Run, new(0.5f, 0.2f, -1.5f), yaw: 170);
        AddFigure(root, Cast.Bots[1].Rig(), HumanoidClips.Jump, new(-5, 1, 1), yaw: 165);
        AddFigure(root, Cast.Bots[0].Rig(), HumanoidClips.Run, new(3.5f, 0, 5), yaw: 180);
    }

    static void StageDrop(SceneObject root)
    {
        var map = new MapBuilder(root, Themes.Meadow).Moving().Decor;
        map.LavaSea(-9);
        // The two green blocks stay level at height 0, and the player's figure stands on this one,
        // at the origin.
        AddBlock(root, BlockType.Circle, default, Palette.Green);
        AddBlock(root, BlockType.Circle, new(2, 0, 1), Palette.Green);
        // Heights here are parts of a cell's pitch, as AddBlock scales all three numbers; each is
        // below 0, so these blocks hang lower than the green ones.
        Vector3[] falling =
        [
            new(-1, -0.5f, 0),
            new(1, -0.7f, 0),
            new(-1, -0.3f, 1),
            new(0, -0.6f, 1),
            new(1, -0.3f, 1),
            new(-2, -0.9f, 1),
            new(1, -1, -1),
            new(0, -0.2f, 2),
        ];
        // Green must stay out of this list, or a falling block would look like one that stays.
        // Eight blocks share five entries, so the sixth starts again at the first.
        Color[] wrong = [Palette.Blue, Palette.Purple, Palette.Pink, Palette.Cream, Palette.Blue];
        // The tilt comes from the index and the column, so the picture is the same each time: i %
        // 3 gives -14, 0 or 14 degrees about X, and a block at column -2 leans 26 about Z.
        foreach (var (i, cell) in falling.Index())
            AddBlock(root, BlockType.Circle, cell, wrong[i % wrong.Length]).LocalEuler = new(
                i % 3 * 14 - 14,
                0,
                cell.X * -13
            );
        AddFigure(root, Cast.Player.Rig(), HumanoidClips.Win, default, yaw: 200);
        AddFigure(root, Cast.Bots[2].Rig(), HumanoidClips.Jump, new(-5.2f, -0.8f, 1), yaw: 150);
        AddFigure(root, Bestiary.Of(MonsterType.Yellow).Rig(), MonsterClips.Greet, new(9, 0, 4.5f), yaw: 220);
    }

    /// <summary>
    /// Returns the transform so that a caller can tilt the block once it is in place.
    /// </summary>
    static Transform AddBlock(SceneObject root, BlockType type, Vector3 cell, Color color) =>
        root.AddChild("Block", cell * Cells.Pitch)
            .Add(new MeshRenderer(ColorBlocks.Of(type)) { Color = color })
            .Transform;

    /// <summary>
    /// Freezes the rig in a pose of its clip, then turns and scales it about its feet.
    /// </summary>
    static void AddFigure(SceneObject root, RigRenderer rig, Clip pose, Vector3 feet, float yaw)
    {
        root.AddChild("Figure", feet).Add(rig).Still = (pose, 0.2f);
        (rig.Transform.LocalEuler, rig.Transform.LocalScale) = (new(0, yaw, 0), new(FigureScale));
    }
}
