/*
 * Plays the menu's lessons from the keyboard and checks where they lead and what is remembered
 * after a restart. OpenMenu writes the saved progress that selects a lesson and waits for the
 * menu, then Follow goes through the expected buttons in order. Progress is stored in Prefs, so a
 * restart of the game shows whether it lasted.
 */
using Morvane.Data;
using Morvane.Desktop;

namespace Morvane.Tests.Lessons;

public sealed class MenuLessonTests : LessonTest
{
    /// <summary>
    /// Follow presses all of these at each step, and none may move the lesson on; Enter is the key
    /// that does.
    /// </summary>
    private static readonly Key[] WrongKeys = [Key.Right, Key.Down, Key.Down, Key.Left, Key.Up, Key.Space, Key.Tab];

    [Fact]
    public void The_first_lesson_leads_button_by_button_into_level_one()
    {
        OpenMenu(heroesLesson: false);

        Follow("Home/Play", "Mode/OpenMap", "Level 1", "Level/Fight");

        Game.WaitForScene(ObjTag.Scene_GamePlay);
        Assert.Equal((FightMode.StoryMode, 0), (ObjectPooling.THIS.fightMode, ObjectPooling.THIS.levelSelect));
        Assert.True(Prefs.HasKey(StaticValue.Tutorial_1));
    }

    [Theory]
    [InlineData(StateSence.Menu, "Tab/Heroes", "IlvexZuvo1", "Tab/Home")]
    [InlineData(StateSence.Heroes, "IlvexZuvo1", "Tab/Home")]
    public void The_heroes_lesson_puts_the_new_mask_on_and_the_daily_reward_comes_at_the_next_visit(
        StateSence screen, params string[] buttons)
    {
        OpenMenu(heroesLesson: true, screen);

        Follow(buttons);

        // The heroes lesson starts with Tutorial_2 at 1 and must leave it at 2. The daily reward
        // stays out of reach in this visit and is offered only after the restart.
        Game.Run(1f);
        Assert.Equal((2, CharacterName.IlvexZuvo1), (Prefs.GetInt(StaticValue.Tutorial_2), ObjectPooling.THIS.m_UserEmpty.characterSelect));
        Assert.False(Game.CanClick("Daily/Collect"));

        Game.Restart();
        Game.RunUntil(() => Game.CanClick("Daily/Collect"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_skipped_lesson_does_not_come_back(bool heroesLesson)
    {
        OpenMenu(heroesLesson);
        Game.Press(Key.Enter);
        Game.Press(Key.Escape);
        Assert.False(Tutor.IsInstructing);

        // The restart proves that the skip was saved and did not merely close the lesson on the
        // screen.
        Game.Restart();
        Game.WaitForScene(ObjTag.Scene_Menu);
        Assert.False(Tutor.IsInstructing);
    }

    private void OpenMenu(bool heroesLesson, StateSence screen = StateSence.Menu)
    {
        // Prefs and the unlock data hang on the hub, so it must exist before they are touched, and
        // they must be set before the menu comes up.
        Game.RunUntil(() => ObjectPooling.THIS.Exists());
        Prefs.SetInt(StaticValue.Tutorial, 1);
        if (heroesLesson)
        {
            Prefs.SetInt(StaticValue.Tutorial_1, 1);
            Prefs.SetInt(StaticValue.Tutorial_2, 1);
            ObjectPooling.THIS.GetDataCollectElementByName(CharacterName.IlvexZuvo1)!.unlockType = UnlockType.None;
        }

        ObjectPooling.THIS.m_stateScene = screen;
        Game.WaitForScene(ObjTag.Scene_Menu);
    }

    /// <summary>At each step tries the wheel over the button and every wrong key, before the key that the teacher names.</summary>
    private void Follow(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            Game.Run(0.5f);
            Game.PointAt(Tutor.cacheBtn!.Position);
            Game.World.Input.ReportWheel(-20f);
            Array.ForEach(WrongKeys, Game.Press);
            Game.Run(1f);
            // Only the expected button and the skip may be pressable. Had the wheel or a wrong key
            // moved the lesson on, another name would stand here.
            Assert.Equal(new[] { name, "SkipLesson" }.Order(), Pressable);
            Game.Press(Key.Enter);
        }
    }
}
