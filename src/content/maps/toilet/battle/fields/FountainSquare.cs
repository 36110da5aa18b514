/*
 * Builds a small town arena round the point (0, 4), where two paths cross and the fountain, its
 * paving and the lamps are centred. Four flower beds fill the quarters between the paths, and
 * buildings stand beyond the far edge at z 32. There is no boss here, so no clearing is reserved
 * before Open dresses the ground.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A town square by lamplight: four beds round a fountain, under the clock.</summary>
static class FountainSquare
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Town, Area.Rect(56, 64), spawn: P(0, -22), bots: 2);
        var map = field.Map;
        map.Path(7, P(0, -31), P(0, 31));
        map.Path(7, P(-27, 4), P(27, 4));
        map.Patch(Area.Disc(11, P(0, 4)), Paving.Checker(Hues.Marble, Hues.Petal, 2.5f));
        field.Put(Monuments.Fountain, 0, 4);
        // At 12.5 the lamps stand just off the paving, which ends at 11.
        map.Ring([Street.Lamp], P(0, 4), 12.5f, 4);
        foreach (var bed in new[] { P(-17, -9), P(17, -9), P(-17, 18), P(17, 18) })
        {
            map.Patch(Area.Disc(5, bed), Paving.Tiles(Hues.Grass, 2.5f));
            map.Add(Trees.Blossom, bed, scale: 0.8f);
            // The flowers ring the tree at 3.4, inside the bed's radius of 5.
            map.Decor.Ring([Plants.Flowers, Plants.Flowers.In(Palette.Yellow)], bed, 3.4f, 6);
        }
        map.Row([Street.Bench, Street.Planter], P(-25, -26), P(-25, -18), 2, 90);
        field.Put(Vehicles.Car, 22, -25, 20);

        map.Decor.Add(Landmarks.ClockTower, P(0, 42), 180);
        // This row stops at x -12 and the next starts at 12, which leaves 24 free for the clock
        // tower.
        map.Decor.Row(map.Theme.Outskirts, P(-36, 40), P(-12, 40), 3, 180);
        map.Decor.Row([Buildings.Shop.In(Palette.Pink), Buildings.House.In(Hues.Teal)], P(12, 40), P(36, 40), 3, 180);
        map.Countryside(field.Ground);

        field.Squad(2, MonsterType.NormalToilet, 2, -14, 8);
        field.Squad(2, MonsterType.MiddleToilet, 1, 15, 8);
        field.Squad(2, MonsterType.NormalToilet, 3, -6, 26);
        field.Post(MonsterType.BigToilet, 1, 6, 26);
        field.Captive(CameraManType.Titan, -10, -16);
        field.Juice(11, -17);
        field.Open();
    }
}
