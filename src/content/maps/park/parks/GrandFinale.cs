/*
 * Draws the largest of these fairs as a character grid and gives its letters six rides and stalls
 * of several kinds, with a coaster running round them. The look is mixed from two themes, and
 * Build passes it to Grounds with the plan.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>The whole fair at sunset: every kind of ride, and every kind of monster.</summary>
static class GrandFinale
{
    /// <summary>
    /// Letters belong to one park alone: T is the big top here but teacups in SugarRing, where this
    /// plan uses U for them.
    /// </summary>
    const string Plan = """
        * ! . W W W . T T T . ! H H . *
        . . 4 = = = * T T T * 5 H H . .
        ^ . . . = . . T T T . . = . . !
        * . = = = = : : : : : = = = * .
        C C = * . $ : : * : : $ ! = . ?
        C C = . # # : : : : : # # = B B
        . 3 = ? * . : : 0 : : . * = B B
        ! . = = = = : : : : : = = = B B
        * . = . # # . , = , . # # = 6 *
        U U = * . . $ . = . $ . * = . =
        U U = . 2 . . * = * . . . = = =
        . . = = = = = = = = = = = S S S
        . * . + . * 1 . = . 7 * . > . *
        ^ . $ . * . k , @ , k . . $ * ^
        """;

    /// <summary>
    /// Sky, ground and path are replaced on a copy of Town; the fence and the rest still come from
    /// Town.
    /// </summary>
    static Theme Look =>
        Themes.Town with
        {
            Sky = Skies.Sunset,
            Ground = Themes.Meadow.Ground,
            Path = Themes.Meadow.Path,
        };

    /// <summary>
    /// Digits 1 to 7 run clockwise round the plan from the lower left, one for each coaster number.
    /// The fifth and greatest, 20, goes with the 5 at the upper right.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan)
            .Ride('W', PartType.circle_big, Palette.Pink)
            .Put('T', Stalls.BigTop.In(Palette.Purple), scale: 0.95f)
            .Put('H', Stalls.HelterSkelter)
            .Ride('C', PartType.circle_small, Palette.Orange)
            .Ride('B', PartType.xedien, Palette.Green)
            .Ride('S', PartType.xedien1, Palette.Blue)
            .Put('U', site => site.Teacups(default, Palette.Purple))
            .Put('k', Stalls.Kiosk)
            .Coaster(PartType.roller_coaster, Hues.Red, 6, 9, 14, 10, 20, 8, 9)
            .OpenPark(rank: 4, Jester, Strongman, Bosun, Floss, Nipper);
}
