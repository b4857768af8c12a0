namespace Morvane.Engine;

/// <summary>
/// The folder that holds the saved data. Failures are an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileSystem
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces the file, and returns once its bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string name, string newName);
}
