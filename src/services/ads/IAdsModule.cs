namespace Lunvar.Ads;

/// <summary>Loads and shows ads for the <see cref="AdManager"/>. A show tells whether it went ahead.</summary>
public interface IAdsModule
{
    void Init(
        AdManager manager,
        IReadOnlyDictionary<AdsType, string> androidUnitIds,
        IReadOnlyDictionary<AdsType, string> iosUnitIds,
        IReadOnlyList<string> others
    );

    bool IsInterstitalAdsLoaded();

    bool ShowInterAds(Action? closeCallback, string? placement);

    void InitializeBannerAds();

    void ShowBanner();

    void HideBanner();

    void UpdatePositionBanner();

    void UpdateAdaptiveBanner();

    bool IsRewardAdsLoaded();

    bool ShowRewardAds(Action? rewardCallback, Action? skipCallback, string? placement);

    /// <summary>Requests every format that is not loaded.</summary>
    void CheckLoadAds();

    bool IsAppOpenAdsLoaded();

    bool ShowAppOpenAds(Action? closeCallback, string? placement);

    void ShowMREC();

    void HideMREC();
}
