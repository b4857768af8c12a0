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

    // Where the main action plays a video or costs money, as in the store or the shortage's offer, the focus rests on the way out.
    [Theory]
    [InlineData("Home/Play")]
    [InlineData("Mode/OpenMap", "Home/Play")]
    [InlineData("Level 1", "Home/Play", "Mode/OpenMap")]
    [InlineData("Level/Fight", "Home/Play", "Mode/OpenMap", "Level 1")]
    [InlineData("TorvinZuvo1", "Tab/Heroes")]
    [InlineData("close", "Tab/Heroes", "HalsekZuvo1", "Unlock")]
    [InlineData("Quest 1", "Tab/Quests")]
    [InlineData("NoThanks", "Tab/Quests", "Quest 1")]
    [InlineData("Spin", "Tab/Wheel")]
    [InlineData("Tab/Store", "Tab/Store")]
    [InlineData("Daily/Collect", "Home/Daily")]
    [InlineData("Login Cloud", "Home/Profile")]
    [InlineData("Settings/MUSIC", "gear")]
    [InlineData("Language/en", "gear", "Settings/Language")]
    [InlineData("Quit/Stay", "Home/Quit")]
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

        // Not every step opens a panel, and one back too many would ask to quit.
        var stack = ObjectPooling.MainMenu!.stackCanvasGroup;
        for (var presses = 0; presses < way.Length && stack.Count > 1; presses++)
        {
            game.Press(Control.Back);
        }

        Assert.Equal(MainMenuCanvas.HomeTitle, Assert.Single(ObjectPooling.MainMenu!.stackCanvasGroup).panel.strTitle);
    }

    [Fact]
    public void After_a_click_the_first_enter_presses_the_button_that_the_focus_is_on()
    {
        using var game = new Driver();
        game.SkipToMenu();
        game.Click("Home/Play");
        game.Run(0.6f);

        game.Press(Control.Confirm);
        game.Run(0.6f);

        Assert.True(game.CanClick("Level 1"));
    }

    // Where there is nothing straight that way, the eye goes to the nearest row off to the side before one far ahead, counts only
    // what shows of a list, and does not take a wide button underneath for one to the side.
    [Theory]
    [InlineData("MenuTour", "home", "Tab/Home", Control.Up, "Home/Quit")]
    [InlineData("MenuTour", "home", "Tab/Quests", Control.Up, "Home/Daily")]
    [InlineData("MenuTour", "home", "Tab/Store", Control.Up, "Home/Profile")]
    [InlineData("MenuTour", "home", "Tab/Home", Control.Left, "Tab/Home")]
    [InlineData("RewardsTour", "wheel", "Tab/Home", Control.Up, "Wheel/Video")]
    [InlineData("RewardsTour", "quests", "Tab/Home", Control.Up, "Missions/Quests")]
    [InlineData("MapTour", "level", "Level/BoostAttack", Control.Left, "Level/BoostAttack")]
    [InlineData("MapTour", "level", "Level/BoostAttack", Control.Down, "Level/Fight")]
    [InlineData("MapTour", "level", "close", Control.Left, "Level/BoostMana")]
    [InlineData("MenuTour", "heroes-gift", "Tab/Store", Control.Left, "Tab/Wheel")]
    [InlineData("MenuTour", "heroes-gift", "Tab/Store", Control.Right, "Tab/Store")]
    [InlineData("MenuTour", "heroes", "Yskel", Control.Right, "Yskel")]
    public void An_arrow_goes_where_the_eye_goes(string tour, string stop, string from, Control arrow, string to)
    {
        using var game = new Driver();
        var screen = game.World.Interface;
        _ = Tour.All.Single(each => each.GetType().Name == tour).Stops(game).First(each => each == stop);

        screen.Focus.MoveTo(screen.FindPressable(from)!);
        game.Press(arrow);

        Assert.Equal(to, screen.Focus.Current?.Owner.Name);
    }

    [Fact]
    public void After_the_mouse_rests_on_a_button_the_first_arrow_starts_from_it()
    {
        using var game = new Driver();
        game.SkipToMenu();
        var screen = game.World.Interface;
        Assert.Equal("Home/Play", screen.Focus.Current?.Owner.Name);

        game.PointAt(screen.PointOn(screen.FindPressable("Tab/Heroes")!)!.Value);
        game.Press(Control.Right);
        Assert.Equal("Tab/Quests", screen.Focus.Current?.Owner.Name);

        // Once the keys have shown the focus, the mouse takes it back as soon as it moves to another button.
        game.PointAt(screen.PointOn(screen.FindPressable("Home/Daily")!)!.Value);
        game.Press(Control.Up);
        Assert.Equal("Home/Play", screen.Focus.Current?.Owner.Name);

        // A tab that was clicked, and that the mouse still rests on, is where the arrows go on from on the screen that it opened.
        game.Click("Tab/Wheel");
        game.Step(30);
        game.Press(Control.Up);
        Assert.Equal("Wheel/Draw", screen.Focus.Current?.Owner.Name);
    }

    // From where the focus opens, still hidden, the first press of an arrow goes to the nearest button straight that way, the one
    // with the smallest gap; with none straight ahead, to a button that lies wholly past the focused one's edge that way, if any does.
    [Theory]
    [InlineData("MenuTour", "home not-enough confirm-unlock settings language unopened-link profile cloud-question quit-question")]
    [InlineData("MapTour", "modes level chest")]
    [InlineData("FightTour", "pause pause-restart pause-settings pause-language win win-exits")]
    [InlineData("BossTour", "trial lose")]
    [InlineData("RewardsTour", "daily reward")]
    [InlineData("SurvivalTour", "booster-confirm survival-result")]
    public void The_first_press_of_an_arrow_moves_the_focus_to_the_nearest_button_that_way(string tour, string stops)
    {
        using var game = new Driver();
        var screen = game.World.Interface;
        var (problems, visited) = (new List<string>(), new List<string>());
        foreach (var stop in Tour.All.Single(each => each.GetType().Name == tour).Stops(game).Where(stops.Split(' ').Contains))
        {
            visited.Add(stop);
            var from = screen.Focus.Current ?? throw new InvalidOperationException($"{stop}: nothing has the focus.");
            var buttons = screen.PressableButtons().FindAll(button => button.IsFocusable && button != from);
            foreach (var (arrow, direction) in Arrows)
            {
                var across = new Vector2(direction.Y, direction.X);
                var edge = Vector2.Dot(from.ViewRect.Center + (from.ViewRect.Size * direction / 2f), direction);
                var ahead = buttons.FindAll(button => Vector2.Dot(button.ViewRect.Center, direction) > edge);
                var straight = ahead.FindAll(button => Overlap(from.ViewRect, button.ViewRect, across) > 0f);
                var beyond = ahead.FindAll(button => NearEdge(button.ViewRect, direction) >= edge);
                game.Press(arrow);
                var landed = screen.Focus.Current!;
                var isRight = straight.Count > 0
                    ? landed == straight.MinBy(button => Gap(from.ViewRect, button.ViewRect))
                    : beyond.Contains(landed) || (beyond.Count == 0 && landed == from);
                if (!isRight)
                {
                    problems.Add($"{stop}: {arrow} from {from.Owner.Name} went to {landed.Owner.Name}");
                }

                screen.Focus.MoveTo(from);
            }

            game.PointAt(-Vector2.One);
            game.PointAt(-View.Bounds.Size);
        }

        Assert.Equal(stops.Split(' '), visited);
        Assert.True(problems.Count == 0, string.Join('\n', problems));

        static float Overlap(Rect a, Rect b, Vector2 axis) =>
            MathF.Min(Vector2.Dot(a.Max, axis), Vector2.Dot(b.Max, axis)) - MathF.Max(Vector2.Dot(a.Min, axis), Vector2.Dot(b.Min, axis));

        static float NearEdge(Rect rect, Vector2 direction) => Vector2.Dot(rect.Center - (rect.Size * direction / 2f), direction);

        static float Gap(Rect a, Rect b) => Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();
    }

    private static readonly (Control, Vector2)[] Arrows =
        [(Control.Left, -Vector2.UnitX), (Control.Right, Vector2.UnitX), (Control.Up, -Vector2.UnitY), (Control.Down, Vector2.UnitY)];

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
