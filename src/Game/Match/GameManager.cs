using Morvane.Combat;
using Morvane.Data;
using Morvane.Services;

namespace Morvane.GamePlay;

/// <summary>The match: it runs one fight from the intro to the result, and lives as long as the fight scene.</summary>
public sealed partial class GameManager : Component
{
    public StateGame m_StateGame;

    /// <summary>The player's fighter in play. A trial, and a change to a form with its own template, replace it.</summary>
    public PlayerController playerControllerCur = null!;
    public SceneObject objPlayer = null!;

    /// <summary>The collection name of the fighter in play.</summary>
    public CharacterName characterNameCur;
    public int numEnemyDead;

    public static GameManager THIS { get; private set; } = null!;

    public ParamForModeNpc paramForModePlayer => Hub.paramForModePlayer;

    private static ObjectPooling Hub => ObjectPooling.THIS;

    private static SoundManager? Sound => ObjectPooling.SoundManager;

    private static bool IsStory => Hub.fightMode == FightMode.StoryMode;

    private static bool IsSurvival => Hub.fightMode == FightMode.Survival;

    private static bool IsTutorial => Hub.fightMode == FightMode.Tutorial;

    /// <summary>Tells the analytics of something that happened to a story level.</summary>
    public static void LogLevelEvent(Func<CampainName, int, string> eventName)
    {
        if (IsStory)
        {
            ObjectPooling.TelmoraLogEvent?.LogEventWithString(eventName(Hub.campainNameSelect, Hub.levelSelect));
        }
    }

    /// <summary>Called by the killing hit of every fighter that is not the player's.</summary>
    public void GetEnemyInManager()
    {
        // A beam can kill out of sight, and the arrow must not go on pointing there.
        playerControllerCur.helpEnemy = false;
        if (IsSurvival)
        {
            GetEnemySurvival();
        }
        else
        {
            GetEnemy();
        }
    }

    protected override void Awake()
    {
        if (THIS.Exists())
        {
            Owner.Destroy();
            return;
        }

        THIS = this;
        ObjectPooling.Prefs.SetInt(StaticValue.FirstTimePlay, 1);
        Time.Scale = 1f;
        this.RegisterListener(EventID.OnPlayerDead, _ => OnPlayerFell());
        txtTextStage.Owner.SetActive(false);
        objButtonTapStart.SetActive(false);
        objScore.SetActive(IsSurvival);
        objEnemy.SetActive(!IsSurvival);
        ShowBossWarning(false);
        cgControl.Hide();
        cgInfor.Hide();
        LogLevelEvent(GameEvents.Play);
        ShowBackground();
        CreateFighters();
    }

    protected override void Start()
    {
        Sound?.PlayFightMusic();
        StartRoutine(IeStartTime());
    }

    protected override void Update()
    {
        if (World.Input.LostFocus && cgInfor.IsShown && (btnPause.Interactable || isBossArriving))
        {
            Button_Pause();
        }
    }

    protected override void OnDestroy()
    {
        if (THIS == this)
        {
            hold?.Release();
            Time.Scale = 1f;
        }
    }
}
