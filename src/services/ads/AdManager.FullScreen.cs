namespace Lunvar.Ads;

// The ads that take the whole screen, and the clocks that keep them apart.
public sealed partial class AdManager
{
    /// <summary>Spares the player an app-open ad at the next resume. It starts set, for the first one.</summary>
    public bool isInterOrRewardShowing = true;

    DateTime lastTimeShowInter;
    DateTime lastTimePause;
    float nextInterTime;

    bool HasCappingPassed => SecondsSince(lastTimeShowInter) > nextInterTime;

    public bool CanInterstitalAdsShow() => HasCappingPassed && IsInterstitalAdsLoaded();

    /// <summary>Shows an interstitial if one is due. When none is shown the callback runs at once.</summary>
    public void ShowInterstitialAds(string? placement, bool ignoreInterval = false, Action? closeCallback = null)
    {
        var isAllowed = adsConfig.shouldShowInter && !isFakeInter && (ignoreInterval || HasCappingPassed);
        if (isAllowed && _adsModule?.ShowInterAds(closeCallback, placement) is true)
            lastTimeShowInter = Clock.Now;
        else
            closeCallback?.Invoke();
    }

    /// <summary>Shows a video, or an interstitial in its place. The first callback is the reward.</summary>
    public bool ShowRewardedVideo(
        Action? closeRewardCallback,
        Action? skipRewardCallback = null,
        string? placement = null
    )
    {
        if (isFakeReward)
        {
            closeRewardCallback?.Invoke();
            return true;
        }
        if (_adsModule is null)
            Log.Info("<color=cyan>=>applovinModule is null</color>");
        else if (_adsModule.ShowRewardAds(closeRewardCallback, skipRewardCallback, placement))
            return true;
        else if (adsConfig.isShowInterWhenNoReward && IsInterstitalAdsLoaded())
            return _adsModule.ShowInterAds(closeRewardCallback, placement);
        skipRewardCallback?.Invoke();
        return false;
    }

    public bool ShowAppOpenAds(string? placement = NoPlacement, Action? closeCallback = null)
    {
        if (SecondsSince(lastTimePause) < adsConfig.appOpenAdsInterval || !adsConfig.shouldShowAppOpen)
            return false;
        if (!isFakeOpenApp && _adsModule?.ShowAppOpenAds(closeCallback, placement) is true)
            return true;
        closeCallback?.Invoke();
        return isFakeOpenApp;
    }

    public void ShowOpenWhhenShowInter()
    {
        if (adsConfig.isShowOpenWhenShowInter)
            ShowAppOpenAds();
    }

    public void SetNextInterTime(bool isAfterReward) =>
        nextInterTime = isAfterReward ? adsConfig.interAfterRewardTime : adsConfig.interAdsIntervalTime;

    /// <summary>Starts the capping period that follows a reward.</summary>
    public void ResetAdsParameter() => StartCapping(isAfterReward: true);

    public void OnInterStarted() => isInterOrRewardShowing = true;

    public void OnInterClosed()
    {
        isInterOrRewardShowing = false;
        StartCapping(isAfterReward: false);
    }

    public void OnRewardedStarted() => isInterOrRewardShowing = true;

    public void OnRewardedClosed() => isInterOrRewardShowing = false;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        if (isInterOrRewardShowing)
            isInterOrRewardShowing = false;
        else if (ShowAppOpenAds())
            lastTimePause = Clock.Now;
    }

    static double SecondsSince(DateTime moment) => (Clock.Now - moment).TotalSeconds;

    void StartCapping(bool isAfterReward)
    {
        lastTimeShowInter = Clock.Now;
        SetNextInterTime(isAfterReward);
    }
}
