/*
 * Plugs the climb into the game as a mode. Stock loads the level and day tables and registers each
 * course builder under its map's name, and Build supplies the panel and the controller for play.
 * The position of a builder in Maps is what ties a level's MapId to its course, so reordering the
 * list sends levels to other courses.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Lava.Climb.Courses;
using Ninefold.Content.Scenes;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Content.Maps.Lava.Climb;

/// <summary>The climb: a race up a course, ahead of the lava.</summary>
sealed class LavaClimbContent : ModeContent
{
    /// <summary>By map number, from 1.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        WindmillMeadow.Build,
        LighthouseQuay.Build,
        ToadstoolWood.Build,
        PyramidDunes.Build,
        BirthdayCake.Build,
        CastleRamparts.Build,
        GlacierPass.Build,
        ToyTowers.Build,
        ClockworkCity.Build,
        JungleIdol.Build,
        CraneYard.Build,
        PumpkinHill.Build,
        CloudPagoda.Build,
        RocketGantry.Build,
        VolcanoRim.Build,
    ];

    public override GameType Mode => GameType.TheLava;
    public override Sprite Picture => ClimbCard.Picture;

    public override void Stock(GameManager manager)
    {
        // Map ids are held to 1 through Maps.Length, the very numbers registered below, and a game
        // time to at least 1.
        var levels = Table
            .Rows<RawLevelTheLava>("lava-climb-levels.json")
            .Within(row => row.MapId, 1, Maps.Length)
            .Within(row => row.GameTime, 1)
            .All;
        manager.rawLevelLavaData = new(levels);
        manager.materialCollection.levelSkyDayLava = Table.DayLevels("lava-climb-days.json");
        // Index counts from 0 and map numbers from 1, so WindmillMeadow is registered as map 1.
        foreach (var (index, build) in Maps.Index())
            RegisterMap(LavaGameController.MapNameOf(index + 1), build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameLavaPanel = LavaDisplays.Climb(hub);
        return new LavaGameController();
    }
}
