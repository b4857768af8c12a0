using System.Text;
using System.Text.Json;

namespace Morvane.Desktop;

/// <summary>The data folder's small JSON files. The game can do without any of them, so trouble is a line in the log and no more.</summary>
public sealed class JsonFiles(IFileSystem folder, DebugLog log)
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    public bool Exists(string name) => folder.Exists(name);

    /// <summary>Null when the file is missing or cannot be used.</summary>
    public T? Read<T>(string name, Predicate<T>? isSound = null)
        where T : class
    {
        try
        {
            // Some editors begin a file with a byte order mark.
            return !folder.Exists(name) ? null
                : JsonSerializer.Deserialize<T>(Encoding.UTF8.GetString(folder.Read(name)).TrimStart('\uFEFF'), Options) is { } value
                    && isSound?.Invoke(value) != false ? value
                : throw new JsonException("It does not hold what it should.");
        }
        catch (Exception error) when (error is JsonException || IFileSystem.IsFailure(error))
        {
            log.Warning($"{name} cannot be used, so the defaults are. {error.Message}");
            return null;
        }
    }

    public void Write<T>(string name, T value)
    {
        try
        {
            folder.Write(name + ".tmp", JsonSerializer.SerializeToUtf8Bytes(value, Options));
            folder.Move(name + ".tmp", name);
        }
        catch (Exception error) when (IFileSystem.IsFailure(error))
        {
            // It is tried again at the next change, and the game goes on meanwhile, as with the save file.
            log.Info($"{name} cannot be written. {error.Message}");
        }
    }
}
