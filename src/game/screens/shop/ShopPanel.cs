/*
 * Runs the shop screen, with one tab per shelf, mostly through events. A tab event switches the
 * page and hides the action buttons; a try-on event stores the item in selections and shows the
 * button that fits it. The button handlers then act on the open shelf and its selected item, and
 * equip events repaint the cells. Both opening and closing dress the preview from the profile.
 */
namespace Ninefold.Game.Screens.Shop;

/// <summary>Sells outfits. A tap on a cell tries its item on, and offers the one thing that can be done with it.</summary>
public sealed class ShopPanel : GamePanel
{
    public required SceneObject btnBuyGold;
    public required SceneObject btnEquip;
    public required SceneObject btnUnEquip;
    public required SceneObject btnBuyVideo;
    public required SceneObject btnDaily;
    public required Label goldTxt;
    public required MouseOverPlayer mouseOverPlayer;
    public required IReadOnlyList<barItem> barItems;

    /// <summary>By <see cref="BarType"/>.</summary>
    public required IReadOnlyList<SceneObject> pages;
    public required IReadOnlyList<shopItem> cells;

    /// <summary>
    /// One selected item per shelf, indexed by the shelf's tab. 0 is the empty choice, which Strip
    /// writes back.
    /// </summary>
    readonly int[] selections = new int[Shelf.All.Count];
    BarType _tapSelectType;

    static PlayerShopManager Preview => Game.playerShopManager;
    static IEnumerable<Shelf> OrdinaryShelves => Shelf.All.Where(shelf => shelf != Shelf.Premium);
    /// <summary>
    /// Needs Shelf.All to be in BarType order: Select writes selections by the shelf's own Tab,
    /// while the handlers find both shelf and item by the open tab's number.
    /// </summary>
    Shelf OpenShelf => Shelf.All[(int)_tapSelectType];
    int Selected => selections[(int)_tapSelectType];

    public void OnEquip()
    {
        if (!OpenShelf.MayWear(Selected))
            return;
        ShowOnly(btnUnEquip);
        Log.Info("tap select:" + _tapSelectType);
        // Only the ordinary character wears skins, hair and backpacks.
        if (OpenShelf != Shelf.Premium)
            Strip(Shelf.Premium);
        OpenShelf.Wear(Selected);
        OpenShelf.Report("equip_" + OpenShelf.Noun, Selected);
    }

    public void OnUnEquip()
    {
        // The selection is left alone, so the event can name the item and the equip button shown
        // next can put it on again.
        OpenShelf.Wear(0);
        OpenShelf.Report(OpenShelf == Shelf.Premium ? "unequippremium_skin" : "unequip_" + OpenShelf.Noun, Selected);
        ShowOnly(btnEquip);
    }

    public void OnBuyGold()
    {
        if (OpenShelf.Pay(Selected))
            CompletePurchase();
    }

    public void OnWatchVideo() => OfferVideo($"watch_{OpenShelf.Noun}_shop", CompletePurchase);

    public void OnDaily()
    {
        Hide();
        Hub.DailyRewardPanelNew.Show();
    }

    public void OnClose()
    {
        Hub.AdsBreakPanel.Stop();
        Hide();
        AdManager.Instance.ShowInterstitialAds("shop_panel");
    }

    public override void OnInAnimationStart()
    {
        Preview.DressAsProfile();
        // Tabs get their type from their position, so barItems must be in BarType order too.
        for (var tab = 0; tab < barItems.Count; tab++)
            barItems[tab].barType = (BarType)tab;
        RefreshCells();
        Hub.BarPanel.SetInfor();
        Hub.BarPanel.SetLeft();
        Preview.SetActive(true);
        ShowOnly(null);
        Preview.Present(Profile.CharacterSpecialType);
    }

    public override void OnOutAnimationStart() => Hub.BarPanel.Hide();

