/*
 * Builds a castle arena split by a wall at z 6, with the spawn south of it and the boss north.
 * What is mirrored about x 0 is placed by one loop over side -1 and 1, and the paths are laid to
 * meet the gaps in the wall. Open must follow the boss, whose clearing has to be reserved before
 * the ground is dressed.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>Two wards and one wall: take the tents of the outer, then a breach to the boss at the keep.</summary>
static class CastleBailey
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Castle, Area.Rect(72, 96), spawn: P(0, -39), bots: 5);
        var map = field.Map;
        map.Path(8, P(0, -47), P(0, -14));
        map.Path(7, P(-20, 20), P(-20, -4), P(0, -14), P(20, -4), P(20, 20));
        map.Patch(Area.Rect(50, 28, P(0, 31)), Paving.Checker(Hues.Marble, Hues.Stone, 4.5f));
        // The middle wall ends at x 13 and the side walls start at 27, which leaves two breaches
        // 14 wide, centred on the paths at x 20 and -20. Flags at 13 and 27 mark their edges.
        map.Wall(Hues.Stone, 3.6f, 2, P(-13, 6), P(13, 6));
        foreach (var side in new[] { -1, 1 })
        {
            map.Wall(Hues.Stone, 3.6f, 2, P(side * 27, 6), P(side * 34, 6));
            map.Row([Street.Flag.In(Hues.Red)], P(side * 13, 3), P(side * 27, 3), 2);
            map.Row(
                [Street.Tent.In(Hues.Red), Street.Tent.In(Hues.Navy)],
                P(side * 30, -22),
                P(side * 30, -10),
                2,
                -side * 90
            );
            field.Put(Cargo.Cannon, side * 6, 1);
            field.Put(Monuments.Statue, side * 14, 42);
            field.Put(Cargo.HayBale, side * 12, -22);
        }
        field.Put(Monuments.Well, 0, 17);

        map.Decor.Add(Landmarks.Castle, P(0, 64), 180, 1.15f);
        map.Decor.Row([Buildings.Tower], P(-36, 53), P(36, 53), 2);
        map.Countryside(field.Ground);

        field.StandingBoss(3, 0, 36);
        field.Squad(3, MonsterType.PoliceToilet, 3, 0, -5);
        field.Squad(3, MonsterType.PisoirToilet, 3, -22, 22);
        field.Squad(3, MonsterType.HydraToilet, 2, 22, 22);
        // BossToilet is a MonsterType given to Post, so it gets none of the clearing that
        // StandingBoss reserves.
        field.Post(MonsterType.BossToilet, 2, -24, 38);
        field.Post(MonsterType.BossToilet, 2, 24, 38);
        field.Captive(CameraManType.Titan, -24, -38);
        field.Captive(CameraManType.Tivi, 24, -38);
        field.Juice(12, -43);
        field.Juice(31, 43);
        field.Open();
    }
}
