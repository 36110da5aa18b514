/*
 * Draws one calendar cell from the profile and takes the player through a claim. Onclick hands the
 * reward to the calendar's pop-up and advances the profile at once, but the prize is granted and
 * the day marked only when the pop-up runs ClaimComplete. UnlockNextItem reaches the same path
 * through a video. The calendar must call SetInfo first, since the other methods use its day and
 * reward.
 */
using static Ninefold.Game.Screens.Prizes.RewardCalendar;

namespace Ninefold.Game.Screens.Prizes;

/// <summary>One day of the calendar.</summary>
public sealed class ItemDailyRewad : Component
{
    /// <summary>What every week after the first pays.</summary>
    static readonly int[] LaterWeeksGold = [100, 200, 300, 400, 500, 600, 1000];

    /// <summary>The mark of a claimed day.</summary>
    public required SceneObject complete;

    /// <summary>The highlight of the day that can be claimed.</summary>
    public required SceneObject ready;
    public required SceneObject claimBtn;
    public required SceneObject adBtn;
    public required Label txValue;
    public required Label txDay;
    public required Label goldValue;
    public required Image icon;

    RewardCalendar calendar = null!;
    RewardInfor rewardInfor = null!;
    int day;
    bool isClaim;

    public bool CanClaim => !isComplete && isClaim;

    static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;
    bool isComplete => Profile.DailyRewards[day] == 1;
    /// <summary>
    /// claimDailyIndex counts from 1 and keeps growing, so 0 and 1 both mean the first cell, 7 the
    /// last, and 8 wraps round to the first.
    /// </summary>
    bool IsCurrent => day == (Math.Max(Profile.claimDailyIndex, 1) - 1) % Days;
    Transform tran_icon => icon.Transform;

    public void SetInfo(RewardCalendar owner, int dayNumber, RewardInfor reward, bool isReached)
    {
        (calendar, day, isClaim) = (owner, dayNumber, isReached);
        var isLaterWeek = Profile.isTheSevenDay && Profile.isDoneClaimSevenDay;
        rewardInfor = isLaterWeek ? new RewardInfor(RewardType.Gold, LaterWeeksGold[day]) : reward;

        icon.Sprite = rewardInfor.Picture;
        goldValue.Text = rewardInfor.rewardType == RewardType.Gold ? rewardInfor.value.ToText() : "";
        txValue.Text = rewardInfor.rewardType is RewardType.Gold or RewardType.PremiumSkin ? "" : "+1";
        Refresh();
    }

    public void Refresh()
    {
        var isNext = IsCurrent && !isComplete;
        var isOpen = isNext && !Profile.isDailyNextDayClaimed;
        complete.Active = isComplete;
        ready.Active = claimBtn.Active = isOpen;
        txDay.Text = isOpen ? "Open" : "Day " + (day + 1).ToText();
        // The video offer appears on the next cell once today's claim is used, one time a day, and
        // not while the seventh day is marked as claimed.
        adBtn.Active = isNext && !isOpen && !Profile.isAlreadyWatchAd && Profile.DailyRewards[Days - 1] != 1;
    }

    public void Onclick()
    {
        if (isComplete)
            return;
        if (!IsCurrent || Profile.isDailyNextDayClaimed)
        {
            Log.Info("Bạn đã nhận mục thưởng cho ngày hôm nay rồi!");
            return;
        }
        calendar.Recive(rewardInfor, icon, ClaimComplete);
        Profile.claimDailyIndex++;
        // Claiming with the index at 7 makes it 8, which is past Days and ends the first week.
        Profile.isDoneClaimSevenDay = Profile.claimDailyIndex > Days;
        Profile.isDailyNextDayClaimed = true;
        calendar.RefreshCells();
    }

    /// <summary>Claims tomorrow's prize today, for a video.</summary>
    public void UnlockNextItem() => AdManager.Instance.ShowRewardedVideo(ClaimEarly);

    void ClaimEarly()
    {
        Log.Info("Unlock Item");
        // Lifting the daily limit lets Onclick pass its guard; Onclick then sets it again.
        Profile.isDailyNextDayClaimed = false;
        Profile.isAlreadyWatchAd = true;
        Onclick();
    }

    void ClaimComplete(Transform source)
    {
        isClaim = true;
        tran_icon.KillTweens();
        rewardInfor.OnReciveReward(source);
        // This mark makes isComplete true, so a further click on the cell does nothing.
        Profile.DailyRewards[day] = 1;
        calendar.RefreshCells();
    }
}
