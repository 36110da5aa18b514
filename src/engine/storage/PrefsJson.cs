using System.Text.Json;

namespace Ninefold.Engine.Storage;

/// <summary>Preferences as one JSON object, key to integer or string.</summary>
static class PrefsJson
{
    /// <summary>The values in the text, or null if it is anything but such an object.</summary>
    public static Dictionary<string, object>? Parse(byte[] text)
    {
        try
        {
            // Read as a stream, which skips the byte order mark that some editors add.
            using var document = JsonDocument.Parse(new MemoryStream(text));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var isText = entry.Value.ValueKind == JsonValueKind.String;
                values[entry.Name] = isText ? entry.Value.GetString()! : entry.Value.GetInt32();
            }
            return values;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public static byte[] Format(Dictionary<string, object> values)
    {
        using var text = new MemoryStream();
        using (var writer = new Utf8JsonWriter(text, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            }
            writer.WriteEndObject();
        }
        return text.ToArray();
    }
}
