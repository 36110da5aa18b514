/*
 * Builds a fairground arena as rings about the origin: teacups on a disc of 12, a road out to 25,
 * lamps at 26 and stalls at 37, inside the rim at 43. The changed theme is a copy, so Themes.Fairy
 * keeps its own fence and outskirts. Open follows the boss, whose clearing must be reserved before
 * the ground is dressed.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using static Ninefold.Content.Maps.Toilet.Arena;

namespace Ninefold.Content.Maps.Toilet.Battle.Fields;

/// <summary>A fair after dark: a ring road round the teacups, lined with stalls, under the big wheel.</summary>
static class MidnightFair
{
    public static void Build(LoadedScene scene)
    {
        var theme = Themes.Fairy with
        {
            Fence = Fences.Picket,
            Outskirts = [Stalls.BigTop, Stalls.Kiosk, Stalls.Booth],
        };
        var field = new Battlefield(scene, theme, Area.Disc(43), spawn: P(0, -34), bots: 4);
        var map = field.Map;
        map.Path(8, P(0, -41), P(0, -20));
        map.Patch(Area.Disc(25), Paving.Checker(Palette.Cream, Hues.Petal, 3.5f));
        map.Patch(Area.Disc(12), Paving.Tiles(Palette.Purple, 3));
        map.Teacups(P(0, 0), Palette.Yellow);
        map.At(default, 22).Ring([Street.Lamp], default, 26, 4);
        // Even indices give booths and odd ones carts, so -100 is a booth and -72 a cart. The
        // bearings leave the south open towards the spawn and the north free for the boss and the
        // wheel.
        foreach (var (index, bearing) in new[] { -100, -72, -44, 44, 72, 100 }.Index())
            map.At(default, bearing)
                .Add((index % 2 == 0 ? Stalls.Booth : Stalls.Cart).In(theme.Accent(index)), P(0, 37), 180);

        map.Decor.FerrisWheel(P(0, 52), Palette.Pink, 13, 180);
        map.Decor.Add(Stalls.HelterSkelter, P(-30, 44));
        map.Decor.Add(Stalls.BigTop, P(36, 46), 220);
        map.Countryside(field.Ground);

        field.RoamingBoss(3, 0, 30);
        field.Squad(3, MonsterType.DjToilet, 3, -20, 8);
        field.Squad(3, MonsterType.PoliceToilet, 3, 20, 8);
        field.Squad(3, MonsterType.SkyToilet, 3, 0, 18);
        field.Squad(2, MonsterType.BigToilet, 2, 0, 38);
        field.Captive(CameraManType.Tivi, 20, -30);
        field.Captive(CameraManType.Titan, -31, -20);
        field.Juice(-16, -34);
        field.Open();
    }
}
