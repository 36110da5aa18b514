/*
 * Draws the farm park as a character grid, and has Grounds set barn, windmill, ride and produce on
 * its letters.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Four hedged fields round a crossroads, and the first monster on the wing.</summary>
static class HarvestFair
{
    /// <summary>
    /// Two lines of '=' cross at the 0, in the seventh row and seventh column. The '#' cells beside
    /// the upright one stand in pairs to its left and right, so they line the path without blocking
    /// it.
    /// </summary>
    const string Plan = """
        B B . ! . ^ = ^ . . * M M
        B B * . . # = # . ! . M M
        . . . p . # = # * . h . .
        * . p . . . = . . . . . *
        . # # # . . = . . # # # .
        ^ . . . . = = = . . . . ^
        = = = = = = 0 = = = = = ?
        ^ . . > . = = = . . . . ^
        . # # # . . = . . # # # .
        . * . . . . = . . p . * .
        S S S . * # = # . . p . .
        = = = . . # = # * . . t *
        ^ . * . $ . @ . $ . . . ^
        """;

    /// <summary>
    /// Hedges makes the '#' cells rails. With rank 1 goes a short list of two monsters.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Autumn, Plan)
            .Hedges(Fences.Rail)
            .Put('B', Buildings.Barn, scale: 0.85f)
            .Put('M', Landmarks.Windmill, yaw: 200)
            .Ride('S', PartType.xedien1, Palette.Orange)
            .Put('p', Plants.Pumpkin, scale: 1.5f)
            .Put('h', Cargo.Haystack)
            .Put('t', Vehicles.Tractor, yaw: 300)
            .OpenPark(rank: 1, Strongman, Nipper);
}
