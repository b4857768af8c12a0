namespace Morvane.Workshop;

/// <summary>A folder in memory that can be made to fail, as a drive that was unplugged does.</summary>
public sealed class UnreliableFolder : IFileSystem
{
    private readonly MemoryFileSystem files = new();

    public bool IsBroken { get; set; }

    public IEnumerable<string> Names => Working.Names;

    /// <summary>What it holds, whether or not it can be reached.</summary>
    public IFileSystem Contents => files;

    private MemoryFileSystem Working => IsBroken ? throw new IOException("The folder is out of reach.") : files;

    public bool Exists(string name) => !IsBroken && files.Exists(name);

    public byte[] Read(string name) => Working.Read(name);

    public void Write(string name, byte[] bytes) => Working.Write(name, bytes);

    public long Append(string name, byte[] bytes) => Working.Append(name, bytes);

    public void Move(string name, string newName) => Working.Move(name, newName);

    public void Delete(string name) => Working.Delete(name);
}
