using Morvane.Data;
using Morvane.UI;

namespace Morvane.GamePlay;

// The menu's two lessons are option steps only; the buttons that they teach move them on.
public sealed partial class TutorialController
{
    public const int HeroesTabStep = 4;
    public const int HeroCardStep = 5;

    public void Start_In_Menu()
    {
        if (Prefs.HasKey(StaticValue.Tutorial) && MenuLessons.IsFirstLevelAhead)
        {
            ShowOption();
        }
        else if (MenuLessons.IsInHeroesLesson && ObjectPooling.THIS.m_stateScene != StateSence.Heroes)
        {
            stepTutorial = HeroesTabStep;
            ShowOption();
        }
    }

    public void Increase_Step() => stepTutorial++;

    public void Button_Skip_In_Menu()
    {
        PutControlBack();
        HideHighlight();
        CountShownSteps();
        ShowOption();
    }

    /// <summary>Takes up the heroes lesson in a menu that opens on the heroes screen.</summary>
    public void Start_Tutorial_5()
    {
        if (ObjectPooling.THIS.m_stateScene == StateSence.Heroes)
        {
            stepTutorial = HeroCardStep;
            ObjectPooling.MainMenu?.OpenUICharacter();
            ShowOption();
        }
    }
}
