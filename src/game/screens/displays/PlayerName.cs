namespace Ninefold.Game.Screens.Displays;

/// <summary>The short-lived notice that a bot was found.</summary>
public sealed class PlayerName : Component
{
    public required Label name;

    public void SetInfo(string botName) => name.Text = "<color=red>" + botName + "</color>  was found!";

    // Every showing gets its two seconds, so a notice hidden with its display is read again when the display returns.
    protected override void OnEnable() => StartSequence(Leave());

    IEnumerator<Wait> Leave()
    {
        yield return WaitUtils.Wait2Secs;
        GameManager.Instance.objectPool.DestroyPlayerName(this);
    }
}
