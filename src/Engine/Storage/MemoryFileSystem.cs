/*
 * Keeps whole files as byte arrays in a dictionary keyed by name, so their content is gone when
 * the instance is.
 */
using System.Collections.Concurrent;

namespace Morvane.Engine;

/// <summary>A throw-away data folder, for runs that must leave nothing behind.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly ConcurrentDictionary<string, byte[]> files = new();

    public IEnumerable<string> Names => files.Keys;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.TryGetValue(name, out var bytes) ? bytes : throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] bytes) => files[name] = bytes;

    public void Move(string name, string newName)
    {
        // Read comes first, so a missing source throws FileNotFoundException before the target
        // changes. A file already under the new name is replaced.
        files[newName] = Read(name);
        Delete(name);
    }

    public long Append(string name, byte[] bytes) => (files[name] = [.. files.GetValueOrDefault(name, []), .. bytes]).Length;

    public void Delete(string name) => files.TryRemove(name, out _);
}
