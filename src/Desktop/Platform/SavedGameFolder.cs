using System.Text.Json;

namespace Morvane.Desktop;

/// <summary>
/// Saved games as files. Each names its game inside, because a synced folder settles a conflict by keeping both versions under
/// different file names.
/// </summary>
public sealed class SavedGameFolder(IFileSystem folder, TimeProvider clock)
{
    public const string Extension = ".tavrosk";

    private const string ProfileName = "profile.json";
    private const int LongestName = 64;

    /// <summary>With no dots and no separators, a name cannot lead out of the folder.</summary>
    public static bool IsValidName(string name) =>
        name.Length is > 0 and <= LongestName && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');

    public void EnsureProfile()
    {
        if (!folder.Exists(ProfileName))
        {
            folder.Write(ProfileName, JsonSerializer.SerializeToUtf8Bytes(new { Created = clock.GetUtcNow() }, JsonFiles.Options));
        }
    }

    /// <summary>The latest first. A damaged one is listed too, so that it can be replaced or deleted.</summary>
    public List<SavedGame> List() =>
        [.. Versions().GroupBy(version => version.Stored.Game.FileName).Select(Best)
            .OrderByDescending(best => best!.SavedAt).Select(best => best!.Game)];

    public StoredGame? Find(string name) => Best(VersionsOf(name));

    public byte[]? Read(string name) =>
        Find(name) is { } stored ? stored.Data ?? throw new InvalidDataException($"{name} is damaged.") : null;

    public void Write(SavedGame game, byte[] data)
    {
        var file = game.FileName + Extension;
        folder.Write(file + ".tmp", JsonSerializer.SerializeToUtf8Bytes(new StoredGame(game, clock.GetUtcNow(), data), JsonFiles.Options));
        folder.Move(file + ".tmp", file);

        // Set aside and not deleted: it may be all that is left of another machine's progress.
        foreach (var rival in VersionsOf(game.FileName).Where(version => version.File != file))
        {
            folder.Move(rival.File, rival.File + ".superseded");
        }
    }

    public void Delete(string name) => VersionsOf(name).ForEach(version => folder.Delete(version.File));

    private static StoredGame? Best(IEnumerable<Version> versions) =>
        versions.Select(version => version.Stored).OrderBy(stored => (stored.Game.PlayedTime, stored.SavedAt)).LastOrDefault();

    private List<Version> VersionsOf(string name) => [.. Versions().Where(version => version.Stored.Game.FileName == name)];

    private IEnumerable<Version> Versions() =>
        folder.Names.Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => new Version(file, Parse(file)))
            .Where(version => IsValidName(version.Stored.Game.FileName));

    private StoredGame Parse(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<StoredGame>(folder.Read(file), JsonFiles.Options) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            return new StoredGame(new SavedGame(file[..^Extension.Length]), DateTimeOffset.MinValue, Data: null);
        }
    }

    private sealed record Version(string File, StoredGame Stored);
}

/// <summary>What the file of a saved game holds. One that cannot be read has no data.</summary>
public sealed record StoredGame(SavedGame Game, DateTimeOffset SavedAt, byte[]? Data);
