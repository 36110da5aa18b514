/*
 * Runs the prize wheel: Spine draws the slot, the wheel turns to it, and its Stopped event makes
 * the slot grant the prize and call SpineComplete. Both buttons stay hidden while a spin or its
 * video is under way. Closing the screen settles an unfinished spin first.
 */
namespace Ninefold.Game.Screens.Prizes;

/// <summary>The prize wheel: one free spin a day, and any number more for a video each.</summary>
public sealed class LuckySpinePanel : PrizePanel
{
    public required PrizeWheel _wheel;
    public required IReadOnlyList<ItemLuckySpin> ItemLuckySpins;
    public required SceneObject btSpineNormal;
    public required SceneObject btSpineADS;

    /// <summary>The slot that was drawn last.</summary>
    public int indexReward;
    public bool isFree;

    public void SetInfo()
    {
        // Compares UTC calendar dates rather than elapsed hours: a spin at 23:50 leaves the next
        // one free at 00:10.
        isFree = Clock.UtcNow.Date != Profile.dayRotateSpine.Date;
        ShowButtons();
        Open();
    }

    public void Spine()
    {
        if (_wheel.IsSpinning)
            return;
        Click();
        HideButtons();
        // The prize is settled before the wheel moves, so the animation only reveals it.
        indexReward = Manager.LuckySpinData.RandomReward();
        _wheel.StartSpinning(indexReward);
    }

    public void SpineReward()
    {
        if (_wheel.IsSpinning)
            return;
        HideButtons();
        // A false result means that no video was started, so the buttons must be restored here.
        if (!AdManager.Instance.ShowRewardedVideo(Spine, ShowButtons, "Lucky_Spin"))
            ShowButtons();
    }

    public void SpineComplete()
    {
        Profile.dayRotateSpine = Clock.UtcNow;
        isFree = false;
        ShowButtons();
    }

    public override void Close()
    {
        Settle();
        Click();
        Manager.ShowInterstitialAds("lucky_spin");
        Track.ShowInter("lucky_spin");
        Dismiss();
    }

    public override void OnInAnimationStart() => Hub.BarPanel.Show();

    public override void OnOutAnimationStart() => Hub.BarPanel.Hide();

    protected override void OnStart()
    {
        // The slot number indexes the cells, the reward data and the wheel alike, so all three
        // must keep the same order.
        for (var slot = 0; slot < ItemLuckySpins.Count; slot++)
            ItemLuckySpins[slot].SetInfor(Manager.LuckySpinData._rewardInfors[slot]);
        _wheel.Stopped += slot => ItemLuckySpins[slot].OnReward();
    }

    protected override void Settle() => _wheel.Finish();

    void HideButtons() => btSpineNormal.Active = btSpineADS.Active = false;

    void ShowButtons()
    {
        btSpineNormal.Active = isFree && !_wheel.IsSpinning;
        btSpineADS.Active = !_wheel.IsSpinning;
    }
}
