/*
 * Loads the tables that the modes share into a new GameManager, and checks their limits while
 * doing so. Most entries follow one path: Table reads the file, chained rules check its rows, and
 * All hands over the list. A broken rule throws a TableException, so Load never returns a manager
 * with a refused table. GameSetup.Install then passes the same manager on to be stocked with
 * templates, sprites and rewards.
 */
namespace Ninefold.Content.Data;

/// <summary>The tables that belong to no one mode.</summary>
static class CommonTables
{
    /// <summary>
    /// Config demands a delayTimeLavaStart of at least one more than this, which is 7 now. Raising
    /// it can therefore make an unchanged config.json be refused.
    /// </summary>
    public const int CountdownSeconds = 6;

    /// <summary>A game manager that holds them.</summary>
    public static GameManager Load() =>
        new()
        {
            gameConfig = Config(),
            VibrationData = Table.Read<VibrationData>("vibration.json"),
            GoldUnlockData = Table
                .Single<GoldUnlockData>("mode-prices.json")
                .Require("Golds", "must not be negative", table => table.Golds.Values.All(price => price >= 0))
                .All[0],
            rawGoldRewardData = new(
                Table.Rows<RawGoldReward>("gold-rewards.json").Within(row => row.Gold, 0, 1_000_000).All
            ),
            rewRewardItemData = new(
                Table
                    .Rows<RawRewardItem>("boosters.json")
                    .IndexedBy(row => row.RewardItemType)
                    .Within(row => row.PercentUpReward, 0)
                    .Within(row => row.TimeReward, 1)
                    .All
            ),
            rawPlayerData = new(
                Table
                    .Rows<RawPlayer>("players.json")
                    .IndexedBy(row => row.PlayerType)
                    .Within(row => row.Hp, 1)
                    .Within(row => row.Damage, 1)
                    .Within(row => row.MoveSpeed, 1)
                    .Within(row => row.RangeAttack, 2, 5)
                    .All
            ),
            rawMonsterData = new(Monsters()),
        };

    /// <summary>
    /// The rows may stand in any order, since completeness is proved by counting and not by
    /// position as IndexedBy does.
    /// </summary>
    static List<RawMonster> Monsters()
    {
        // The limit on Lv comes first because the count below relies on it: a level out of range
        // could otherwise stand in for a missing one.
        var rows = Table
            .Rows<RawMonster>("monsters.json")
            .Within(row => row.Lv, 1, GameManager.MaxMonsterLevel)
            .Within(row => row.Hp, 1)
            .Within(row => row.Damage, 1)
            .Within(row => row.DelayAttack, 0.1)
            .All;
        // With 3 monsters and 5 levels this would be 15. Fifteen rows in which one pair appears
        // twice have only 14 distinct pairs and are refused, so both the count and the distinct
        // count must match.
        var wanted = Enum.GetValues<MonsterType>().Length * GameManager.MaxMonsterLevel;
        return rows.Count == wanted && rows.DistinctBy(row => (row.Monster, row.Lv)).Count() == wanted
            ? rows
            : throw new TableException("monsters.json needs one row for each monster at each level.");
    }

    /// <summary>
    /// The limits on the name lists are lower bounds, so a longer list passes, and a new member of
    /// GameType or RewardItemType needs its names added to config.json. Only colorNames must match
    /// another list's length exactly. Single wraps the one object in a list, which is why All[0]
    /// exists.
    /// </summary>
    static GameConfig Config() =>
        Table
            .Single<GameConfig>("config.json")
            .Within(config => config.moveSpeed, 1)
            .Within(config => config.navaSpeed, 0.01)
            .Within(config => config.delayTimeLavaStart, CountdownSeconds + 1)
            .Within(config => config.delayTimeLava2Start, 0)
            .Within(config => config.toiletSeekGameTime, 1)
            .Within(config => config.rainbowHuntGameTime, 1)
            .Within(config => config.playerNames.Count, 10)
            .Within(config => config.gameNames.Count, Enum.GetValues<GameType>().Length)
            .Within(config => config.gameNameFake.Count, 3)
            .Within(config => config.rewardItemNames.Count, Enum.GetValues<RewardItemType>().Length)
            .Within(config => config.descriptionItemNames.Count, Enum.GetValues<RewardItemType>().Length)
            .Within(config => config.colors.Count, 2)
            .Require(
                "colorNames",
                "must name each of the colors",
                config => config.colorNames.Count == config.colors.Count
            )
            .All[0];
}
