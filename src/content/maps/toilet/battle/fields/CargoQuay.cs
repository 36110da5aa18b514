/*
 * Lays out a harbour arena on ground 62 by 84, so x runs to 31 and z to 42 either way. Paving and
 * cargo come first, then the water and what lies beyond the edge, then the fighters and pickups.
 * Open closes the build, because it dresses the ground and the boss must have reserved its
 * clearing by then.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A quay where containers make three lanes, and stop the fire of the boss under the crane.</summary>
static class CargoQuay
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Harbour, Area.Rect(62, 84), spawn: P(0, -33), bots: 3);
        var map = field.Map;
        map.Path(Paving.Tiles(Hues.Steel, 4), 12, P(0, -41), P(0, 18));
        map.Patch(Area.Rect(30, 20, P(0, 29)), Paving.Checker(Palette.Yellow, Hues.Slate, 3));
        // The left row runs from z -13 to 7 and the right from -8 to 12, so their gaps are
        // staggered by 5.
        map.Row([Cargo.Container.In(Hues.Red), Cargo.Container.In(Hues.Teal)], P(-12, -13), P(-12, 7), 2);
        map.Row([Cargo.Container.In(Palette.Yellow), Cargo.Container], P(12, -8), P(12, 12), 2);
        field.Put(Cargo.Container.In(Palette.Purple), -24, 22, 90);
        field.Put(Cargo.Crate, 0, 8, 20);
        field.Put(Vehicles.Truck, 25, 33);
        map.Row(map.Theme.Cover, P(-28, -14), P(-28, 10), 4);
        map.Row([Cargo.Buoy, Cargo.Barrel, Cargo.Tyres], P(28, -14), P(28, 14), 4);

        map.WaterSea(-2);
        // A depth of 16 about z 50 starts at 42, where the playable ground ends, and carries the
        // crane and the warehouse.
        map.Decor.Floor(Area.Rect(62, 16, P(0, 50)), map.Theme.Path);
        map.Decor.Add(Landmarks.Crane, P(-6, 49), 110, 1.2f);
        map.Decor.Add(Buildings.Warehouse, P(20, 50), 180);
        map.Bobbing(new(-42, -2.5f, 12), 0.3f).Add(Vehicles.Tugboat);
        map.Bobbing(new(44, -2.5f, 20), 0.3f).Add(Vehicles.Sailboat, yaw: 200);
        map.Archipelago(field.Ground, -2);

        field.StandingBoss(2, 0, 30);
        field.Squad(3, MonsterType.PoliceToilet, 2, 0, 17);
        field.Squad(3, MonsterType.MiddleToilet, 3, -21, 2);
        field.Squad(2, MonsterType.PisoirToilet, 2, 21, 4);
        field.Squad(2, MonsterType.BigToilet, 2, -20, 33);
        field.Captive(CameraManType.Titan, 21, -31);
        field.Juice(-22, -30);
        field.Open();
    }
}
