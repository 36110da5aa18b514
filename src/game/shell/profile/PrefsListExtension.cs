using System.Globalization;
using Ninefold.Engine.Storage;

namespace Ninefold.Game.Shell.Profile;

/// <summary>Keeps lists of integers in the store, joined by commas.</summary>
public static class PrefsListExtension
{
    public static void SetListInt(string key, List<int>? values) =>
        Prefs.SetString(key, string.Join(',', (values ?? []).Select(value => value.ToText())));

    /// <summary>The stored list, or none when it is absent or empty.</summary>
    public static List<int>? GetListInt(string key) =>
        Prefs.GetString(key, "") is { Length: > 0 } text ? [.. text.Split(',').Select(ParsePiece)] : null;

    // An entry's place is its meaning, so a bad piece must still take one up.
    static int ParsePiece(string piece)
    {
        if (!int.TryParse(piece, CultureInfo.InvariantCulture, out var value))
            Log.Error("GetListInt error : parse to int failed : " + piece);
        return value;
    }
}
