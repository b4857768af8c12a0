namespace Morvane.Desktop;

/// <summary>The data folder on the real disk.</summary>
public sealed class DiskFileSystem(string folder) : IFileSystem
{
    public bool Exists(string name) => Path.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var stream = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string name, string newName) => File.Move(PathOf(name), PathOf(newName), overwrite: true);

    private string PathOf(string name) => Path.Combine(folder, name);
}
