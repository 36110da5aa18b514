namespace Ninefold.Services.Gate;

/// <summary>The tracking-transparency step. A desktop has no such prompt, so it is through at once.</summary>
public sealed class ContextScreenManager : Component
{
    const int Restricted = 1;

    public bool isRquestComplete;

    public void Init()
    {
        isRquestComplete = true;
        Log.Info("The tracking-transparency status is not checked on this platform.");
    }

    public int GetAuthorizationTrackingStatus() => Restricted;

    /// <summary>Removes an explanation screen, and ends the step once the game has been running again.</summary>
    public IEnumerator<Wait> Wait(SceneObject content)
    {
        content.Destroy();
        yield return WaitUtils.Wait1Sec;
        yield return Engine.Scene.Wait.Until(static () => Time.Scale > 0);
        isRquestComplete = true;
    }
}
