/*
 * Draws a factory yard as a plan, with a coaster whose bends are the digits 1 to 8. Build dresses
 * the letters, runs the track and then opens the park.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>The yard where rides are built: rows of containers, under a test track.</summary>
static class CoasterWorks
{
    const string Plan = """
        * . 4 . Y Y . ! . O O . 5 . *
        . ! . . Y Y . * . O O . . . .
        . K . K . . . = . . * K . K !
        . K * K . t . = . t . K * K .
        3 . . . . . . = . . . . . . 6
        = = = = = * = = = * = = = = =
        * . # # # . = 0 = . # # # . ?
        . . . * # . = = = . # * . . .
        2 K . . # . . = . . # . . K 7
        . K * . . . . = . . . . * K .
        . . . p . 1 . = . 8 . p . . .
        * & . . * . . @ . . * . + & *
        """;

    /// <summary>
    /// The eight heights follow the digits, so bend 1 is at 6 and bend 4 is the peak at 22, before
    /// a drop to 9 at bend 5. Adding a bend takes both a new digit in the plan and a height here.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Factory, Plan)
            .Hedges(Fences.Barrier)
            .Put('Y', Landmarks.Chimney)
            .Put('O', Landmarks.WaterTower)
            .Put('K', Cargo.Container.InBrights(), yaw: 0)
            .Put('t', Cargo.Tank, scale: 0.8f)
            .Put('p', Cargo.Tyres)
            .Coaster(PartType.climbing_roller_coaster, Palette.Yellow, 6, 9, 14, 22, 9, 14, 7, 8)
            .OpenPark(rank: 3, Strongman, Popper, Prickle);
}
