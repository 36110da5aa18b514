/*
 * Draws the jungle park as a character grid, and has Grounds set the temple and its idols on the
 * letters and run a coaster round them.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A river winds through the jungle, and three bridges cross it to the temple.</summary>
static class TempleRiver
{
    /// <summary>
    /// The river is drawn in '~' cells alone, with no Setting passed. It takes two '%' cells, one
    /// above the other, to cross it at each bridge; with only one, water would still bar the way.
    /// </summary>
    const string Plan = """
        ^ * . . 4 T T T . . * ! . ^
        . ! . i . T T T . i . 5 . .
        * . . . : : * : : . . . ^ *
        ~ ~ % ~ : : : : : . * . . .
        . ~ % ~ ~ ~ % ~ ~ . . . ! .
        3 . . * . ~ % ~ ~ ~ ~ % ~ ~
        . ^ . . . . = . * . ~ % ~ .
        * . & . . = = = . . . . 6 *
        . . . = = = 0 = = = = . . .
        . 2 * = . = = = . . = * ^ .
        ^ . . = . . = . & . 7 . . +
        . * . 1 $ . @ . . * . . * ^
        """;

    static Theme Look => Themes.Jungle with { Fence = Fences.Rope, Path = Themes.Meadow.Path };

    /// <summary>
    /// The greatest of the seven numbers, 16, is the fourth, and the 4 in the plan stands beside
    /// the temple.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan)
            .Put('T', Landmarks.Temple, scale: 0.85f)
            .Put('i', Monuments.Idol)
            .Courts(Paving.Tiles(Hues.Marble, 3))
            .Coaster(PartType.roller_coaster, Palette.Orange, 6, 8, 12, 16, 10, 7, 9)
            .OpenPark(rank: 2, Prickle, Floss, Strongman);
}
