using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Morvane.Data;

/// <summary>The form of the design tables under content/data: fields and enumeration members by name, nothing unknown.</summary>
public static partial class TableJson
{
    private static readonly JsonSerializerOptions Options = new JsonSerializerOptions
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    }.WithGuardedValues();

    /// <param name="content">The game's files.</param>
    /// <param name="name">The file's path below the data folder, without its extension.</param>
    public static T ReadTable<T>(this ContentFolder content, string name) => Read<T>(content, PathOf(name));

    /// <summary>Every table in a folder below the data folder.</summary>
    public static List<T> ReadTables<T>(this ContentFolder content, string folder) =>
        [.. content.List($"data/{folder}", "*.json").Select(path => Read<T>(content, path))];

    public static string PathOf(string name) => $"data/{name}.json";

    /// <summary>Indented, with each innermost object on one line so that it reads like a row.</summary>
    public static string Write<T>(T table) =>
        InnermostObject().Replace(JsonSerializer.Serialize(table, Options), row => LineBreak().Replace(row.Value, " ")) + "\n";

    private static T Read<T>(ContentFolder content, string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(content.ReadBytes(path), Options) ?? throw new JsonException("The table is null.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    [GeneratedRegex(@"\{[^{}\[\]]*\}")]
    private static partial Regex InnermostObject();

    [GeneratedRegex(@"\n\s*")]
    private static partial Regex LineBreak();
}
