/*
 * Draws one shop item and carries out what is asked of it. The shelf holds the price row, the
 * ownership and the worn item, so SetInfo must run again after any of these change. A purchase
 * goes from OnBuy to a rewarded video or a gold payment, and both paths end in CompletePurchase.
 */
namespace Ninefold.Game.Screens.Shop;

/// <summary>A cell of the shop's lists.</summary>
public abstract class shopItem : Component
{
    public Image itemImg = null!;
    public Image iconGoldGem = null!;
    public Label goldGemTxt = null!;

    /// <summary>Shown while the item is equipped.</summary>
    public SceneObject glow = null!;

    /// <summary>The tags that say how an item that is not yet owned is come by.</summary>
    public SceneObject buyBar = null!;
    public SceneObject videoBar = null!;
    public SceneObject dailyBar = null!;

    public BuyType buyType => Shelf.Row(Item).BuyType;

    public abstract Shelf Shelf { get; }
    public abstract int Item { get; }

    protected virtual string UnEquipEventName => "unequip_" + Shelf.Noun;
    protected virtual string VideoPlacement => $"watch_{Shelf.Noun}_shop";

    public void SetInfo()
    {
        itemImg.Sprite = Shelf.Picture(Item);
        glow.Active = Shelf.Worn == Item;
        // An owned item shows no tag at all. An unowned one shows at most one, and none if its buy
        // type is Gem.
        var isForSale = !Shelf.IsOwned(Item);
        buyBar.Active = isForSale && buyType == BuyType.Gold;
        videoBar.Active = isForSale && buyType == BuyType.Video;
        dailyBar.Active = isForSale && buyType == BuyType.Daily;
        goldGemTxt.Text = Shelf.Row(Item).Gold.ToText();
        SetIconGoldGem(buyType);
    }

    public void SetIconGoldGem(BuyType type)
    {
        var sprites = GameManager.Instance.spriteCollection;
        iconGoldGem.Sprite = type == BuyType.Gem ? sprites.gemSp : sprites.goldSp;
    }

    public void OnPreview()
    {
        Shelf.TryOn(Item);
        Shelf.Report("preview_" + Shelf.Noun, Item);
    }

    public void OnEquip()
    {
        if (!Shelf.MayWear(Item))
            return;
        Shelf.Wear(Item);
        Shelf.Report("equip_" + Shelf.Noun, Item);
    }

    public void OnUnEquip()
    {
        // Wearing 0 is how an item is taken off; the event still names this cell's item.
        Shelf.Wear(0);
        Shelf.Report(UnEquipEventName, Item);
    }

    public void OnBuy()
    {
        if (buyType == BuyType.Video)
            OnWatchVideo();
        else if (buyType == BuyType.Gold)
            OnBuyGold();
    }

    /// <summary>
    /// Nothing is unlocked here: CompletePurchase is handed over as a callback.
    /// </summary>
    public void OnWatchVideo() => AdManager.Instance.ShowRewardedVideo(CompletePurchase, null, VideoPlacement);

    public void OnBuyGold()
    {
        // A payment that Pay turns down ends here, with nothing unlocked or reported.
        if (Shelf.Pay(Item))
            CompletePurchase();
    }

    /// <summary>The parameter under which a purchase names the item.</summary>
    protected virtual string PurchaseParameter() => Shelf.Noun + "_type";

    void CompletePurchase()
    {
        // The unlock must come first, because OnEquip returns early for an item that MayWear
        // refuses.
        Shelf.Unlock(Item);
        OnEquip();
        UIMainManager.Instance.conglatulationPanel.SetInfo(itemImg.Sprite);
        TrackingManager.TrackEvent(
            "buy_" + Shelf.Noun,
            "buy_type",
            buyType.ToString(),
            PurchaseParameter(),
            Shelf.NameOf(Item)
        );
    }
}
