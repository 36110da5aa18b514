using Ninefold.Content.Maps.Fairground;
using Ninefold.Content.Maps.Kit;
using Ninefold.Content.Models.Props;
using Ninefold.Game.Modes.RainbowFriend.Rides;
using static Ninefold.Content.Templates.ParkMonsters;

namespace Ninefold.Content.Maps.Park.Parks;

/// <summary>Market lanes between an oasis and a pyramid, with a coaster winding over both.</summary>
static class OasisBazaar
{
    const string Plan = """
        ! . . 4 . . * . P P P P . *
        . * ^ . ^ . . . P P P P . .
        . ^ ~ ~ ~ . . 5 P P P P ! .
        3 . ~ ~ ~ * . . P P P P . .
        . . ^ ~ ^ . . o = = = = o *
        * . . . . . = = = . . 6 . !
        . $ . $ . = = 0 = . * . . A
        . = = = = = = = = . . + . A
        2 $ * $ . . = . . & . 7 . .
        . = = = = = = = = = = . * .
        * $ . $ . . = . $ * $ . . .
        & . . * 1 . @ . . . . . & .
        """;

    // The palms by the oasis stand where the camera looks past them at a runner, so the rock spires, as tall as a house
    // and as wide, are kept to the country beyond the fence.
    static readonly Theme Oasis = Themes.Desert with
    {
        Trees = [Trees.Cactus, Trees.Cactus.In(Hues.Fir), Trees.Palm],
        Outskirts = [.. Themes.Desert.Outskirts, Rocks.Spire],
    };

    public static void Build(LoadedScene scene) =>
        new Grounds(scene, Oasis, Plan)
            .Put('P', Landmarks.Pyramid, scale: 0.9f)
            .Put('o', Monuments.Obelisk)
            .Put('A', Buildings.Adobe, scale: 0.75f)
            .Coaster(PartType.roller_coaster, Hues.Teal, 6, 7, 12, 8, 11, 7, 9)
            .OpenPark(rank: 2, Prickle, Strongman, Nipper);
}
