namespace Lunvar.RemoteConfig;

public enum RemoteFetchStatus
{
    NotFetch,
    Fetching,
    FetchFinish,
}

/// <summary>The fetch has ended, and the values will not change again.</summary>
public sealed class RemoteConfigFetched : GameEvent
{
    public bool IsSuccess;
}
