/*
 * Builds a lava arena on one Battlefield: paths and cover first, then the sea and scenery, then
 * enemies, captives and juice. The altar position is shared by the paths, paving, braziers and
 * standing boss, so changing it moves them all. Open comes last, since it dresses the ground after
 * the bosses have reserved their clearings.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>The last stand, on a rock in the lava: one boss on the altar, and another on the prowl.</summary>
static class Caldera
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Volcano, Area.Disc(44), spawn: P(0, -35), bots: 5);
        var map = field.Map;
        var altar = P(0, 12);
        // The path at bearing 180 is longer because it runs back past the spawn: from z 12 it
        // reaches -42, just short of the rim at -44.
        foreach (var bearing in new[] { 60, 180, 300 })
            map.At(altar, bearing).Path(7, P(0, 0), P(0, bearing == 180 ? 54 : 33));
        map.Patch(Area.Disc(13, altar), Paving.Tiles(Palette.Orange, 3));
        map.Patch(Area.Disc(8, altar), Paving.Checker(Hues.Red, Hues.Slate, 2.6f));
        map.Ring([Monuments.Brazier], altar, 14, 6);
        map.Row([Rocks.Boulder.In(Hues.Slate)], P(-16, -10), P(16, -10), 2);
        map.Row([Rocks.Crystal.In(Hues.Red)], P(-34, 2), P(34, 2), 2, scale: 1.3f);
        map.Row([Rocks.Spire.In(Hues.Clay), Monuments.Idol, Rocks.Spire.In(Hues.Clay)], P(-14, 38), P(14, 38), 3, 180);

        map.LavaSea(-2);
        map.Decor.Add(Landmarks.Volcano, new(0, -3, 82), scale: 1.3f);
        map.Archipelago(field.Ground, -2);

        field.StandingBoss(3, altar.X, altar.Z);
        // Only a disc of 8 round its starting point is kept clear, not its route.
        field.RoamingBoss(2, -24, 24);
        field.Squad(3, MonsterType.PoliceToilet, 3, -24, 8);
        field.Squad(3, MonsterType.HydraToilet, 2, 24, 8);
        field.Squad(2, MonsterType.CamoToilet, 4, 0, 30);
        field.Squad(1, MonsterType.BossToilet, 2, 24, 24);
        field.Captive(CameraManType.Titan, 17, -34);
        field.Captive(CameraManType.Tivi, -17, -34);
        field.Juice(31, -22);
        field.Juice(-31, -22);
        field.Open();
    }
}
