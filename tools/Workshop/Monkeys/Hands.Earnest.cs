/*
 * Picks the next click that leads from the present screen toward a fight. GoOn is called from
 * ActInMood with the buttons that can be pressed, and asks WayOn for the best of them; when that
 * knows none, it falls back on Escape or a random button, so that an unknown screen does not hold
 * it up.
 */
using Morvane.Desktop;
using static Morvane.Workshop.Situation;

namespace Morvane.Workshop;

// The way of a sensible player from wherever the game stands into a fight. There the bot takes over.
internal sealed partial class Hands
{
    private const int FramesToThink = 15;

    /// <summary>
    /// In order of preference: the first name that is on screen wins, so "Level/Fight" goes before
    /// "Tab/Home".
    /// </summary>
    private static readonly string[] WaysOn = ["Level/Fight", "Continue", "NextLevel", "OK", "NoThanks", "Home/Play", "Tab/Home", "No"];

    private void GoOn(List<Button> buttons)
    {
        if (IsMatchRunning || buttons.Count == 0)
        {
            return;
        }

        // Comes on top of the wait that Act has just set.
        nextAct += FramesToThink;
        if (WayOn(buttons) is { } way)
        {
            Click(way);
        }
        else if (dice.Range(0, 2) == 0)
        {
            Press(Key.Escape);
        }
        else
        {
            Click(dice.Pick(buttons));
        }
    }

    private Button? WayOn(List<Button> buttons)
    {
        if (Named("Mode/OpenMap") is { } story)
        {
            // May be null when that button is missing, which sends GoOn to its fallback.
            return dice.Range(0, 5) == 0 ? Named("Mode/Survive") : story;
        }

        if (Starting("Level ") is [_, ..] levels && Menu?.TopPanel == Menu?.uiModeStoryLevelController)
        {
            List<Button> open = [.. levels.Where(level => level.IsFocusable)];
            var campaigns = Starting("Campaign/");
            var special = open.FindAll(level => Hub.listLevel.Exists(number => level.Owner.Name == $"Level {number}"));
            // Campaigns and open levels are listed twice and special ones once, for odds of 2 to 2
            // to 1. If the drawn list is empty, any level is clicked, even a locked one.
            var choices = dice.Pick([campaigns, campaigns, open, open, special]);
            return choices.Count > 0 ? dice.Pick(choices) : dice.Pick(levels);
        }

        return WaysOn.Select(Named).FirstOrDefault(way => way is not null);

        Button? Named(string name) => buttons.FindLast(button => button.Owner.Name == name);

        List<Button> Starting(string prefix) => buttons.FindAll(button => button.Owner.Name.StartsWith(prefix, StringComparison.Ordinal));
    }
}
