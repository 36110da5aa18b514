/*
 * Checks which tracked events reach the in-memory log and the events file, and in what form. The
 * tests boot with a data folder, since two of them read the file back from it. Booting records
 * events of its own, so each test has to tell those from the ones it sends.
 */
namespace Ninefold.Tests.Services;

public class TrackingTests() : ServicesTest(hasFolder: true)
{
    string EventsPath => Path.Combine(Stage.Settings.DataFolder!, "events.jsonl");

    [Fact]
    public void EventsReachTheFileAtOnceWithTypedParametersPastAnUnknownTracker()
    {
        // The unknown tracker stands first, so the test also shows that it does not keep the event
        // from the one after it.
        Settings = Settings with { trackerTypes = [(TrackerType)7, TrackerType.Firebase] };
        Boot();
        TrackingManager.TrackEvent("play_level", "game", "The \\ Lava", "level", 3, "time", 1.5f);
        // The list is read in pairs: a takes 1, and the item left over is dropped.
        TrackingManager.TrackEvent("listed", ["a", "1", "unpaired"]);

        Assert.Equal(
            [
                """{"event":"play_level","params":{"game":"The \\ Lava","level":3,"time":1.5}}""",
                """{"event":"listed","params":{"a":"1"}}""",
            ],
            File.ReadAllLines(EventsPath)[^2..]
        );
    }

    [Fact]
    public void WithCollectingOffOnlyScreenViewsPass()
    {
        Boot();
        var before = EventNames.Count;
        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("win");
        TrackingManager.TrackUserProperty("is_developer", "false");
        TrackingManager.TrackLevelStart(1);
        TrackingManager.TrackScreen("menu");
        Assert.Equal(["screen_view"], EventNames[before..]);
    }

    [Fact]
    public void AFullFileIsSetAsideForAFreshOne()
    {
        Boot();
        // 1 << 20 is 1,048,576 characters, enough to fill the file, so the next event is the sole
        // line of a new one.
        TrackingManager.TrackEvent("huge", "text", new string('x', 1 << 20));
        TrackingManager.TrackEvent("win");
        Assert.Equal(["""{"event":"win","params":{}}"""], File.ReadAllLines(EventsPath));
    }
}
