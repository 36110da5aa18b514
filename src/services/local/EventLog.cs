/*
 * Builds one JSON object per event in memory and appends it as a single line to a rolling file,
 * with the parameters nested under "params".
 */
using System.Buffers;
using System.Text;
using System.Text.Json;
using Ninefold.Engine.Storage;

namespace Ninefold.Services.Local;

/// <summary>The run's events, each written to <c>events.jsonl</c> as it happens.</summary>
public sealed class EventLog
{
    readonly RollingFile file = new(Stage.Current.Settings.DataFolder, "events.jsonl");

    public static EventLog Current => Stage.Current.Get<EventLog>();

    /// <summary>The last lines written, oldest first, also in a run that has no folder.</summary>
    public IReadOnlyCollection<string> Recent => file.Recent;

    public void Record(string name, params ReadOnlySpan<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        // The writer buffers, so the block has to close and flush it before WrittenSpan holds the
        // whole line.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
                Write(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        file.Append(Encoding.UTF8.GetString(line.WrittenSpan));
    }

    static void Write(Utf8JsonWriter json, EventParameter parameter)
    {
        json.WritePropertyName(parameter.Name);
        // Text, long and finite double keep their type; anything else becomes null. JSON has no
        // NaN or infinity, and WriteNumberValue throws on them: a revenue of NaN is logged as
        // null.
        if (parameter.Value.Content is string text)
            json.WriteStringValue(text);
        else if (parameter.Value.Content is long integer)
            json.WriteNumberValue(integer);
        else if (parameter.Value.Content is double number && double.IsFinite(number))
            json.WriteNumberValue(number);
        else
            json.WriteNullValue();
    }
}
