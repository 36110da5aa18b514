/*
 * Sets up the park mode: its level tables, shared data, maps and panels. Stock fills the manager
 * from the tables and registers a builder for each map, and Build puts the panels on the hub and
 * returns the mode's controller. A map is known by its number from 1, which is its place in Maps,
 * and by the name that MapNameOf makes from it. Reordering Maps therefore changes what the level
 * tables and scenes.json point to.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Layouts;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Park.Parks;
using Ninefold.Content.Models.Characters;
using Ninefold.Content.Scenes;
using Ninefold.Content.Templates;
using Ninefold.Game.Modes.RainbowFriend;

namespace Ninefold.Content.Maps.Park;

/// <summary>The park: gather what lies about, and keep still in a box while the monsters go by.</summary>
sealed class ParkContent : ModeContent
{
    /// <summary>An order's timer starts over every minute, so a longer interval would never come round.</summary>
    const int LongestInterval = 59;

    /// <summary>By map number, from 1.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        WelcomeGreen.Build,
        BigTopMidway.Build,
        BlossomPond.Build,
        PleasurePier.Build,
        HarvestFair.Build,
        SugarRing.Build,
        HedgeMaze.Build,
        OasisBazaar.Build,
        FrostFair.Build,
        ToyBox.Build,
        GalleonDocks.Build,
        TempleRiver.Build,
        ClockSquare.Build,
        GlowwormGlade.Build,
        CloudIslands.Build,
        CoasterWorks.Build,
        HauntedAcre.Build,
        GiantsPicnic.Build,
        MoonBase.Build,
        EmberCauseway.Build,
        GrandFinale.Build,
    ];

    public override GameType Mode => GameType.RaibowFriend;
    public override Sprite Picture => ParkCard.Picture;
    public override float FloorHeight => RaibowMapController.FloorHeight;

    public override void Stock(GameManager manager)
    {
        manager.SceneDatas = Table.Read<SceneDatas>("scenes.json");
        // Must follow the line above, which loads the scenes read here. Each unit in the list has
        // its own level file, counted from 1: the first reads park-levels-1.json and is stored
        // under key 1.
        foreach (var (index, order) in manager.SceneDatas.scenes[Mode].SceneUnits.Index())
            manager.raibowLevelDataDict[index + 1] = new(Levels($"park-levels-{index + 1}.json", order.Scenes));
        manager.partData = ParkRides.Data;
        manager.spriteCollection.botIcons = Cast.BotPortraits;
        manager.objectPool.enemyRainbows = ParkMonsters.Pooled;
        manager.objectPool.visionConeCustom = ParkMonsters.Searchlight;
        foreach (var (index, build) in Maps.Index())
            RegisterMap(MapNameOf(index + 1), build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameRaibowPanel = ParkDisplay.Build(hub);
        hub.unlockPartPanel = hub.Adopt(ParkDisplay.UnlockOffer());
        return new RainbowFriendController();
    }

    /// <summary>
    /// Registration and the check against scenes.json both use this name, so the two must agree:
    /// map 7 is "Park_7".
    /// </summary>
    static string MapNameOf(int number) => "Park_" + number.ToText();

    static List<RawLevelRaibow> Levels(string file, List<string> scenes)
    {
        // Bad rows are caught while the table loads, not in play. The time limits grow with the
        // count: 3 objects allow up to 3 * 59 = 177, and a count of 0 skips the check, since there
        // is no interval to measure.
        var levels = Table
            .Rows<RawLevelRaibow>(file)
            .Within(row => row.MapId, 1, Maps.Length)
            .Within(row => row.TotalTargetObject, 1)
            .Within(row => row.TotalBot, 0)
            .Within(row => row.BotAddCount, 0)
            .Require(
                "BotAddCount",
                "must leave every bot a place in the strip",
                row => row.TotalBot + row.BotAddCount <= ParkDisplay.MostBots
            )
            .Require(
                "BotFindTime",
                "must allow under a minute for each object",
                row => row.TotalBotTargetObject == 0 || row.BotFindTime <= row.TotalBotTargetObject * LongestInterval
            )
            .Require(
                "TotalBotDieTime",
                "must allow under a minute for each bot",
                row => row.TotalBotDie == 0 || row.TotalBotDieTime <= row.TotalBotDie * LongestInterval
            )
            .All;
        // The names must match in number as well as order, so a missing, extra or swapped row
        // stops the load with an error that names the file.
        return levels.Select(row => MapNameOf(row.MapId)).SequenceEqual(scenes)
            ? levels
            : throw new TableException($"{file} must list its maps in the order that scenes.json does.");
    }
}
