/*
 * Writes the progress to a saved game of the player's account, either one picked from a list or
 * the one for automatic saves. Both ways start in BeginSave, which has the hub store its bundle;
 * the hub's event hands the text to SaveCollection before that call returns. Save then opens the
 * game by name and commits the text with the screenshot.
 */
using System.Globalization;
using System.Text;
using Morvane.Services;

namespace Morvane.Data;

public sealed partial class CloudSaveSystem
{
    private const string SaveFailed = "cloud/save-failed";

    private static readonly TimeSpan PlayedTime = TimeSpan.FromSeconds(2);

    private byte[]? mScreenImage;

    public void SaveCollection(string text)
    {
        if (Authenticated)
        {
            strGameSave_Collection = text;
        }
    }

    /// <summary>Saves to a game that the player chooses or creates.</summary>
    public void SaveProgress()
    {
        if (BeginSave())
        {
            // An empty file name from the choice is replaced by one made from the local time; a
            // game that has a name is written under it.
            Select(new SavedGameChoice("Save game progress", MostGamesShown, CanCreate: true, CanDelete: true), SaveFailed, game =>
                Save(
                    game.FileName is "" ? "save" + DateText.LocalNow.ToBinary().ToString(CultureInfo.InvariantCulture) : game.FileName,
                    () => Toasts.Show("cloud/saved", "cloud/saved/body", ToastKind.Success)));
        }
    }

    public void AutoSave()
    {
        if (BeginSave())
        {
            Save(mAutoSaveName);
        }
    }

    private bool BeginSave()
    {
        // Comes before the sign-in check, so the progress is stored on the device even when no
        // cloud save follows.
        Hub.SaveCollectionData();
        if (Authenticated)
        {
            Log.Info("Saving progress to the cloud...");

            // Now, while the screen shows the game and not the list of saved games.
            mScreenImage ??= World.Platform.Screenshot();
        }

        return Authenticated;
    }

    private void Save(string fileName, Action? written = null) => Open(fileName, SaveFailed, game =>
    {
        Log.Info("Saving to " + game);
        Log.Info($"Data was saved {strGameSave_Collection.Length}");
        Log.Info(mScreenImage is null ? "No image avail" : $"Save image of len {mScreenImage.Length}");
        var update = game with { Description = "Saved Game at " + DateText.Now, PlayedTime = PlayedTime, Cover = mScreenImage };
        // The text is read once the game is open, so a bundle stored during the wait is the one
        // that goes.
        Games.Commit(update, Encoding.UTF8.GetBytes(strGameSave_Collection), status =>
        {
            if (Succeeded(status, "Error saving game: ", SaveFailed))
            {
                Log.Info($"Game {update.Description} written");
                written?.Invoke();
            }
        });
    });
}
