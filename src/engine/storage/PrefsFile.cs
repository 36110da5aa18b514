/*
 * Keeps preferences as JSON on disk so that a save cut short still leaves a whole copy to load.
 * Save holds a lock while it merges the changes into what the files hold now, then replaces the
 * main file and after it the spare, each through a renamed draft. Load takes no lock and changes
 * no file.
 */
namespace Ninefold.Engine.Storage;

/// <summary>Preferences in prefs.json, with a spare copy. Neither file is ever written in place.</summary>
public sealed class PrefsFile(string folder, Disk disk) : IPrefsMedium
{
    readonly string main = Path.Combine(folder, "prefs.json");
    readonly string spare = Path.Combine(folder, "prefs.json.bak");
    readonly string draft = Path.Combine(folder, "prefs.json.tmp");
    readonly string turn = Path.Combine(folder, "prefs.lock");

    Dictionary<string, object> lastGood = [];

    /// <inheritdoc/>
    public Dictionary<string, object> Load()
    {
        lastGood = Peek(main) ?? Peek(spare) ?? [];
        return new(lastGood);
    }

    /// <inheritdoc/>
    public bool Save(IReadOnlyDictionary<string, object> changes)
    {
        var isSaved = false;
        try
        {
            // Savers share one draft name, so the lock must cover everything from the first read
            // to the last rename.
            using var held = disk.Lock(turn);
            // Another copy of the game may have saved since we loaded, so the changes go on top of what is there now.
            var (inMain, inSpare) = (ReadOrSetAside(main), ReadOrSetAside(spare));
            // This is a fresh dictionary in each case, so a failed write leaves lastGood without
            // the changes.
            var values = inMain ?? inSpare ?? new(lastGood);
            foreach (var (key, value) in changes)
                values[key] = value;

            var text = PrefsJson.Format(values);
            Replace(main, text);
            (lastGood, isSaved) = (values, true);
            // The main file already holds the changes, so a failure here is logged but Save still
            // answers true.
            Replace(spare, text);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Problem($"Could not save {(isSaved ? spare : main)}: {failure.Message}");
        }
        return isSaved;
    }

    static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    Dictionary<string, object>? Peek(string path)
    {
        try
        {
            if (disk.Read(path) is not { } text)
                return null;
            if (PrefsJson.Parse(text) is { } values)
                return values;
            Log.Problem($"{path} is damaged");
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Problem($"Could not read {path}: {failure.Message}");
        }
        return null;
    }

    /// <summary>
    /// Unlike Peek, this lets a read failure through, so Save gives up rather than overwrite a file
    /// that it could not read.
    /// </summary>
    Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (disk.Read(path) is not { } text)
            return null;
        if (PrefsJson.Parse(text) is { } values)
            return values;

        // Takes the first free number: with damaged-1 present, the file becomes damaged-2.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(n => !Path.Exists(n));
        disk.Move(path, aside);
        Log.Problem($"The damaged {path} is kept as {aside}");
        return null;
    }

    void Replace(string path, byte[] text)
    {
        disk.Write(draft, text);
        disk.Move(draft, path);
    }
}
