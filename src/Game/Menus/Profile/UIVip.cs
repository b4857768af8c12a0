/*
 * Shows the selected fighter and passes the cloud buttons' presses on to the cloud save system.
 * Start subscribes to its events: a change of sign-in updates the buttons and texts, and a loaded
 * save opens a popup asking whether to use it. Without a cloud system the load and save buttons
 * stay disabled.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>The player's profile popup: the fighter in use, and the cloud's sign-in, load and save buttons.</summary>
public sealed class UIVip : PanelBase
{
    private const float SaveOverlaySeconds = 1.5f;

    public FighterPortrait imgAva = null!;
    public Label txtNameCharacter = null!;
    public Button btnSaveGame = null!;
    public Button btnLoadData = null!;
    public Label localizeName = null!;

    /// <summary>What the cloud can do for the player, which is another thing once they are signed in.</summary>
    public Label txtCloudNote = null!;
    public Popup_LoadedCloudPanel popupLoadedCloudPanel = null!;

    /// <summary>
    /// Kept from Start, so that OnDestroy unsubscribes from the very object it subscribed to; null
    /// when there is no cloud.
    /// </summary>
    private CloudSaveSystem? cloud;

    public override void FirstOpenPanel()
    {
        var form = Hub.SelectedFighter.normalFormName;
        imgAva.Show(form);
        txtNameCharacter.Text = FighterLooks.NameOf(form);
    }

    public void LoginCloudUI(bool isLogin)
    {
        btnLoadData.Interactable = btnSaveGame.Interactable = isLogin;
        localizeName.Term = isLogin ? "Logout Cloud" : "Login Cloud";
        txtCloudNote.Term = isLogin ? "Profile/CloudNoteSignedIn" : "Profile/CloudNote";
    }

    public void OnSignIn()
    {
        // While a sign-in is under way neither branch runs, so further presses are ignored.
        if (cloud is { Authenticating: false, Authenticated: true })
        {
            cloud.SignOut();
        }
        else if (cloud is { Authenticating: false })
        {
            cloud.Authenticate();
        }
    }

    public void OnLoadProgress() => cloud?.LoadCollection();

    public void OnSaveProgress() => StartRoutine(SaveProgress());

    protected override void Start()
    {
        cloud = ObjectPooling.CloudSave;
        cloud?.SignedInChanged += LoginCloudUI;
        cloud?.BundleLoaded += AskToUseLoadedSave;
        // The player may have signed in before this was listening, so the current state is shown
        // once by hand.
        LoginCloudUI(cloud?.Authenticated == true);
    }

    protected override void OnDestroy()
    {
        cloud?.SignedInChanged -= LoginCloudUI;
        cloud?.BundleLoaded -= AskToUseLoadedSave;
    }

    private void AskToUseLoadedSave() => popupLoadedCloudPanel.OpenPanel(TypePopup.PopupOverPopup);

    /// <summary>
    /// Saves on this machine first, then holds the loading overlay for a fixed 1.5 seconds of real
    /// time, and calls the cloud's SaveProgress only after taking it down.
    /// </summary>
    private Routine SaveProgress()
    {
        Hub.SaveCollectionData();
        cloud?.AutoSave();
        cloud?.UILoadingStart();
        yield return Wait.Realtime(SaveOverlaySeconds);
        cloud?.UILoadingComplete();
        cloud?.SaveProgress();
    }
}
