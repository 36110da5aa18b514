/*
 * Plays the remote-configuration service from a local JSON file. Values pass through two stages:
 * Fetch reads the file into fetched, and Activate makes that set the active one, so reads before
 * Activate give defaults. The getters go through Read, which tries the active value, then the
 * default handed to SetDefaults, then a fixed fallback. Callbacks come through Later, not inside
 * the call.
 */
using System.Text;
using System.Text.Json;

namespace Ninefold.Services.Local;

/// <summary>Fetches from <c>remote-config.json</c>, one object of values. No file means the defaults.</summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    const string FileName = "remote-config.json";

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, object?> fetched = [];
    Dictionary<string, object?> active = [];

    public void CheckDependencies(Action<DependencyStatus> done) => Later.Run(() => done(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        this.defaults = defaults;
        Later.Run(done);
    }

    /// <summary>
    /// The file is read when the callback runs, not at the call, and cacheExpiration has no effect:
    /// each fetch reads anew.
    /// </summary>
    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> done) =>
        Later.Run(() => done(new FetchResult(TryReadFile() ? FetchOutcome.Success : FetchOutcome.Error, Clock.Now)));

    public void Activate(Action done)
    {
        active = fetched;
        Later.Run(done);
    }

    public int GetInt(string key) => Read(key, RemoteConfigType.INT, 0);

    public string GetString(string key) => Read(key, RemoteConfigType.STRING, "");

    public bool GetBool(string key) => Read(key, RemoteConfigType.BOOL, false);

    /// <summary>
    /// ParseValue steps from the key onto its value and leaves the reader at that value's end, so
    /// keys inside a nested object are not taken for top-level ones. Objects, arrays, null and
    /// numbers that are no 32-bit integer, such as 1.5, become null, which Read then reports as the
    /// wrong type.
    /// </summary>
    static object? TakeValue(ref Utf8JsonReader json) =>
        JsonElement.ParseValue(ref json) switch
        {
            { ValueKind: JsonValueKind.True or JsonValueKind.False } flag => flag.GetBoolean(),
            { ValueKind: JsonValueKind.Number } number when number.TryGetInt32(out var integer) => integer,
            { ValueKind: JsonValueKind.String } text => text.GetString(),
            _ => null,
        };

    T Read<T>(string key, RemoteConfigType type, T missing)
    {
        if (active.TryGetValue(key, out var found))
        {
            if (found is T value)
                return value;
            Log.Problem($"{FileName}: \"{key}\" is not of the type {type}, and keeps its default.");
        }
        // A key without a default gets an empty one. As INT or BOOL that does not parse, so the
        // getter's own 0 or false is returned.
        var entry = new RemoteConfigEntry(key, type, defaults.GetValueOrDefault(key, ""));
        return entry.ParseDefault() is T fallback ? fallback : missing;
    }

    bool TryReadFile()
    {
        // No file is a success that leaves fetched as it was, empty at first, so the defaults hold
        // after Activate too.
        if (Stage.Current.Settings.DataFolder is not { } folder || !File.Exists(Path.Combine(folder, FileName)))
            return true;
        var values = new Dictionary<string, object?>();
        string? key = null;
        try
        {
            // Read token by token, so that a mistake can be placed by the key it follows.
            var json = new Utf8JsonReader(Encoding.UTF8.GetBytes(File.ReadAllText(Path.Combine(folder, FileName))));
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                throw new JsonException("It must hold one object.");
            while (json.Read())
            {
                if (json.TokenType != JsonTokenType.PropertyName)
                    continue;
                // Set before the value is read, so a bad value is reported by its own key: in
                // {"a":1,"b":x} the message names b.
                key = json.GetString()!;
                // A repeated key keeps its last value.
                values[key] = TakeValue(ref json);
            }
        }
        catch (Exception failure)
            when (failure is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var place = key is null ? "" : $" at or after \"{key}\"";
            Log.Problem($"{FileName} cannot be read{place}, so all defaults stay: {failure.Message}");
            return false;
        }
        // Replaced only once the whole file is read, so a mistake halfway leaves no partial set.
        fetched = values;
        return true;
    }
}
