namespace Ninefold.Game.Screens.Overlays;

/// <summary>A cover with a spinner.</summary>
public abstract class SpinnerPanel : GamePanel
{
    const float DegreesPerSecond = 120;

    public required Transform loadingTrans;

    protected override void OnUpdate()
    {
        if (IsVisible())
            loadingTrans.Rotate(Vector3.Forward, DegreesPerSecond * Time.Delta);
    }
}

/// <summary>Covers the screen while maps load and unload.</summary>
public sealed class LoadingBgPanel : SpinnerPanel;

/// <summary>The moment of warning before an interstitial.</summary>
public sealed class LoadingAdsPanel : SpinnerPanel
{
    static bool HasAd => !Config.isHideUI && AdManager.Instance.IsInterstitalAdsLoaded();

    /// <summary>Spins and then runs <paramref name="action"/>. With no ad to show it does neither, and says false.</summary>
    public bool SetShow(Action? action) => StartSequence(IeSetShow(action)).IsRunning;

    IEnumerator<Wait> IeSetShow(Action? action)
    {
        if (!HasAd)
            yield break;
        Show();
        yield return WaitUtils.Wait0p6Sec;
        action?.Invoke();
        Hide();
    }
}
