/*
 * Draws the ice park as a character grid, and its Build chain names a prop or ride for each letter
 * in that grid.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Stalls round a frozen lake, under a helter-skelter.</summary>
static class FrostFair
{
    /// <summary>
    /// The lake is made of ':' cells, which Courts paves with ice tiles, not of the '~' that stands
    /// for water in other parks. It is therefore floor, and a snowman can stand on it.
    /// </summary>
    const string Plan = """
        ^ ^ . * . . H H . ! . * ^ ^
        ^ ! . . n . H H . n . . . ^
        . . . : : : : : : : : . I I
        * . : : * : : : : * ? : I I
        $ . : : : : n : : : : : . *
        . . : : : : : : : : : : . .
        $ * . : : * : : : : : . . $
        . . . . : : : : : : . * . .
        C C = = = = = = = = = = = >
        C C . ^ . = = 0 = . ^ . . .
        . . * . . . = = = . . . f *
        ^ . . n * . . @ . $ . * . ^
        """;

    /// <summary>
    /// A block of one letter is a single footprint: the four H cells hold one helter-skelter.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Snow, Plan)
            .Courts(Paving.Tiles(Hues.Ice, 6))
            .Put('H', Stalls.HelterSkelter)
            .Put('I', Buildings.Igloo)
            .Ride('C', PartType.circle_small, Palette.Blue)
            .Put('n', Street.Snowman)
            .Put('f', Street.Campfire)
            .OpenPark(rank: 2, Bosun, Popper);
}
