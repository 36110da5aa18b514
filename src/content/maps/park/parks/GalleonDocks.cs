/*
 * Draws the harbour park as a character grid, then has Grounds fill its lettered cells with ships,
 * cargo, warehouse and ride, against a sea setting and with a crane beyond the plan.
 */
using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Three jetties, with a galleon and a tug moored between them.</summary>
static class GalleonDocks
{
    /// <summary>
    /// Each ship's column of letters is ringed by '~', which keeps it afloat and clear of the
    /// jetties. The '%' cells bridge the foot of the tug's slip; the galleon's slip has none.
    /// </summary>
    const string Plan = """
        * ! . ~ ~ ~ . * . ~ ~ ~ . ! *
        . & . ~ G ~ . . ? ~ ~ ~ . c .
        . . * ~ G ~ * & . ~ T ~ * . .
        c . . ~ G ~ . . . ~ T ~ . . &
        . . . ~ G ~ . . * ~ ~ ~ . . .
        * . . ~ ~ ~ . . . % % % . . *
        . . = = = = = = = = = = = . !
        . & = * . . = 0 = . . * = & .
        . . = . K . = = = . $ . = . .
        H H = . K . . = . . . = = = >
        H H * . . * . = . * . S S S .
        ~ . . $ . . . @ . . . . * . ~
        """;

    /// <summary>
    /// Only the path differs from the shared Harbour theme, which the copy leaves as it was.
    /// </summary>
    static Theme Look => Themes.Harbour with { Path = Paving.Bricks(Hues.Marble, 1.5f) };

    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Look, Plan, Setting.Sea)
            .Put('G', Vehicles.Galleon, scale: 0.85f, yaw: 180)
            .Put('T', Vehicles.Tugboat)
            .Put('K', Cargo.Container.In(Hues.Red), yaw: 0)
            .Put('H', Buildings.Warehouse, scale: 0.85f)
            .Put('c', Cargo.Crates, scale: 0.9f)
            .Ride('S', PartType.xedien1, Hues.Navy)
            .Beyond(Landmarks.Crane, right: 22)
            .OpenPark(rank: 2, Bosun, Nipper, Prickle);
}
