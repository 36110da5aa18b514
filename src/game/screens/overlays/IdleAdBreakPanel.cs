using Ninefold.Engine.Input;

namespace Ninefold.Game.Screens.Overlays;

/// <summary>Shows an interstitial to a player who leaves a pop-up alone for too long, again and again.</summary>
public sealed class ADSBreakPanel : GamePanel
{
    const int ShownSeconds = 3;

    /// <summary>Seconds of idling before the ad.</summary>
    public int Time = 10;
    public required Label txCount;
    public bool isCooldown;

    Tween? _tweener;

    /// <summary>Starts the count again, from <see cref="Time"/> unless told otherwise.</summary>
    public void CoolDown(int time = 0)
    {
        Log.Info("Cooll down");
        isCooldown = true;
        _tweener?.Kill();
        var seconds = time == 0 ? Time : time;
        _tweener = Tween.Integer(seconds, 0, seconds, ShowCount).Eased(Ease.Linear).Unscaled().OnComplete(ShowAd);
    }

    public void Stop()
    {
        _tweener?.Kill();
        isCooldown = false;
        Hide();
    }

    protected override void OnUpdate()
    {
        if (!isCooldown || !Devices.Current.AnyPressed)
            return;
        Hide();
        CoolDown();
    }

    void ShowCount(int left)
    {
        if (left > ShownSeconds)
            return;
        txCount.Text = left.ToText();
        if (!IsVisible())
            Show();
    }

    void ShowAd()
    {
        Hide();
        CoolDown();
        AdManager.Instance.ShowInterstitialAds("adbread", ignoreInterval: true);
    }
}
