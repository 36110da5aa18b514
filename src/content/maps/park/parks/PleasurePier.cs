/*
 * Draws the seaside park as a character grid, and has Grounds set a wheel, a lighthouse, boats and
 * beach huts on its letters.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>A beach, and a pier that forks out over the sea to a wheel and a lighthouse.</summary>
static class PleasurePier
{
    /// <summary>
    /// The pier is made of '%' cells. In the fourth row each fork is one cell wide, and that cell
    /// is the only way to the wheel or to the lighthouse.
    /// </summary>
    const string Plan = """
        ~ * W W W ! ~ ~ ~ . L L ~
        ~ % % % % % ~ s ~ * L L ~
        ~ * % % % * ~ ~ ~ . . ! ~
        ~ ~ ~ % ~ ~ ~ ~ ~ % ~ ~ ~
        ~ s ~ % % % * % % % ~ s ~
        ~ ~ ~ % % % % % % % ~ ~ ~
        ~ ~ ~ ~ ~ % % % ~ ~ ~ ~ ~
        ~ ^ * . . % % % . . * ^ ~
        . . . & . . . . . & . . .
        h . * . . . 0 . . . . * h
        h . . $ . . . . . $ + . h
        ~ ^ . * . . @ . . * . ^ ~
        """;

    /// <summary>
    /// Bridges is not called, so the pier keeps the paving that Grounds gives '%'.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Themes.Beach, Plan, Setting.Sea)
            .Ride('W', PartType.circle_big, Palette.Orange)
            .Put('L', Landmarks.Lighthouse)
            .Put('s', Vehicles.Sailboat, scale: 0.8f, yaw: 30)
            .Put('h', Buildings.BeachHut.InBrights(), scale: 0.9f)
            .OpenPark(rank: 1, Bosun, Popper);
}
