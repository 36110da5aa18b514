/*
 * Draws the sweet-shop park as a character grid, and has Grounds set the cake, two rides and
 * smaller sweets on its letters.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A ring of sweet shops round a giant cake.</summary>
static class SugarRing
{
    /// <summary>
    /// The '~' cells at the corners cut the square grid to a round island. The '=' ring closes
    /// through the 0 and touches both rides, so each can be reached from the path.
    /// </summary>
    const string Plan = """
        ~ ~ ~ ~ ^ * . ! ^ ~ ~ ~ ~
        ~ ~ ^ . . . . . . . ^ ~ ~
        ~ * . . = = = = = . . * ~
        ~ . . = = u * u = = . ! ~
        ^ . = = . K K K . = = . ^
        T T = * . K K K . * = C C
        T T = . . K K K . . = C C
        ^ . = = u . * . u = = . ^
        ~ * . = = . . . = = . * ~
        ~ . i . = = 0 = = . i . ~
        ~ ~ . * . = = = . * + ~ ~
        ~ ~ ~ . $ . = . $ * ~ ~ ~
        ~ ~ ~ ~ ^ . @ . ^ ~ ~ ~ ~
        """;

    /// <summary>
    /// The cake needs no scale, as its K block is 3 by 3 cells.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Candy, Plan, Setting.Sea)
            .Put('K', Sweets.Cake)
            .Put('T', site => site.Teacups(default, Palette.Blue))
            .Ride('C', PartType.circle_small, Palette.Pink)
            .Put('u', Sweets.Cupcake.InBrights())
            .Put('i', Sweets.IceCream)
            .OpenPark(rank: 2, Floss, Jester);
}
