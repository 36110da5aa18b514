/*
 * Plays the daily calendar through its buttons and moves between dates by restarting the game with
 * the clock set forward. OpenDays and AdDays read the cells afresh at each call and give the
 * positions, from 0 to 6, whose claim or video button is showing. A claim takes two presses, Claim
 * and then Collect, and several tests break off between them to see that the prize survives. What
 * was paid is read from the profile's gold, skins and DailyRewards marks.
 */
namespace Ninefold.Tests.Game.Screens.Prizes;

public sealed class DailyRewardTests : GameTest
{
    static readonly TimeSpan Overnight = TimeSpan.FromDays(1);

    static DailyRewardPanelNew Calendar => Hub.DailyRewardPanelNew;
    static IEnumerable<int> OpenDays =>
        Calendar.itemDailyRewads.Index().Where(cell => cell.Item.claimBtn.Active).Select(cell => cell.Index);
    static IEnumerable<int> AdDays =>
        Calendar.itemDailyRewads.Index().Where(cell => cell.Item.adBtn.Active).Select(cell => cell.Index);

    [Fact]
    public void Three_weeks_pay_the_table_once_and_then_the_gold_ladder()
    {
        Game.Wait(2);
        Assert.False(Calendar.IsVisible());
        var firstWeek = GameManager.Instance.DailyRewardData._rewardInfors;
        int[] ladder = [100, 200, 300, 400, 500, 600, 1000];
        // Prizes other than gold are expected to leave the purse unchanged, hence the 0. The list
        // runs over 21 days, and day % 7 is the cell: day 9 is cell 2 of the first ladder and pays
        // 300.
        int[] expected =
        [
            .. firstWeek.Select(prize => prize.rewardType == RewardType.Gold ? prize.value : 0),
            .. ladder,
            .. ladder,
        ];

        Game.Press("Daily");
        foreach (var (day, gold) in expected.Index())
        {
            Assert.All(Calendar.itemDailyRewads, cell => Assert.NotNull(cell.icon.Sprite));
            Assert.Equal([day % 7], OpenDays);
            var before = Profile.Gold;
            Game.Press("Claim");
            Game.Press("Collect");
            Assert.Equal(gold, Profile.Gold - before);
            // The next day may be had early for a video, but the last day has no next.
            Assert.Equal(day % 7 < 6 ? [day % 7 + 1] : [], AdDays);

            // A restart on the same date must not open another day; the overnight one does.
            Game.Restart();
            Assert.Empty(OpenDays);
            Game.Restart(after: Overnight);
            // The seventh day is also open after a second start on that day.
            if (day % 7 == 5)
            {
                Game.Restart();
                Game.Press("Daily");
            }
            Game.WaitUntil(Calendar.IsVisible);
        }
        // The premium skins counted as 0 gold above, so their unlocking is proved here.
        Assert.All(
            firstWeek.Where(prize => prize.rewardType == RewardType.PremiumSkin),
            prize => Assert.True(Profile.GetPremiumSkinUnlock((CharacterSpecialType)prize.value))
        );
    }

    [Fact]
    public void A_video_claims_one_more_day_and_no_more()
    {
        Game.Press("Daily");
        Game.Press("Claim");
        Game.Press("Collect");
        Game.Press("Get now");
        Game.WatchVideo();
        Game.Press("Collect");

        Assert.Equal([1, 1, 0, 0, 0, 0, 0], Profile.DailyRewards);
        Assert.DoesNotContain(Calendar.itemDailyRewads, cell => cell.adBtn.Active || cell.claimBtn.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_prize_left_in_its_pop_up_is_still_granted(bool isClosed)
    {
        Game.Press("Daily");
        Game.Press("Claim");
        // The pop-up covers the close button, but the screen may still be closed from elsewhere.
        if (isClosed)
        {
            Calendar.Close();
            Game.Wait(1);
            // Closing pays at once, so the restart below must not pay a second time.
            Assert.Equal(100, Profile.Gold);
        }
        Game.Restart();

        Assert.Equal((100, 1), (Profile.Gold, Profile.DailyRewards[0]));
    }

    [Fact]
    public void A_save_of_the_new_date_does_not_cost_the_days_claim()
    {
        Game.Press("Daily");
        Game.Press("Claim");
        Game.Restart(after: Overnight);
        // Saving after the date has changed, with the prize never collected, must still leave day
        // 0 claimed and day 1 open.
        Ninefold.Engine.Storage.Prefs.Save();
        Game.Restart(killed: true);

        Assert.Equal([1], OpenDays);
    }

    [Fact]
    public void It_opens_by_itself_only_over_the_menu()
    {
        Game.Wait(2);
        Game.Restart(after: Overnight);
        // The shop is opened straight after the start, before the calendar can come up.
        Game.Press("Shop");
        Game.Wait(2);

        Assert.True(Calendar.autoShow);
        Assert.False(Calendar.IsVisible());
    }
}
