/*
 * Builds a graveyard arena that two fences, at z -13 and 13, cut into three terraces. The path,
 * the fence ends and the braziers all encode the same two gates, so moving a gate means changing
 * all three. No boss is added, so no clearing is reserved, and Open ends the build by dressing the
 * ground and handing over to the mode's controller.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A graveyard in three railed terraces, whose gates are never in line.</summary>
static class CryptYard
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Spooky, Area.Rect(56, 82), spawn: P(0, -32), bots: 3);
        var map = field.Map;
        map.Path(6, P(0, -40), P(0, -24), P(14, -16), P(14, -6), P(-14, 6), P(-14, 18), P(0, 26), P(0, 40));
        // The first gate is the gap from x 7 to 21 and the second from -21 to -7. The path crosses
        // them at their middles, 14 and -14.
        map.Fence(Fences.Iron, P(-27, -13), P(7, -13));
        map.Fence(Fences.Iron, P(21, -13), P(27, -13));
        map.Fence(Fences.Iron, P(-27, 13), P(-21, 13));
        map.Fence(Fences.Iron, P(-7, 13), P(27, 13));
        map.Row([Monuments.Brazier], P(7, -13), P(21, -13), 2);
        map.Row([Monuments.Brazier], P(-21, 13), P(-7, 13), 2);
        map.Row([Monuments.Gravestone], P(-24, -9), P(-6, -9), 4, 180);
        map.Row([Monuments.Gravestone], P(6, 9), P(24, 9), 4, 180);
        map.Row([Plants.Pumpkin, Monuments.Gravestone], P(-24, -17), P(-6, -17), 4, 180);
        map.Pond(P(16, 24), 5);
        map.Row([Trees.Dead, Monuments.Statue, Monuments.Statue, Trees.Dead], P(-23, 36), P(23, 36), 4, 180);

        map.Decor.Add(Buildings.Crypt, P(0, 51), 180, 2);
        map.Decor.Row([Buildings.Tower.In(Palette.Purple)], P(-18, 50), P(18, 50), 2);
        map.Countryside(field.Ground);

        field.Squad(3, MonsterType.NormalToilet, 4, -14, -3);
        field.Squad(2, MonsterType.CamoToilet, 3, 17, 2);
        field.Squad(3, MonsterType.SkyToilet, 3, -16, 26);
        // The pair stands at x 6.25 and 9.75, west of the pond, whose edge is at 11.
        field.Squad(2, MonsterType.HydraToilet, 1, 8, 19);
        field.Post(MonsterType.BossToilet, 1, 0, 34);
        field.Captive(CameraManType.Tivi, -19, -27);
        field.Juice(21, -30);
        field.Open();
    }
}
