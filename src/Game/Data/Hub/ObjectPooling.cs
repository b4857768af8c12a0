using Morvane.UI;

namespace Morvane.Data;

/// <summary>The data hub: progress, design tables, the coming fight's parameters and the pools. It outlives every scene.</summary>
public sealed partial class ObjectPooling : Component
{
    /// <summary>The story levels, counted from 1, that offer a locked fighter for a trial.</summary>
    public readonly List<int> listLevel = [6, 9, 15, 18];

    public bool ShowDebugLog = true;
    public StateSence m_stateScene;
    public FightMode fightMode;
    public CampainName campainNameSelect;
    public int levelSelect;
    public CampainName campainNameNext;

    /// <summary>The level after the one just won; -1 after the very last.</summary>
    public int levelNext;
    public CharacterName nameTrial;
    public int idPlayerChoose;
    public int idBg;

    /// <summary>The coming fight's background, kept here so that it survives the scene change.</summary>
    public SceneObject? objCacheBg;

    /// <summary>Half the width of the unzoomed view, in world units.</summary>
    public float halfWidthCam = View.UnitsHigh / 2f * View.Width / View.Height;

    public static ObjectPooling THIS { get; private set; } = null!;

    // The services register themselves; each may be absent.
    public static LoadingScene? LoadingScene { get => field.IfExists(); set; }

    public static MainMenuCanvas? MainMenu { get => field.IfExists(); set; }

    public static SoundManager? SoundManager { get => field.IfExists(); set; }

    public static PreferenceStore Prefs => World.Current.Storage.Plain;

    public static PreferenceStore GuardedPrefs => World.Current.Storage.Guarded;

    public static void Button_Click() => SoundManager?.Sound_Button_Click();

    /// <summary>Starts the tutorial fight with the first fighter.</summary>
    public void LoadTutorial()
    {
        m_UserEmpty.characterSelect = CharacterName.TorvinZuvo1;
        World.Templates.LoadAsync(Address.Player(CharacterName.TorvinZuvo1), _ =>
        {
            fightMode = FightMode.Tutorial;
            m_stateScene = StateSence.GamePlay;
            LoadingScene?.LoadNewScene(ObjTag.Scene_GamePlay, haveSub: false);
        });
    }

    protected override void Awake()
    {
        if (THIS.Exists())
        {
            Owner.Destroy();
            return;
        }

        THIS = this;
        Log.IsVerbose = ShowDebugLog;
        Owner.KeepAcrossScenes();
        LoadTables();
        LoadDataFromCloud();
        LanguageSetting.Apply();
        campainNameSelect = m_CampainDataSave.campainNameCur;
        World.Scenes.Leaving += SettleAndSave;
        World.Scenes.Leaving += EndPoolRound;
    }

    // The hub only goes when the game quits, after everybody else has had their last say.
    protected override void OnDestroy()
    {
        if (THIS == this && m_DailyDataSave is not null)
        {
            World.Scenes.Leaving -= SettleAndSave;
            World.Scenes.Leaving -= EndPoolRound;
            SettleAndSave();
        }
    }

    // A panel that still owes something goes with its scene.
    private void SettleAndSave()
    {
        PayOwed();
        SaveRunningProgress();
    }
}
