/*
 * Places the bed and the drawers first, because the ways need their perches, then builds two ways
 * that share the drawers as their goal. The perches of a hop are built in order, as arguments,
 * before the way checks its jumps and notes the route. A way is never altered by a step, so
 * mattress can be a short way of its own and also the beginning of shelves. All three go to Flood
 * at the end.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Over the bed and along the shelves to the top of the drawers, or up the towers of blocks.</summary>
static class Bedroom
{
    static readonly Theme Boarded = Themes.Playroom with
    {
        Ground = Paving.Planks(Hues.Wood.Lightened(0.2f), 2.4f),
        Path = Paving.Tiles(Palette.Blue.Lightened(0.25f), 2.2f),
    };

    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Boarded, Area.Rect(72, 68, new(0, 0, 20)), floodLevel: 16.6f);
        place.BackWall(Palette.Blue, height: 28);
        var drawers = place.Put(Household.Drawers, 26, 47, yaw: 180);
        var bed = place.Put(Household.Bed, -22, 28, yaw: 180);

        var mattress = place.Start.Hop(place.Pile([Household.Book], -10, 12, top: 2.5f, yaw: 60), bed.Tiers[0]);
        var shelves = mattress
            .Hop(bed.Tiers[1], place.Pile(Household.Book.InBrights(), -10, 39, top: 9))
            .Hop(place.Post(Footings.Ledge, -8, 48.5f, top: 11, size: 6))
            .Stones(Footings.Ledge, size: 4.8f, drawers);
        // The rises of 2.7, 2.7, 2.7, 2.7, 2.6 and 2.4 keep within the 3.05 that a jump may climb.
        // The last tower, at 15.8, still goes under the flood of 16.6, so the way has to go on to
        // the drawers.
        var blocks = place.Start.Hop(
            place.Post(Footings.Blocks, 11, 11, top: 2.7f, size: 4.5f),
            place.Post(Footings.Blocks, 18, 8, top: 5.4f, size: 4.5f),
            place.Post(Footings.Blocks, 26, 11, top: 8.1f, size: 4.5f),
            place.Post(Footings.Blocks, 29, 19, top: 10.8f, size: 4.5f),
            place.Post(Footings.Blocks, 24, 27, top: 13.4f, size: 4.5f),
            place.Post(Footings.Blocks, 27, 35.5f, top: 15.8f, size: 4.5f),
            drawers
        );

        place.Map.Patch(Area.Disc(10, new(4, 0, 27)), Paving.Checker(Palette.Pink, Palette.Yellow, 2.5f));
        place.Put(Toys.Teddy, 5, 33, scale: 1.1f, yaw: 190);
        place.Put(Vehicles.Locomotive, 2, 20, scale: 0.7f, yaw: 110);
        place.Flood(shelves, blocks, mattress);
    }
}
