using Morvane.Services;

namespace Morvane.Data;

/// <summary>Keeps a copy of the progress in a saved game of the player's account, and restores it from one.</summary>
public sealed partial class CloudSaveSystem : Component
{
    public const string gameSave_Collection = "game_save_collection";

    private const int MostGamesShown = 4;

    public required CanvasGroup cgLoading;

    /// <summary>What automatic saves write: after a restore, the game that was restored.</summary>
    public string mAutoSaveName = "Autosaved";

    /// <summary>The last bundle that the hub stored while the player was signed in.</summary>
    public string strGameSave_Collection = "";

    public event Action<bool>? SignedInChanged;

    public bool Authenticating { get; private set; }

    public bool Authenticated => Games.IsSignedIn;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private IGamesService Games => World.Platform.Games;

    /// <summary>Signs in silently, for a player who has loaded from the cloud before.</summary>
    public void LoginCloud()
    {
        if (!ObjectPooling.GuardedPrefs.HasKey(StaticValue.LoginGameServices))
        {
            Log.Info("Chưa từng đăng nhập");
        }
        else if (!Authenticated)
        {
            Authenticate();
        }
    }

    public void Authenticate()
    {
        if (Authenticated || Authenticating)
        {
            Log.Warning("Ignoring repeated call to Authenticate().");
            return;
        }

        Authenticating = true;
        Games.SignIn(isSignedIn =>
        {
            Authenticating = false;
            if (isSignedIn)
            {
                Log.Info("Login successful!");
                SignedInChanged?.Invoke(true);
            }
            else
            {
                // The machine's fault, not the game's: the player is told, and may try again.
                Log.Info("Failed to sign in.");
                Toasts.Show("cloud/sign-in-failed", $"cloud/{SavedGameStatus.StorageError}");
            }
        });
    }

    public void SignOut()
    {
        Games.SignOut();
        strGameSave_Collection = "";
        loaded = null;
        SignedInChanged?.Invoke(false);
    }

    public void CancelLogin() => SignOut();

    public void UILoadingStart() => cgLoading.Show();

    public void UILoadingComplete() => cgLoading.Hide();

    public void DeleteSavedGame() =>
        Open(gameSave_Collection, "cloud/delete-failed", game =>
            Games.Delete(game, status => Succeeded(status, "Error deleting game: ", "cloud/delete-failed")));

    protected override void Awake()
    {
        if (ObjectPooling.CloudSave is not null)
        {
            Owner.Destroy();
            return;
        }

        ObjectPooling.CloudSave = this;
    }

    protected override void Start()
    {
        Hub.CollectionSaved += SaveCollection;
        LoginCloud();
    }

    private void Select(SavedGameChoice choice, string failure, Action<SavedGame> chosen) => Games.ShowSelection(choice, (status, game) =>
    {
        if (Succeeded(status, "Error selecting save game: ", failure))
        {
            Log.Info("opening saved game:  " + game);
            chosen(game!);
        }
    });

    private void Open(string fileName, string failure, Action<SavedGame> opened) => Games.Open(fileName, (status, game) =>
    {
        if (Succeeded(status, "Error opening game: ", failure))
        {
            opened(game!);
        }
    });

    /// <summary>Logs a failure and tells the player of it under the given title, unless it was the player who called it off.</summary>
    /// <remarks>A saved game out of reach is no fault of the game's, so it is noted, not warned of.</remarks>
    private bool Succeeded(SavedGameStatus status, string logLine, string failure)
    {
        if (status != SavedGameStatus.Success)
        {
            Log.Info(logLine + status);
        }

        if (status is not (SavedGameStatus.Success or SavedGameStatus.Cancelled))
        {
            Toasts.Show(failure, $"cloud/{status}");
        }

        return status == SavedGameStatus.Success;
    }
}
