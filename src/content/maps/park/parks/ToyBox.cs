/*
 * Draws the playroom park as a character grid, and has Grounds set toys, a locomotive and a ride
 * on its letters and build its '#' walls of bricks.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Three playpens of building bricks, watched by a teddy and a tin robot.</summary>
static class ToyBox
{
    /// <summary>
    /// The two upright walls stop after the third row, so the fourth joins the three pens. The wall
    /// below them has gaps too, which lead down to the path.
    /// </summary>
    const string Plan = """
        * . T T . # * . ! # . R R . *
        . ! T T . # . s . # . R R ! .
        . . . . * # . . . # * . . . .
        b . . . . . . * . . . . . . b
        # # # . # # . = . # # . # # #
        * . . = = = = = = = = = . . *
        . d . = . . = 0 = . . = . s .
        . . * = . . = = = . * = . . .
        B B B = . b . = . b . = . L .
        B B B = * . . = . . . = . L *
        . + . . . c . @ . c * . . . .
        """;

    /// <summary>
    /// Teddy and robot stand at opposite sides and are turned ten degrees either way from 180, at
    /// 170 and 190, so that they mirror each other.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Playroom, Plan)
            .Hedges(Fences.Bricks)
            .Put('T', Toys.Teddy, scale: 1.1f, yaw: 170)
            .Put('R', Toys.Robot, scale: 1.2f, yaw: 190)
            .Ride('B', PartType.xedien, Palette.Green)
            .Put('L', Vehicles.Locomotive, yaw: 180)
            .Put('b', Toys.Blocks)
            .Put('s', Toys.Stacker, scale: 0.8f)
            .Put('d', Toys.Duck, scale: 0.8f, yaw: 130)
            .Put('c', Toys.Crayon.InBrights())
            .OpenPark(rank: 2, Popper, Jester, Floss);
}
