/*
 * Turns the mediation service's reports into tracking events, callbacks to whoever asked for the
 * ad, and state changes in the manager. OnInitialized makes the first requests; after that a
 * full-screen ad normally goes from OnLoaded through OnDisplayed to OnHidden, which picks the
 * closing method for its format. A reward spans two reports: OnRewardReceived only sets a flag,
 * and CloseRewarded acts on it. The close callbacks come from the flow that TryShow filled in.
 */
namespace Lunvar.Ads;

// What the mediation service reports back.
public sealed partial class ApplovinModule : IAdListener
{
    /// <summary>The platform that revenue reports name.</summary>
    public const string PlatformName = "AppLovin";

    /// <summary>The currency of every revenue.</summary>
    public const string Currency = "USD";

    /// <summary>
    /// The video has no switch of its own and is requested regardless, while the other calls check
    /// the settings first.
    /// </summary>
    void IAdListener.OnInitialized()
    {
        if (Config.isTestAds)
            mediation.ShowDebugger();
        LoadAppOpen();
        InitializeBannerAds();
        LoadInterstitial();
        Load(Reward);
        InitializeMRecAds();
    }

    void IAdListener.OnLoaded(AdUnit unit)
    {
        if (unit.Format == AdsType.Rewarded)
            Log.Info("Load done reward");
        if (unit.Format != AdsType.MREC)
            flows[unit.Format].Track("LoadDone");
    }

    void IAdListener.OnLoadFailed(AdUnit unit, AdError failure)
    {
        if (unit.Format == AdsType.Interstitial)
            Log.Warning($"OnInterstitial Failed {unit.Id} : {failure.Message}");
        else if (unit.Format == AdsType.Rewarded)
            Log.Warning("OnRewardedAdFailedEvent");
    }

    void IAdListener.OnDisplayed(AdUnit unit) => flows[unit.Format].TrackPlaced("Displayed");

    /// <summary>
    /// A failed interstitial still runs its close callback, so a caller waiting on it can go on.
    /// </summary>
    void IAdListener.OnDisplayFailed(AdUnit unit, AdError failure)
    {
        if (unit.Format == AdsType.Interstitial)
        {
            Log.Warning("OnInterstitial Failed To Displayed");
            Inter.Closed?.Invoke();
            adManger.OnInterClosed();
        }
        else if (unit.Format == AdsType.Rewarded)
        {
            // The player was willing to watch, and so is paid.
            Log.Warning("OnRewardedAd Failed To Display");
            Reward.Closed?.Invoke();
            adManger.OnRewardedClosed();
        }
        flows[unit.Format].TrackDisplayFailure(failure);
    }

    /// <summary>
    /// Nothing is paid yet; the flag waits for OnHidden and is cleared by the next successful
    /// ShowRewardAds.
    /// </summary>
    void IAdListener.OnRewardReceived(AdUnit unit) => IsRewarded = true;

    void IAdListener.OnHidden(AdUnit unit)
    {
        if (unit.Format == AdsType.Interstitial)
            CloseInterstitial();
        else if (unit.Format == AdsType.Rewarded)
            CloseRewarded();
        else
            CloseAppOpen();
        flows[unit.Format].TrackPlaced("Closed");
    }

    void IAdListener.OnRevenuePaid(AdUnit unit, AdInfo info)
    {
        adManger.OnAdsRevPaid(info, unit.Id, unit.Format);
        // Past the tracking manager, whose switch for collecting data does not cover revenue.
        Stage
            .Current.Require<IAnalytics>()
            .LogEvent(
                "custom_ad_impression",
                new("ad_platform", PlatformName),
                new("ad_source", info.NetworkName),
                new("ad_unit_name", info.AdUnitId),
                new("ad_format", info.Format),
                new("ad_creative", info.CreativeId),
                new("country", mediation.CountryCode),
                new("value", info.Revenue),
                new("currency", Currency)
            );
    }

    void CloseInterstitial()
    {
        Log.Info("Applovin Inter Closed");
        Inter.Closed?.Invoke();
        adManger.OnInterClosed();
        // The capping has restarted by now, and the app-open ad is tried only if
        // isShowOpenWhenShowInter is on.
        adManger.ShowOpenWhhenShowInter();
    }

    void CloseRewarded()
    {
        Log.Info("Applovin reward Closed");
        if (IsRewarded)
        {
            // The capping restarts before the reward callback runs, so an interstitial that the
            // callback asks for already meets it: with interAfterRewardTime at 30, one asked for
            // 10 seconds later is refused unless it ignores the interval.
            adManger.ResetAdsParameter();
            Reward.Closed?.Invoke();
            Reward.TrackPlaced("ReceivedReward");
        }
        else
        {
            onRewardAdsSkip?.Invoke();
            Reward.TrackPlaced("Skip");
        }
        adManger.OnRewardedClosed();
    }

    void CloseAppOpen()
    {
        Log.Info("Applovin Open App Ads Closed");
        AppOpen.Closed?.Invoke();
    }
}
