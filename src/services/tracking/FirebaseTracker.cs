/*
 * Turns the game's tracking calls into events of the stage's analytics service, which is looked up
 * once, when the tracker is made. Level calls gain the level as a parameter, and the two that end
 * a level a play time too.
 */
namespace Lunvar.Tracking;

/// <summary>The tracker of the analytics service.</summary>
public sealed class FirebaseTracker : ITracker
{
    readonly IAnalytics analytics = Stage.Current.Require<IAnalytics>();

    /// <summary>For information only: it is the manager that holds events back.</summary>
    public bool canCollectData { get; private set; } = true;

    public void TrackScreen(string screen) => analytics.LogScreenView(screen);

    public void TrackEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        analytics.LogEvent(name, parameters);

    public void TrackEvent(string name, IReadOnlyList<object> namesAndValues)
    {
        // Integer division leaves out an unpaired last entry: five entries make two pairs, and the
        // fifth is only named in the log while the event still goes out. Names and values must
        // both be strings, since the casts throw on any other type.
        var parameters = new EventParameter[namesAndValues.Count / 2];
        for (var i = 0; i < parameters.Length; i++)
            parameters[i] = new((string)namesAndValues[2 * i], (string)namesAndValues[2 * i + 1]);
        if (parameters.Length > 0 && int.IsOddInteger(namesAndValues.Count))
            Log.Error($"LogEvent: Event {name} _ parameter {namesAndValues[^1]} miss value");
        analytics.LogEvent(name, parameters);
    }

    public void TrackUserProperty(string name, string value) => analytics.SetUserProperty(name, value);

    public void SetCollectDataEnabled(bool isEnabled) => canCollectData = isEnabled;

    public void TrackLevelStart(int level) => analytics.LogEvent(TrackingEvent.PLAY_LEVEL, Level(level));

    public void TrackLevelCompleted(int level, int playTime) =>
        TrackLevelEnd(TrackingEvent.FINISH_LEVEL, level, playTime);

    public void TrackLevelFail(int level, int playTime) => TrackLevelEnd("fail_level", level, playTime);

    /// <summary>
    /// The level goes out as text, while a play time is sent as an integer.
    /// </summary>
    static EventParameter Level(int level) => new(TrackingParamater.LEVEL, $"{level}");

    void TrackLevelEnd(string name, int level, int playTime) =>
        analytics.LogEvent(name, Level(level), new("play_time", playTime));
}
