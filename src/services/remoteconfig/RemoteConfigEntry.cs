using System.Globalization;

namespace Lunvar.RemoteConfig;

public enum RemoteConfigType
{
    BOOL,
    INT,
    STRING,
}

/// <summary>One remote key, with its type and its default as the designer typed it.</summary>
public sealed record RemoteConfigEntry(string key, RemoteConfigType type, string defaultValue)
{
    /// <summary>The current value as text.</summary>
    public string value { get; private set; } = "";

    public void SetValue(object typed) => value = Convert.ToString(typed, CultureInfo.InvariantCulture) ?? "";

    public bool IsValidDefaultValue() => ParseDefault() is not null;

    /// <summary>The default as a bool, an int or a string; null if it does not read as the entry's type.</summary>
    public object? ParseDefault() =>
        type switch
        {
            RemoteConfigType.BOOL => bool.TryParse(defaultValue, out var flag) ? flag : null,
            RemoteConfigType.INT => int.TryParse(defaultValue, CultureInfo.InvariantCulture, out var number)
                ? number
                : null,
            _ => defaultValue.Trim(),
        };
}
