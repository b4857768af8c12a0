using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Lessons;

/// <summary>Starts each test on an empty data folder.</summary>
public abstract class LessonTest : IDisposable
{
    protected static TutorialController Tutor => TutorialController.THIS;

    protected static GameManager Match => GameManager.THIS;

    protected static PlayerController Player => Match.playerControllerCur;

    protected static PreferenceStore Prefs => ObjectPooling.Prefs;

    protected Driver Game { get; } = new();

    protected string[] Pressable => [.. Game.World.Interface.PressableButtons().Select(button => button.Owner.Name).Order()];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void PlayUntil(Func<bool> done)
    {
        using var bot = new FighterBot(Game);
        Game.RunUntil(done, limit: 120f);
    }

    protected void FinishFight()
    {
        PlayUntil(() => Match.IsResultOpen);
        Game.Click("Continue");
        Game.WaitForScene(ObjTag.Scene_Menu);

        // Until the menu's first step has come on, only the skip takes a press.
        Game.Run(1f);
    }
}
