/*
 * Claims two daily rewards to reach the third day, then strings the wheel's stops and the
 * missions' stops together in the same game. Wheel and Missions are lazy as well, so Missions
 * starts only when Wheel has run to its end, its last click included.
 */
using Morvane.Data;
using Morvane.UI;

namespace Morvane.Workshop;

/// <summary>The daily reward, the wheel, the draw, quests and achievements, for a player on the third day.</summary>
internal sealed class RewardsTour : Tour
{
    protected override IEnumerable<string> Walk(Driver game)
    {
        game.SkipToMenu();
        // Collects on days 1 and 2 only, leaving the third reward unclaimed for the picture.
        // Moving the clock by 25 hours passes a full day each time.
        for (var day = 1; day < 3; day++)
        {
            game.Click("Home/Daily");
            game.Click("Daily/Collect");
            game.Clock.Advance(TimeSpan.FromHours(25));
        }

        game.Run(2f);
        game.Click("Home/Daily");
        yield return "daily";
        game.Click("Daily/Collect");
        game.Run(2f);
        game.Click("Home/Daily");
        yield return "daily-waiting";
        game.Press(Control.Back);

        foreach (var stop in Wheel(game).Concat(Missions(game)))
        {
            yield return stop;
        }
    }

    private static IEnumerable<string> Wheel(Driver game)
    {
        var menu = ObjectPooling.MainMenu!;
        game.Click("Tab/Wheel");
        yield return "wheel";
        game.Click("Spin");
        game.Run(2f);
        yield return "wheel-turning";
        game.RunUntil(() => menu.uIReward.isOpen);
        yield return "reward";
        game.Press(Control.Back);
        // The draw is left until Spin can be clicked again, which shows that the wheel is done
        // with its reward.
        game.RunUntil(() => game.CanClick("Spin"));

        // Gems are added first, so that the draw can be paid for.
        CoinGemController.THIS.Change_Gem(200f);
        game.Click("Wheel/Draw");
        game.Run(1.8f);
        yield return "draw-opening";
        game.Click("Double");
        game.Run(1f);
        yield return "draw-doubled";
        game.Click("OK");
        game.Run(2f);

        menu.OpenUIReward();
        // Shows a fighter as the reward without waiting for a lucky spin. First throws if the
        // wheel's data has no slot of that type.
        menu.uIReward.SetData(ObjectPooling.THIS.m_SpinData.list.First(slot => slot.typeReward == TYPE_REWARD.Character).nameID);
        yield return "reward-fighter";
        game.Click("OK");
    }

    private static IEnumerable<string> Missions(Driver game)
    {
        // Saved before the tab is opened, so the page comes up with this progress.
        ObjectPooling.THIS.SaveDataQuestByID(3, 2);
        game.Click("Tab/Quests");
        yield return "achievements";
        game.Click("Claim all");
        yield return "reward-both";
        game.Click("NoThanks");
        ScrollToEnd(game);
        yield return "achievements-end";

        game.Click("Missions/Quests");
        game.Click("Quest 1");
        game.Click("NoThanks");
        game.Run(2f);
        yield return "quests";
        ScrollToEnd(game);
        yield return "quests-end";
    }

    /// <summary>
    /// The pointer goes to the middle of the view first, so that the wheel turns over the list. One
    /// large turn takes the place of many small ones, and the run lets the scrolling settle before
    /// the picture.
    /// </summary>
    private static void ScrollToEnd(Driver game)
    {
        game.PointAt(View.Bounds.Center);
        game.World.Input.ReportWheel(-40f);
        game.Run(1f);
    }
}
