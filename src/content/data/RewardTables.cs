/*
 * Fills the manager with the calendar's and the wheel's prizes and with the four shop tables, each
 * checked before it is assigned. Prizes holds the rules for both prize lists, and Shelf those for
 * every shop file. The calendar is read first because the character shop is checked against it: a
 * character may be offered as Daily only if that week gives it.
 */
namespace Ninefold.Content.Data;

/// <summary>The shop's prices, and the prizes of the calendar and the wheel.</summary>
static class RewardTables
{
    /// <summary>
    /// The caller passes the wheel's number of slots, so that lucky-spin.json must have exactly one
    /// row for each.
    /// </summary>
    public static void Stock(GameManager manager, int wheelSlots)
    {
        var week = Prizes("daily-rewards.json", RewardCalendar.Days).All;
        manager.DailyRewardData = new(week);
        // A single rate may be 0, but not all of them: 0, 0 and 5 pass. The rule below looks at
        // the whole wheel whichever row it is given, so a failure is reported at row 0.
        var wheel = Prizes("lucky-spin.json", wheelSlots).Within(row => row.rate, 0, 1_000_000);
        manager.LuckySpinData = new(
            wheel.Require("rate", "must be above 0 in some row", _ => wheel.All.Any(row => row.rate > 0)).All
        );

        manager.rawSkinShopData = new(
            Shelf<RawSkinShop>("shop-skins.json", row => (row.BuyType, row.Gold)).IndexedBy(row => row.SkinType).All
        );
        manager.rawHatShopData = new(
            Shelf<RawHairShop>("shop-hairs.json", row => (row.BuyType, row.Gold)).IndexedBy(row => row.HairType).All
        );
        manager.rawBaloShopData = new(
            Shelf<RawBaloShop>("shop-backpacks.json", row => (row.BuyType, row.Gold)).IndexedBy(row => row.BaloType).All
        );
        manager.rawPremiumSkinShopData = new(
            Shelf<RawPremiumSkinShop>(
                    "shop-characters.json",
                    row => (row.BuyType, row.Gold),
                    row => IsGiven(row.CharacterSpecialType)
                )
                .IndexedBy(row => row.CharacterSpecialType)
                .All
        );

        // A prize holds only a number, so the character is compared by its enumeration value, and
        // the type is checked too because other outfits use the same numbers.
        bool IsGiven(CharacterSpecialType character) =>
            week.Any(prize => prize.rewardType == RewardType.PremiumSkin && prize.value == (int)character);
    }

    /// <summary>
    /// Without isInFirstWeek the last rule compares null with true, which is false, so the skin,
    /// hair and backpack files may not use Daily at all.
    /// </summary>
    static TableRows<T> Shelf<T>(
        string file,
        Func<T, (BuyType Type, int Gold)> offer,
        Func<T, bool>? isInFirstWeek = null
    ) =>
        Table
            .Rows<T>(file)
            .Require("Gold", "must not be negative", row => offer(row).Gold >= 0)
            .Require("BuyType", "must not be Gem, since there are no gems", row => offer(row).Type != BuyType.Gem)
            .Require(
                "BuyType",
                "may be Daily only for a character that the first week gives",
                row => offer(row).Type != BuyType.Daily || isInFirstWeek?.Invoke(row) == true
            );

    static TableRows<RewardInfor> Prizes(string file, int count)
    {
        // Kept in a variable so that the first rule can count the whole list; a wrong count is
        // therefore reported at row 0.
        var prizes = Table.Rows<RewardInfor>(file);
        return prizes
            .Require("the list", $"must have {count} rows", _ => prizes.All.Count == count)
            .Require("rewardType", "must not be Shoe, which grants nothing", row => row.rewardType != RewardType.Shoe)
            .Require(
                "value",
                "must be an amount of gold or an outfit's number",
                row => row.value > 0 && row.value <= Highest(row.rewardType)
            );
    }

    /// <summary>
    /// Enum.GetValues sorts by value, so its last entry is the highest outfit number. Prizes also
    /// demands a value above 0, so an outfit numbered 0 cannot be a prize. Types not listed here
    /// are held to the limit for gold.
    /// </summary>
    static int Highest(RewardType type) =>
        type switch
        {
            RewardType.Skin => (int)Enum.GetValues<SkinType>()[^1],
            RewardType.Hair => (int)Enum.GetValues<HairType>()[^1],
            RewardType.Balo => (int)Enum.GetValues<BaloType>()[^1],
            RewardType.PremiumSkin => (int)Enum.GetValues<CharacterSpecialType>()[^1],
            _ => 1_000_000,
        };
}
