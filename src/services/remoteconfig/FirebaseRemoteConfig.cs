/*
 * Drives the service through a chain of callbacks, each step starting the next: check
 * dependencies, set defaults, fetch, activate. The chain ends by calling the manager's
 * OnRemoteConfigFetched, with true only after activation and with false when the check or the
 * fetch fails. The manager builds this object, starts it with Init, and reads the typed values
 * back through the getters.
 */
namespace Lunvar.RemoteConfig;

/// <summary>Takes the remote-configuration service through its start, one fetch and the activation.</summary>
public sealed class FirebaseRemoteConfig(RemoteConfigManager remoteConfigManager) : IRemoteConfig
{
    /// <summary>
    /// Looked up once, at construction, so the service has to be provided before the manager's Init
    /// runs.
    /// </summary>
    readonly IRemoteConfigService service = Stage.Current.Require<IRemoteConfigService>();

    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.Unavailable;
    public bool isFirebaseInitialized { get; private set; }

    public void Init() => service.CheckDependencies(OnDependenciesChecked);

    public int GetIntValue(string key) => service.GetInt(key);

    public string GetStringValue(string key) => service.GetString(key);

    public bool GetBoolValue(string key) => service.GetBool(key);

    void OnDependenciesChecked(DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            remoteConfigManager.OnRemoteConfigFetched(false);
            return;
        }
        var defaults = new Dictionary<string, string>();
        // If a key is listed twice, its later default wins.
        foreach (var entry in remoteConfigManager.remoteConfigData.RemoteConfigList)
            defaults[entry.key] = entry.defaultValue;
        service.SetDefaults(defaults, OnConfigured);
    }

    void OnConfigured()
    {
        Log.Info("RemoteConfig configured and ready!");
        isFirebaseInitialized = true;
        // With fetching off the chain would end here without a report; the manager makes this
        // object only when it is on.
        if (remoteConfigManager.remoteConfigData.isGetRemoteConfig)
            service.Fetch(cacheExpiration: TimeSpan.Zero, OnFetched);
    }

    void OnFetched(FetchResult result)
    {
        Log.Info(
            result.Outcome switch
            {
                FetchOutcome.Cancelled => "Fetch canceled.",
                FetchOutcome.Error or FetchOutcome.Throttled => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            }
        );
        switch (result.Outcome)
        {
            // Success returns before the report at the end, because the fetched values cannot be
            // read until they are activated. The other outcomes leave the switch and report false.
            case FetchOutcome.Success:
                service.Activate(() => OnActivated(result.Time));
                return;
            case FetchOutcome.Throttled:
                Log.Info($"Fetch throttled until {result.Time}");
                break;
            case FetchOutcome.Error:
                Log.Info("Fetch failed for unknown reason");
                break;
            case FetchOutcome.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
        remoteConfigManager.OnRemoteConfigFetched(false);
    }

    void OnActivated(DateTime fetchTime)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetchTime}).");
        // The manager reads its listed keys back through the getters during this call, so it must
        // come after activation.
        remoteConfigManager.OnRemoteConfigFetched(true);
    }
}
