namespace Ninefold.Game.Screens.Displays;

/// <summary>The short-lived notice that a bot was found.</summary>
public sealed class PlayerName : Component
{
    public required Label name;

    bool isCounting;

    public void SetInfo(string botName) => name.Text = "<color=red>" + botName + "</color>  was found!";

    protected override void OnEnable()
    {
        // A notice that was hidden with its display is old news by the time that the display returns.
        if (isCounting)
            StartSequence(Leave(Wait.EndOfFrame));
        else
            StartSequence(Leave(WaitUtils.Wait2Secs));
        isCounting = true;
    }

    IEnumerator<Wait> Leave(Wait stay)
    {
        yield return stay;
        isCounting = false;
        GameManager.Instance.objectPool.DestroyPlayerName(this);
    }
}
