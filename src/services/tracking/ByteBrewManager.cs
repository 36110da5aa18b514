/*
 * On start, hands the account settings to the second analytics service that the current stage
 * provides. Without settings it logs that and returns before the service is looked up, so a game
 * with no account needs no such service.
 */
namespace Lunvar.Tracking;

/// <summary>Starts the second analytics service, if the game has an account with it.</summary>
[Singleton("ByteBrewManager", true)]
public sealed class ByteBrewManager : Singleton<ByteBrewManager>
{
    public SecondAnalyticsSettings? settings;

    protected override void Init() { }

    protected override void OnStart()
    {
        Log.Info("byte brew");
        if (settings is null)
        {
            Log.Info("setting == null");
            return;
        }
        Log.Info("start init byte brew");
        Stage.Current.Require<ISecondAnalytics>().Initialize(settings);
        Log.Info("Init bytebrew android");
        Log.Info($"Byte brew GameID: {settings.AndroidGameID}");
    }
}
