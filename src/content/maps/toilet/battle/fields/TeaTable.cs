/*
 * Builds a tabletop arena from a copy of the playroom theme, with Themes.Playroom itself left as
 * it was. One loop lays six places, three on each side of a runner 14 wide, and the boss and two
 * squads start on that runner. Open ends the build, after the boss has reserved its clearing.
 */
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A table laid for tea, where the crockery is the cover and the boss walks the runner.</summary>
static class TeaTable
{
    public static void Build(LoadedScene scene)
    {
        var linen = Themes.Playroom with
        {
            Ground = Paving.Checker(Palette.Cream, Color.Hex(0xff9aa8), 5),
            Path = Paving.Stripes(Palette.Blue, Hues.Glass, 2),
            Cliff = Hues.Wood,
            Fence = Fences.Candy,
            Clutter = Sweets.Sprinkle.InBrights(),
            Trees = Themes.Candy.Trees,
            Outskirts = [Toys.Teddy, Toys.Robot, Household.Chair],
        };
        var field = new Battlefield(scene, linen, Area.Rect(60, 92), spawn: P(0, -37), bots: 4);
        var map = field.Map;
        map.Path(14, P(0, -45), P(0, 45));
        for (var seat = 0; seat < 6; seat++)
        {
            // Odd seats go right and even ones left. Whole division pairs them into rows, so seats
            // 0 to 5 give z -17, -17, 8, 8, 33 and 33; seat 3 is at side 1, z 8.
            var (side, z) = (seat % 2 * 2 - 1, seat / 2 * 25 - 17);
            map.Patch(Area.Disc(7, P(side * 20, z)), Paving.Tiles(linen.Accent(seat + 1), 2.5f));
            field.Put(
                seat % 3 == 0 ? Sweets.Doughnut
                    : seat % 3 == 1 ? Sweets.Cupcake
                    : Household.Cheese,
                side * 20,
                z
            );
            // The last mugs reach z 43, just inside the edge at 46.
            field.Put(Household.Mug.In(linen.Accent(seat)), side * 26, z + 10, side * 90);
        }
        field.Put(Household.Teapot, 0, -2, 30, 0.9f);

        map.Decor.Add(Sweets.Cake, P(0, 60), scale: 1.4f);
        map.Decor.Row([Toys.Teddy, Toys.Robot], P(-28, 58), P(28, 58), 2, 180, 2);
        map.Countryside(field.Ground);

        field.RoamingBoss(3, 0, 34);
        field.Squad(4, MonsterType.MiddleToilet, 3, 0, 10);
        field.Squad(3, MonsterType.CamoToilet, 3, -16, 20);
        field.Squad(3, MonsterType.PisoirToilet, 3, 16, 20);
        field.Squad(2, MonsterType.BigToilet, 2, 0, 42);
        field.Captive(CameraManType.Tivi, -20, -36);
        field.Juice(20, -36);
        field.Open();
    }
}
