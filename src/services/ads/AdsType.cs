/*
 * Names the ad formats, modules and strip positions; the module makes one AdFlow for each AdsType,
 * new members included.
 */
namespace Lunvar.Ads;

public enum AdsType : byte
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,

    /// <summary>The medium rectangle.</summary>
    MREC,
}

public enum AdsModuleType : byte
{
    ApplovinMax,
    /// <summary>
    /// MakeModule throws for this one.
    /// </summary>
    YodoAds,
}

public enum BannerPos
{
    TopCenter,
    BottomCenter,
    TopLeft,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomRight,
}
