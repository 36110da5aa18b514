namespace Ninefold.Game.Shell.Data;

/// <summary>The gold that a win pays. A row counts by its place, not by its <c>Level</c>.</summary>
public sealed record RawGoldReward(int Level, int Gold);

public sealed record RawGoldRewardData(List<RawGoldReward> rawGoldRewards);

/// <summary>The price of a skin.</summary>
public sealed record RawSkinShop(SkinType SkinType, BuyType BuyType, int Gold, int Gem);

public sealed record RawSkinShopData(List<RawSkinShop> rawSkinShops);

/// <summary>The price of a hair.</summary>
public sealed record RawHairShop(HairType HairType, BuyType BuyType, int Gold, int Gem);

public sealed record RawHairShopData(List<RawHairShop> rawHairShops);

/// <summary>The price of a backpack.</summary>
public sealed record RawBaloShop(BaloType BaloType, BuyType BuyType, int Gold, int Gem);

public sealed record RawBaloShopData(List<RawBaloShop> rawBaloShops);

/// <summary>The price of a premium character.</summary>
public sealed record RawPremiumSkinShop(CharacterSpecialType CharacterSpecialType, BuyType BuyType, int Gold);

public sealed record RawPremiumSkinShopData(List<RawPremiumSkinShop> rawPremiumSkinShops);

/// <summary>The gold that each locked mode costs.</summary>
public sealed record GoldUnlockData(Dictionary<GameType, int> Golds)
{
    public int GetGold(GameType mode) => Golds.GetValueOrDefault(mode);
}
