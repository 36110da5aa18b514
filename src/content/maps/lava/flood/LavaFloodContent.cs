/*
 * Connects the flood mode to the game: its type and card, its level and sky tables, its maps and
 * its controller. The Maps array ties these together, since a map's place in it gives the number
 * used in the level rows and in the registered name. Reordering it would send levels to other
 * maps, so new ones belong at the end.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Lava.Flood.Places;
using Ninefold.Content.Scenes;
using Ninefold.Game.Modes.Lava;

namespace Ninefold.Content.Maps.Lava.Flood;

/// <summary>The flood: find high ground, and outlast the lava.</summary>
sealed class LavaFloodContent : ModeContent
{
    /// <summary>By map number, from 1.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        Playground.Build,
        Farmyard.Build,
        Harbour.Build,
        GiantsKitchen.Build,
        HighStreet.Build,
        PirateCove.Build,
        LayerCake.Build,
        DesertHalt.Build,
        Bedroom.Build,
        CastleYard.Build,
        SnowGiant.Build,
        Treetops.Build,
        BuildingSite.Build,
        MoonBase.Build,
        LostTemple.Build,
    ];

    public override GameType Mode => GameType.TheLava2;
    public override Sprite Picture => FloodCard.Picture;

    public override void Stock(GameManager manager)
    {
        // Map ids are bounded by the array's length, so adding a map widens the range by itself.
        var levels = Table
            .Rows<RawLevelTheLava2>("lava-flood-levels.json")
            .Within(row => row.MapId, 1, Maps.Length)
            .Within(row => row.LavaLifeTime, 0)
            .All;
        manager.rawLevelLavaData2 = new(levels);
        manager.materialCollection.levelSkyDayLava2 = Table.DayLevels("lava-flood-days.json");
        // Index counts from 0 and map numbers from 1, hence the + 1. Only the delegate is handed
        // over here; no map is built yet.
        foreach (var (index, build) in Maps.Index())
            RegisterMap(Lava2GameController.MapNameOf(index + 1), build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        // The panel is on the hub before the controller is made.
        hub.inGameLava2Panel = LavaDisplays.Flood(hub);
        return new Lava2GameController();
    }
}
