namespace Morvane.Desktop;

/// <summary>The folder that holds everything the game writes, claimed by one running copy.</summary>
public sealed class DataFolder : IDisposable
{
    private const string LockName = "tavrosk.lock";

    private readonly FileStream? claim;

    private DataFolder(string path, FileStream? claim) => (Path, this.claim) = (path, claim);

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tavrosk");

    public string Path { get; }

    /// <summary>Null when another copy has the folder. The system lets go of a claim when its process ends, however it ends.</summary>
    public static DataFolder? TryClaim(string path)
    {
        path = System.IO.Path.GetFullPath(path);
        var lockPath = System.IO.Path.Combine(path, LockName);
        try
        {
            Directory.CreateDirectory(path);
            return new DataFolder(path, new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            return null;
        }
        catch (Exception error) when (IFileSystem.IsFailure(error))
        {
            // A folder that cannot be written can still be played from; the game says so at its first save.
            return new DataFolder(path, claim: null);
        }
    }

    /// <summary>Another folder, named by a full path or from this one.</summary>
    public IFileSystem Beside(string folder) => new DiskFileSystem(System.IO.Path.Combine(Path, folder));

    public void Dispose() => claim?.Dispose();
}
