/*
 * Fixes the texts under which events are reported, FirebaseTracker taking its level start and
 * completion names from here. What counts for a report is the text, not the constant's name:
 * LEVEL_REVIEW, for one, stands for "level_revive".
 */
namespace Lunvar.Tracking;

/// <summary>The names of analytics events.</summary>
public static class TrackingEvent
{
    public const string OPEN_LOCAL_NOTIFICATION = "open_notification";
    public const string PLAY_LEVEL = "play_level";
    public const string FINISH_LEVEL = "finish_level";
    public const string RETRY_LEVEL = "retry_level";
    public const string GAME_SELECT = "game_select";
    public const string CLOSE_BANNER_MEDIUM = "close_banner_medium";
    public const string LEVEL_START = "level_start";
    public const string LEVEL_END = "level_end";
    public const string LEVEL_REVIEW = "level_revive";
    public const string LEVEL_WIN = "level_win";
    public const string LEVEL_LOSE = "level_lose";
    public const string LOSE = "lose";
    public const string WIN = "win";
    public const string NETWORK_STATUS = "netword_status";
}
