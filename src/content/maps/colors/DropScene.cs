using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Templates;
using Ninefold.Game.Modes.ColorBlock;
using Ninefold.Game.Modes.ColorDrop;

namespace Ninefold.Content.Maps.Colors;

/// <summary>The colour drop's scene: a ring of islands round the place where the level's grid will hang.</summary>
static class DropScene
{
    /// <summary>Everyone waits here for a frame before being given a block, out of any monster's reach.</summary>
    public const float ArrivalHeight = Vista.Floor + 6;

    /// <summary>Open sea round the grid, so that no island looks as if it could be jumped to.</summary>
    const float Moat = 14;

    public static void Build(LoadedScene scene)
    {
        var mode = GameController.Instance.colorDropController;
        var (level, vista) = (mode.levelData, Vistas.Drop[mode.lv % Vistas.Drop.Count]);
        var span = new Vector3(level.columList.Count - 1, 0, level.columList[0].colums.Count - 1) * Cells.Pitch;
        var floor = Area.Rect(span.X, span.Z, Vector3.Up * Vista.Floor);

        var map = new MapBuilder(scene, vista.Theme, seed: level.LevelID);
        vista.RaiseLandmark(map, x: level.LevelID % 2 == 0 ? -36 : 36, z: span.Z / 2 + 24, height: 20);
        map.Root.Add(
            new ColorDropMapController
            {
                planeDie = vista.Surround(map, floor.Grown(Moat), islands: 10),
                blockParent = map.Root.AddChild("Blocks").Transform,
                posStartBlock = map
                    .Root.AddChild("First cell", floor.Center - span / 2 + Vector3.Down * ColorTemplates.BlockTop)
                    .Transform,
                posPlayer = map.Root.AddChild("Player", Vector3.Up * ArrivalHeight).Transform,
            }
        );
    }
}
