/*
 * Checks when ads may appear, what they pay and when they are loaded again, using the local
 * mediation and simulated time. Settings have to be changed before BootAds, which comes first in
 * every other respect. Pass moves the wall clock, on which the cappings depend, while StepSeconds
 * runs the stage so that videos play and reloads finish. The reward and skip counters show how
 * each request for a video was answered.
 */
using Ninefold.Engine.Input;
using Ninefold.Services.Local;
using Ninefold.Services.Network;

namespace Ninefold.Tests.Services;

public class AdRuleTests : ServicesTest
{
    int rewards;
    int skips;

    AdsType? Showing => ((LocalAds)Stage.Require<IAdMediation>()).Showing;

    [Fact]
    public void AnInterstitialNeedsMoreThanTheCappingSinceTheLastOneClosed()
    {
        BootAds();
        Assert.False(TryInterstitial());
        Assert.True(TryInterstitial(ignoreInterval: true));

        // Starts the interval afresh at a known moment, so that its edge can be tested: exactly
        // the capping is still too soon, and a millisecond more is enough.
        Ads.OnInterClosed();
        Pass(Capping);
        Assert.False(TryInterstitial());
        Pass(0.001);
        // The ad stays open for twice the capping, yet the next one is refused, because the
        // interval runs from closing and not from opening.
        Assert.True(TryInterstitial(watchFor: 2 * Capping));
        Assert.False(TryInterstitial());

        // This switch wins even over a request that ignores the interval.
        Ads.SetShouldShowInter(false);
        Assert.False(TryInterstitial(ignoreInterval: true));
    }

    [Fact]
    public void AFinishedVideoPaysOnceAndStartsTheLongerCapping()
    {
        BootAds();
        Ads.adsConfig.isShowInterWhenNoReward = true;
        Assert.True(AskForVideo());
        // While a video is running a second request is refused, even with the interstitial
        // fallback on.
        Assert.False(Ads.ShowRewardedVideo(() => rewards++));
        // A click neither closes the video nor earns the reward early.
        Devices.Current.Click(Vector2.Zero);
        StepSeconds(2.9f);
        Assert.Equal((AdsType.Rewarded, 0), (Showing, rewards));

        StepSeconds(5);
        Assert.Equal((null, 1, 0), (Showing, rewards, skips));
        Pass(Capping);
        Assert.False(Ads.CanInterstitalAdsShow());
        // Only the rest of the longer capping is added, since the ordinary one has already passed
        // without effect.
        Pass(CappingAfterReward - Capping);
        Assert.True(Ads.CanInterstitalAdsShow());
    }

    [Fact]
    public void ASkippedVideoPaysNothingEvenAfterOneThatDid()
    {
        BootAds();
        AskForVideo();
        StepSeconds(5);
        // Uses up the capping of the first video, so that the check at the end shows that a
        // skipped one does not start it again.
        Pass(CappingAfterReward);

        AskForVideo();
        StepSeconds(2.5f);
        Devices.Current.Tap(Control.Escape);
        StepSeconds(5);

        Assert.Equal((null, 1, 1), (Showing, rewards, skips));
        Assert.True(Ads.CanInterstitalAdsShow());
        Assert.Single(EventNames, "AdsReward_Skip");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAVideoAnInterstitialPaysIfTheFallbackIsOn(bool fallsBack)
    {
        // Without a unit id no video can be loaded, which leaves only the fallback to answer the
        // request.
        var units = Settings.ads.AndroidUnitId.Where(unit => unit.Key != AdsType.Rewarded).ToDictionary();
        Settings = Settings with { ads = Settings.ads with { AndroidUnitId = units } };
        BootAds();
        Ads.adsConfig.isShowInterWhenNoReward = fallsBack;

        Assert.Equal(fallsBack, AskForVideo());
        // The fallback pays when the interstitial closes, not when it opens.
        Assert.Equal(0, rewards);
        Dismiss();
        Assert.Equal(fallsBack ? (1, 0) : (0, 1), (rewards, skips));
    }

    [Fact]
    public void ResumingShowsAnAppOpenAdExceptAtFirstAfterAnAdOrTooSoon()
    {
        BootAds();
        // The first resume after the start is let off, the second shows an ad, and the third comes
        // too soon after it.
        Assert.False(Resume());
        Assert.True(Resume());
        Assert.False(Resume());
        Pass(AppOpenInterval);

        Ads.ShowInterstitialAds("pause", ignoreInterval: true);
        // The interstitial is still open during this resume. Resume then dismisses it, which
        // clears the way for the next one.
        Assert.False(Resume());
        Assert.True(Resume());
    }

    [Fact]
    public void UsedAdsAreReloadedOnlyWhileANetworkIsReachable()
    {
        BootAds();
        var network = (LocalNetwork)Stage.Require<INetwork>();
        network.Reachability = NetworkReachability.NotReachable;
        TryInterstitial(ignoreInterval: true);
        // Dismissing waited long enough for a reload, but none came without a network.
        Assert.False(Ads.IsInterstitalAdsLoaded());

        network.Reachability = NetworkReachability.CarrierData;
        StepSeconds(1.1f);
        Assert.True(Ads.IsInterstitalAdsLoaded());
    }

    [Fact]
    public void SimulatedFormatsAnswerAtOnceAndShowNothing()
    {
        BootAds();
        Ads.OnFake(true, true, true, true);
        Assert.True(AskForVideo() && Ads.ShowAppOpenAds());
        Assert.Equal((null, 1), (Showing, rewards));
        // Nothing appears, but the helper also checks that the caller was released at once.
        Assert.False(TryInterstitial(ignoreInterval: true));
    }

    [Fact]
    public void AnUnknownModuleIsOneClearFaultAndEveryRequestIsStillAnswered()
    {
        Settings.ads.adsNetworkConfig.adsModule = AdsModuleType.YodoAds;
        // Announced beforehand, because this boot is meant to record a fault.
        ExpectedFaults = 1;
        BootAds();
        Assert.Contains("ads module YodoAds", Stage.Journal.Faults[0]);
        Assert.False(AskForVideo() || TryInterstitial(ignoreInterval: true));
        Assert.Equal(1, skips);
    }

    bool AskForVideo() => Ads.ShowRewardedVideo(() => rewards++, () => skips++, "gold");

    void Pass(double seconds) => WallClock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Whether one was shown. Either way its caller must be released exactly once.</summary>
    bool TryInterstitial(bool ignoreInterval = false, int watchFor = 0)
    {
        var closes = 0;
        Ads.ShowInterstitialAds("pause", ignoreInterval, () => closes++);
        var wasShown = Showing == AdsType.Interstitial;
        // A refused request must call back at once, while a shown one must wait until it is
        // closed.
        Assert.Equal(wasShown ? 0 : 1, closes);
        Pass(watchFor);
        Dismiss();
        Assert.Equal(1, closes);
        return wasShown;
    }

    bool Resume()
    {
        Stage.SetAppPaused(true);
        Stage.SetAppPaused(false);
        // Another kind of ad on the screen counts as false, but is dismissed all the same.
        var wasShown = Showing == AdsType.AppOpen;
        Dismiss();
        return wasShown;
    }

    /// <summary>Closes the card, if there is one, and waits for the reload.</summary>
    void Dismiss()
    {
        if (Showing is null)
            return;
        Settle();
        Devices.Current.Tap(Control.OtherKey);
        StepSeconds(1.5f);
    }
}
