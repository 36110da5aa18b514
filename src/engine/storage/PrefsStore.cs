namespace Ninefold.Engine.Storage;

/// <summary>One run's view of the preferences, and the changes it has yet to save.</summary>
sealed class PrefsStore
{
    readonly IPrefsMedium medium;
    readonly Dictionary<string, object> values;
    readonly Dictionary<string, object> changes = [];

    public PrefsStore()
    {
        var stage = Stage.Current;
        medium =
            stage.Find<IPrefsMedium>()
            ?? (stage.Settings.DataFolder is { } folder ? new PrefsFile(folder, new Disk()) : new MemoryPrefs());
        values = medium.Load();
        stage.Leaving += () => Save();
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Storing the same value again is no change: an idle copy of the game must not undo another's progress.
        if (!value.Equals(Find(key)))
            values[key] = changes[key] = value;
    }

    public bool Save()
    {
        if (changes.Count > 0 && !medium.Save(changes))
            return false;
        changes.Clear();
        return true;
    }
}
