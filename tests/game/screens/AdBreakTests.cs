/*
 * Plays through two ad pop-ups: the park's break, which counts down, freezes play and leads into
 * an interstitial, and the idle pop-up over an open Settings panel, which raises an ad when nobody
 * taps. Each test starts one of them, lets game time pass, and reads the time scale, the panels
 * and the ad on show.
 */
using Ninefold.Engine.Input;

namespace Ninefold.Tests.Game.Screens;

public sealed class AdBreakTests : ScreenTest
{
    public AdBreakTests() => Game.WaitUntil(() => AdManager.Instance.IsInterstitalAdsLoaded());

    [Fact]
    public void TheParksBreakWarnsFreezesAndContinuesIntoAnAd()
    {
        BeginAdBreak();
        Game.Wait(3.5f);
        Assert.Contains("Ads in 0 seconds", Sight.Texts);
        Assert.Equal(1, Time.Scale);
        // The count already reads 0 after 3.5 seconds while play still runs, so the freeze has to
        // come between then and second 5.
        Game.WaitUntil(() => Time.Scale == 0, seconds: 1.5f);

        Game.Press("Continue");
        Game.WaitUntil(() => Sight.Ad == AdsType.Interstitial, seconds: 1);

        Assert.Equal((1, false), (Time.Scale, Hub.adBreakPanel.IsVisible()));
    }

    [Fact]
    public void ADeathDuringTheWarningDropsTheBreakSoThatNothingFreezesOverTheLosePanel()
    {
        StartPlaying(GameType.RaibowFriend);
        BeginAdBreak();
        Game.Wait(1);

        Player.SetDie();
        Game.WaitUntil(Hub.losePanel.IsVisible, seconds: 3);

        Assert.False(Game.TryWaitUntil(() => Time.Scale == 0 || Hub.adBreakPanel.IsVisible(), seconds: 5));
    }

    [Fact]
    public void ABreakWhoseAdCanNoLongerBeShownClosesItself()
    {
        BeginAdBreak();
        // Set while the warning is already running, so the break has to notice by itself that its
        // ad is gone.
        GameManager.Instance.gameConfig.isHideUI = true;

        Game.WaitUntil(() => !Hub.adBreakPanel.IsVisible(), seconds: 4.5f);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void APopUpLeftAloneRaisesAnAdButTapsAndClosingKeepItAway()
    {
        Game.Press("Settings");
        // Each tap restarts the idle count: two stretches of 9 seconds pass without an ad, yet one
        // comes within 11 seconds of the last tap.
        for (var taps = 0; taps < 2; taps++)
        {
            Assert.False(Game.TryWaitUntil(() => Sight.Ad is not null, seconds: 9));
            Assert.True(Hub.AdsBreakPanel.IsVisible());
            Game.Tap(Control.OtherKey);
        }
        Game.WaitUntil(() => Sight.Ad == AdsType.Interstitial, seconds: 11);

        Game.WaitForMenu();

        Assert.False(Game.TryWaitUntil(() => Sight.Ad is not null, seconds: 12));
    }

    [Fact]
    public void ANewStartLeavesTheLastSecondsOnScreenUntilTheNewCountReachesThem()
    {
        Game.Press("Settings");
        Game.WaitUntil(Hub.AdsBreakPanel.IsVisible, seconds: 9);
        Hub.AdsBreakPanel.CoolDown();
        Game.Wait(1);

        Assert.True(Hub.AdsBreakPanel.IsVisible());
    }
}
