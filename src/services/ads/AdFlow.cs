namespace Lunvar.Ads;

/// <summary>One format's way from load to close, and the analytics events that mark its steps.</summary>
sealed class AdFlow(AdUnit unit)
{
    const string error_code = "erorr_code";
    const string placement = "placement";
    const string ad_source = "ad_source";

    readonly string prefix = unit.Format switch
    {
        AdsType.Banner => "AdsBanner_",
        AdsType.Interstitial => "AdsInter_",
        AdsType.Rewarded => "AdsReward_",
        AdsType.AppOpen => "AdsAOA_",
        _ => "AdsMREC_",
    };

    public AdUnit Unit => unit;

    /// <summary>Where the current or the last ad was asked for.</summary>
    public string? Placement { get; set; }

    /// <summary>What the ad on screen owes its caller when it closes.</summary>
    public Action? Closed { get; set; }

    public void Track(string step) => TrackingManager.TrackEvent(prefix + step);

    public void TrackPlaced(string step) => TrackPlaced(step, Placement);

    public void TrackPlaced(string step, string? at) => TrackingManager.TrackEvent(prefix + step, placement, at);

    public void TrackDisplayFailure(AdError failure) =>
        TrackingManager.TrackEvent(
            prefix + "FailedToDisplay",
            error_code,
            failure.Code,
            placement,
            Placement,
            ad_source,
            failure.NetworkMessage.Replace(' ', '_')
        );
}
