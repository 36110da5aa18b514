/*
 * Builds the keep first, as the goal of two ways that part at the north wall: one over a turret
 * and slabs, the other over a line of columns. Both end at 18.8, which is 1.4 above the flood. A
 * third way climbs a siege tower that goes under, as its top is at 9. Each perch is built before
 * the step that joins it to the way.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Round the walls and over the turrets to the keep. The siege tower is nearer, but not high enough.</summary>
static class CastleYard
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Castle, Area.Rect(76, 72, new(0, 0, 22)), floodLevel: 17.4f);
        Prop[] turret = [Buildings.Turret];
        var keep = place.Terrace(Area.Rect(13, 13, new(22, 18.8f, 27)), cliff: Hues.Marble);
        place.Map.At(keep.Top).Shape(Battlements);

        // Stairs run 2 forward for each 1 up. The first terrace is 5 high with its near side at Z
        // 16, so the flight starts at Z 6 and the runner lines up at 4.4.
        var northWall = place
            .Start.Stairs(place.Terrace(Area.Rect(6, 10, new(-27, 5, 21))))
            .Hop(
                place.Terrace(Area.Rect(5, 9, new(-27, 7, 34))),
                place.Pile(turret, -26, 46, top: 9, scale: 1.2f),
                place.Terrace(Area.Rect(18, 5, new(-9.5f, 11, 48)))
            );
        var walls = northWall.Hop(
            place.Pile(turret, 7, 49, top: 13, scale: 1.1f),
            place.Post(Footings.Slab, 16.5f, 47, top: 15, size: 4.8f),
            place.Post(Footings.Slab, 22, 39.5f, top: 16.8f, size: 4.8f),
            keep
        );
        // The climb of 7.8 alone asks for three columns, as 7.8 / 2.4 - 1 = 2.25 is rounded up; a
        // wider gap would not bring them below that.
        var columns = northWall.Stones(Footings.Column, size: 3.8f, keep, gap: 3.5f);
        var siege = place.Start.Ladder(place.Post(Frames.Lookout, -6, 26, top: 9, size: 8));

        place.Map.Row([Fences.Battlement], new(-15.5f, 11, 50.3f), new(-3.5f, 11, 50.3f), count: 3);
        place.Map.Row([Fences.Battlement], new(-29.8f, 5, 19), new(-29.3f, 7, 34), count: 2, yaw: 90);
        place.Put(Buildings.Gatehouse, -9.5f, 44, scale: 0.8f, yaw: 180);
        place.Put(Street.Tent.In(Palette.Pink), 22, 8, scale: 1.2f, yaw: 220);
        place.Put(Monuments.Well, 7, 16);
        place.Put(Cargo.Cannon, -15, 20, scale: 1.3f, yaw: 160);
        place.Landmark(Landmarks.Castle, -8, 88, height: 6);
        place.Flood(walls, columns, siege);
    }

    /// <summary>
    /// Drawn from the keep's top, so negative heights lie down its walls. Half of the keep's 13 is
    /// 6.5, and the red panes at 6.6 stand just clear of the wall; another size of keep needs other
    /// offsets here.
    /// </summary>
    static void Battlements(MeshKit kit) =>
        kit.Around(
            4,
            _ =>
                kit.Block(1.8f, 2.6f, 1.8f, Hues.Marble, 6, -1.4f, 6)
                    .Pane(3.6f, 8, Hues.Red, 0, -9.5f, 6.6f)
                    .Spot(new(0, -5, 6.65f), new(2.4f), Palette.Yellow, 5)
                    .BothSides(wall =>
                        wall.Door(1.4f, 3, Palette.Ink, 4, -6, 6.5f).Door(1.4f, 3, Palette.Ink, 4, -13, 6.5f)
                    )
        );
}
