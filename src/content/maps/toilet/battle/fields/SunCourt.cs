/*
 * Builds a desert arena mirrored about an avenue on x 0. One loop over side -1 and 1 places the
 * pillars, courts, walls and bosses, so an edit there changes both halves, while the pond, palms,
 * tents and squads are placed singly. Open must come after the loop, because each boss reserves a
 * clearing before the ground is dressed.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>An avenue of ruins before a pyramid, with a boss in the court on either hand.</summary>
static class SunCourt
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Desert, Area.Rect(92, 70), spawn: P(0, -27), bots: 4);
        var map = field.Map;
        map.Path(11, P(0, -34), P(0, 34));
        map.Path(7, P(-30, 19), P(30, 19));
        foreach (var side in new[] { -1, 1 })
        {
            map.Row([Monuments.BrokenPillar.In(Hues.Marble)], P(side * 9, -14), P(side * 9, 10), 4);
            map.Patch(Area.Rect(22, 22, P(side * 31, 19)), Paving.Checker(Hues.Teal, Hues.Marble, 3.6f));
            // The wall bends round the court's inner south corner and stops at z 12, so the cross
            // path, whose near edge is at 15.5, still leads in.
            map.Wall(Hues.Sand, 3, 1.6f, P(side * 19, 12), P(side * 19, 6), P(side * 30, 6));
            field.Put(Monuments.Obelisk, side * 9, 30);
            field.Put(Monuments.Brazier, side * 41, 30);
            field.StandingBoss(2, side * 31, 20);
        }
        map.Pond(P(-29, -12), 6);
        map.Ring([Trees.Palm], P(-33, -12), 9, 2, 0.8f);
        map.Row([Street.Tent.In(Palette.Pink), Cargo.Barrel, Trees.Cactus], P(24, -10), P(40, -14), 3, 200);

        map.Decor.Add(Landmarks.Pyramid, P(0, 58), 180, 1.5f);
        map.Decor.Row([Monuments.Idol], P(-31, 41), P(31, 41), 2, 180, 2);
        map.Countryside(field.Ground);

        field.Squad(4, MonsterType.CamoToilet, 4, 0, 19);
        field.Squad(3, MonsterType.HydraToilet, 2, -26, 0);
        field.Squad(4, MonsterType.NormalToilet, 4, 26, 0);
        // A squad of one has no offset, so it stands exactly at x 0.
        field.Squad(1, MonsterType.BossToilet, 1, 0, 29);
        field.Captive(CameraManType.Titan, 18, -28);
        field.Captive(CameraManType.Tivi, -39, -28);
        field.Juice(-17, -28);
        field.Open();
    }
}
