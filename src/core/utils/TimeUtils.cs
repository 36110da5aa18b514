/*
 * Turns a count of seconds into short text by splitting it into days, hours, minutes and seconds,
 * then walking them from the largest down.
 */
namespace Lunvar.Core.Runtime.Utils;

/// <summary>Durations as timers show them.</summary>
public static class TimeUtils
{
    const int secondsPerMinute = 60;
    const int secondsPerHour = 3600;
    const int secondsPerDay = 86400;

    /// <summary>At most the two largest units that are not zero: "6s", "1m 5s", "1h:2m", "1d:1h".</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds <= 0)
            return "0s";
        ReadOnlySpan<(long Amount, string Unit, string Separator)> units =
        [
            (timeInSeconds / secondsPerDay, "d", ":"),
            (timeInSeconds % secondsPerDay / secondsPerHour, "h", ":"),
            (timeInSeconds % secondsPerHour / secondsPerMinute, "m", " "),
            (timeInSeconds % secondsPerMinute, "s", ""),
        ];
        var text = "";
        foreach (var (amount, unit, separator) in units)
        {
            if (amount == 0)
                continue;
            // A second non-zero unit ends the text, and whatever is left is cut, not rounded:
            // 90061 gives "1d:1h". Units of zero in between are skipped, so 3605 gives "1h:5s".
            if (text.Length > 0)
                return $"{text}{amount}{unit}";
            text = $"{amount}{unit}{separator}";
        }
        return text;
    }
}
