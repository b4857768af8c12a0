/*
 * Derives the state of both lessons from stored preferences, so it keeps none of its own. The
 * menu's openers call the Advance methods, which act only while their lesson applies, and the Home
 * button finishes the heroes lesson. The tutorial controller may be absent, and steps are then not
 * shown.
 */
using Morvane.Data;
using Morvane.GamePlay;

namespace Morvane.UI;

/// <summary>How the menu's buttons move its two lessons on: the way to the first level, and the way to a new hero.</summary>
public static class MenuLessons
{
    private const int HeroesLessonRunning = 1;
    private const int HeroesLessonDone = 2;

    /// <summary>
    /// Only the presence of the key counts, not its value.
    /// </summary>
    public static bool IsFirstLevelAhead => !Prefs.HasKey(StaticValue.Tutorial_1);

    public static bool IsRunning => Prefs.GetInt(StaticValue.Tutorial_2) == HeroesLessonRunning;

    public static bool IsInHeroesLesson => Prefs.HasKey(StaticValue.Tutorial) && !IsFirstLevelAhead && IsRunning;

    private static PreferenceStore Prefs => ObjectPooling.Prefs;

    private static TutorialController? Teacher => TutorialController.THIS.IfExists();

    public static void AdvanceTowardFirstLevel()
    {
        if (IsFirstLevelAhead)
        {
            Advance();
        }
    }

    public static void AdvanceHeroesLesson()
    {
        if (IsInHeroesLesson)
        {
            Advance();
        }
    }

    public static void FinishHeroesLesson()
    {
        // Without a teacher the lesson is not marked done and stays running.
        if (IsInHeroesLesson && Teacher is { } teacher)
        {
            teacher.ShowWin();
            Prefs.SetInt(StaticValue.Tutorial_2, HeroesLessonDone);
            Prefs.Save();
        }
    }

    /// <summary>Ends whichever lesson is running, for good.</summary>
    public static void Skip()
    {
        // Must run before Tutorial_1 is written, because that key is part of the test for being in
        // the heroes lesson.
        FinishHeroesLesson();
        Teacher?.ShowWin();
        Prefs.SetInt(StaticValue.Tutorial_1, 1);
        Prefs.Save();
    }

    private static void Advance()
    {
        Teacher?.ShowWin();
        Teacher?.Increase_Step();
        Teacher?.ShowOption();
    }
}
