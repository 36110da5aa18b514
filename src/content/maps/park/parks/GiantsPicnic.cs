/*
 * Draws the picnic park as a character grid and fills it with oversized food and crockery, two
 * rides and four monsters.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A chequered cloth, where the guests are the size of crumbs.</summary>
static class GiantsPicnic
{
    /// <summary>
    /// The cloth is the block of ':' cells, 13 wide and 9 deep. The teacups' T block straddles its
    /// lower edge, with one row on the cloth and one off it.
    /// </summary>
    const string Plan = """
        ^ . * . ! . . ^ . . * . ! . ^
        . : : : : : : : : : : : : : *
        * : P P : * : m : : * K K : .
        . : P P : : : : : : : K K : .
        . : : : : e : * : e : : : : ?
        ! : * : : : : : : : : : * : .
        . : : D D : : 0 : : m : : : *
        * : : D D : : : : : : : u : !
        . : m : * : : : : * : : : : .
        . : : : : : u : : : T T : : .
        ^ * . . = . . = . . T T . * ^
        . . C C = * . = . * . . > . .
        * . C C . . , @ , . . $ . * ^
        """;

    static Theme Look => Themes.Blossom with { Sky = Skies.Lagoon, Fence = Fences.Picket };

    /// <summary>
    /// Scale fits a model to its block. The cake fills 3 by 3 cells at full size in SugarRing, so
    /// 0.65, about two thirds, suits the 2 by 2 block here. Teacups go in through a function
    /// because they are built by a call on the site.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan)
            .Courts(Paving.Checker(Palette.Cream, Hues.Red.Lightened(0.25f), 3))
            .Put('P', Household.Teapot, scale: 1.3f, yaw: 160)
            .Put('K', Sweets.Cake, scale: 0.65f)
            .Put('D', Sweets.Doughnut, scale: 1.8f)
            .Put('m', Household.Mug.InBrights())
            .Put('e', Household.Cheese, scale: 1.2f)
            .Put('u', Sweets.Cupcake)
            .Put('T', site => site.Teacups(default, Palette.Yellow))
            .Ride('C', PartType.circle_small, Palette.Green)
            .OpenPark(rank: 3, Nipper, Prickle, Popper, Floss);
}
