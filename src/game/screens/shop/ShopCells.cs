/*
 * Ties the shared cell logic to the four shelves. Each class names its shelf and casts its enum
 * value to the int by which the shelf looks items up, and overrides an analytics name only where
 * it differs from the one built from the shelf's noun.
 */
namespace Ninefold.Game.Screens.Shop;

public sealed class skinItem(SkinType skinType) : shopItem
{
    public override Shelf Shelf => Shelf.Skins;
    public override int Item => (int)skinType;
}

public sealed class hairItem(HairType hairType) : shopItem
{
    public override Shelf Shelf => Shelf.Hairs;
    public override int Item => (int)hairType;
    protected override string UnEquipEventName => "un_equip_hair";
}

public sealed class baloItem(BaloType baloType) : shopItem
{
    public override Shelf Shelf => Shelf.Balos;
    public override int Item => (int)baloType;
    protected override string UnEquipEventName => "un_equip_balo";
}

public sealed class premiumSkinItem(CharacterSpecialType characterSpecialType) : shopItem
{
    public override Shelf Shelf => Shelf.Premium;
    public override int Item => (int)characterSpecialType;
    protected override string VideoPlacement => "watch_premiumn_skin_shop";

    protected override string PurchaseParameter() => buyType == BuyType.Gold ? "skin_type" : "premium_type";
}
