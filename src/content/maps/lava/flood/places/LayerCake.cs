/*
 * Stacks three discs whose tops lie 5.4 apart, more than the 3.05 that a jump may climb, and puts
 * sweets on each of the lower two to halve the rise. A second way winds round a stand up to the
 * same 15.8, above the flood of 14.4, and a bar of chocolate makes a short one that is covered.
 * The tiers come first, because the sweets take their footing from them.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Lava.Flood.Places;

/// <summary>Three tiers, each too high for a jump but for the sweets that lie on the one below.</summary>
static class LayerCake
{
    public static void Build(LoadedScene scene)
    {
        var place = new Place(scene, Themes.Candy, Area.Disc(43, new(0, 0, 24)), floodLevel: 14.4f);
        // The centres move back from Z 36 to 40 and 44, so the near rims at 18, 27.5 and 37.5
        // leave ledges about 10 deep for the sweets.
        var bottom = Tier(place, Area.Disc(18, new(0, 5, 36)), Palette.Cream, Hues.Cocoa);
        var middle = Tier(place, Area.Disc(12.5f, new(0, 10.4f, 40)), Palette.Green.Lightened(0.5f), Palette.Pink);
        var top = Tier(place, Area.Disc(6.5f, new(0, 15.8f, 44)), Palette.Cream, Palette.Purple);
        var doughnuts = Sweets.Doughnut.InBrights();

        var tiers = place.Start.Hop(
            place.Pile(doughnuts, -7, 14, top: 2.5f, scale: 1.2f),
            bottom,
            place.Pile([Sweets.Chocolate], 11, 28, top: 7.7f, scale: 1.1f, yaw: 40, on: bottom),
            middle,
            place.Pile(doughnuts, -6, 35, top: 13.1f, on: middle),
            top
        );
        var stand = place.Post(Footings.Biscuit, 27, 17, top: 15.8f, size: 8);
        // Seven jumps share the 15.8, about 2.26 each. The bearings run 250, 198, 146, 94, 42 and
        // -10, less than a full turn, so no biscuit hangs over another.
        var biscuits = place.Start.Spiral(
            Footings.Biscuit,
            size: 5,
            stand,
            radius: 8.5f,
            from: 250,
            step: -52,
            count: 6
        );
        var bar = place.Start.Hop(place.Pile([Sweets.Chocolate], -20, 8, top: 2.6f, scale: 1.4f, yaw: 20));

        place.Put(Sweets.Cupcake, -27, 27, scale: 2.6f);
        place.Put(Sweets.IceCream, -24, 44, scale: 2.4f);
        place.Aloft(Landmarks.Rainbow, 0, 4, 110, scale: 1.4f);
        place.Flood(tiers, biscuits, bar);
    }

    /// <summary>Iced sponge, piped with cream and cherries round its rim.</summary>
    static Perch Tier(Place place, Area top, Color icing, Color sponge)
    {
        var radius = top.Width / 2;
        // The number of cherries is cut to a whole one: radii of 18, 12.5 and 6.5 give 28, 20 and
        // 10. Even counts let red and white alternate all the way round; an odd one would set two
        // reds side by side.
        place
            .Map.At(top.Center)
            .Shape(kit =>
                kit.Banded(radius + 0.05f, radius + 0.05f, 0.8f, 1, Palette.Cream, Palette.Cream, -3.4f, 28)
                    .Around(
                        (int)(radius * 1.6f),
                        i => kit.Dome(0.9f, 0.9f, i % 2 == 0 ? Hues.Red : Color.White, 0, -0.3f, radius - 0.4f, 6)
                    )
            );
        return place.Terrace(top, Paving.Facets(icing), sponge);
    }
}
