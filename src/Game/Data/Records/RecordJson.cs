using System.Text.Json;

namespace Morvane.Data;

/// <summary>The stored form of the progress records: compact JSON, fields by name, enumerations as numbers.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options =
        new JsonSerializerOptions { IncludeFields = true, RespectNullableAnnotations = true }.WithGuardedValues();

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Returns null when the text is not such a record.</summary>
    public static T? Read<T>(string text)
        where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
