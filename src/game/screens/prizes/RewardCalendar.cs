using Ninefold.Engine.Storage;

namespace Ninefold.Game.Screens.Prizes;

/// <summary>What both daily-reward screens have: seven cells, and the pop-up that a claim opens.</summary>
public abstract class RewardCalendar : PrizePanel
{
    public const int Days = 7;

    const string firstShow = "first_show";

    public required SceneObject popupRevice;
    public required Image icon;
    public required Label txValue;
    public required IReadOnlyList<ItemDailyRewad> itemDailyRewads;
    public bool autoShow;

    Action<Transform>? complete;

    public void SetInfo()
    {
        Settle();
        Open();
    }

    /// <summary>Shows the prize; <paramref name="completion"/> grants it once the player has seen it.</summary>
    public void Recive(RewardInfor reward, Image cellIcon, Action<Transform> completion)
    {
        Settle();
        complete = completion;
        popupRevice.Active = true;
        txValue.Text = reward.rewardType == RewardType.Gold ? "+" + reward.value.ToText() : "";
        icon.Sprite = cellIcon.Sprite;
    }

    public void Claim()
    {
        popupRevice.Active = false;
        (var completion, complete) = (complete, null);
        completion?.Invoke(icon.Transform);
    }

    public override void Close()
    {
        Settle();
        Manager.ShowInterstitialAds("daily_reward");
        Dismiss();
    }

    /// <summary>Redraws the cells after a claim has moved the calendar on.</summary>
    public void RefreshCells()
    {
        foreach (var cell in itemDailyRewads)
            cell.Refresh();
    }

    protected override void Settle() => Claim();

    protected void FillCells(DateTime today)
    {
        var daysPlayed = (int)(today - Profile.dayFirstOpen).TotalDays;
        for (var day = 0; day < Days; day++)
            itemDailyRewads[day].SetInfo(this, day, Manager.DailyRewardData._rewardInfors[day], daysPlayed >= day);
    }

    /// <summary>True on the very first start only.</summary>
    protected static bool MarkFirstShow()
    {
        var isFirst = !Prefs.HasKey(firstShow);
        Prefs.SetInt(firstShow, 1);
        return isFirst;
    }
}
