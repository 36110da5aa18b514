namespace Ninefold.Game.Screens.Popups;

/// <summary>What a placeholder card opens.</summary>
public sealed class CommingSoonPanel : GamePanel
{
    public void OnHide()
    {
        AdManager.Instance.ShowInterstitialAds("commingsoon_panel");
        Hide();
    }
}
