/*
 * Builds a round field of radius 52 with the drop zone at its centre, the lair in one slice and a
 * sweet, ride or pond in each other. The rails and props go onto the ground that HuntingGround has
 * made, and Open then finds room for the markers.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Hunt.Grounds;

/// <summary>A great plate, cut into slices by candy rails. Every last bot must be run down.</summary>
static class SugarRing
{
    /// <summary>
    /// The slices are filled by hand, about 60 degrees apart, so another count could run rails
    /// through what stands in them.
    /// </summary>
    const int Slices = 6;

    public static void Build(LoadedScene scene)
    {
        var ground = new HuntingGround(scene, Themes.Candy, Area.Disc(52), lair: new(0, 0, -28), dropZone: default);
        var map = ground.Map;

        map.Patch(Area.Disc(12));
        map.Path(5, new(0, 0, -51), new(0, 0, -10));
        for (var i = 0; i < Slices; i++)
        {
            // The half slice puts rails at 30, 90, 150 degrees and so on, which leaves the lair's
            // path at 180 free.
            var cut = map.At(default, yaw: (i + 0.5f) * 360 / Slices);
            // Bots change slices inside 18, round the central patch, or beyond 40, before the
            // fence at 52.
            cut.Hurdle(Fences.Candy, new(0, 0, 18), new(0, 0, 40));
            cut.Add(Sweets.Lollipop.In(map.Theme.Accent(i)), new(0, 0, 42));
        }

        map.Add(Sweets.Cake, new(0, 0, 34), yaw: 180, scale: 1.2f);
        map.Teacups(new(28, 0, 16), Palette.Purple);
        map.Carousel(new(-28, 0, 16), Palette.Blue, yaw: -60);
        map.Pond(new(-28, 0, -16), radius: 6, Hues.Cocoa);
        map.Ring([Sweets.Cupcake, Sweets.Doughnut], new(28, 0, -16), radius: 6, count: 3, scale: 1.3f);
        ground.Shoes(new(-40, 0, -23), new(40, 0, -23), new(0, 0, 18));

        map.Decor.Add(Landmarks.Rainbow, new(0, 0, 72));
        map.Decor.FerrisWheel(new(58, 0, 48), Palette.Yellow, yaw: 50);
        map.Add(Stalls.BigTop.In(Palette.Purple), new(-58, 0, 48), yaw: 130);
        map.Countryside(ground.Field, density: 0.8f);
        ground.Open(trees: 8, cover: 12);
    }
}
