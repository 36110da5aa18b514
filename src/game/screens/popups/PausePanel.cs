/*
 * Stops game time once the opening animation has finished; OnResume and OnHome both set it back to
 * 1 before they dismiss the panel.
 */
namespace Ninefold.Game.Screens.Popups;

/// <summary>Freezes play, and offers to resume it or to go home.</summary>
public sealed class PausePanel : PopupPanel
{
    public void SetInfo() => Open();

    public void OnResume()
    {
        Time.Scale = 1;
        OnHide();
        Click();
    }

    public void OnHide() => Dismiss();

    public void OnHome()
    {
        Time.Scale = 1;
        Game.OnHome();
        OnHide();
        // The callback runs only if an ad is ready, so without one nothing is tracked either.
        Hub.loadingAdsPanel.SetShow(ReadyShowInterstitial);
        Click();
    }

    public void ReadyShowInterstitial()
    {
        Manager.ShowInterstitialAds("pause_panel");
        Track.ShowInter("pause_panel");
    }

    public override void OnInAnimationFinish() => Time.Scale = 0;
}
