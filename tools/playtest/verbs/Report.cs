using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ninefold.Playtest.Verbs;

/// <summary>Results go to standard output, one JSON object a line; all else goes to standard error.</summary>
static class Report
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public static void Line(object result) => Console.WriteLine(JsonSerializer.Serialize(result, Json));

    public static void Aside(string text) => Console.Error.WriteLine(text);
}
