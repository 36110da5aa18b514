namespace Lunvar.RemoteConfig;

/// <summary>The remote keys with their defaults, and the values in force.</summary>
public sealed class RemoteConfigData
{
    /// <summary>Whether to fetch at all.</summary>
    public bool isGetRemoteConfig;

    public required IReadOnlyList<RemoteConfigEntry> RemoteConfigList;

    /// <summary>Each key's bool, int or string.</summary>
    public Dictionary<string, object> RemoteConfigDict { get; } = [];

    /// <summary>Puts the defaults in force. A key whose default cannot be read is left without a value.</summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict.Clear();
        foreach (var entry in RemoteConfigList)
        {
            if (entry.ParseDefault() is { } typed)
                Store(entry, typed);
        }
    }

    /// <summary>Checks the designer's list, and describes its first bad entry.</summary>
    public bool IsValidRemoteConfigList(out string message)
    {
        var seen = new HashSet<string>();
        foreach (var (index, entry) in RemoteConfigList.Index())
        {
            if (FindFlaw(entry, seen) is { } flaw)
            {
                message = $"element {index} : {flaw}";
                return false;
            }
        }
        message = "";
        return true;
    }

    internal void Store(RemoteConfigEntry entry, object typed)
    {
        entry.SetValue(typed);
        RemoteConfigDict[entry.key] = typed;
    }

    static string? FindFlaw(RemoteConfigEntry entry, HashSet<string> seen)
    {
        if (entry.key.IsNullOrWhitespace() || entry.defaultValue.IsNullOrWhitespace())
            return "name or default value MUST NOT EMPTY";
        if (!entry.IsValidDefaultValue())
            return "default value IS INVALID";
        return seen.Add(entry.key) ? null : "Key is already existed";
    }
}
