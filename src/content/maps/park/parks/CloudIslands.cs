/*
 * Draws a park of islands as a plan, set in the sky, and gives its letters one ride and two
 * attractions. OpenPark comes last and fills the finished grounds.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Fairground;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Five islands in the sky, joined by bridges.</summary>
static class CloudIslands
{
    const string Plan = """
        * . W W W . ~ ~ ~ ^ * . H H ~
        . ! = = = * % % % . . . H H ~
        ^ . * . ? . ~ ~ ~ * . ! . ! *
        ~ ~ % ~ % ~ ~ ~ ~ ~ % ~ ~ % ~
        ~ ~ % ~ . * . = . * . ~ ~ % ~
        ~ ~ % ~ . , = = = , . ~ ~ % ~
        ~ ~ % ~ . . = 0 = . . ~ ~ % ~
        ~ ~ % ~ . $ = = = $ . ~ ~ % ~
        * . . ~ * . . = . . * ~ . . *
        . . . % . . . = . . . % . . .
        T T * ~ ~ ^ . @ . ^ ~ ~ * . &
        T T > * ~ ~ ~ ~ ~ ~ ~ * . $ *
        """;

    /// <summary>
    /// A copy of the meadow theme with two parts replaced, so the other maps that use the meadow
    /// keep theirs.
    /// </summary>
    static Theme Look => Themes.Meadow with { Sky = Skies.Candy, Fence = Fences.Picket };

    /// <summary>
    /// The teacups are only scenery: they go through Put, not Ride, and so get no platform or
    /// trigger.
    /// </summary>
    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan, Setting.Sky)
            .Ride('W', PartType.circle_big, Palette.Purple)
            .Put('H', Stalls.HelterSkelter)
            .Put('T', site => site.Teacups(default, Palette.Pink))
            .Aloft(Landmarks.Rainbow, new(0, -6, 62))
            .Aloft(Landmarks.AirBalloon, new(-62, -2, 14))
            .OpenPark(rank: 3, Popper, Bosun, Nipper);
}
