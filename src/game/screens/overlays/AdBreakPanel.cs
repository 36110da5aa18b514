namespace Ninefold.Game.Screens.Overlays;

/// <summary>The park's ad break: a short warning, then the game freezes until the player continues to the ad.</summary>
public sealed class AdBreakPanel : GamePanel
{
    const int WarningSeconds = 3;
    const float DrainPerStep = 0.0065f;

    /// <summary>The box with the continue button.</summary>
    public required SceneObject panel;
    public required Image progress;
    public required Label time;

    public void SetInfo()
    {
        if (Config.isHideUI || !AdManager.Instance.CanInterstitalAdsShow() || IsVisible())
            return;
        panel.Active = false;
        StartSequence(CountDown());
        StartSequence(DrainBar());
        Show();
    }

    public void ReadyShowInterstitialAds()
    {
        // The level may have been left while the spinner turned.
        if (!IsVisible())
            return;
        Time.Scale = 0;
        panel.Active = true;
    }

    public void Continue()
    {
        Hide();
        Time.Scale = 1;
        panel.Active = false;
        Manager.ShowInterstitialAds("ads_break");
        Track.ShowInter("ads_break");
    }

    public void Cancel()
    {
        StopAllSequences();
        Hide();
    }

    IEnumerator<Wait> CountDown()
    {
        progress.FillAmount = 1;
        for (var left = WarningSeconds; left >= 0; left--)
        {
            time.Text = "Ads in " + left.ToText() + " seconds";
            yield return WaitUtils.Wait1Sec;
        }
        Game._playerController?.SetAdBreak();
        if (!Hub.loadingAdsPanel.SetShow(ReadyShowInterstitialAds))
            Hide();
    }

    IEnumerator<Wait> DrainBar()
    {
        yield return WaitUtils.Wait0p3Sec;
        while (progress.FillAmount > 0)
        {
            progress.FillAmount -= DrainPerStep;
            yield return WaitUtils.Wait0p005Sec;
        }
    }
}
