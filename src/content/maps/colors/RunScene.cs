/*
 * Builds the run's scene from the current level. The level's table gives the track's width and
 * length, from which come the mouth, the middle of the track's near edge, and the finish frame at
 * its far edge. Grounds, gate, arch and sea posts are laid out from those two frames. The blocks
 * are not built here: the map controller gets an empty parent for them, with the start places, end
 * points and moving parts.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Engine.Navigation;
using Ninefold.Engine.Physics;
using Ninefold.Game.Modes.ColorBlock;

namespace Ninefold.Content.Maps.Colors;

/// <summary>The colour run's scene: a start and a finish, with room between them for the level's grid.</summary>
static class RunScene
{
    const float GroundWidth = 22;
    const float GroundDepth = 18;
    /// <summary>
    /// Comes to 5 - (-2) + 1 = 8, so a ground whose top is at 5 reaches one unit below the sea and
    /// shows no underside.
    /// </summary>
    const float GroundHeight = Vista.Floor - Vista.SeaLevel + 1;

    /// <summary>How far onto its ground the finish line lies, so that a winner stops well clear of the blocks.</summary>
    const float FinishLine = 5;

    const int RowsPerMarker = 6;

    public static void Build(LoadedScene scene)
    {
        var mode = GameController.Instance.colorBlockRunController;
        // The remainder starts the settings again once the levels outnumber them.
        var (level, vista) = (mode.levelData, Vistas.Run[mode.lv % Vistas.Run.Count]);
        // The enum counts from 0 and the table's land number from 1.
        var firstCell = ColorBlockRunMapControllerRefactor.FirstCellOf((LandType)(level.LandNumber - 1));
        // The first column's length stands for the whole track, so the level needs at least one
        // column.
        var (width, length) = (level.LandNumber * Cells.Pitch, level.columList[0].colums.Count * Cells.Pitch);
        // The first cell is given by its centre. With three lanes, half of (3 - 1) pitches leads
        // to the middle lane, and half a pitch back leads to the cell's near edge.
        var mouth = new Vector3(firstCell.X + (width - Cells.Pitch) / 2, Vista.Floor, firstCell.Z - Cells.Pitch / 2);
        var track = Area.Rect(width, length, mouth + Vector3.Forward * length / 2);

        var map = new MapBuilder(scene, vista.Theme, seed: level.LevelID);
        var (start, finish) = (map.At(mouth), map.Moving(mouth + Vector3.Forward * length));
        // Each ground is drawn as if it lay beyond the grid's edge, so the start is turned about.
        LayGround(start.At(default, yaw: 180), width);
        LayGround(finish, width);
        RaiseFinish(finish);
        // Only the copy given to LayGround was turned, so start still faces up the track and the
        // posts run along it.
        LineTrack(start.Decor, width, length);
        // Even levels have their landmark on the left and odd ones on the right.
        vista.RaiseLandmark(map, x: level.LevelID % 2 == 0 ? -44 : 44, z: track.Center.Z - 12, height: 22);

        var edge = map.Root.AddChild("Edge cut", track.Center);
        // The cut covers x from -1 to 0 of its own object, so its right side lies on the object's
        // origin, and it stops half a cell short of the track at both ends.
        edge.Add(new NavCutout { Center = -Vector3.Right / 2, Size = new(1, Cells.Pitch, length - Cells.Pitch) });
        // Seen from start, which is not turned, its ground lies at negative z, hence the player's
        // -7. The five end points lie at z 9 of the finish, inside the trigger that RaiseFinish
        // adds from 5 on, so whoever gets to one has crossed the line.
        map.Root.Add(
            new ColorBlockRunMapControllerRefactor
            {
                planeDie = vista.Surround(map, track.Grown(10), islands: 12),
                blockParent = map.Root.AddChild("Blocks").Transform,
                posStartBlock = map.Root.AddChild("First cell").Transform,
                posPlayer = start.Root.AddChild("Player", new(0, 0, -7)).Transform,
                pointSpawnBots = [.. Enumerable.Range(0, ColorTables.MostBots).Select(i => StartPlace(start, i))],
                pointPathEnd =
                [
                    .. Enumerable
                        .Range(-2, 5)
                        .Select(i => finish.Root.AddChild("End", new(i * 3.5f, 0, FinishLine + 4)).Transform),
                ],
                wallStart = RaiseGate(start.Moving(), width),
                groundStart = start.Root.Transform,
                groundEnd = finish.Root.Transform,
                navmeshCut = edge.Transform,
            }
        );
    }

    /// <summary>Two rows, to either side of the player.</summary>
    static Transform StartPlace(MapBuilder start, int index)
    {
        // Even indexes go left and odd ones right, two files to a side, then a new rank 3.5
        // further back and one unit wider. Index 3 gives x 5.6, z -3.5; index 5 gives side 1, file
        // 0, rank 1, so x 3.6, z -7.
        var (side, file, rank) = (index % 2 * 2 - 1, index / 2 % 2, index / 4);
        return start.Root.AddChild("Bot", new(side * (2.6f + file * 3 + rank), 0, -3.5f - rank * 3.5f)).Transform;
    }

    /// <summary>A ground beyond a frame's origin, fenced but for the track's mouth.</summary>
    static void LayGround(MapBuilder frame, float mouthWidth)
    {
        const float Side = GroundWidth / 2 - 0.5f;
        const float Back = GroundDepth - 0.5f;
        const float Front = 0.5f;
        var ground = Area.Rect(GroundWidth, GroundDepth, Vector3.Forward * GroundDepth / 2);
        // The posts stand half a unit outside the mouth. The mouth has to be narrower than 20, or
        // they would pass the corners at 10.5 and the fence would double back.
        var post = mouthWidth / 2 + 0.5f;
        frame.Floor(ground, thickness: GroundHeight);
        // One unbroken line from the left post round the back to the right post, so the only
        // opening is the mouth.
        frame.Fence(
            frame.Theme.Fence,
            new(-post, 0, Front),
            new(-Side, 0, Front),
            new(-Side, 0, Back),
            new(Side, 0, Back),
            new(Side, 0, Front),
            new(post, 0, Front)
        );
        frame.Patch(
            Area.Rect(GroundWidth - 2, 2, Vector3.Forward * 2),
            Paving.Checker(Palette.Ink, Palette.Cream, cell: 1)
        );
        frame.Dress(ground);
    }

    /// <summary>
    /// Closes the mouth with a barrier just behind the track's edge. It is built in a moving frame
    /// of its own, whose root is returned so that the controller can handle the gate apart from the
    /// ground.
    /// </summary>
    static SceneObject RaiseGate(MapBuilder gate, float width)
    {
        gate.Fence(Fences.Barrier, new(-width / 2, 0, -0.6f), new(width / 2, 0, -0.6f));
        return gate.Root;
    }

    static void RaiseFinish(MapBuilder finish)
    {
        finish.Decor.Add(
            Lava.Climb.FinishLine.Arch,
            Vector3.Forward * (FinishLine - 2),
            yaw: 0,
            new Vector3(2.1f, 1.1f, 1)
        );
        finish.Add(Lava.Climb.FinishLine.Trophy, Vector3.Forward * (GroundDepth - 3));
        finish.Decor.Row(Toys.Balloons.InBrights(), new(-8, 0, GroundDepth - 2), new(8, 0, GroundDepth - 2), count: 4);

        // The trigger fills the ground from the line to the back edge: 18 - 5 = 13 deep, with its
        // centre at z 11.5.
        const float Depth = GroundDepth - FinishLine;
        finish
            .Root.AddChild(new SceneObject("Destination") { Tag = Tags.Destination })
            .Add(
                new BoxCollider
                {
                    IsTrigger = true,
                    Size = new(GroundWidth, MapBuilder.FenceHeight, Depth),
                    Center = new(0, MapBuilder.FenceHeight / 2, FinishLine + Depth / 2),
                }
            );
    }

    /// <summary>Flagged posts in the sea, out of jumping range, by which a runner feels their speed.</summary>
    static void LineTrack(MapBuilder start, float width, float length)
    {
        const float Gap = RowsPerMarker * Cells.Pitch;
        // Markers stand in the middle of each stretch of six rows. A track of 20 rows gets them at
        // rows 3, 9 and 15; the next, at 21, would be past the end.
        for (var i = 0; (i + 0.5f) * Gap < length; i++)
        {
            var color = start.Theme.Accent(i);
            // Each post is footed one unit below the sea, level with the grounds' undersides.
            start
                .At(new(0, -GroundHeight, (i + 0.5f) * Gap))
                .Shape(kit =>
                    kit.BothSides(side =>
                        side.Posed(
                            Vector3.Right * (width / 2 + 10),
                            default,
                            post =>
                                post.Drum(1.5f, 2, start.Theme.Cliff, sides: 8)
                                    .Banded(0.6f, 0.4f, 9, 6, color, Palette.Cream, y: 2, sides: 8)
                                    .Pennant(3.5f, color, y: 11)
                        )
                    )
                );
        }
    }
}
