namespace Ninefold.Game.Shell;

/// <summary>The analytics events that many screens send alike.</summary>
public static class Track
{
    /// <summary>The current mode, as analytics and ad placements spell it.</summary>
    public static string ModeName => GameController.Instance._gameType.ToString();

    public static void RewardComplete() =>
        TrackingManager.TrackEvent(TrackingParamater.REWARD_COMPLETE, "game_mode", ModeName);

    public static void ShowInter(string where) => TrackingManager.TrackEvent("show_inter", "game_mode", where);

    /// <summary>A win or a loss, with the level under the mode's name.</summary>
    public static void Outcome(string outcome) =>
        TrackingManager.TrackEvent(outcome, ModeName, GameController.Instance.CurrentMode.CurrentLevel.ToText());
}
