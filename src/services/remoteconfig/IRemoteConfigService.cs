namespace Lunvar.RemoteConfig;

public enum DependencyStatus
{
    Available,
    Unavailable,
}

public enum FetchOutcome
{
    Success,
    Error,
    Throttled,
    Cancelled,
    Pending,
}

/// <summary>How a fetch ended, and when; for a throttled one, when the next may be tried.</summary>
public readonly record struct FetchResult(FetchOutcome Outcome, DateTime Time);

/// <summary>The remote-configuration service. A read gives the activated value, or else the key's default.</summary>
public interface IRemoteConfigService
{
    void CheckDependencies(Action<DependencyStatus> done);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done);

    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done);

    void Activate(Action done);

    int GetInt(string key);

    string GetString(string key);

    bool GetBool(string key);
}
