namespace Ninefold.Engine.Storage;

/// <summary>Integers and strings that outlast the run. They reach the disk on <see cref="Save"/>, pause and quit.</summary>
public static class Prefs
{
    static PrefsStore Store => Stage.Current.Get<PrefsStore>();

    /// <summary>Whether anything is stored under the key.</summary>
    public static bool HasKey(string key) => Store.Find(key) is not null;

    /// <summary>The integer under the key, or the fallback if there is none.</summary>
    public static int GetInt(string key, int fallback = 0) => Store.Find(key) as int? ?? fallback;

    /// <summary>The string under the key, or the fallback if there is none.</summary>
    public static string GetString(string key, string fallback = "") => Store.Find(key) as string ?? fallback;

    /// <summary>Stores an integer in place of whatever the key held.</summary>
    public static void SetInt(string key, int value) => Store.Set(key, value);

    /// <summary>Stores a string in place of whatever the key held.</summary>
    public static void SetString(string key, string value) => Store.Set(key, value);

    /// <summary>Writes the changes down. If that fails it logs why, answers false and keeps them for the next try.</summary>
    public static bool Save() => Store.Save();
}