    public override void OnOutAnimationFinish()
    {
        // Drops whatever was tried on but never equipped, before the preview is hidden.
        Preview.DressAsProfile();
        Hub.BarPanel.SetRight();
        Preview.SetActive(false);
        Hub.AdsBreakPanel.CoolDown();
        ChoosePremiumTab();
    }

    protected override void OnEnable()
    {
        this.Listen<SelectTapEvent>(chosen => OpenTab(chosen.TapSelectType));
        this.Listen<SelectSkinPremiumEvent>(tried => Select(Shelf.Premium, (int)tried.SpecialSkinType));
        this.Listen<SelectSkinEvent>(tried => Select(Shelf.Skins, (int)tried.SkinType));
        this.Listen<SelectBaloEvent>(tried => Select(Shelf.Balos, (int)tried.BaloType));
        this.Listen<SelectHatEvent>(tried => Select(Shelf.Hairs, (int)tried.HairType));
        // A change of outfit touches at least two cells, the one that gains the glow and the one
        // that loses it, so the whole list is repainted.
        this.Listen<EquipPremiumSkinEvent>(_ => RefreshCells());
        this.Listen<EquipSkinEvent>(_ => RefreshCells());
        this.Listen<EquipBAloEvent>(_ => RefreshCells());
        this.Listen<EquipHairEvent>(_ => RefreshCells());
    }

    protected override void OnStart()
    {
        RefreshCells();
        ChoosePremiumTab();
    }

    /// <summary>
    /// OpenTab is reached only through the listener set in OnEnable, so this has no effect on the
    /// panel before that has run.
    /// </summary>
    static void ChoosePremiumTab() =>
        EventManager.Instance.Raise(new SelectTapEvent { TapSelectType = BarType.Premium });

    void OpenTab(BarType tab)
    {
        _tapSelectType = tab;
        for (var page = 0; page < pages.Count; page++)
            pages[page].Active = page == (int)tab;
        // A button left over from another tab would act on an item that it was never offered for.
        ShowOnly(null);
    }

    void Select(Shelf shelf, int item)
    {
        selections[(int)shelf.Tab] = item;
        var (buyType, price) = shelf.Row(item);
        goldTxt.Text = price.ToText();
        ShowOnly(
            buyType switch
            {
                _ when shelf.Worn == item => btnUnEquip,
                _ when shelf.MayWear(item) => btnEquip,
                BuyType.Video => btnBuyVideo,
                BuyType.Gold => btnBuyGold,
                BuyType.Daily when shelf == Shelf.Premium => btnDaily,
                _ => null,
            }
        );
    }

    void CompletePurchase()
    {
        var isPremium = OpenShelf == Shelf.Premium;
        if (isPremium)
        {
            // A premium character replaces the ordinary outfit. Strip clears only the other
            // shelves' selections, so Selected still names the item being bought.
            foreach (var shelf in OrdinaryShelves)
                Strip(shelf);
        }
        OpenShelf.Unlock(Selected);
        // Needs the unlock above to pass its MayWear check. It also sends the equip event, which
        // therefore precedes the buy event, and for an ordinary item it strips the premium one.
        OnEquip();
        Hub.conglatulationPanel.SetInfo(OpenShelf.Picture(Selected));
        OpenShelf.Report("buy_" + OpenShelf.Noun, Selected, isPremium ? "premium_type" : null);
        if (isPremium)
            TrackingManager.TrackEvent(TrackingParamater.REWARD_COMPLETE, "game_mode", "buy_premium_skin");
    }

    void Strip(Shelf shelf)
    {
        // Forgets the selection along with the worn item, so the two do not disagree.
        selections[(int)shelf.Tab] = 0;
        shelf.Wear(0);
    }

    void RefreshCells()
    {
        foreach (var cell in cells)
            cell.SetInfo();
    }

    /// <summary>
    /// Passing null matches no button and so hides them all.
    /// </summary>
    void ShowOnly(SceneObject? action)
    {
        foreach (var button in (ReadOnlySpan<SceneObject>)[btnBuyGold, btnEquip, btnUnEquip, btnBuyVideo, btnDaily])
            button.Active = button == action;
    }
}
