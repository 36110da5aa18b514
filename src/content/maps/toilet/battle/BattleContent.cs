/*
 * Supplies the battle mode with its data, maps, display and controller. Stock reads the level and
 * boss tables into the manager, sets the missile prefab and registers each map builder under a
 * name the controller makes from its number. Build then gives the hub its panel and returns a new
 * controller.
 */
using Ninefold.Content.Data;
using Ninefold.Content.Layouts.Displays;
using Ninefold.Content.Maps.Toilet.Battle.Fields;
using Ninefold.Content.Scenes;
using Ninefold.Content.Templates.Battle;
using Ninefold.Game.Modes.ToiletSeek;

namespace Ninefold.Content.Maps.Toilet.Battle;

/// <summary>The battle: an open fight against the toilets and their boss.</summary>
sealed class BattleContent : ModeContent
{
    /// <summary>By map number, from 1. The first and every third after it are played by night.</summary>
    static readonly Action<LoadedScene>[] Maps =
    [
        FountainSquare.Build,
        HayFarm.Build,
        CastawayCove.Build,
        CryptYard.Build,
        CargoQuay.Build,
        SnowFort.Build,
        LaunchPad.Build,
        TeaTable.Build,
        SunCourt.Build,
        MidnightFair.Build,
        CastleBailey.Build,
        Caldera.Build,
    ];

    /// <summary>
    /// The enum calls this mode ToiletHideSeek2, and the controller and data carry the same 2.
    /// </summary>
    public override GameType Mode => GameType.ToiletHideSeek2;
    public override Sprite Picture => BattleCard.Picture;

    public override void Stock(GameManager manager)
    {
        // The upper bound on MapId is the length of Maps, so a new map widens it by itself. Level
        // rows name maps by position: inserting one in the middle sends later rows to a different
        // map.
        manager.rawToiletHideSeekData2 = new(
            Table
                .Rows<RawLevelToiletHideSeek2>("toilet-battle-levels.json")
                .Within(row => row.MapId, 1, Maps.Length)
                .Within(row => row.BotKillTime, 0)
                .Within(row => row.TotalBotKill, 0)
                .All
        );
        manager.rawToiletBossData = new(
            Table.Rows<RawToiletBoss>("toilet-bosses.json").Within(row => row.Hp, 1).Within(row => row.Damage, 1).All
        );
        manager.objectPool.misslePrefab = Ordnance.Missile;
        // Index counts from 0 and map numbers from 1, so FountainSquare at index 0 is registered
        // as map 1. The builder is passed on here, not run.
        foreach (var (index, build) in Maps.Index())
            RegisterMap(ToiletSeek2Controller.MapNameOf(index + 1), build);
    }

    public override MiniGameParent Build(UIMainManager hub)
    {
        hub.inGameToiletSeek2Panel = BattleDisplay.Build(hub);
        return new ToiletSeek2Controller();
    }
}
