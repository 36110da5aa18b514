/*
 * Builds a forest map whose main route loops round a great tree: up the right side, across the
 * back and down the left to the lookout. Bridges and runs of toadstools alternate between stumps
 * at 7.5, 10, 14 and 16. The lookout is posted first, as the goal of the last run, and its top of
 * 20.4 clears the flood level of 19.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Toadstools and rope walks from stump to stump, right round an old tree to the lookout.</summary>
static class Treetops
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Fairy, Area.Rect(78, 76, new(0, 0, 24)), floodLevel: 19);
        var lookout = place.Post(Frames.Lookout, -26, 22, top: 20.4f, size: 10);
        var walks = place
            .Start.Hop(
                place.Post(Footings.Toadstool, 11, 10, top: 2.5f, size: 5.5f),
                place.Post(Footings.Toadstool, 19.5f, 12, top: 5, size: 5),
                place.Post(Footings.Stump, 26, 20, top: 7.5f, size: 8)
            )
            .Bridge(place.Post(Footings.Stump, 26, 42, top: 10, size: 8), width: 3)
            .Stones(Footings.Toadstool, size: 4.6f, place.Post(Footings.Stump, -2, 54, top: 14, size: 8), gap: 3.4f)
            .Bridge(place.Post(Footings.Stump, -23, 49, top: 16, size: 8), width: 3)
            .Stones(Footings.Toadstool, size: 4.4f, lookout, gap: 3.4f);
        // This short route ends near the lookout but at 4.8, more than 15 below it, so it offers
        // no way up and the flood covers it.
        var ring = place.Start.Hop(
            place.Post(Footings.Toadstool, -10, 12, top: 2.4f, size: 5),
            place.Post(Footings.Toadstool, -13, 20, top: 4.8f, size: 6)
        );

        place.Put(Landmarks.GreatTree, 2, 32, scale: 0.7f);
        place.Map.Pond(new(8, 0, 19), radius: 4);
        place.Put(Buildings.Hut.In(Palette.Pink), -24, 4, yaw: 120);
        place.Map.Add(Street.Campfire, new(14, 0, -2));
        place.Landmark(Landmarks.GreatTree.In(Palette.Purple), 30, 90, height: 8);
        place.Flood(walks, ring, walks);
    }
}
