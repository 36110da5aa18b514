/*
 * Builds a farm arena on ground 76 by 62, with the spawn off to one side, on the lane that crosses
 * the field. Each crop patch is laid before the rows that stand on it, and the rows are placed by
 * hand to fit its bounds. Open comes after everything else, as it dresses the ground and hands
 * over to the mode's controller.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A farm with a lane to the mill, between rows of bales and a pumpkin patch.</summary>
static class HayFarm
{
    public static void Build(LoadedScene scene)
    {
        var field = new Battlefield(scene, Themes.Meadow, Area.Rect(76, 62), spawn: P(-20, -21), bots: 2);
        var map = field.Map;
        map.Path(6, P(-20, -30), P(-20, -6), P(2, 4), P(2, 30));
        // The patch covers x 11 to 33 and z -26 to -6, so both pumpkin rows fall within it and the
        // sunflowers at x 35 edge it.
        map.Patch(Area.Rect(22, 20, P(22, -16)), Paving.Stripes(Hues.Earth, Hues.Bark, 2));
        map.Row([Plants.Pumpkin], P(15, -21), P(29, -21), 3);
        map.Row([Plants.Pumpkin], P(15, -12), P(29, -12), 3, 70);
        map.Decor.Row([Plants.Sunflower], P(35, -26), P(35, -4), 7, 250);
        map.Patch(Area.Rect(26, 22, P(-22, 17)), Paving.Stripes(Hues.Straw, Hues.Sand, 2));
        map.Row([Cargo.HayBale], P(-30, 12), P(-14, 12), 3);
        map.Row([Cargo.Haystack, Cargo.HayBale], P(-30, 22), P(-14, 22), 3);
        map.Pond(P(-2, -16), 5);
        map.Hurdle(Fences.Picket, P(12, 6), P(24, 6));
        field.Put(Vehicles.Tractor, 14, 17, 230);
        field.Put(Trees.Apple, 32, 24);

        map.Decor.Add(Landmarks.Windmill, P(2, 40), 180, 1.3f);
        map.Decor.Add(Buildings.Barn, P(-24, 42), 180);
        map.Decor.Row([Buildings.Silo], P(22, 38), P(29, 38), 2);
        map.Countryside(field.Ground);

        field.Squad(3, MonsterType.NormalToilet, 3, 22, 0);
        // The pair waits at z 17, midway between the bale rows at 12 and 22.
        field.Squad(2, MonsterType.CamoToilet, 1, -22, 17);
        field.Squad(2, MonsterType.MiddleToilet, 2, 2, 24);
        field.Post(MonsterType.BigToilet, 2, 24, 20);
        field.Captive(CameraManType.Tivi, -31, -8);
        field.Juice(-8, -26);
        field.Open();
    }
}
