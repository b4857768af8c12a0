using Morvane.Data;

namespace Morvane.UI;

/// <summary>The screen that holds the campaign map.</summary>
public sealed class ModeStoryLevelController : FightStartPanel
{
    /// <summary>Plays the level that is already selected.</summary>
    public void Button_Fight() => StartFight(FightMode.StoryMode);
}
