namespace Ninefold.Game.Screens.Prizes;

/// <summary>The seven-day calendar: one claim a day, and one more for a video.</summary>
public sealed class DailyRewardPanelNew : RewardCalendar
{
    const string LastResetDate = "LastResetDate";

    /// <summary>Moves the calendar on if the date has changed since the last start, and says whether it had.</summary>
    public bool CheckNewDay()
    {
        var today = Clock.Now.Date;
        var lastSeen = PrefsDates.Get(LastResetDate);
        var isNewDay = today > lastSeen;
        if (lastSeen is null)
            ClearClaims();
        else if (isNewDay)
            BeginDay();
        else
            Log.Info("OLDDAY");

        if (lastSeen is null || isNewDay)
        {
            PrefsDates.Set(LastResetDate, today);
            // Saved without the flags that it cleared, the date would cost the player the day's claim.
            Profile.WriteToStore();
        }
        FillCells(today);
        return isNewDay;
    }

    protected override void OnStart() => StartSequence(GreetNewDay());

    static void BeginDay()
    {
        Profile.isDailyNextDayClaimed = Profile.isAlreadyWatchAd = false;
        if (Profile.claimDailyIndex % Days != 1 || !Profile.isDoneClaimSevenDay)
            return;
        Profile.isTheSevenDay = true;
        ClearClaims();
    }

    static void ClearClaims()
    {
        for (var day = 0; day < Days; day++)
            Profile.DailyRewards[day] = 0;
    }

    IEnumerator<Wait> GreetNewDay()
    {
        autoShow = CheckNewDay();
        yield return WaitUtils.Wait1Sec;
        if (!MarkFirstShow() && autoShow && Hub.mainMenuPanel.IsInFront)
            SetInfo();
    }
}
