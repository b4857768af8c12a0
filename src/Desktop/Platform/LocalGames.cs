/*
 * Offers saved games to a signed-in player and reports each result through a callback. Apart from
 * SignIn, operations pass through AsPlayer, which checks the sign-in and any file name before
 * Attempt runs them and turns exceptions into a status. Callbacks run before the method returns,
 * except in ShowSelection, which waits for the player once its screen is open.
 */
using Morvane.Authoring;

namespace Morvane.Desktop;

/// <summary>A local profile whose saved games are the files of one folder.</summary>
public sealed class LocalGames(SavedGameFolder folder) : IGamesService
{
    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> done)
    {
        // Attempt is called directly, since AsPlayer would refuse a player who is not signed in
        // yet.
        IsSignedIn = Attempt(folder.EnsureProfile) == SavedGameStatus.Success;
        done(IsSignedIn);
    }

    public void SignOut() => IsSignedIn = false;

    public void ShowSelection(SavedGameChoice choice, Action<SavedGameStatus, SavedGame?> done)
    {
        List<SavedGame> games = [];
        if (AsPlayer(() => games = folder.List()) is not SavedGameStatus.Success and var failure)
        {
            done(failure, null);
            return;
        }

        SavedGamesScreen.Open(
            choice,
            games,
            chosen => done(chosen is null ? SavedGameStatus.Cancelled : SavedGameStatus.Success, chosen),
            doomed => Delete(doomed, status =>
            {
                if (status == SavedGameStatus.Success)
                {
                    // Lists the folder again and opens the screen anew, so the deleted game is
                    // gone from it. The caller's done is still waiting for a choice.
                    ShowSelection(choice, done);
                }
                else
                {
                    done(status, null);
                }
            }));
    }

    public void Open(string fileName, Action<SavedGameStatus, SavedGame?> done)
    {
        SavedGame? game = null;
        // Arguments are evaluated left to right, so AsPlayer has set game before it is passed. A
        // name with no file gives Success and a new SavedGame, not an error.
        done(AsPlayer(() => game = folder.Find(fileName)?.Game ?? new SavedGame(fileName), fileName), game);
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]?> done)
    {
        byte[]? data = null;
        // A game with no file gives Success with null data, while a damaged one makes folder.Read
        // throw and gives Damaged.
        done(AsPlayer(() => data = folder.Read(game.FileName), game.FileName), data);
    }

    public void Commit(SavedGame game, byte[] data, Action<SavedGameStatus> done) =>
        done(AsPlayer(() => folder.Write(game, data), game.FileName));

    public void Delete(SavedGame game, Action<SavedGameStatus> done) => done(AsPlayer(() => folder.Delete(game.FileName), game.FileName));

    private static SavedGameStatus Attempt(Action operation)
    {
        try
        {
            operation();
            return SavedGameStatus.Success;
        }
        catch (Exception error) when (error is InvalidDataException || IFileSystem.IsFailure(error))
        {
            return error is InvalidDataException ? SavedGameStatus.Damaged : SavedGameStatus.StorageError;
        }
    }

    /// <summary>
    /// The order decides the answer: a signed-out player gets NotSignedIn even for a bad name.
    /// Without a fileName, as when listing, the name check is skipped.
    /// </summary>
    private SavedGameStatus AsPlayer(Action operation, string? fileName = null) =>
        !IsSignedIn ? SavedGameStatus.NotSignedIn
        : fileName is not null && !SavedGameFolder.IsValidName(fileName) ? SavedGameStatus.BadName
        : Attempt(operation);
}
