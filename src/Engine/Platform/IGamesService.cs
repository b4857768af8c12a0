namespace Morvane.Engine;

/// <summary>An account and the saved games kept under it.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void SignOut();

    /// <summary>Lets the player choose a saved game. One that is to be created has an empty file name.</summary>
    void ShowSelection(SavedGameChoice choice, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>Opens a saved game, new or old. Of versions in conflict, the one played longest is kept.</summary>
    void Open(string fileName, Action<SavedGameStatus, SavedGame?> done);

    /// <summary>The bytes are null when nothing was ever stored.</summary>
    void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done);

    void Commit(SavedGame game, byte[] data, Action<SavedGameStatus> done);

    void Delete(SavedGame game, Action<SavedGameStatus> done);
}

public enum SavedGameStatus
{
    Success,
    Cancelled,
    NotSignedIn,
    BadName,
    Damaged,
    StorageError,
}

/// <summary>What is known of a saved game without reading it. The cover is a PNG.</summary>
public sealed record SavedGame(string FileName, string Description = "", TimeSpan PlayedTime = default, byte[]? Cover = null)
{
    public override string ToString() => FileName;
}

/// <summary>What the selection screen offers.</summary>
public sealed record SavedGameChoice(string Title, int MostShown, bool CanCreate, bool CanDelete);
