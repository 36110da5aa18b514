/*
 * Binds each kind of outfit to its own profile field, price table, unlock flags and events, so
 * that the Shelf base can price, wear and report items as plain integers. For example, Wear(2) on
 * the skin shelf stores (SkinType)2 in the profile and then raises EquipSkinEvent, which dresses
 * the shop's model. The shelves keep no state: each call reads the game manager afresh, so the
 * static instances can be created before it exists.
 */
namespace Ninefold.Game.Screens.Shop;

/// <summary>
/// Its items are whole characters, so trying one on replaces the model instead of dressing it.
/// </summary>
sealed class PremiumShelf() : Shelf(BarType.Premium, RewardType.PremiumSkin, "premium_skin")
{
    public override int Worn
    {
        get => (int)Profile.CharacterSpecialType;
        protected set => Profile.CharacterSpecialType = (CharacterSpecialType)value;
    }

    public override (BuyType, int) Row(int item)
    {
        // The item's number is also its row, so the table must follow the enumeration's order; a
        // number outside the table throws.
        var row = Manager.rawPremiumSkinShopData.rawPremiumSkinShops[item];
        return (row.BuyType, row.Gold);
    }

    public override bool IsOwned(int item) => Profile.GetPremiumSkinUnlock((CharacterSpecialType)item);

    public override void Unlock(int item) => Profile.SetUnlockPremiumSSkin((CharacterSpecialType)item);

    public override string NameOf(int item) => ((CharacterSpecialType)item).ToString();

    protected override GameEvent SelectEvent(int item) =>
        new SelectSkinPremiumEvent { SpecialSkinType = (CharacterSpecialType)item };

    protected override GameEvent EquipEvent(int item) =>
        new EquipPremiumSkinEvent { SpecialSkinType = (CharacterSpecialType)item };
}

/// <summary>
/// The noun "skin" also gives Report its default parameter name, "skin_type".
/// </summary>
sealed class SkinShelf() : Shelf(BarType.Skin, RewardType.Skin, "skin")
{
    public override int Worn
    {
        get => (int)Profile.SkinType;
        // Writes the profile only. Wear sets this before it raises the equip event, so listeners
        // already find the new value there.
        protected set => Profile.SkinType = (SkinType)value;
    }

    public override (BuyType, int) Row(int item)
    {
        var row = Manager.rawSkinShopData.rawSkinShops[item];
        return (row.BuyType, row.Gold);
    }

    public override bool IsOwned(int item) => Profile.GetSkinUnlock((SkinType)item);

    public override void Unlock(int item) => Profile.SetUnlockSkin((SkinType)item);

    /// <summary>
    /// Analytics receive the enumeration member's name, so renaming a member changes what is
    /// reported; a value without a member comes out as its number.
    /// </summary>
    public override string NameOf(int item) => ((SkinType)item).ToString();

    protected override GameEvent SelectEvent(int item) => new SelectSkinEvent { SkinType = (SkinType)item };

    protected override GameEvent EquipEvent(int item) => new EquipSkinEvent { SkinType = (SkinType)item };
}

sealed class BaloShelf() : Shelf(BarType.Balo, RewardType.Balo, "balo")
{
    public override int Worn
    {
        get => (int)Profile.BaloType;
        protected set => Profile.BaloType = (BaloType)value;
    }

    public override (BuyType, int) Row(int item)
    {
        var row = Manager.rawBaloShopData.rawBaloShops[item];
        return (row.BuyType, row.Gold);
    }

    public override bool IsOwned(int item) => Profile.GetBaloUnlock((BaloType)item);

    public override void Unlock(int item) => Profile.SetUnlockBalo((BaloType)item);

    public override string NameOf(int item) => ((BaloType)item).ToString();

    protected override GameEvent SelectEvent(int item) => new SelectBaloEvent { BaloType = (BaloType)item };

    protected override GameEvent EquipEvent(int item) => new EquipBAloEvent { BaloType = (BaloType)item };
}

/// <summary>
/// Hair goes by two names: the price table and the preview event say hat, while the profile, the
/// rows and the equip event say hair.
/// </summary>
sealed class HairShelf() : Shelf(BarType.Hair, RewardType.Hair, "hair")
{
    public override int Worn
    {
        get => (int)Profile.HairType;
        protected set => Profile.HairType = (HairType)value;
    }

    public override (BuyType, int) Row(int item)
    {
        var row = Manager.rawHatShopData.rawHairShops[item];
        return (row.BuyType, row.Gold);
    }

    public override bool IsOwned(int item) => Profile.GetHairUnlock((HairType)item);

    public override void Unlock(int item) => Profile.SetUnlockHair((HairType)item);

    public override string NameOf(int item) => ((HairType)item).ToString();

    /// <summary>
    /// Previewing and equipping raise different events, and the shop's model listens for both.
    /// </summary>
    protected override GameEvent SelectEvent(int item) => new SelectHatEvent { HairType = (HairType)item };

    protected override GameEvent EquipEvent(int item) => new EquipHairEvent { HairType = (HairType)item };
}
