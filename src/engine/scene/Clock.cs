namespace Ninefold.Engine.Scene;

/// <summary>The calendar, as the host tells it.</summary>
public static class Clock
{
    /// <summary>The date and time in UTC.</summary>
    public static DateTime UtcNow => Stage.Current.Settings.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The date and time where the player is.</summary>
    public static DateTime Now => Stage.Current.Settings.Clock.GetLocalNow().DateTime;
}
