/*
 * Draws the smallest of these parks as a character grid, and has Grounds set two rides and a kiosk
 * on its letters and place a windmill and a balloon outside it.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A small green with a carousel, a big wheel, and one slow monster.</summary>
static class WelcomeGreen
{
    /// <summary>
    /// The '#' cells near the entrance leave the sixth column open for the path.
    /// </summary>
    const string Plan = """
        ^ * . . W W W . . . ^
        . ! . . = = = . . * .
        . * . $ . = . $ . . .
        . . = = = = = = = . ^
        C C = . , = , . = * .
        C C = = = 0 = = = . $
        * . = . , = , . = . *
        ^ . = = = = = = = > ^
        . * . # # = # # . * .
        & . . * . = . . . . &
        ^ . k . , @ , . $ . ^
        """;

    /// <summary>
    /// The negative right puts the windmill to the left, opposite to the crane in GalleonDocks.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Meadow, Plan)
            .Ride('W', PartType.circle_big, Palette.Pink)
            .Ride('C', PartType.circle_small, Palette.Purple)
            .Put('k', Stalls.Kiosk)
            .Beyond(Landmarks.Windmill, right: -26)
            .Aloft(Landmarks.AirBalloon, new(34, 4, 58))
            .OpenPark(rank: 1, Floss);
}
