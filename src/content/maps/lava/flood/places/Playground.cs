/*
 * Builds a play fort with four routes out of the flood, which is set to 5.8. The steps, the stairs
 * and the slide all finish on the fort at 7.2, so it is posted before them, and the ladder climbs
 * a separate tower of the same height. The towers at 5 and 5.2 would go under, so the bridge or
 * the last hop still matters.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>A play fort with three ways up: wide steps, stairs and a bridge, or the slide the wrong way.</summary>
static class Playground
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Meadow, Area.Rect(72, 62, new(0, 0, 17)), floodLevel: 5.8f);
        place.Map.Patch(Area.Rect(50, 28, new(0, 0, 27)), Paving.Checker(Hues.Sand, Hues.Straw));

        var fort = place.Post(Frames.PlayTower, 0, 32, top: 7.2f, size: 14);
        // With size as the full width, the two middle towers meet at x 0.5 and both end at z 25,
        // where the fort begins (32 less half of 14). Moving one opens a gap.
        var steps = place.Start.Hop(
            place.Post(Footings.Drum, 0, 13, top: 1.8f, size: 7),
            place.Post(Frames.PlayTower, -3.5f, 21, top: 3.6f, size: 8),
            place.Post(Frames.PlayTower, 4, 21.5f, top: 5.2f, size: 7),
            fort
        );
        var stairs = place
            .Start.Stairs(place.Post(Frames.PlayTower, -20, 30, top: 5, size: 9))
            .Bridge(fort, color: Palette.Blue);
        var slide = place
            .Start.Walk(18, 12)
            .RunOnto(place.Put(Street.Slide, 18, 32, scale: 1.8f, yaw: 180))
            .Bridge(fort, color: Palette.Pink);
        // The second walk stops at z 30, short of the tower's near edge at z 35.
        var ladder = place
            .Start.Walk(26, 7)
            .Walk(28, 30)
            .Ladder(place.Post(Frames.PlayTower, 28, 39, top: 7.2f, size: 8));

        place.Put(Street.Swing, -24, 6, yaw: 30);
        place.Put(Toys.Duck, 15, -4, yaw: 250);
        place.Put(Toys.Ball, -9, 16);
        place.Put(Street.Sandcastle, 10, 16);
        place.Put(Street.PicnicTable, -15, -4, yaw: 15);
        place.Map.Row([Street.Bunting], new(-12, 0, 44), new(12, 0, 44), count: 3);
        place.Isle(-30, 78, radius: 11, height: 0).FerrisWheel(default, Palette.Pink, radius: 11, yaw: -15);
        place.Aloft(Landmarks.AirBalloon, 8, 7, 66, scale: 0.7f);
        place.Flood(steps, stairs, slide, ladder);
    }
}
