/*
 * Draws the pond park as a plan and gives its letters a pagoda, a small wheel, ducks and lanterns.
 * OpenPark closes the chain, so anything new has to be put in before it.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A walk round a lily pond, with a pagoda on the island and two bridges to it.</summary>
static class BlossomPond
{
    const string Plan = """
        ^ . * . . ^ . ! . W W . ^
        . . = = = = = = = = = * .
        . = = ~ ~ ~ ~ ~ ~ ~ = . ^
        * = ~ ~ . P P . ~ ~ = . .
        ! = % % * P P . ~ d ~ = *
        ^ = ~ ~ . : : * ~ ~ ~ = .
        . = ~ d ~ ~ % ~ ~ ~ = = l
        . = = ~ ~ ~ % ~ ~ = = . .
        . * = = = = = = = = . * ^
        ^ . l . = = 0 = = . > . .
        . . * . , = = = , . . $ .
        ^ . . $ . . @ . . * . . ^
        """;

    /// <summary>
    /// Monsters are dealt out in turn over the plan's places: Floss takes the first, Nipper the
    /// second, Floss the third.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Blossom, Plan)
            .Put('P', Landmarks.Pagoda, scale: 0.8f)
            .Ride('W', PartType.cỉrcle_minue, Hues.Red)
            .Put('d', Toys.Duck, scale: 0.6f, yaw: 140)
            .Put('l', Street.Lantern)
            .OpenPark(rank: 1, Floss, Nipper);
}
