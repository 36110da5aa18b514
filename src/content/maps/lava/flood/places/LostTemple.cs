/*
 * Builds a temple whose main climb visits three terraces in turn, at heights 8, 16 and 24. Build
 * makes the terraces first, because the chained hops end on them and each leg starts where the
 * last one stopped. The shrine at 24 clears the flood level of 22.6, while the side route to the
 * altar stops at 3.5.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Three sheer terraces, each reached over the broken columns on the far side of the last.</summary>
static class LostTemple
{
    const float ColumnSize = 4;

    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Jungle, Area.Rect(84, 78, new(0, 0, 25)), floodLevel: 22.6f);
        var lower = Terrace(place, Area.Rect(36, 30, new(0, 8, 44)));
        var upper = Terrace(place, Area.Rect(24, 21, new(0, 16, 47)));
        var shrine = Terrace(place, Area.Rect(11, 11, new(0, 24, 50)));

        var firstTerrace = place.Start.Hop(
            Column(-17, 6, 2.4f),
            Column(-24.5f, 9, 4),
            Column(-28, 16.5f, 5.6f),
            Column(-22.5f, 24, 7),
            lower
        );
        // The walk ends at (9, 39.5), on the strip in front of the shrine, whose near edge is at z
        // 44.5 (50 less half of 11), so the next hops can head left past it.
        var summit = firstTerrace
            .Hop(
                Column(23.5f, 30, 9.6f),
                Column(30, 35, 11.2f),
                Column(30, 43, 12.8f),
                Column(24, 48, 14.2f),
                Column(17, 44, 15.2f),
                upper
            )
            .Walk(9, 39.5f)
            .Hop(
                Column(-17.5f, 37, 17.6f),
                Column(-25, 40, 19.2f),
                Column(-25, 48, 20.8f),
                Column(-18, 52, 22),
                Column(-11, 50, 23.2f),
                shrine
            );
        var altar = place.Start.Stairs(place.Terrace(Area.Rect(9, 8, new(20, 3.5f, 16))));

        place.Put(Monuments.Idol.In(Palette.Yellow), 0, 54, scale: 0.9f, yaw: 180, on: shrine);
        place.Put(Monuments.Idol, -8, 24, scale: 1.1f, yaw: 180);
        place.Put(Monuments.Idol, 8, 24, scale: 1.1f, yaw: 180);
        place.Map.Row([Monuments.Brazier], new(-4, 0, 16), new(4, 0, 16), count: 2);
        place.Landmark(Landmarks.Volcano, 44, 100, height: 8, scale: 1.2f);
        place.Flood(summit, altar, summit);

        Perch Column(float x, float z, float top) => place.Post(Footings.Column, x, z, top, ColumnSize);
    }

    /// <summary>A storey of the temple, with a frieze and a doorway on its front.</summary>
    static Perch Terrace(Place place, Area top)
    {
        // The front hangs from the height of the top, so y -8 sets the doorway on the storey
        // below: 24 - 8 = 16 for the shrine. Terraces must stay 8 apart for that. The spot count
        // is cut to a whole number: 36 / 2.6 gives 13.
        place
            .Map.At(top.Center - Vector3.Forward * top.Depth / 2, yaw: 180)
            .Shape(kit =>
                kit.Block(5.4f, 5.6f, 0.6f, Hues.Teal, y: -8)
                    .Door(3.4f, 4.8f, Palette.Ink, 0, -8, 0.3f)
                    .Spaced(
                        (int)(top.Width / 2.6f),
                        new(2.6f, 0, 0),
                        i => kit.Spot(new(0, -1.7f, 0.05f), new(1.5f), i % 2 == 0 ? Palette.Yellow : Hues.Red, 4)
                    )
            );
        return place.Terrace(top, cliff: Hues.Sand);
    }
}
