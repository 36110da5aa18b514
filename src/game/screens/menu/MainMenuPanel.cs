namespace Ninefold.Game.Screens.Menu;

/// <summary>The home screen: a card for each mode, and the way to the shop, the prizes and the settings.</summary>
public sealed class MainMenuPanel : GamePanel
{
    /// <summary>The placeholders' tints start here, so the first two share theirs with the last two modes.</summary>
    const int FirstFakeColor = 7;

    public required SceneObject shopBtn;
    public required SceneObject handShopTutorial;

    /// <summary>The real cards, by <see cref="GameType"/>.</summary>
    public required IReadOnlyList<MainMenuItem> menuItems2;
    public required IReadOnlyList<MainMenuItem> menuFake;
    public required IReadOnlyList<Color> Colors;
    public required IReadOnlyList<SceneObject> modeList;

    /// <summary>Whether the menu is showing, with none of the screens that it opens over it.</summary>
    public bool IsInFront =>
        IsVisible()
        && !(
            Hub.shopPanel.IsVisible()
            || Hub.LuckySpinePanel.IsVisible()
            || Hub.settingPanel.IsVisible()
            || Hub.commingSoonPanel.IsVisible()
        );

    public void SetInfo()
    {
        HideOutcomes();
        // The menu has a gold counter of its own.
        Hub.BarPanel.Hide();
        shopBtn.Active = Config.is_show_shop;
        handShopTutorial.Active = !Profile.IsHandShopTutorial;
        foreach (var mode in Enum.GetValues<GameType>())
            menuItems2[(int)mode].SetInfo(mode, Colors[(int)mode], isLockActive: false);
        for (var i = 0; i < menuFake.Count; i++)
            menuFake[i].SetInfoFake(i, Colors[FirstFakeColor + i]);
        Sound.PlayBg(BGSoundType.Menu);
    }

    public void DailyReward()
    {
        Click();
        Hub.DailyRewardPanelNew.SetInfo();
        TrackingManager.TrackEvent("daily_reward_click");
    }

    public void LuckySpin()
    {
        Click();
        Hub.LuckySpinePanel.SetInfo();
        TrackingManager.TrackEvent("lucky_spin_click");
    }

    public void OnShop()
    {
        Click();
        Profile.IsHandShopTutorial = true;
        handShopTutorial.Active = false;
        Hub.shopPanel.Show();
        TrackingManager.TrackEvent("shop_click");
    }

    public void Setting()
    {
        Click();
        Hub.settingPanel.SetInfor();
    }

    public override void OnInAnimationStart() => SetInfo();

    public override void OnInAnimationFinish() => HideOutcomes();

    protected override void OnStart()
    {
        SetInfo();
        foreach (var modes in modeList)
            modes.Active = Config.is_turn_off_mode;
    }

    static void HideOutcomes()
    {
        Hub.winPanel.Hide();
        Hub.losePanel.Hide();
    }
}
