using System.Globalization;
using Ninefold.Engine.Storage;

namespace Ninefold.Game.Shell.Profile;

/// <summary>Keeps dates in the store, in a form that reads back under any culture.</summary>
public static class PrefsDates
{
    const string RoundTrip = "O";

    public static void Set(string key, DateTime date) =>
        Prefs.SetString(key, date.ToString(RoundTrip, CultureInfo.InvariantCulture));

    /// <summary>The stored date, or none when it is absent or unreadable.</summary>
    public static DateTime? Get(string key) =>
        DateTime.TryParse(
            Prefs.GetString(key, ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var date
        )
            ? date
            : null;
}
