using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Ninefold.Content.Data;

/// <summary>Reads the designers' JSON files, which lie beside the program.</summary>
public static class Table
{
    /// <summary>A file that holds one object.</summary>
    public static T Read<T>(string file)
    {
        try
        {
            return Parse<T>(file, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", file)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new TableException($"{file} cannot be read: {failure.Message}");
        }
    }

    /// <summary>A file that holds a list of at least one row.</summary>
    public static TableRows<T> Rows<T>(string file) => new(file, Read<List<T>>(file));

    /// <summary>A file that holds one object, ready to be checked.</summary>
    public static TableRows<T> Single<T>(string file) => new(file, [Read<T>(file)]);

    /// <summary>A file that lists the level numbers, from 1, that a lava mode plays by day.</summary>
    public static Dictionary<int, int> DayLevels(string file) =>
        Rows<int>(file)
            .Require("the level", "must be at least 1", level => level >= 1)
            .All.Distinct()
            .ToDictionary(level => level);

    /// <summary>The text of a file, as a <typeparamref name="T"/>.</summary>
    public static T Parse<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)TableJson.Default.GetTypeInfo(typeof(T))!)
                ?? throw new TableException($"{file} is empty.");
        }
        catch (JsonException failure)
        {
            throw new TableException($"{file}, at {failure.Path}: {failure.Message}");
        }
    }
}

/// <summary>A table that the game refuses to start with. Its message names the file, the row and the field.</summary>
public sealed class TableException(string message) : Exception(message);
