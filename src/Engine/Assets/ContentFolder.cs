using System.Collections.Concurrent;

namespace Morvane.Engine;

/// <summary>The game's read-only files. Paths are relative and use forward slashes.</summary>
public sealed class ContentFolder(string root)
{
    private readonly ConcurrentDictionary<Type, object> shared = new();

    public string Root => root;

    /// <summary>The nearest "content" folder at or above a folder: beside the program when shipped, else in the repository.</summary>
    public static ContentFolder FindAbove(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
            {
                return new ContentFolder(candidate);
            }
        }

        throw new DirectoryNotFoundException($"There is no content folder at or above {start}.");
    }

    public string FullPath(string path) => Path.Combine(root, path);

    public bool Contains(string path) => File.Exists(FullPath(path));

    public string ReadText(string path) => File.ReadAllText(FullPath(path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(FullPath(path));

    /// <summary>The matching files in and below a folder, in the same order on every system.</summary>
    public IEnumerable<string> List(string folder, string pattern) =>
        !Directory.Exists(FullPath(folder))
            ? []
            : Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal);

    /// <summary>One library for all worlds on this folder, so that files are parsed once. It must hold no game state.</summary>
    public T Shared<T>(Func<ContentFolder, T> create)
        where T : class =>
        (T)(shared.TryGetValue(typeof(T), out var library) ? library : shared.GetOrAdd(typeof(T), create(this)));
}
