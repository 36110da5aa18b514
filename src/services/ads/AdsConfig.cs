namespace Lunvar.Ads;

/// <summary>Which formats are on, where they sit and how often they may come. Times are in seconds.</summary>
public sealed record AdsConfig
{
    public bool isTestAds { get; set; }
    public float checkLoadAdsInterval { get; set; }
    public bool shouldShowBanner { get; set; }
    public bool shouldShowMREC { get; set; }
    public BannerPos bannerPos { get; set; }
    public BannerPos mrecPos { get; set; }
    public bool auto_size_banner { get; set; }
    public Color bannerBackgroundColor { get; set; }
    public bool shouldShowAppOpen { get; set; }
    public float appOpenAdsInterval { get; set; }
    public bool shouldShowInter { get; set; }
    public float interAdsIntervalTime { get; set; }
    public float interAfterRewardTime { get; set; }
    public bool isShowInterWhenNoReward { get; set; }
    public bool isShowOpenWhenShowInter { get; set; }
}

/// <summary>Which module serves the ads.</summary>
public sealed record AdsNetworkConfig
{
    public AdsModuleType adsModule { get; set; }

    /// <summary>Texts for the module. The first is its key.</summary>
    public IReadOnlyList<string> extras { get; set; } = [];

    internal IAdsModule MakeModule() =>
        adsModule == AdsModuleType.ApplovinMax
            ? new ApplovinModule()
            : throw new InvalidOperationException(
                $"The settings ask for the ads module {adsModule}, but there is none."
            );
}
