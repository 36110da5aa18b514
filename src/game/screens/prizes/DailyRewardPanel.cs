namespace Ninefold.Game.Screens.Prizes;

/// <summary>The older calendar, which counts days since the first start and never opens by itself.</summary>
public sealed class DailyRewardPanel : RewardCalendar
{
    public override void Close()
    {
        base.Close();
        Track.ShowInter("daily_reward");
    }

    protected override void OnStart() => StartSequence(Prepare());

    IEnumerator<Wait> Prepare()
    {
        FillCells(Clock.UtcNow);
        autoShow = itemDailyRewads.Any(cell => cell.CanClaim);
        yield return WaitUtils.Wait1Sec;
        MarkFirstShow();
    }
}
