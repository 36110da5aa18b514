/*
 * Lays out a snowy field of 108 by 84, with the lair and the drop zone about 68 apart.
 * Constructing the ground gives the floor, the fence and the fixed marks. The paths, lake and
 * pickups then claim their space, and Open spreads the markers over what is left, so it has to
 * come last.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Hunt.Grounds;

/// <summary>A wide winter market round a frozen lake, under a coaster. The drop zone is tucked away in one corner.</summary>
static class FrostFair
{
    public static void Build(LoadedScene scene)
    {
        var ground = new HuntingGround(
            scene,
            Themes.Snow,
            Area.Rect(108, 84),
            lair: new(-6, 0, -26),
            dropZone: new(38, 0, 26)
        );
        var map = ground.Map;
        var boards = Paving.Planks(Hues.Wood, 1.2f);

        map.Path(boards, 5, new(-6, 0, -41), new(-6, 0, -12));
        map.Path(boards, 6, new(6, 0, 2), new(38, 0, 2), new(38, 0, 21));
        // Painted after the boards, so it covers the ends that run under it: the first path stops
        // at Z -12, while the lake reaches -14. It also claims the ice, which keeps the markers
        // off it.
        map.Patch(Area.Disc(16, new(-6, 0, 2)));
        map.Add(Street.Snowman, new(-6, 0, 27), yaw: 180, scale: 4);

        map.Row(Stalls.Booth.InBrights(), new(17, 0, 10), new(28, 0, 10), count: 2, yaw: 180);
        map.Add(Stalls.Kiosk, new(46, 0, -4), yaw: -70);
        map.BumperCars(new(27, 0, -22), Palette.Pink, yaw: 180);
        map.Ring([Buildings.Igloo], new(-38, 0, -18), radius: 10, count: 3, scale: 0.8f);
        map.Add(Street.Campfire, new(-38, 0, -18));
        map.Add(Trees.Pine, new(-36, 0, 22), scale: 1.7f);
        map.Ring(Toys.Present.InBrights(), new(-36, 0, 22), radius: 7, count: 5);
        map.Hurdle(Fences.Rail.In(Hues.Red), new(14, 0, 20), new(14, 0, 34));
        ground.Shoes(new(-6, 0, 8), new(47, 0, -34));

        // The fence stands at Z 42 and these points start at 48, so the track is strung behind the
        // field.
        map.Decor.Coaster(
            Hues.Red,
            new(-40, 6, 48),
            new(-10, 20, 50),
            new(16, 7, 48),
            new(42, 13, 52),
            new(30, 8, 63),
            new(0, 12, 62),
            new(-34, 9, 62)
        );
        map.Countryside(ground.Field, density: 0.8f);
        ground.Open(trees: 14, cover: 12);
    }
}
