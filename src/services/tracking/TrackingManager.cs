/*
 * Fans the game's tracking calls out to the trackers that Init makes from trackerTypes. The static
 * methods find those trackers in a Roster that the current stage keeps, so a call made before Init
 * has filled it reaches nobody. Events, user properties and level calls go through Collect, which
 * checks the switch; screen views and the switch itself go to the trackers directly.
 */
namespace Lunvar.Tracking;

/// <summary>The door for every analytics event. A parameter's value is a text, an integer or a float.</summary>
[Singleton("TrackingManager", true)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    public required IReadOnlyList<TrackerType> trackerTypes;

    public static bool CanCollectUserData => Shared.CanCollect;

    public override int ExecutionOrder => -5000;

    static Roster Shared => Stage.Current.Get<Roster>();

    public static void TrackEvent(string name) => Send(name);

    public static void TrackEvent(string name, string name1, EventValue value1) =>
        Send(name, new EventParameter(name1, value1));

    public static void TrackEvent(string name, string name1, EventValue value1, string name2, EventValue value2) =>
        Send(name, new(name1, value1), new(name2, value2));

    public static void TrackEvent(
        string name,
        string name1,
        EventValue value1,
        string name2,
        EventValue value2,
        string name3,
        EventValue value3
    ) => Send(name, new(name1, value1), new(name2, value2), new(name3, value3));

    /// <summary>An event whose parameters are given as texts, names and values in turn.</summary>
    public static void TrackEvent(string name, IReadOnlyList<object> namesAndValues) =>
        Collect(tracker => tracker.TrackEvent(name, namesAndValues));

    public static void TrackUserProperty(string name, string value) =>
        Collect(tracker => tracker.TrackUserProperty(name, value));

    public static void TrackLevelStart(int level) => Collect(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelFail(level, playTime));

    /// <summary>Screen views pass even while collecting is switched off.</summary>
    public static void TrackScreen(string screen) => Shared.Trackers.ForEach(tracker => tracker.TrackScreen(screen));

    public static void SetEnableUserDataCollected(bool isEnabled)
    {
        Shared.CanCollect = isEnabled;
        Shared.Trackers.ForEach(tracker => tracker.SetCollectDataEnabled(isEnabled));
    }

    protected override void Init()
    {
        Log.IsEnabled = false;
        // MakeTracker gives null for a type it does not know, and OfType leaves nulls out, so such
        // an entry is skipped. A type that is listed twice makes two trackers, and its service
        // would then get each event twice.
        foreach (var tracker in trackerTypes.Select(MakeTracker).OfType<ITracker>())
        {
            tracker.Init();
            Shared.Trackers.Add(tracker);
        }
    }

    static ITracker? MakeTracker(TrackerType type) =>
        type switch
        {
            TrackerType.Firebase => new FirebaseTracker(),
            TrackerType.ByteBrew => new ByteBrewTracker(),
            _ => null,
        };

    /// <summary>
    /// The parameters arrive as an array because the lambda captures them, which it could not do
    /// with a span.
    /// </summary>
    static void Send(string name, params EventParameter[] parameters) =>
        Collect(tracker => tracker.TrackEvent(name, parameters.AsSpan()));

    /// <summary>
    /// A call made while collecting is off is lost: nothing is kept to be sent later.
    /// </summary>
    static void Collect(Action<ITracker> call)
    {
        if (CanCollectUserData)
            Shared.Trackers.ForEach(call);
    }

    /// <summary>
    /// Kept by the stage and not in static fields, so a new stage starts with no trackers and with
    /// collecting on.
    /// </summary>
    sealed class Roster
    {
        public List<ITracker> Trackers { get; } = [];
        public bool CanCollect { get; set; } = true;
    }
}
