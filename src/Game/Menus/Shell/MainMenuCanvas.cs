using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.UI;

/// <summary>The menu's shell: the home screen, the panel stack, and the way to every other screen.</summary>
public sealed partial class MainMenuCanvas : PanelBase
{
    private const int FloatingTexts = 3;

    public SceneObject transParentEffectCoin = null!;
    public EffectSubCoinPool effectSubCoinPool = null!;

    /// <summary>The fighter in use is to be shown afresh.</summary>
    public event Action<ElementDataCharacter>? FighterChanged;

    private static SoundManager? Sound => ObjectPooling.SoundManager;

    public void Button_Change_Music() => Sound?.PlaySoundBG(Sound.mainMenuBGM);

    public void LoadSkeletonUI()
    {
        Hub.idPlayerChoose = Hub.SelectedFighter.id;
        FighterChanged?.Invoke(Hub.SelectedFighter);
    }

    // Known from the first moment, so that the other panels can count on it as they start.
    protected override void Awake() => ObjectPooling.MainMenu = this;

    protected override void Start()
    {
        World.Quitting += ForgetUnfinishedTutorial;
        effectSubCoinPool = EffectSubCoinPool.GetObjectPool(EffectCoinSub.Template, FloatingTexts, transParentEffectCoin);
        OpenUIHome();
        LoadSkeletonUI();
        StartRoutine(OpenRequestedScreen());
    }

    protected override void OnDestroy() => World.Quitting -= ForgetUnfinishedTutorial;

    // A player who quits before the first level has not finished the lessons, and takes them from the start.
    private static void ForgetUnfinishedTutorial()
    {
        if (ObjectPooling.Prefs.HasKey(StaticValue.Tutorial) && MenuLessons.IsFirstLevelAhead)
        {
            ObjectPooling.Prefs.DeleteKey(StaticValue.Tutorial);
            ObjectPooling.Prefs.Save();
        }
    }

    private Routine OpenRequestedScreen()
    {
        // Under the loading screen still: every other panel has started by the next frame.
        yield return Wait.Frame;

        // Again, for the pictures that the panels chose as they started: the map would open without its land.
        Owner.GetInParents<Canvas>()?.Preload(World.Art);
        TutorialController.THIS.IfExists()?.Start_In_Menu();
        if (Hub.m_stateScene == StateSence.Map)
        {
            OpenUIModeStoryLevel();
        }
        else if (Hub.m_stateScene == StateSence.Heroes)
        {
            Button_Change_Music();
            OpenUICharacter();
            if (MenuLessons.IsInHeroesLesson)
            {
                TutorialController.THIS.IfExists()?.Start_Tutorial_5();
            }
        }
        else
        {
            Hub.m_stateScene = StateSence.Menu;
            Button_Change_Music();
        }

        yield return Wait.For(IEShowDaily());
    }

    private Routine IEShowDaily()
    {
        if (MenuLessons.IsRunning || !dailyRewardController.IsCanGetDaily())
        {
            yield break;
        }

        yield return Wait.Until(() => stackCanvasGroup.Count <= 1);
        dailyRewardController.Show_DailyReward();
    }
}
