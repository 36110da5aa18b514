namespace Ninefold.Game.Screens;

/// <summary>A screen that waits for the player, and so runs the idle ad break while it is open.</summary>
public abstract class PopupPanel : GamePanel
{
    protected void Open()
    {
        Hub.AdsBreakPanel.CoolDown();
        Show();
    }

    protected void Dismiss()
    {
        Hub.AdsBreakPanel.Stop();
        Hide();
    }
}
