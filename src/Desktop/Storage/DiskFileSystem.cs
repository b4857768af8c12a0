/*
 * Maps names to files in one folder, which need not exist before the first Write.
 */
namespace Morvane.Desktop;

/// <summary>The data folder on the real disk.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public IEnumerable<string> Names => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles().Select(file => file.Name) : [];

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        // Pushes the bytes through the system's cache, so they are on the disk before a Move can
        // put this file over another.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    /// <summary>
    /// Returns the file's length after the write. Unlike Write, it does not create the folder, so a
    /// missing one throws.
    /// </summary>
    public long Append(string name, byte[] bytes)
    {
        using var stream = new FileStream(PathOf(name), FileMode.Append, FileAccess.Write);
        stream.Write(bytes);
        return stream.Length;
    }

    public void Delete(string name) => File.Delete(PathOf(name));

    private string PathOf(string name) => Path.Combine(folder, name);
}
