/*
 * Passes the game's ad requests to an ads module and holds the settings that decide which go
 * through. Init builds the module and hands it this manager; the module then reads adsConfig back
 * through that reference, so a changed setting counts from its next use. Until Init has run the
 * module is null: the load queries answer false, and the banner and rectangle calls do nothing.
 * OnUpdate keeps ads loaded by a countdown, while the full-screen requests and their capping
 * clocks share this object's state.
 */
namespace Lunvar.Ads;

/// <summary>The one door through which the game asks for ads. It decides whether one may be shown now.</summary>
[Singleton("AdManger", true)]
public sealed partial class AdManager : SerializedSingleton<AdManager>
{
    /// <summary>The placement of an ad that no screen asked for.</summary>
    public const string NoPlacement = "none";

    // The requests of a simulated format are answered without showing anything.
    public bool isFakeBanner;
    public bool isFakeInter;
    public bool isFakeOpenApp;
    public bool isFakeReward;

    public required AdsNetworkConfig adsNetworkConfig;
    public required AdsConfig adsConfig;
    public required IReadOnlyDictionary<AdsType, string> AndroidUnitId;
    public required IReadOnlyDictionary<AdsType, string> IOSUnitId;

    readonly AdsRevPaidEvent adsRevPaidEvent = new();
    IAdsModule? _adsModule;
    float loadAdsTimer;

    /// <summary>
    /// Init reads the ids once to build the module's ad units, so a table set later does not reach
    /// a module that is already running.
    /// </summary>
    public IReadOnlyDictionary<AdsType, string> IosUnitId
    {
        get => IOSUnitId;
        set => IOSUnitId = value;
    }

    public bool IsInterstitalAdsLoaded() => _adsModule?.IsInterstitalAdsLoaded() is true;

    public bool IsRewardAdsLoaded() => _adsModule?.IsRewardAdsLoaded() is true;

    public bool IsRewardedVideoLoaded() => IsRewardAdsLoaded();

    public bool IsAppOpenAdsLoaded() => _adsModule?.IsAppOpenAdsLoaded() is true;

    public void ShowBanner()
    {
        if (!isFakeBanner && adsConfig.shouldShowBanner)
            _adsModule?.ShowBanner();
    }

    public void HideBanner() => _adsModule?.HideBanner();

    public void CheckShowBanner()
    {
        if (adsConfig.shouldShowBanner)
            _adsModule?.ShowBanner();
        else
            HideBanner();
    }

    public void UpdatePositionBanner() => _adsModule?.UpdatePositionBanner();

    public void UpdateAdapterBanner() => _adsModule?.UpdateAdaptiveBanner();

    public void ShowMREC() => _adsModule?.ShowMREC();

    public void HideMREC() => _adsModule?.HideMREC();

    public void SetShouldShowBanner(bool shouldShow)
    {
        adsConfig.shouldShowBanner = shouldShow;
        CheckShowBanner();
    }

    public void SetShouldShowInter(bool shouldShow) => adsConfig.shouldShowInter = shouldShow;

    public void SetShouldShowAppOpen(bool shouldShow) => adsConfig.shouldShowAppOpen = shouldShow;

    /// <summary>
    /// The load countdown restarts at the new interval, but the capping period in force stays until
    /// SetNextInterTime runs again.
    /// </summary>
    public void SetAdsConfig(AdsConfig config) => (adsConfig, loadAdsTimer) = (config, config.checkLoadAdsInterval);

    public void OnFake(bool fakeBanner, bool fakeInter, bool fakeOpenApp, bool fakeReward)
    {
        (isFakeBanner, isFakeInter, isFakeOpenApp, isFakeReward) = (fakeBanner, fakeInter, fakeOpenApp, fakeReward);
        if (fakeBanner)
            HideBanner();
    }

    public void OnAdsRevPaid(AdInfo info, string adUnitId, AdsType adsType)
    {
        (adsRevPaidEvent.info, adsRevPaidEvent.adUnitId, adsRevPaidEvent.adsType) = (info, adUnitId, adsType);
        EventManager.Instance.Raise(adsRevPaidEvent);
    }

    protected override void Init()
    {
        _adsModule = adsNetworkConfig.MakeModule();
        _adsModule.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);
        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        // Without this the clock would hold the earliest DateTime, and the first interstitial
        // would pass the capping at once.
        lastTimeShowInter = Clock.Now;
    }

    // Not at wake: the remote interval is written in between.
    protected override void OnStart() => SetNextInterTime(isAfterReward: false);

    protected override void OnUpdate()
    {
        loadAdsTimer -= Time.UnscaledDelta;
        if (loadAdsTimer > 0)
            return;
        // Time past zero is dropped: with an interval of 10, a countdown that ends at -0.2 starts
        // again at 10, not 9.8.
        loadAdsTimer = adsConfig.checkLoadAdsInterval;
        _adsModule?.CheckLoadAds();
    }
}
