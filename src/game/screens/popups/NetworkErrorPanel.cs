/*
 * Keeps one notice up at a time: IsActive is set when the opening animation starts and cleared
 * when the closing one ends, so SetShow does nothing in between, or while Config.checkInternet is
 * off.
 */
namespace Ninefold.Game.Screens.Popups;

/// <summary>The offline notice, which keeps coming back until the network does.</summary>
public sealed class NetworkErrorPanel : GamePanel
{
    public bool IsActive { get; private set; }

    public void SetShow()
    {
        if (!Config.checkInternet || IsActive)
            return;
        Show();
        Sound.PlayMusic(MusicSoundType.appError);
    }

    public void SetHide()
    {
        if (IsVisible())
            Hide();
    }

    public void OnTap() => Hide();

    public override void OnInAnimationStart() => IsActive = true;

    public override void OnOutAnimationFinish() => IsActive = false;
}
