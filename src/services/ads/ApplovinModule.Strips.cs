/*
 * Creates the two ad strips and then shows, hides, moves and resizes them through the mediation
 * service. The Initialize methods run when the service reports that it is ready, and a format that
 * is switched off at that moment gets no strip there. The banner's position and width are read
 * from the settings at each call, so a change takes effect only when the matching update method
 * runs.
 */
namespace Lunvar.Ads;

// The banner and the medium rectangle.
public sealed partial class ApplovinModule
{
    /// <summary>The strip parameter that lets a banner take the screen's width: "true" or "false".</summary>
    public const string AdaptiveBanner = "adaptive_banner";

    AdFlow Banner => flows[AdsType.Banner];
    AdFlow Mrec => flows[AdsType.MREC];

    /// <summary>
    /// BottomCenter falls to the last arm, as does a value outside the enum.
    /// </summary>
    public static AdPosition GetBannerPos(BannerPos position) =>
        position switch
        {
            BannerPos.TopCenter => AdPosition.TopCenter,
            BannerPos.TopLeft => AdPosition.TopLeft,
            BannerPos.TopRight => AdPosition.TopRight,
            BannerPos.Centered => AdPosition.Centered,
            BannerPos.CenterLeft => AdPosition.CenterLeft,
            BannerPos.CenterRight => AdPosition.CenterRight,
            BannerPos.BottomLeft => AdPosition.BottomLeft,
            BannerPos.BottomRight => AdPosition.BottomRight,
            _ => AdPosition.BottomCenter,
        };

    public void InitializeBannerAds()
    {
        if (!Config.shouldShowBanner)
            return;
        // The strip is created first, since the calls below act on it.
        mediation.CreateStrip(Banner.Unit, GetBannerPos(Config.bannerPos));
        UpdateAdaptiveBanner();
        mediation.SetStripBackground(Banner.Unit, Config.bannerBackgroundColor);
        Banner.Track("CallLoad");
    }

    public void ShowBanner() => mediation.SetStripVisible(Banner.Unit, true);

    public void HideBanner() => mediation.SetStripVisible(Banner.Unit, false);

    public void UpdatePositionBanner() => mediation.MoveStrip(Banner.Unit, GetBannerPos(Config.bannerPos));

    public void UpdateAdaptiveBanner() =>
        mediation.SetStripParameter(Banner.Unit, AdaptiveBanner, Config.auto_size_banner ? "true" : "false");

    public void ShowMREC()
    {
        if (!Config.shouldShowMREC)
            return;
        Mrec.Track("CallShow");
        mediation.SetStripVisible(Mrec.Unit, true);
    }

    public void HideMREC()
    {
        if (Config.shouldShowMREC)
            mediation.SetStripVisible(Mrec.Unit, false);
    }

    void InitializeMRecAds()
    {
        // A rectangle with no id in the platform's table is left out.
        if (Config.shouldShowMREC && !Mrec.Unit.Id.IsNullOrEmpty())
            mediation.CreateStrip(Mrec.Unit, GetBannerPos(Config.mrecPos));
    }
}
