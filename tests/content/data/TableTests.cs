/*
 * Checks that unsound table data ends in a TableException whose message leads to the fault. JSON
 * goes through Load, which parses the rows and then checks the range of Gold, so syntax, fields
 * and values are all tried on one path.
 */
using Ninefold.Content.Data;

namespace Ninefold.Tests.Content.Data;

public sealed class TableTests
{
    const string Good = """{ "Level": 1, "Gold": 100 }""";

    /// <summary>
    /// Rows count from 0, so the bad second row is 1. The range check writes it as "row 1", while a
    /// parsing error gives the place in the JSON, "[1]".
    /// </summary>
    [Theory]
    [InlineData("""{ "Level": 2, "Gold": -5 }""", "row 1", "Gold")]
    [InlineData("""{ "Level": 2, "Gold": "lots" }""", "[1]", "Gold")]
    [InlineData("""{ "Level": 2 }""", "[1]", "Gold")]
    [InlineData("""{ "Level": 2, "Gold": 5, "Glod": 5 }""", "[1]", "Glod")]
    public void ABadRowIsRefusedByFileRowAndField(string second, string row, string field)
    {
        var message = Assert.Throws<TableException>(() => Load($"[{Good}, {second}]")).Message;

        Assert.All(["gold.json", row, field], part => Assert.Contains(part, message, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("[null]")]
    [InlineData("[" + Good)]
    public void AFileWithoutSoundRowsIsRefused(string json) =>
        Assert.StartsWith(
            "gold.json",
            Assert.Throws<TableException>(() => Load(json)).Message,
            StringComparison.Ordinal
        );

    [Fact]
    public void AMissingFileIsRefused() =>
        Assert.Throws<TableException>(() => Table.Rows<RawGoldReward>("absent.json"));

    /// <summary>
    /// The first list lacks MoreBox, the second has MoreBox before Shield, and the third has Speed
    /// a second time at its end.
    /// </summary>
    [Theory]
    [InlineData(RewardItemType.Speed, RewardItemType.Shield)]
    [InlineData(RewardItemType.Speed, RewardItemType.MoreBox, RewardItemType.Shield)]
    [InlineData(RewardItemType.Speed, RewardItemType.Shield, RewardItemType.MoreBox, RewardItemType.Speed)]
    public void AnIndexedTableNeedsEachMemberOnceAndInOrder(params RewardItemType[] keys)
    {
        var rows = new TableRows<RawRewardItem>(
            "boosters.json",
            [.. keys.Select(key => new RawRewardItem(key, 1, 1, 1, 1))]
        );

        Assert.Throws<TableException>(() => rows.IndexedBy(row => row.RewardItemType));
    }

    /// <summary>
    /// Returns nothing, as the tests look only at what it throws.
    /// </summary>
    static void Load(string json) =>
        new TableRows<RawGoldReward>("gold.json", Table.Parse<List<RawGoldReward>>("gold.json", json)).Within(
            row => row.Gold,
            0
        );
}
