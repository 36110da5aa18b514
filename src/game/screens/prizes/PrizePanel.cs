namespace Ninefold.Game.Screens.Prizes;

/// <summary>A screen on which a prize can be the player's a while before it is handed over.</summary>
public abstract class PrizePanel : PopupPanel
{
    /// <summary>Ahead of the game manager, so that what is owed is in the profile by the time that it is saved.</summary>
    public override int ExecutionOrder => -1;

    /// <summary>Hands over at once whatever is owed.</summary>
    protected abstract void Settle();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            Settle();
    }

    protected override void OnAppQuit() => Settle();
}
