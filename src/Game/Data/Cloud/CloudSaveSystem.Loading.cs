using System.Text;
using Morvane.Services;

namespace Morvane.Data;

public sealed partial class CloudSaveSystem
{
    private const string LoadFailed = "cloud/load-failed";

    /// <summary>Kept apart until the player confirms: a refusal must not aim automatic saves at the game that was only looked at.</summary>
    private (string FileName, string Text)? loaded;

    /// <summary>Raised when a sound bundle has been read. Ask the player, then call <see cref="LoadedDataGame"/>.</summary>
    public event Action? BundleLoaded;

    public void LoadCollection()
    {
        Log.Info("Loading game progress from the cloud.");
        loaded = null;
        Select(new SavedGameChoice("Select saved game to load", MostGamesShown, CanCreate: false, CanDelete: false), LoadFailed, chosen =>
            Open(chosen.FileName, LoadFailed, game => Games.Read(game, (status, bytes) =>
            {
                if (Succeeded(status, "Error reading game: ", LoadFailed))
                {
                    Log.Info("SaveGameLoaded, success=" + status);
                    Process(game, bytes);
                }
            })));
    }

    /// <summary>Replaces the progress with the bundle that was loaded, and reloads the menu.</summary>
    public void LoadedDataGame()
    {
        if (loaded is not var (fileName, text))
        {
            return;
        }

        (mAutoSaveName, loaded) = (fileName, null);
        RememberSignIn();
        Hub.LoadCollectionData(text);

        // What the copy's wallet counts of what is owed now is paid; what was owed since it was made is still to pay.
        Hub.WriteOffOwedInBundle();
        Hub.SaveUserEmpty();
        Hub.SaveDataCampain();
        Hub.SaveDataStar();
        Hub.SaveDataAchievement();
        Hub.SaveCollectionData();
        ObjectPooling.LoadingScene?.LoadNewScene(ObjTag.Scene_Menu, haveSub: false);
    }

    private void Process(SavedGame game, byte[]? bytes)
    {
        if (bytes is null)
        {
            Log.Info("No data saved to the cloud yet...");
            Toasts.Show(LoadFailed, "cloud/empty");
            return;
        }

        Log.Info("Decoding cloud data from bytes.");
        var text = Encoding.UTF8.GetString(bytes);
        Log.Info("Merging with existing game progress.");
        if (text.Length == 0)
        {
            Log.Info("Loaded save string doesn't have any content");
            mAutoSaveName = game.FileName;
            RememberSignIn();
            Hub.SaveCollectionData();
        }
        else if (Succeeded(IsSound(text) ? SavedGameStatus.Success : SavedGameStatus.Damaged, "Error reading game: ", LoadFailed))
        {
            Log.Info("Save Data");
            Log.Info($"Data Length: {text.Length}");
            loaded = (game.FileName, text);
            StartRoutine(AskToRestore());
        }
    }

    // All of it or none: half a restore would mix two players' progress.
    private static bool IsSound(string text) =>
        RecordJson.Read<CloudSaveData>(text) is { userEmptySave: { } user, campainDataSave: { } campaigns } bundle
        && user.IsSound()
        && campaigns.IsSound()
        && bundle.listStarCampainsSave.IsSound()
        && bundle.listMissionAchievement.IsSound(Hub.m_achievementData.listMissionData)
        && bundle.listElementDataCharacterSave.Exists(entry => entry?.IsOwned() == true);

    private Routine AskToRestore()
    {
        yield return Wait.Frame;
        BundleLoaded?.Invoke();
    }

    private void RememberSignIn()
    {
        ObjectPooling.GuardedPrefs.SetInt(StaticValue.LoginGameServices, 1);
        ObjectPooling.GuardedPrefs.Save();
        SignedInChanged?.Invoke(true);
    }
}
