/*
 * Builds one long climb to a roof at 21.4, above the flood of 20, and a short way over tyres that
 * the lava covers. Cabin is a way by itself and also begins the climb. The roof must exist before
 * the climb that ends on it. Posts, piles and ladders draw on one shared turn for their colours or
 * props, so reordering the calls may change the look.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Ladders, scaffolds and narrow girders, back and forth up a half-built block.</summary>
static class BuildingSite
{
    static readonly Theme Site = Themes.Factory with
    {
        Ground = Paving.Facets(Hues.Sand),
        Path = Paving.Planks(Hues.Wood, 1.2f),
        Cliff = Hues.Earth,
    };

    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Site, Area.Rect(80, 72, new(0, 0, 22)), floodLevel: 20);
        var cabin = place.Start.Hop(
            place.Pile([Cargo.Pallet], -13, 9, top: 2.4f, scale: 1.4f),
            place.Pile([Cargo.Container.In(Palette.Green)], -23, 13, top: 4.8f, yaw: 90)
        );
        var roof = place.Post(Footings.Rooftop, -4, 49, top: 21.4f, size: 12);
        // A ladder's foot must find its perch within 0.3, so both pairs of scaffolds joined by one
        // touch: they are 7 deep with centres 7 apart in Z. The weaving stones span X -1 to 23.5,
        // and (24.5 - 3.6) / (4.4 + 3.6) = 2.6 is rounded up to three.
        var scaffolds = cabin
            .Hop(place.Post(Frames.Scaffold, -27, 22.5f, top: 6.4f, size: 7))
            .Ladder(place.Post(Frames.Scaffold, -27, 29.5f, top: 10.5f, size: 7))
            .Bridge(place.Post(Frames.Scaffold, -4, 29.5f, top: 11.5f, size: 6), width: 2.6f, Hues.Red)
            .Stones(
                Frames.Scaffold,
                size: 4.4f,
                place.Post(Frames.Scaffold, 27, 29.5f, top: 13, size: 7),
                gap: 3.6f,
                weave: 1.2f
            )
            .Ladder(place.Post(Frames.Scaffold, 27, 36.5f, top: 17, size: 7))
            .Stones(Frames.Scaffold, size: 4.2f, roof, gap: 3.6f);
        var tyres = place.Start.Hop(
            place.Pile([Cargo.Tyres], 14, 10, top: 2.4f, scale: 1.8f),
            place.Pile([Cargo.Container.In(Palette.Blue)], 21, 13, top: 4.6f)
        );

        place.Put(Vehicles.Truck.In(Palette.Orange), 2, 19, yaw: 70);
        place.Map.Row([Street.Cone], new(-7, 0, 13), new(8, 0, 12), count: 5, scale: 1.3f);
        place.Put(Landmarks.Crane, -26, 48, scale: 1.3f, yaw: 60);
        place.Landmark(Landmarks.Crane.In(Hues.Red), 40, 84, height: 8, scale: 1.1f);
        place.Landmark(Buildings.Skyscraper, -14, 82, height: 4);
        place.Flood(scaffolds, tyres, scaffolds, cabin);
    }
}
