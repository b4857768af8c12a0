using Morvane.Data;
using Morvane.UI;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

// A key only ever presses a button that the mouse could, so what the keys can do the mouse can do too.
public sealed class KeysTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_button_of_every_screen_has_a_key_or_lies_on_the_way_of_the_arrows(string tour)
    {
        using var game = new Driver();
        var problems = Tour.All.Single(each => each.GetType().Name == tour).Stops(game)
            .SelectMany(stop => Problems(game).Select(problem => $"{stop}: {problem}"))
            .ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Theory]
    [InlineData("Home/Play")]
    [InlineData("Mode/OpenMap", "Home/Play")]
    [InlineData("Level 1", "Home/Play", "Mode/OpenMap")]
    [InlineData("Level/Fight", "Home/Play", "Mode/OpenMap", "Level 1")]
    [InlineData("TorvinZuvo1", "Tab/Heroes")]
    [InlineData("Watch Video", "Tab/Heroes", "HalsekZuvo1", "Unlock")]
    [InlineData("Quest 1", "Tab/Quests")]
    [InlineData("Double", "Tab/Quests", "Quest 1")]
    [InlineData("Spin", "Tab/Wheel")]
    [InlineData("GiftCoin", "Tab/Store")]
    [InlineData("Daily/Collect", "Home/Daily")]
    [InlineData("Login Cloud", "Home/Profile")]
    [InlineData("Settings/MUSIC", "gear")]
    [InlineData("Confirm", "gear", "Settings/Language")]
    public void A_screen_opened_by_keys_has_the_focus_on_its_main_action_and_the_back_key_leads_home(string first, params string[] way)
    {
        using var game = new Driver();
        game.SkipToMenu();
        var screen = game.World.Interface;
        foreach (var button in way)
        {
            screen.Focus.MoveTo(screen.FindPressable(button)!);
            game.Press(Control.Confirm);
            game.Run(0.6f);
        }

        Assert.Equal(first, screen.Focus.Current?.Owner.Name);
        foreach (var _ in way)
        {
            game.Press(Control.Back);
        }

        Assert.Equal(MainMenuCanvas.HomeTitle, Assert.Single(ObjectPooling.MainMenu!.stackCanvasGroup).panel.strTitle);
    }

    private static List<string> Problems(Driver game)
    {
        var screen = game.World.Interface;

        // A locked level only clicks.
        var keyless = screen.PressableButtons()
            .FindAll(button => button.Hotkeys.Length == 0 && (button.IsFocusable || button.Owner.Get<LevelUI>() is null));
        if (keyless.Count == 0)
        {
            return [];
        }

        // The first arrow shows the focus.
        game.Press(Control.Up);
        if (screen.Focus.Current is null)
        {
            return ["nothing takes the focus"];
        }

        var walk = new FocusWalk(game);
        return
        [
            .. keyless.Where(button => !walk.Reaches(button)).Select(button => $"{button.Owner.Name} cannot be reached"),
            .. walk.DeadEnds.Select(name => $"there is no way back from {name}"),
        ];
    }
}
