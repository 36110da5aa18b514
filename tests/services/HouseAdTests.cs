/*
 * Checks house ads from the side of the view that draws them, together with the events they log.
 * The constructor provides a recording view before any boot: closeCard is set while a card is up,
 * and strips holds the visible banners by format. Tests request ads, close cards through the
 * recorded callback and call Settle to let the effects come through.
 */
using Ninefold.Engine.Input;
using Ninefold.Services.Local;

namespace Ninefold.Tests.Services;

public class HouseAdTests : ServicesTest
{
    readonly Dictionary<AdsType, StripLayout> strips = [];
    Action? closeCard;

    public HouseAdTests() => Stage.Provide<IHouseAdView>(new View(this));

    [Fact]
    public void TheGameStandsStillBehindACardAndNeverSeesThePressThatClosesIt()
    {
        BootAds();
        var game = Spawn(new PressCounter());
        Ads.ShowInterstitialAds("pause", ignoreInterval: true);
        // The game's own clock and flags must read the same after ten seconds behind the card.
        var shownAt = (Time.Unscaled, Time.Scale, Stage.IsAppPaused);
        StepSeconds(10);
        Assert.Equal(shownAt, (Time.Unscaled, Time.Scale, Stage.IsAppPaused));

        Devices.Current.Tap(Control.Space);
        Settle();
        Assert.Null(closeCard);
        // Time has moved on again, so the counter below was running and really did not see the
        // press.
        Assert.True(Time.Unscaled > shownAt.Unscaled);
        Assert.Equal(0, game.Presses);
    }

    [Fact]
    public void AnImpressionReportsItsStepsAndItsRevenueOnce()
    {
        BootAds();
        var paid = new List<(AdsType, string, double)>();
        EventManager.Instance.AddListener<AdsRevPaidEvent>(e =>
            paid.Add((e.adsType, e.info.Placement, e.info.Revenue))
        );
        // Marks the end of the boot events, so that only those of this impression are compared.
        var before = EventNames.Count;
        Ads.ShowInterstitialAds("shop_panel", ignoreInterval: true);
        Assert.Empty(paid);
        closeCard!();
        // The second press arrives before Settle, while the view still holds the callback. It must
        // not report a second closing or payment.
        closeCard!();
        Settle();

        Assert.Equal([(AdsType.Interstitial, "shop_panel", 0)], paid);
        Assert.Equal(
            [
                "AdsInter_CallShow",
                "AdsInter_PassedLogic",
                "AdsInter_Displayed",
                "custom_ad_impression",
                "AdsInter_Closed",
            ],
            EventNames[before..]
        );
    }

    [Fact]
    public void ARequestWithNothingLoadedIsOnlyMarkedAsPassedAndShowsNothing()
    {
        // With no unit ids nothing can be loaded, so each request gets past the rules and then
        // finds no ad.
        Settings = Settings with { ads = Settings.ads with { AndroidUnitId = new Dictionary<AdsType, string>() } };
        BootAds();
        var before = EventLog.Current.Recent.Count;
        Ads.ShowInterstitialAds("pause_panel", ignoreInterval: true);
        // The callbacks may be null even when the request fails.
        Assert.False(Ads.ShowRewardedVideo(null, null, "reward_gold"));
        Assert.False(Ads.ShowAppOpenAds("none"));
        Settle();

        Assert.Null(closeCard);
        Assert.Equal(
            [
                """{"event":"AdsInter_PassedLogic","params":{"placement":"pause_panel"}}""",
                """{"event":"AdsReward_PassedLogic","params":{"placement":"reward_gold"}}""",
                """{"event":"AdsAOA_PassedLogic","params":{"placement":"none"}}""",
            ],
            EventLog.Current.Recent.Skip(before)
        );
    }

    [Fact]
    public void StripsAskedForTooEarlyAppearOnceTheyExist()
    {
        var config = Settings.ads.adsConfig;
        // 9 is no usable banner position and ends up as the bottom centre.
        config.shouldShowBanner = config.shouldShowMREC = config.auto_size_banner = true;
        (config.bannerPos, config.mrecPos) = ((BannerPos)9, BannerPos.TopLeft);
        // Ads are activated by hand after a plain boot, so that the requests below come before the
        // strips exist and have to be remembered.
        Boot().Ads.Active = true;
        Ads.ShowBanner();
        Ads.ShowMREC();
        Assert.Empty(strips);

        Settle();
        Assert.Equal(new StripLayout(AdPosition.BottomCenter, default, IsAdaptive: true), strips[AdsType.Banner]);
        Assert.Equal(AdPosition.TopLeft, strips[AdsType.MREC].Position);
        // Strips leave the game running, unlike cards.
        Assert.False(Stage.IsSuspended);

        Ads.HideBanner();
        Assert.Equal([AdsType.MREC], strips.Keys);
    }

    [Fact]
    public void AVideoThatFailsToDisplayStillPays()
    {
        var rewards = 0;
        BootAds();
        // A separate module is driven by hand, because the failure has to be reported through its
        // listener interface.
        var module = new ApplovinModule();
        module.Init(Ads, Ads.AndroidUnitId, Ads.IOSUnitId, []);
        module.ShowRewardAds(() => rewards++, null, "gold");

        ((IAdListener)module).OnDisplayFailed(new(AdsType.Rewarded, ""), new("Timeout", "", "too slow today"));

        // The player is paid although nothing was seen, and the showing flag is cleared so that it
        // does not block later ads.
        Assert.Equal((1, false), (rewards, Ads.isInterOrRewardShowing));
        // The message of the error goes into ad_source with its spaces turned into underscores.
        Assert.Equal(
            """{"event":"AdsReward_FailedToDisplay","params":{"erorr_code":"Timeout","placement":"gold","ad_source":"too_slow_today"}}""",
            EventLog.Current.Recent.Last()
        );
    }

    sealed class View(HouseAdTests test) : IHouseAdView
    {
        /// <summary>
        /// Keeps the callback without calling it, so the card stays up until the test closes it.
        /// </summary>
        public void ShowCard(AdsType format, int creative, Action close) => test.closeCard = close;

        public void ShowCountdown(float secondsLeft, float progress) { }

        public void HideCard() => test.closeCard = null;

        public void ShowStrip(AdsType format, int creative, StripLayout layout) => test.strips[format] = layout;

        public void HideStrip(AdsType format) => test.strips.Remove(format);
    }

    sealed class PressCounter : Component
    {
        public int Presses { get; private set; }

        protected override void OnUpdate() => Presses += Devices.Current.AnyPressed ? 1 : 0;
    }
}
