/*
 * Draws a town of shops and houses as a plan and gives each letter its building, ride or street
 * prop. OpenPark then finishes the grounds and brings in the level's contents.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Blocks of shops on a grid of streets, with the clock tower at the far end.</summary>
static class ClockSquare
{
    /// <summary>
    /// Each row needs the same 14 cells, and the spawn sign must stand exactly once, because
    /// OpenPark asks for a single one. A letter that is added here needs its own line in Build.
    /// </summary>
    const string Plan = """
        * = = ! = = K K = = ! = = *
        = H H = * = K K = * = S S =
        = H H = ^ ! : : : ^ = S S =
        = = = = = : * : : = = = = =
        * , ^ = F : : : : F = ^ , *
        = = = = = : 0 : : = = = = ?
        = S S = * : : : : = = H H =
        = S S = ^ = = = = ^ * H H =
        = = * = = = = = = = = = = =
        . B B B . a = = c . = = = *
        * B B B . . = = . * W W W .
        ^ . > . * $ @ = $ . . . * .
        """;

    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Town, Plan)
            .Put('K', Landmarks.ClockTower)
            .Put('H', [Buildings.House, Buildings.House.In(Palette.Blue)], scale: 0.9f)
            .Put('S', [Buildings.Shop, Buildings.Shop.In(Palette.Green)])
            .Put('F', Monuments.Fountain, scale: 0.7f)
            .Ride('B', PartType.xedien, Palette.Purple)
            .Ride('W', PartType.circle_big, Palette.Blue)
            .Put('a', Street.Lamp)
            .Put('c', Stalls.Cart)
            .OpenPark(rank: 3, Jester, Nipper, Strongman);
}
