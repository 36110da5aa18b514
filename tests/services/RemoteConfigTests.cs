/*
 * Checks how remote values replace the built-in defaults, which are 7 lives, an open shop and the
 * title "Hello". The base class supplies a data folder from which remote-config.json is read, and
 * one test swaps in a service that answers late. BootAndListen records each fetch outcome, and the
 * tests compare the outcomes, the values and the journal.
 */
namespace Ninefold.Tests.Services;

public class RemoteConfigTests() : ServicesTest(hasFolder: true)
{
    readonly List<bool> outcomes = [];

    static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    static (int, bool, string) Values => (Remote.GetInt("lives"), Remote.GetBool("shop"), Remote.GetString("title"));

    /// <summary>
    /// A value of the wrong type costs only its own key, while broken JSON costs the whole file,
    /// even the lives read before the break. Keys inside nested objects do not count. 4294967298 is
    /// 2^32 + 2 and would wrap to 2 in 32 bits, so it must be refused.
    /// </summary>
    [Theory]
    [InlineData(null, true, 7, true, null)]
    [InlineData("""{"lives": 2, "other": {"lives": 9}, "shop": false}""", true, 2, false, null)]
    [InlineData("""{"lives": "2", "shop": false}""", true, 7, false, "\"lives\"")]
    [InlineData("""{"lives": 4294967298}""", true, 7, true, "\"lives\"")]
    [InlineData("""{"lives": 2, "shop": 0}""", true, 2, true, "\"shop\"")]
    [InlineData("""{"lives": 2, "shop": nope}""", false, 7, true, "\"shop\"")]
    [InlineData("""{"lives": 2, "shop": false""", false, 7, true, "\"shop\"")]
    [InlineData("[]", false, 7, true, "one object")]
    [InlineData("", false, 7, true, "remote-config.json")]
    public void TheFileOverridesOnlyWhatItGetsRight(
        string? file,
        bool succeeds,
        int lives,
        bool shop,
        string? complaint
    )
    {
        // Null means that there is no file, which is a quiet success, while an empty text writes
        // an empty file, which is a failure.
        if (file is not null)
            File.WriteAllText(Path.Combine(Stage.Settings.DataFolder!, "remote-config.json"), file);
        BootAndListen();

        Assert.Equal([succeeds], outcomes);
        Assert.Equal((lives, shop, "Hello"), Values);
        if (complaint is null)
            Assert.Empty(Stage.Journal.Recent);
        else
            Assert.Contains(complaint, Assert.Single(Stage.Journal.Recent));
    }

    [Fact]
    public void ASilentServiceIsGivenUpOnAndItsLateAnswerIgnored()
    {
        var slow = new SlowService();
        Stage.Provide<IRemoteConfigService>(slow);
        BootAndListen();
        // The fetch is still waited for after 2.7 seconds and given up by 3.
        StepSeconds(2.7f);
        Assert.Equal(RemoteFetchStatus.Fetching, Remote.FetchStatus);
        StepSeconds(0.3f);
        Assert.Equal(RemoteFetchStatus.FetchFinish, Remote.FetchStatus);

        slow.Answer!(new FetchResult(FetchOutcome.Success, Clock.Now));
        // The late success adds no second outcome, and the values remain the defaults.
        Assert.Equal([false], outcomes);
        Assert.Equal((7, true, "Hello"), Values);
    }

    /// <summary>
    /// Elements are counted from 0 and the first entry is valid, so the complaints name element 1.
    /// </summary>
    [Theory]
    [InlineData("b", "2", "")]
    [InlineData(" ", "2", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("b", "seven", "element 1 : default value IS INVALID")]
    [InlineData("a", "2", "element 1 : Key is already existed")]
    public void TheListCheckNamesTheFirstBadEntry(string key, string defaultValue, string expected)
    {
        var data = new RemoteConfigData
        {
            RemoteConfigList = [new("a", RemoteConfigType.INT, "1"), new(key, RemoteConfigType.INT, defaultValue)],
        };
        // The tuple is evaluated from left to right, so the check has filled in the message before
        // it is read.
        Assert.Equal((expected == "", expected), (data.IsValidRemoteConfigList(out var message), message));
    }

    void BootAndListen()
    {
        // Added before booting, since the fetch may finish during the boot.
        EventManager.Instance.AddListener<RemoteConfigFetched>(e => outcomes.Add(e.IsSuccess));
        Boot();
    }

    sealed class SlowService : IRemoteConfigService
    {
        public Action<FetchResult>? Answer { get; private set; }

        public void CheckDependencies(Action<DependencyStatus> done) => done(DependencyStatus.Available);

        public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done) => done();

        /// <summary>
        /// Holds the callback back, so the fetch stays open until the test answers it.
        /// </summary>
        public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done) => Answer = done;

        public void Activate(Action done) => done();

        /// <summary>
        /// This and the two answers below differ from the defaults, so using them by mistake would
        /// show.
        /// </summary>
        public int GetInt(string key) => 0;

        public string GetString(string key) => "late";

        public bool GetBool(string key) => false;
    }
}
