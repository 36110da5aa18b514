/*
 * Draws the lava park as a grid of characters and hands it to Grounds, whose chained calls match
 * props, paving and track to the marks in the plan before OpenPark ends the chain with a rank and
 * the monsters.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Causeways over the lava, under a volcano and the steepest coaster of all.</summary>
static class EmberCauseway
{
    /// <summary>
    /// The closing quotes set the margin that is cut from each row, so a row indented less than
    /// they are does not compile.
    /// </summary>
    const string Plan = """
        ~ * ! . ~ ~ * b . b * ~ ~ . ! * ~
        . . . . % % . . ! . . % % . . . .
        * . ^ . ~ 4 . * : * . ~ 5 . ^ . *
        ~ . . * ~ ~ ~ ~ % ~ ~ ~ ~ * . . ~
        ~ ~ % ~ ~ 3 ~ ~ % ~ ~ ~ ~ ~ % ~ ~
        ~ ~ % ~ ~ ~ * : : : * ~ ~ ~ % ~ ~
        * . . . ~ ~ . : 0 : . ~ ~ . 6 . *
        ? . & . % % . : : : . % % . . & ?
        . * . 2 ~ ~ b . = . b ~ ~ * . . !
        ~ . . . ~ ~ . . = . . ~ ~ . . * ~
        ~ * . . . * . 1 = . . * 7 . + . ~
        ~ ~ ^ * . . $ . @ . $ . . * ^ ~ ~
        """;

    /// <summary>
    /// A changed copy, so the shared Volcano theme keeps its own fence.
    /// </summary>
    static Theme Look => Themes.Volcano with { Fence = Fences.Rope.In(Palette.Yellow) };

    /// <summary>
    /// The seven coaster numbers match in count the digits 1 to 7 in the plan, so add or drop both
    /// together.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan, Setting.Lava)
            .Bridges(Paving.Bricks(Hues.Stone, 1.5f))
            .Courts(Paving.Checker(Palette.Orange, Hues.Slate, 3))
            .Put('b', Monuments.Brazier, scale: 1.3f)
            .Coaster(PartType.climbing_roller_coaster, Palette.Blue, 6, 9, 15, 24, 10, 15, 7)
            .Beyond(Landmarks.Volcano, scale: 0.9f)
            .OpenPark(rank: 4, Strongman, Bosun, Floss, Nipper);
}
