/*
 * Builds a snow arena round one pond area of radius 18, which gives the ice, the walls and the
 * ring of snowmen their place. The boss starts inside the walls and squads wait both within and
 * without. Open is last, after the boss has reserved its clearing.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A frozen pond inside four walls of snow, with a boss that walks in and out by the gaps.</summary>
static class SnowFort
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Snow, Area.Disc(40), spawn: P(0, -31), bots: 3);
        var map = field.Map;
        var pond = Area.Disc(18, P(0, 4));
        map.Path(Paving.Planks(Hues.Wood), 6, P(0, -38), P(0, -12));
        // Shrinking by 3 keeps the ice clear of the walls, which stand on the full radius.
        map.Patch(pond.Grown(-3));
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The float divisor matters: whole division would give 0 for all four walls. Each wall
            // spans 0.12 of a turn, which leaves gaps of 0.13, about 14 wide.
            var turn = quarter / 4f;
            map.Wall(Hues.Ice, 2.6f, 1.6f, pond.Edge(turn - 0.06f), pond.Edge(turn), pond.Edge(turn + 0.06f));
        }
        map.Ring([Street.Snowman], pond.Center, 28, 4);
        field.Put(Buildings.Igloo, -32, 4, 90);
        map.Row([Toys.Present.In(Hues.Red), Toys.Present, Toys.Present.In(Palette.Green)], P(35, -2), P(35, 8), 3, 25);

        map.Decor.Add(Street.Snowman, P(0, 52), 180, 4.5f);
        map.Decor.Row([Trees.SnowyPine], P(-22, 44), P(22, 44), 2, scale: 2);
        map.Countryside(field.Ground);

        field.RoamingBoss(2, 0, 14);
        field.Squad(3, MonsterType.DjToilet, 2, 0, 2);
        field.Squad(3, MonsterType.SkyToilet, 4, -24, 14);
        field.Squad(3, MonsterType.MiddleToilet, 3, 24, 14);
        field.Squad(2, MonsterType.BigToilet, 2, 0, 31);
        field.Captive(CameraManType.Tivi, 16, -29);
        field.Juice(-16, -29);
        field.Open();
    }
}
