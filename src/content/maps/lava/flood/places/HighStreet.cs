/*
 * Lays a road across the place and builds two ways that end on separate roofs, both at 14.2 and so
 * 1.4 above the flood. One hops over crates, car, bus, shop and a lower roof; the other crosses
 * the road on foot and climbs two ladders. A pile of crates at 2.6 makes a short third way, which
 * is covered.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Over the traffic and the shops to the roofs, or up the fire escape.</summary>
static class HighStreet
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Town, Area.Rect(80, 62, new(0, 0, 17)), floodLevel: 12.8f);
        place.Map.Patch(Area.Rect(78, 11, new(0, 0, 17)), Paving.Tiles(Hues.Slate.Lightened(0.15f), 5.5f));
        place.Map.Patch(Area.Rect(6, 10, new(24, 0, 17)), Paving.Stripes(Palette.Cream, Hues.Slate, 1.2f));

        var roofs = place.Start.Hop(
            place.Pile([Cargo.Crate], -9, 8, top: 2.3f, scale: 1.7f),
            place.Put(Vehicles.Car.In(Palette.Blue), -8, 14, scale: 1.35f, yaw: 90),
            place.Put(Vehicles.Bus.In(Hues.Red), 4, 19.5f, scale: 1.35f, yaw: 270),
            place.Put(Buildings.Shop, 12, 31, scale: 1.4f, yaw: 180),
            place.Post(Footings.Rooftop, -2, 36, top: 11.6f, size: 9),
            place.Post(Footings.Rooftop, -15, 39, top: 14.2f, size: 12)
        );
        // Both walks keep to X 24, the middle of the striped crossing; without them the trail
        // would run slantwise from the origin to the first ladder. The two roofs touch at Z 35,
        // which gives the second ladder its footing.
        var fireEscape = place
            .Start.Walk(24, 9)
            .Walk(24, 21)
            .Ladder(place.Post(Footings.Rooftop, 29, 30, top: 7, size: 10))
            .Ladder(place.Post(Footings.Rooftop, 29, 40, top: 14.2f, size: 10));
        var kiosk = place.Start.Hop(place.Pile([Cargo.Crate], -20, 3, top: 2.6f, scale: 1.6f));

        place.Put(Buildings.Shop.In(Hues.Teal), -29, 29, scale: 1.1f, yaw: 180);
        place.Put(Vehicles.Car.In(Palette.Yellow), -26, 15, yaw: 90);
        place.Put(Monuments.Fountain, 17, -3);
        place.Map.Row([Street.Lamp], new(-32, 0, 10), new(32, 0, 10), count: 4);
        place.Landmark(Landmarks.ClockTower, 8, 68, height: 1);
        place.Landmark(Buildings.Skyscraper, -32, 70, height: 0);
        place.Landmark(Buildings.Skyscraper.In(Palette.Purple), 44, 68, height: 0);
        place.Flood(roofs, fireEscape, kiosk);
    }
}
