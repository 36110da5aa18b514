/*
 * Builds a field of 62 by 104 that stands in the sea, with the lair and the drop zone 70 apart on
 * one straight path. HuntingGround lays the floor and fence first, the props go on them, and the
 * water and islands are set around. Open comes last, because it puts markers only where no patch,
 * pond or pickup has claimed the ground.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;

namespace Ninefold.Content.Maps.Hunt.Grounds;

/// <summary>A long strand with the drop zone at its far end, so that every carrier must run the boardwalk.</summary>
static class PleasureBeach
{
    /// <summary>
    /// Measured from the top of the floor. That floor is 3 thick, so its cliffs reach 1.4 below the
    /// water and no gap shows under them.
    /// </summary>
    const float SeaLevel = -1.6f;

    public static void Build(LoadedScene scene)
    {
        var ground = new HuntingGround(
            scene,
            Themes.Beach,
            Area.Rect(62, 104),
            lair: new(0, 0, -30),
            dropZone: new(0, 0, 40)
        );
        var map = ground.Map;

        map.Path(8, new(0, 0, -51), new(0, 0, 34));
        map.Path(5, new(-30, 0, 12), new(30, 0, 12));
        map.Patch(Area.Disc(9, new(0, 0, 40)));
        map.Row([Street.Bunting], new(0, 0, -2), new(0, 0, 26), count: 2);

        map.Row(Buildings.BeachHut.InBrights(), new(-26, 0, -34), new(-26, 0, 2), count: 5, yaw: 90);
        map.Row(Street.Parasol.InBrights(), new(9, 0, -26), new(9, 0, 4), count: 4);
        map.Pond(new(21, 0, -14), radius: 6);
        map.Add(Toys.Duck, new(21, 0, -14), yaw: -120);
        map.Add(Vehicles.Rowboat, new(20, 0, -38), yaw: 35);
        map.Add(Stalls.Cart, new(-8, 0, -16), yaw: 80);
        map.SwingBoat(new(-18, 0, 26), Palette.Pink);
        map.Add(Stalls.HelterSkelter, new(20, 0, 28), yaw: 200);
        map.Add(Street.Sandcastle, new(-20, 0, 43), yaw: 150, scale: 2.2f);
        ground.Shoes(new(-26, 0, 12), new(26, 0, 12));

        map.Decor.Island(new(10, 2, 80), radius: 11);
        map.Decor.Add(Landmarks.Lighthouse, new(10, 2, 80), yaw: 180);
        map.Bobbing(new(-54, SeaLevel, 44), height: 0.3f).Add(Vehicles.Galleon, yaw: 30);
        map.Bobbing(new(48, SeaLevel, 20), height: 0.3f).Add(Vehicles.Sailboat, yaw: -30);
        map.WaterSea(SeaLevel);
        // Adds the horizon as well, so Countryside is not called: its plain lies at -0.12, above
        // the sea, and would hide the water.
        map.Archipelago(ground.Field, SeaLevel, islands: 8);
        ground.Open(trees: 9, cover: 10);
    }
}
