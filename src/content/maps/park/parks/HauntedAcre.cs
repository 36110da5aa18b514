/*
 * Draws the graveyard park as a character grid, and has Grounds set crypts, graves, lamps and two
 * rides on its letters, with a castle standing beyond the plan.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Railed grave plots by moonlight, and two searchlights sweeping them.</summary>
static class HauntedAcre
{
    /// <summary>
    /// The eighth column parts the R cells into two 2 by 2 blocks, one for each crypt. Fill it with
    /// R and the two footprints would run together.
    /// </summary>
    const string Plan = """
        ^ * . ! . R R : R R . ! . * ^
        . . g . * R R * R R * . g . .
        . # # # . . : : : . . # # # .
        * # g . g . ? = . . g . g # *
        . # . * . . = = . . . * . # .
        . . g . g . = = = . g . g . .
        ! = = = = = = 0 = = = = = = ?
        . . . ^ . * = = = * . ^ . . .
        * # # # # . . = . . # # # # *
        . . g * . . p = p . . * g . .
        W = . . g . . = . . . = = = .
        W . * . . l . = . l . S S S *
        ^ . + . * . . @ . . * . . . ^
        """;

    /// <summary>
    /// The ride for W is spelt with an accented letter in its enum name, so copy it rather than
    /// type it; a plain i does not compile.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Spooky, Plan)
            .Hedges(Fences.Iron)
            .Courts(Paving.Checker(Palette.Purple, Hues.Stone, 3))
            .Put('R', Buildings.Crypt, scale: 1.3f, yaw: 180)
            .Put('g', Monuments.Gravestone, scale: 1.2f, yaw: 180)
            .Put('p', Plants.Pumpkin, scale: 1.5f)
            .Put('l', Street.Lamp)
            .Ride('W', PartType.cỉrcle_minue, Palette.Green)
            .Ride('S', PartType.xedien1, Palette.Purple)
            .Beyond(Landmarks.Castle.In(Hues.Slate), scale: 0.9f)
            .OpenPark(rank: 3, Jester, Floss, Bosun);
}
