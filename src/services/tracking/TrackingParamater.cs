/*
 * Fixes the texts that event parameters use, as names or as values. FirebaseTracker sends the
 * level number under LEVEL. As with event names, the text is what a service sees, not the
 * constant's name.
 */
namespace Lunvar.Tracking;

/// <summary>The names and stock values of analytics parameters.</summary>
public static class TrackingParamater
{
    public const string LOADED = "loaded";
    public const string REWARD_COMPLETE = "reward_complete";
    public const string NETWORK_ERROR = "netword_error";
    public const string NETWORK_COMPLETE = "netword_complete";
    public const string WIN = "win";
    public const string LOSE = "lose";
    public const string LEVEL = "level";
    public const string GAME = "game";
    public const string HINT = "hint";
    public const string STATUS = "status";
    public const string SHOP_GOLD = "shop_gold";
}
