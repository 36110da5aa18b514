/*
 * Sets up two goals of equal height, a lookout and a grain bin at 9, above the flood of 7.6, and
 * builds a way to each. A stump at 2.6 makes a third way, which the lava covers. The lorry is
 * placed before its way because two of its tops serve as steps. The props placed after the stump
 * are scenery outside the ways.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Harvest time: up the hay to a lookout, or over the lorry to the grain bin.</summary>
static class Farmyard
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Autumn, Area.Rect(72, 66, new(0, 0, 19)), floodLevel: 7.6f);
        Prop[] hay = [Cargo.HayBale];
        var lookout = place.Post(Frames.Lookout, 4, 31, top: 9, size: 12);
        // Pile stretches its layers to end exactly at the given top, so the rises are 2.2, 2.2,
        // 2.3 and 2.3, all within a jump's 3.05.
        var bales = place.Start.Hop(
            place.Pile(hay, -5, 13, top: 2.2f, scale: 2.2f),
            place.Pile(hay, -10, 19, top: 4.4f, scale: 2.2f),
            place.Pile(hay, -7, 26, top: 6.7f, scale: 2.2f),
            lookout
        );
        var lorry = place.Put(Vehicles.Truck, 21, 21, scale: 1.3f, yaw: 180);
        var bin = place.Start.Hop(
            place.Pile([Cargo.Crate], 17, 10, top: 2.6f, scale: 1.9f),
            lorry.Tiers[1],
            lorry,
            place.Post(Footings.Drum, 21, 34, top: 9, size: 10)
        );
        var stump = place.Start.Hop(place.Post(Footings.Stump, -17, 6, top: 2.6f, size: 6));

        place.Put(Buildings.Barn, -22, 39, scale: 1.3f, yaw: 165);
        place.Put(Buildings.Silo, -7, 45, scale: 1.2f);
        place.Put(Vehicles.Tractor, 7, 18, yaw: 220);
        place.Map.Patch(Area.Rect(12, 16, new(-26, 0, 18)), Paving.Stripes(Hues.Earth, Hues.Bark, 2));
        place.Map.Row([Plants.Pumpkin], new(-29, 0, 12), new(-29, 0, 24), count: 4);
        place.Map.Row([Plants.Sunflower], new(-23, 0, 12), new(-23, 0, 24), count: 5, yaw: 180);
        place.Landmark(Landmarks.Windmill, 30, 76, height: 3);
        place.Flood(bales, bin, stump);
    }
}
