/*
 * Draws the space park as a character grid of platforms parted by '~', and has Grounds set rocket,
 * buildings and ride on them and a planet in the sky.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Four pods and a launch pad, at the ends of narrow walkways.</summary>
static class MoonBase
{
    /// <summary>
    /// The '%' cells are the walkways. Each corner pod has two, one to the pod above or below it
    /// and one to the launch pad or the middle platform, so losing one still leaves a way round.
    /// </summary>
    const string Plan = """
        ~ ~ ~ ~ ~ * : R R : * ~ ~ ~ ~ ~
        * ! . * ~ ! : R R : . ~ * . D D
        H H . . % : : : : : ? % . ! D D
        H H * ! ~ * . : : . * ~ . . . *
        ~ ~ % ~ ~ ~ ~ % % ~ ~ ~ ~ % ~ ~
        ~ ~ % ~ ~ * . = = . * ~ ~ % ~ ~
        ~ ~ % ~ ~ . = = = = = ~ ~ % ~ ~
        * . = . % = = 0 = = = % . = . *
        . . = * ~ . = = = = . ~ * = . ?
        B B B . ~ & . = . . & ~ . . U U
        B B B . ~ * . = . . * ~ + . U U
        ~ * . * ~ ~ . @ . . ~ ~ * . * ~
        """;

    /// <summary>
    /// Only the fence changes, on a copy of the shared Moon theme.
    /// </summary>
    static Theme Look => Themes.Moon with { Fence = Fences.Rail.In(Palette.Orange) };

    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan, Setting.Sky)
            .Courts(Paving.Checker(Hues.Slate, Palette.Yellow, 3))
            .Bridges(Paving.Tiles(Hues.Steel, 3))
            .Put('R', Landmarks.Rocket, scale: 0.85f)
            .Put('H', Buildings.Habitat)
            .Put('D', Landmarks.Dish, scale: 0.75f)
            .Put('U', Vehicles.Saucer)
            .Ride('B', PartType.xedien, Palette.Orange)
            .Aloft(Landmarks.Planet, new(-48, -4, 84))
            .OpenPark(rank: 3, Popper, Jester, Nipper, Bosun);
}
