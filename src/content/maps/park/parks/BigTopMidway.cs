/*
 * Draws the midway as a plan of letters and signs, then gives each letter its model or ride.
 * Grounds reads the plan, and OpenPark comes last to finish it and fill it.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>One long street of sideshows that leads to the circus tent.</summary>
static class BigTopMidway
{
    const string Plan = """
        ^ . . T T T * . ^
        . * . T T T . ! .
        . . : T T T : . *
        & . : : : : : . .
        . * $ : * : $ . ^
        . . . = = = . . .
        B B . $ = $ . h .
        B B = = = = = = *
        B B . : : : . . +
        . * . : 0 : . $ .
        ^ . $ : : : . * .
        . . . . = . . . ^
        * . h . = . $ . .
        ^ . . , @ , . * &
        """;

    /// <summary>
    /// With one monster in the list, every monster place in the plan gets a Nipper, at level 1.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Town, Plan)
            .Put('T', Stalls.BigTop, scale: 0.95f)
            .Ride('B', PartType.xedien, Palette.Blue)
            .Put('h', Stalls.HighStriker)
            .OpenPark(rank: 1, Nipper);
}
