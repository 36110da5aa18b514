/*
 * Draws the night park as a character grid, in which a looping path surrounds a hedged tree, and
 * has Grounds dress it from the Fairy theme.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A path spirals in through the mushrooms, by night, to the great tree.</summary>
static class GlowwormGlade
{
    /// <summary>
    /// The '#' cells wall the tree in above and to the left, and leave the lower right open.
    /// Closing that gap would shut the tree off, since the '=' path never goes inside.
    /// </summary>
    const string Plan = """
        ^ ^ * = = = = ! = = = * ^ ^
        ^ . = = . ^ . . ^ . = = . ^
        * = = . # # # # # # . = = *
        . = ^ . # * ! . * # ^ . = .
        ? = . * # . T T . # . * = !
        . = . ^ # . T T . . . . = .
        * = . . # . . . * . ~ ~ = ^
        . = = . # # # . . . ~ ~ = *
        C C = . . . . . = = = = = .
        C C = * ^ . = = = . ^ . . +
        . . = = = = = 0 = . * . g .
        ^ * . . g . = = = . . . * ^
        ^ ^ . * . l . @ . l . . ^ ^
        """;

    /// <summary>
    /// The '#' cells take the theme's own fence in place of what Grounds uses when Hedges is not
    /// called.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Fairy, Plan)
            .Hedges(Themes.Fairy.Fence)
            .Put('T', Landmarks.GreatTree, scale: 0.8f)
            .Ride('C', PartType.circle_small, Palette.Purple)
            .Put('g', Rocks.Crystal, scale: 1.3f)
            .Put('l', Street.Lantern)
            .OpenPark(rank: 3, Floss, Prickle, Jester);
}
