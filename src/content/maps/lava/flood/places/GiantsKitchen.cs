/*
 * Furnishes a room with household props and takes their tops as perches. Two ways end on the
 * fridge: one by chair, table and counter, the other up four piles of tins. The furniture comes
 * first, as later calls need its perches. Chair also goes to Flood by itself, and extending it
 * there leaves it unchanged, since each step returns a new way.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>From the cheese to the chair, across the table and along the counter to the top of the fridge.</summary>
static class GiantsKitchen
{
    static readonly Theme Tiled = Themes.Playroom with
    {
        Ground = Paving.Checker(Palette.Cream, Hues.Teal.Lightened(0.45f), 5),
        Path = Paving.Tiles(Palette.Pink.Lightened(0.25f), 2.2f),
        Cliff = Hues.Wood,
        Fence = Fences.Picket,
        Trees = [Household.Bottle, Household.Bottle.In(Palette.Yellow), Household.Bottle.In(Hues.Leaf)],
        Cover = [Household.Mug, Sweets.Cupcake, Sweets.Doughnut],
        Clutter = Sweets.Sprinkle.InBrights(),
        Outskirts = [Household.Teapot],
        Skyline = [Skyline.Scoop],
    };

    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Tiled, Area.Rect(68, 64, new(0, 0, 18)), floodLevel: 12.2f);
        place.BackWall(Palette.Yellow, height: 23);
        var fridge = place.Put(Household.Fridge, 17, 43, yaw: 180);
        var counter = place.Put(Household.Counter, 0, 43, yaw: 180);
        var table = place.Put(Household.Table, -4, 27);
        // The inner Put runs first, so that the cooker's top is there to stand on. That perch
        // lends only its height, which is why X and Z are given again.
        place.Put(Household.Teapot, -16, 43, on: place.Put(Household.Cooker, -16, 43, yaw: 180));
        place.Put(Household.Mug, 2.5f, 23.5f, scale: 0.8f, on: table);

        var chair = place.Start.Hop(
            place.Pile([Household.Plates], -4, 12, top: 1.8f, scale: 1.1f),
            place.Pile([Household.Cheese], -11, 15, top: 4, scale: 1.45f),
            place.Put(Household.Chair, -18, 22, scale: 1.15f, yaw: 90).Tiers[0]
        );
        var tins = Household.Tin.InBrights();
        // Four rises of 2.8 end at 11.2, under the flood of 12.2, so the fridge has to follow as
        // the last step.
        var larder = place.Start.Hop(
            place.Pile(tins, 14, 11, top: 2.8f),
            place.Pile(tins, 21, 16, top: 5.6f),
            place.Pile(tins, 25, 24, top: 8.4f),
            place.Pile(tins, 21, 32, top: 11.2f),
            fridge
        );
        place.Flood(chair.Hop(table).Bridge(counter, width: 5, Hues.Steel).Hop(fridge), larder, chair);
    }
}
