namespace Lunvar.Tracking;

public enum TrackerType : byte
{
    Firebase,
    ByteBrew,
}

/// <summary>Passes the game's analytics calls on to one service. What it does not take up is dropped.</summary>
public interface ITracker
{
    void Init() { }

    void TrackScreen(string screen) { }

    void TrackEvent(string name, params ReadOnlySpan<EventParameter> parameters) { }

    /// <summary>An event whose parameters are given as texts, names and values in turn.</summary>
    void TrackEvent(string name, IReadOnlyList<object> namesAndValues) { }

    void TrackUserProperty(string name, string value) { }

    void SetCollectDataEnabled(bool isEnabled) { }

    void TrackLevelStart(int level) { }

    void TrackLevelCompleted(int level, int playTime) { }

    void TrackLevelFail(int level, int playTime) { }
}

/// <summary>The second analytics service is only started: it is sent nothing.</summary>
public sealed class ByteBrewTracker : ITracker;
