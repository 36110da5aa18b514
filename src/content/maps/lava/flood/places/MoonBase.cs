/*
 * Builds a moon map whose main route climbs from piled stores over three cogs to the ship. Every
 * leg of the slalom starts from the perch that ended the one before, so the order of the calls is
 * the order of the climb. The ship at 22.4 clears the flood level of 21, but the cogs at 7.4, 12
 * and 16 do not.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>A slalom of hovering pads from the stores, past the rocket, to the mother ship.</summary>
static class MoonBase
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Moon, Area.Disc(46, new(0, 0, 28)), floodLevel: 21);
        Prop[] stores = [Cargo.Crate.In(Hues.Snow), Cargo.Crate.In(Palette.Orange)];
        // Posted ahead of the route because the last run of stones needs it as its goal. Moving it
        // or changing its top alters that whole run, which has to rise from the cog at 16 to 22.4.
        var ship = place.Post(Footings.Hoverpad, 6, 58, top: 22.4f, size: 14);
        var slalom = place
            .Start.Hop(
                place.Pile(stores, 14, 8, top: 2.6f, scale: 1.5f),
                place.Pile(stores, 22, 11, top: 5.2f, scale: 1.5f),
                place.Post(Footings.Cog, 26, 20, top: 7.4f, size: 7)
            )
            .Stones(
                Footings.Hoverpad,
                size: 4.2f,
                place.Post(Footings.Cog, -28, 28, top: 12, size: 7),
                gap: 3.6f,
                weave: 1.4f
            )
            .Stones(Footings.Hoverpad, size: 4, place.Post(Footings.Cog, -24, 52, top: 16, size: 6), gap: 3.8f)
            .Stones(Footings.Hoverpad, size: 4, ship, gap: 3.8f);
        var pad = place.Start.Stairs(place.Terrace(Area.Rect(9, 9, new(-22, 3.5f, 14))));

        place.Map.Patch(Area.Disc(9, new(2, 0, 39)), Paving.Checker(Palette.Yellow, Hues.Slate, 3));
        place.Put(Landmarks.Rocket, 2, 39, scale: 0.8f);
        place.Put(Buildings.Habitat, 26, 42, scale: 1.3f, yaw: 210);
        place.Put(Vehicles.Saucer, -4, 16, scale: 0.7f);
        place.Landmark(Landmarks.Dish, -44, 84, height: 12, scale: 1.4f);
        place.Aloft(Landmarks.Planet, 60, 20, 130);
        place.Flood(slalom, pad, slalom);
    }
}
