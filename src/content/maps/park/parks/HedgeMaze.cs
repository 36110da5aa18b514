/*
 * Draws the maze as a character grid, and has Grounds add a fountain, statues and one ride inside
 * it and a castle beyond it.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A clipped maze before a castle. The player can jump its hedges; the monsters must go round.</summary>
static class HedgeMaze
{
    /// <summary>
    /// The '#' cells mirror each other about the middle column. Keep a gap in any ring of them: the
    /// player could jump into a closed one, but the monsters would find no way round.
    /// </summary>
    const string Plan = """
        * . . ! . . : : : . . ! . . *
        . # # # # . : F : . # # # # .
        . # * . . . : * : . . . * # .
        . # . # # # . = . # # # . # .
        . . . # * . . = . . * # . . ?
        # # . # . # = = = # . # . # #
        * . . . . # = 0 = # . . . . *
        . # # # . # = = = # . # # # .
        . . * # . . . = . . . # > . .
        W . . # # # . = . # # # . * .
        W = . . . . . = . . . . . . .
        ^ . * s . , . @ . , . s * . ^
        """;

    /// <summary>
    /// Neither Hedges nor Courts is called, so '#' and ':' keep what Grounds gives them.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Castle, Plan)
            .Put('F', Monuments.Fountain, scale: 0.8f)
            .Ride('W', PartType.cỉrcle_minue, Palette.Purple)
            .Put('s', Monuments.Statue)
            .Beyond(Landmarks.Castle)
            .OpenPark(rank: 2, Jester, Bosun);
}
