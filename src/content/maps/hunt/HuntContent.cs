/*
 * Supplies what the hunt mode runs on. Stock reads and checks the level table, fills the object
 * pool with monsters and prey, and registers the maps; Build adds the mode's panels to the hub and
 * returns a new controller. The array of maps drives both the registration and the range allowed
 * for map numbers, so a map added at its end is covered by both.
 */
using Lunvar.Core.Runtime.Pool;
using Ninefold.Content.Data;
using Ninefold.Content.Layouts;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Hunt.Grounds;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Models.Monsters;
using Ninefold.Content.Scenes;
using Ninefold.Content.Templates;
using Ninefold.Game.Modes.RainbowHunt;

namespace Ninefold.Content.Maps.Hunt;

/// <summary>The hunt: for once the player is the monster.</summary>
sealed class HuntContent : ModeContent
{
    /// <summary>The fetch timer is a second hand, which never reaches a minute.</summary>
    const int LongestFetchInterval = 59;

    /// <summary>By map number, from 1.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        VillageFete.Build,
        PleasureBeach.Build,
        PalaceMaze.Build,
        FrostFair.Build,
        SugarRing.Build,
    ];

    public override GameType Mode => GameType.RainbowHunt;
    public override Sprite Picture => HuntCard.Picture;
    public override float FloorHeight => RainbowHuntMapController.FloorHeight;

    public override void Stock(GameManager manager)
    {
        // A level may have no more bots than there are markers to stand them on or names to give
        // them, whichever runs out first.
        var mostBots = Math.Min(HuntingGround.BotMarkers, manager.gameConfig.playerNames.Count);
        // KillBot has a rule of its own because its upper limit is in the same row: with a
        // TotalBot of 5 it may be 1 to 5.
        var levels = Table
            .Rows<RawLevelRaibowHunt>("hunt-levels.json")
            .Within(row => row.MapId, 1, Maps.Length)
            .Within(row => row.TotalTargetObject, 1, HuntingGround.ObjectMarkers)
            .Within(row => row.TotalBot, 1, mostBots)
            .Within(row => row.GameTime, 1)
            .Within(row => row.BotFindObjectTime, 1, LongestFetchInterval)
            .Require("KillBot", "must be from 1 to TotalBot", row => row.KillBot >= 1 && row.KillBot <= row.TotalBot)
            .All;
        manager.rawLevelRaibowHuntData = new(levels);

        // Prefabs and portraits are both made from this one array, so an index means the same
        // monster in either list. The first is also the default.
        var (pool, monsters) = (manager.objectPool, Enum.GetValues<PlayerMonsterType>());
        pool.playerMonsterPrefabs = [.. monsters.Select(PlayerTemplates.Monster)];
        pool.playerMonsterPrefab = pool.playerMonsterPrefabs[0];
        pool.botRainbowHunts = [.. Cast.Bots.Select(HuntTemplates.Prey)];
        // Bots live under their map, and would be unloaded with it.
        foreach (var prey in pool.botRainbowHunts)
            TemplatePoolManager.GetPool(prey).ParentOnCache = true;
        manager.spriteCollection.playerMonsters = [.. monsters.Select(type => Bestiary.Of(type).Portrait())];
        // The index counts from 0 and map names from 1, so reordering the array would change which
        // map a level's MapId means.
        foreach (var (index, build) in Maps.Index())
            RegisterMap(RainbowHuntController.MapNameOf(index + 1), build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameRaibowHuntPanel = HuntLayouts.Display(hub);
        hub.selectMonsterPanel = hub.Adopt(HuntLayouts.Choice());
        return new RainbowHuntController();
    }
}
