/*
 * Loads and shows ads through the mediation service, with one AdFlow per format holding the ad
 * unit, the placement and the close callback. Init must come first, since the manager and the
 * flows are missing before it; loading starts when the service reports that it is initialized. The
 * manager calls CheckLoadAds to fill gaps and the Show methods to display. Those return false if
 * nothing was shown, and then leave the callbacks to the manager.
 */
using Ninefold.Services.Network;

namespace Lunvar.Ads;

/// <summary>Drives the mediation service and reports each step. Capping and fallback are the manager's.</summary>
public sealed partial class ApplovinModule : IAdsModule
{
    readonly IAdMediation mediation = Stage.Current.Require<IAdMediation>();
    AdManager adManger = null!;
    Dictionary<AdsType, AdFlow> flows = [];
    Action? onRewardAdsSkip;
    bool IsRewarded;

    AdsConfig Config => adManger.adsConfig;
    AdFlow Inter => flows[AdsType.Interstitial];
    AdFlow Reward => flows[AdsType.Rewarded];
    AdFlow AppOpen => flows[AdsType.AppOpen];

    public void Init(
        AdManager manager,
        IReadOnlyDictionary<AdsType, string> androidUnitIds,
        IReadOnlyDictionary<AdsType, string> iosUnitIds,
        IReadOnlyList<string> others
    )
    {
        adManger = manager;
        var adsUnitIds = OperatingSystem.IsIOS() ? iosUnitIds : androidUnitIds;
        // Each format gets a flow even when the table has no id for it, so the lookups by format
        // do not fail.
        flows = Enum.GetValues<AdsType>()
            .ToDictionary(
                format => format,
                format => new AdFlow(new AdUnit(format, adsUnitIds.GetValueOrDefault(format, "")))
            );
        Log.Info("Init Applovin");
        // Comes last because the service reports to this object, whose handlers need the flows.
        mediation.Initialize(others.Count > 0 ? others[0] : "", verbose: Config.isTestAds, this);
    }

    public bool IsInterstitalAdsLoaded() => mediation.IsReady(Inter.Unit);

    public bool IsRewardAdsLoaded() => mediation.IsReady(Reward.Unit);

    public bool IsAppOpenAdsLoaded() => mediation.IsReady(AppOpen.Unit);

    public void CheckLoadAds()
    {
        if (!Connection.IsReachable)
            return;
        if (!IsInterstitalAdsLoaded())
            LoadInterstitial();
        if (!IsRewardAdsLoaded())
            Load(Reward);
        if (!IsAppOpenAdsLoaded())
            LoadAppOpen();
    }

    public bool ShowInterAds(Action? closeCallback, string? placement)
    {
        Log.Info("Show Inter");
        if (!TryShow(Inter, closeCallback, placement))
            return false;
        adManger.OnInterStarted();
        return true;
    }

    public bool ShowRewardAds(Action? rewardCallback, Action? skipCallback, string? placement)
    {
        Log.Info("Show Reward");
        // A refused request leaves the flag and skip callback of an earlier video alone. Clearing
        // them after the show works because reports come on a later frame.
        if (!TryShow(Reward, rewardCallback, placement))
            return false;
        (IsRewarded, onRewardAdsSkip) = (false, skipCallback);
        adManger.OnRewardedStarted();
        return true;
    }

    public bool ShowAppOpenAds(Action? closeCallback, string? placement)
    {
        Log.Info("Show App Open");
        return Config.shouldShowAppOpen && TryShow(AppOpen, closeCallback, placement);
    }

    bool TryShow(AdFlow flow, Action? closed, string? placement)
    {
        var isReady = mediation.IsReady(flow.Unit);
        if (isReady)
        {
            (flow.Placement, flow.Closed) = (placement, closed);
            mediation.Show(flow.Unit, placement);
            flow.TrackPlaced("CallShow");
        }
        // Sent whether or not the ad was shown, with the placement passed in, because the flow
        // keeps its earlier one when nothing was ready.
        flow.TrackPlaced("PassedLogic", placement);
        return isReady;
    }

    void LoadInterstitial()
    {
        // An interstitial is also loaded when it may only stand in for a missing video.
        if (!Config.shouldShowInter && !Config.isShowInterWhenNoReward)
            return;
        Log.Info("Applovin Load Inter");
        Load(Inter);
    }

    void LoadAppOpen()
    {
        if (Config.shouldShowAppOpen)
            Load(AppOpen);
    }

    void Load(AdFlow flow)
    {
        flow.Placement = AdManager.NoPlacement;
        mediation.Load(flow.Unit);
        flow.Track("CallLoad");
    }
}
