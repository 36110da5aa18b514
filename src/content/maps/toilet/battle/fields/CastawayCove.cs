/*
 * Builds a beach arena on a disc of radius 36, from the path and props outward to the sea, then
 * adds fighters and pickups. The treasure patch and the boss both sit at (0, 21) but each spells
 * it out, so they must be moved together. Open is last because it dresses the ground after the
 * boss has reserved its clearing.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A round island, where the first boss guards the treasure off a moored galleon.</summary>
static class CastawayCove
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Beach, Area.Disc(36), spawn: P(0, -26), bots: 3);
        var map = field.Map;
        map.Path(5, P(0, -34), P(0, -14), P(-8, -4), P(0, 14));
        map.Patch(Area.Disc(9, P(0, 21)));
        map.Row([Cargo.Chest, Cargo.Barrel], P(-8, 30), P(8, 30), 4, 180);
        map.Pond(P(11, -4), 6.5f);
        // A ring of 4 about the pond's own centre lies within its radius of 6.5, so the coral
        // stands in the water.
        map.Decor.Ring([Plants.Coral, Plants.Coral.In(Palette.Orange)], P(11, -4), 4, 3);
        field.Put(Street.Sandcastle, -17, 4, scale: 1.3f);
        field.Put(Rocks.Boulder, 17, 13);
        field.Put(Vehicles.Rowboat, -19, 18, 40);
        field.Put(Street.Parasol, 12, -20);
        field.Put(Street.Parasol.In(Palette.Blue), -27, -4);
        field.Put(Toys.Ball, 24, -6);
        map.Ring([Trees.Palm], P(0, 6), 28, 2);
        map.Row([Trees.Palm], P(-20, 26), P(20, 26), 2);

        map.WaterSea(-1.5f);
        map.Bobbing(new(4, -2.5f, 47), 0.3f).Add(Vehicles.Galleon, yaw: 80);
        // The islands take the same level as the sea, so change both together.
        map.Archipelago(field.Ground, -1.5f);

        field.StandingBoss(1, 0, 21);
        field.Squad(3, MonsterType.MiddleToilet, 2, -16, 11);
        field.Squad(2, MonsterType.SkyToilet, 2, 23, 4);
        field.Squad(2, MonsterType.PisoirToilet, 1, 0, 9);
        field.Post(MonsterType.BigToilet, 2, 12, 22);
        field.Captive(CameraManType.Titan, -16, -20);
        field.Juice(21, -20);
        field.Open();
    }
}
