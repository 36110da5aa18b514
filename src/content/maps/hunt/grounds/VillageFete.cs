/*
 * Builds a round field of radius 38, where two paths cross at a central drop zone and the lair
 * lies on one of them. Rides and stalls fill the quarters between, and Open places the markers on
 * the ground still unclaimed.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Hunt.Grounds;

/// <summary>A small round green under a big wheel. Everybody is in plain sight, and all paths lead to the middle.</summary>
static class VillageFete
{
    public static void Build(LoadedScene scene)
    {
        // Markers stay 4 inside the fence and objects at least 20 from the drop zone, so objects
        // only fit between 20 and 34 from the centre. A smaller field soon leaves no place for
        // them.
        var ground = new HuntingGround(scene, Themes.Meadow, Area.Disc(38), lair: new(0, 0, -24), dropZone: default);
        var map = ground.Map;

        map.Path(5, new(0, 0, -37), new(0, 0, 37));
        map.Path(5, new(-37, 0, 0), new(37, 0, 0));
        map.Patch(Area.Disc(10));
        map.Ring([Street.Lamp], default, radius: 11, count: 4);
        map.Add(Street.Bunting, new(0, 0, 20));
        map.Add(Stalls.Gate, new(0, 0, 35));

        map.Carousel(new(-18, 0, 18), Palette.Pink, yaw: -45);
        map.Teacups(new(19, 0, 17), Palette.Blue);
        map.Row([Stalls.Booth, Stalls.Booth.In(Palette.Blue)], new(-29, 0, -9), new(-19, 0, -22), count: 2, yaw: 55);
        map.Pond(new(20, 0, -17), radius: 5);
        map.Add(Stalls.Cart, new(8, 0, -12), yaw: -60);
        map.Add(Stalls.HighStriker, new(30, 0, 6), yaw: -110);
        map.Add(Stalls.FlowerBed, new(-8, 0, -12));
        // The type is spelled out because a lone new(...) would be taken for the whole span, not
        // for one place in it.
        ground.Shoes(new Vector3(-30, 0, 0));

        map.Decor.FerrisWheel(new(0, 0, 60), Palette.Pink, radius: 14);
        // Countryside plants trees from 4 beyond the fence, at 42, and the wheel covers 46 to 74
        // along Z, so its ground is claimed first.
        map.KeepClear(Area.Disc(14, new(0, 0, 60)));
        map.Add(Landmarks.Windmill, new(-58, 0, 42), yaw: 130);
        map.Add(Stalls.BigTop, new(50, 0, 42), yaw: -130);
        map.Countryside(ground.Field);
        ground.Open(trees: 6, cover: 10);
    }
}
