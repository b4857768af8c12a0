namespace Morvane.Engine;

/// <summary>The folder that holds the saved data.</summary>
public interface IFileSystem
{
    /// <summary>The files in it; none when the folder is not there yet.</summary>
    IEnumerable<string> Names { get; }

    /// <summary>Whether an exception is one of those by which a file operation fails.</summary>
    static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces the file, and returns once its bytes are on the disk.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Renames a file in one step, replacing any file of the new name.</summary>
    void Move(string name, string newName);

    /// <summary>Adds to the end of a file without waiting for the disk, and returns its new length.</summary>
    long Append(string name, byte[] bytes);

    void Delete(string name);
}
