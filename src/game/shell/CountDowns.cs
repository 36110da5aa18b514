namespace Ninefold.Game.Shell;

/// <summary>Starts the game's countdowns.</summary>
public static class CountDowns
{
    /// <summary>Counts from <paramref name="seconds"/> to 0 in game time. One that is running starts again.</summary>
    public static void CountDownFrom(this CountDownProcessPause countdown, int seconds)
    {
        countdown.SetInfo(seconds, 0);
        GameManager.Instance.ProcessManager.LaunchProcess(countdown);
    }
}
