/*
 * Puts the defaults in force at Init and, if fetching is switched on, starts one fetch that races
 * a timeout. Whichever ends first reaches OnRemoteConfigFetched, which closes the fetch, stores
 * the remote values on success and raises the event; the loser is ignored. GetInt, GetBool and
 * GetString read the values in force and work from Init on, while the GetAndTrack methods ask the
 * remote module itself.
 */
namespace Lunvar.RemoteConfig;

/// <summary>Holds the remote values: the defaults at first, and what one fetch at start makes of them.</summary>
[Singleton("RemoteConfigManager", true)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    /// <summary>The boot waits for the fetch, so a silent service is given up on.</summary>
    const float FetchTimeout = 3;

    public required RemoteConfigData remoteConfigData;

    readonly RemoteConfigFetched fetched = new();

    /// <summary>There is one only when fetching is switched on.</summary>
    public IRemoteConfig remoteConfigModule { get; private set; } = null!;

    /// <summary>
    /// Goes from NotFetch through Fetching to FetchFinish, or straight to FetchFinish when fetching
    /// is off. No event is raised in that case, so check this before waiting for one.
    /// </summary>
    public RemoteFetchStatus FetchStatus { get; private set; }

    public override int ExecutionOrder => -4999;

    public int GetInt(string key) => Read(key, 0);

    public bool GetBool(string key) => Read(key, false);

    public string GetString(string key) => Read(key, "");

    /// <summary>
    /// Bypasses the values in force and needs fetching switched on: otherwise remoteConfigModule is
    /// null.
    /// </summary>
    public int GetAndTrackInt(string key) => Track(key, remoteConfigModule.GetIntValue(key));

    public bool GetAndTrackBool(string key) => Track(key, remoteConfigModule.GetBoolValue(key));

    public string GetAndTrackString(string key) => Track(key, remoteConfigModule.GetStringValue(key));

    /// <summary>Ends the fetch. A later answer changes nothing: the game has read its values.</summary>
    public void OnRemoteConfigFetched(bool isSuccess)
    {
        if (FetchStatus != RemoteFetchStatus.Fetching)
            return;
        // Set before the event, so listeners already see the fetch as finished and a repeated call
        // stops at the check above.
        FetchStatus = RemoteFetchStatus.FetchFinish;
        if (isSuccess)
        {
            foreach (var entry in remoteConfigData.RemoteConfigList)
                remoteConfigData.Store(entry, ReadRemote(entry));
        }
        fetched.IsSuccess = isSuccess;
        EventManager.Instance.Raise(fetched);
    }

    protected override void Init()
    {
        remoteConfigData.SetDefaultValue();
        if (!remoteConfigData.isGetRemoteConfig)
        {
            FetchStatus = RemoteFetchStatus.FetchFinish;
            return;
        }
        // The status must be Fetching before the service is asked, or an early answer would be
        // ignored. The module is likewise assigned before its Init, since a successful answer is
        // read through it.
        FetchStatus = RemoteFetchStatus.Fetching;
        StartSequence(GiveUpInTime());
        remoteConfigModule = new FirebaseRemoteConfig(this);
        remoteConfigModule.Init();
    }

    static T Track<T>(string key, T value)
    {
        Log.Info($"<color=cyan>{key} = {value}</color>");
        return value;
    }

    IEnumerator<Wait> GiveUpInTime()
    {
        yield return Wait.UnscaledSeconds(FetchTimeout);
        if (FetchStatus == RemoteFetchStatus.Fetching)
            Log.Problem($"The remote configuration did not answer in {FetchTimeout} s; the defaults stay.");
        // Does nothing if an answer came within the 3 seconds, as the status is then FetchFinish.
        OnRemoteConfigFetched(false);
    }

    object ReadRemote(RemoteConfigEntry entry) =>
        entry.type switch
        {
            RemoteConfigType.BOOL => GetAndTrackBool(entry.key),
            RemoteConfigType.INT => GetAndTrackInt(entry.key),
            _ => GetAndTrackString(entry.key),
        };

    T Read<T>(string key, T missing)
    {
        // The type must match the stored value: GetInt on a BOOL key logs the same error as an
        // unknown key and returns 0.
        if (remoteConfigData.RemoteConfigDict.GetValueOrDefault(key) is T value)
            return value;
        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return missing;
    }
}
