/*
 * Plugs the search mode into the game. Stock loads the level table, checks its rows and registers
 * the map builders under the names that the controller asks for; Build gives the hub its panel and
 * returns a new controller.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Toilet.Seek.Places;
using Ninefold.Content.Scenes;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Maps.Toilet.Seek;

/// <summary>The search: find and knock out every toilet before the clock runs down.</summary>
sealed class ToiletSeekContent : ModeContent
{
    /// <summary>By map number, from 1.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        BackGardens.Build,
        NightMarket.Build,
        PineCamp.Build,
        TempleMaze.Build,
        SleeperSidings.Build,
        Bathhouse.Build,
    ];

    public override GameType Mode => GameType.ToiletHideSeek;
    public override Sprite Picture => SeekCard.Picture;

    public override void Stock(GameManager manager)
    {
        // The upper bound for MapId is the length of Maps, now 6, so a new builder widens the
        // range by itself. GameTime has to exceed the countdown by at least one.
        manager.rawToiletHideSeekData = new(
            Table
                .Rows<RawLevelToiletHideSeek>("toilet-seek-levels.json")
                .Within(row => row.MapId, 1, Maps.Length)
                .Within(row => row.BotKillTime, 0)
                .Within(row => row.TotalBotKill, 0)
                .Within(row => row.GameTime, CommonTables.CountdownSeconds + 1)
                .All
        );
        // Index counts from 0 and map numbers from 1, so the first entry is registered as map 1.
        // Reordering Maps would send existing level rows to other maps.
        foreach (var (index, build) in Maps.Index())
            RegisterMap(ToiletSeekController.MapNameOf(index + 1), build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameToiletSeekPanel = SeekDisplay.Build(hub);
        return new ToiletSeekController();
    }
}
