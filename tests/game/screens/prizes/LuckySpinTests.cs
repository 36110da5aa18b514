/*
 * Spins the prize wheel and compares what reaches the profile with the slot that was drawn. The
 * slot is known as soon as a spin starts, in indexReward, so a test can read it, disturb the spin
 * and check the payment later. Prize turns that slot into an amount, and Winnings adds up gold and
 * owned outfits. The two can be compared only after a single paid spin on a profile that began
 * with nothing.
 */
namespace Ninefold.Tests.Game.Screens.Prizes;

public sealed class LuckySpinTests : GameTest
{
    static LuckySpinePanel Wheel => Hub.LuckySpinePanel;
    static int Winnings =>
        Profile.Gold
        + Profile.Skins.Sum()
        + Profile.Hairs.Sum()
        + Profile.Balos.Sum()
        + Profile.CharacterSpecials.Sum();
    /// <summary>
    /// Gold counts by its value, while an outfit raises one ownership entry to 1: a slot of 200
    /// gold gives 200, a hair gives 1.
    /// </summary>
    static int Prize =>
        GameManager.Instance.LuckySpinData._rewardInfors[Wheel.indexReward] is { rewardType: RewardType.Gold } gold
            ? gold.value
            : 1;

    [Theory]
    [InlineData("wait", 1)]
    [InlineData("wait", 2)]
    [InlineData("close", 3)]
    [InlineData("quit", 4)]
    public void A_spin_pays_its_slot_once_however_it_ends(string ending, int seed)
    {
        Boot(seed: seed);
        Game.Press("Spin");
        Assert.All(Wheel.ItemLuckySpins, slot => Assert.NotNull(slot.icon.Sprite));
        Game.Press("Free spin");
        var (slot, prize) = (Wheel.indexReward, Prize);
        // Taps that reach the spins' handlers while the wheel turns.
        Wheel.Spine();
        Wheel.SpineReward();
        Game.Wait(1);
        // Neither call may draw a new slot or start a video during the spin.
        Assert.Equal((slot, null), (Wheel.indexReward, Sight.Ad));
        if (ending == "close")
            Game.Press("Close");
        if (ending == "quit")
            Game.Restart();
        Game.Wait(5);

        // A prize paid both on leaving and when the wheel stops would show here as double.
        Assert.Equal(prize, Winnings);
        if (ending == "wait")
            Assert.Equal(slot, Wheel._wheel.TopSlot);
    }

    /// <summary>
    /// After 31 days the day of the month can be the same again, so comparing that number alone
    /// would not pass.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(31, true)]
    public void The_free_spin_returns_on_any_other_date(int daysLater, bool isFree)
    {
        Game.Press("Spin");
        Game.Press("Free spin");
        Game.Press("Close");
        Game.Clock.Advance(TimeSpan.FromDays(daysLater));
        Game.Press("Spin");

        Assert.Equal(isFree, Wheel.btSpineNormal.Active);
    }

    [Fact]
    public void A_skipped_video_brings_the_buttons_back_and_a_watched_one_spins()
    {
        Game.Press("Spin");
        Game.Press(Wheel.btSpineADS);
        Game.SkipVideo();
        Game.Wait(0.5f);
        Assert.Equal((true, true, 0), (Wheel.btSpineNormal.Active, Wheel.btSpineADS.Active, Winnings));

        // The skipped video is used up, so the next one must have loaded before the press.
        Game.WaitUntil(Lunvar.Ads.AdManager.Instance.IsRewardAdsLoaded);
        Game.Press(Wheel.btSpineADS);
        Game.WatchVideo();
        Game.Wait(5);
        Assert.Equal(Prize, Winnings);
    }

    [Fact]
    public void Every_prize_of_the_wheel_and_the_calendar_has_a_picture()
    {
        Boot();
        var manager = GameManager.Instance;
        var prizes = manager.LuckySpinData._rewardInfors.Concat(manager.DailyRewardData._rewardInfors);

        Assert.All(
            prizes,
            prize => Assert.NotNull(manager.spriteCollection.GetSpriteReward(prize.rewardType, prize.value))
        );
    }
}
