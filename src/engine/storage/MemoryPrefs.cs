namespace Ninefold.Engine.Storage;

/// <summary>Saved preferences without a disk. Providing the same one to a second stage acts out a restart.</summary>
public sealed class MemoryPrefs : IPrefsMedium
{
    readonly Dictionary<string, object> saved = [];

    /// <inheritdoc/>
    public Dictionary<string, object> Load() => new(saved);

    /// <inheritdoc/>
    public bool Save(IReadOnlyDictionary<string, object> changes)
    {
        foreach (var (key, value) in changes)
            saved[key] = value;
        return true;
    }
}
