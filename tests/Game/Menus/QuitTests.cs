using Morvane.Desktop;
using Morvane.UI;

namespace Morvane.Tests.Menus;

// Home has no back button, so the back key there asks whether to leave the game; the quit answer leaves as the close button does.
public sealed class QuitTests : MenuTest
{
    private bool IsAsking => Menu.popupQuit.isOpen;

    public static TheoryData<string[], string[]> AskedAndDeclined => new()
    {
        { ["Esc"], ["Esc"] },
        { ["Esc"], ["Enter"] },
        { ["pad B"], ["pad B"] },
        { ["pad B"], ["pad A"] },
        { ["click Home/Quit"], ["click Quit/Stay"] },
        { ["click Home/Quit"], ["Esc"] },
    };

    public static TheoryData<string[]> Quits => new()
    {
        { ["Esc", "Right", "Enter"] },
        { ["pad B", "pad Right", "pad A"] },
        { ["click Home/Quit", "click Quit/Leave"] },
    };

    [Theory]
    [MemberData(nameof(AskedAndDeclined))]
    public void The_back_key_on_home_asks_and_the_stay_answer_or_the_back_key_again_closes_the_question(string[] ask, string[] stay)
    {
        Do(ask);
        Assert.True(IsAsking);
        Assert.Same(Menu.popupQuit, Menu.TopPanel);
        Assert.Equal("Quit/Stay", Game.World.Interface.Focus.Current?.Owner.Name);

        Do(stay);

        Assert.Equal((false, false), (IsAsking, Game.WantsToQuit));
        Assert.Same(Menu, Assert.Single(Menu.stackCanvasGroup).panel);
        Assert.True(Game.CanClick("Home/Play"));
    }

    [Theory]
    [MemberData(nameof(Quits))]
    public void The_quit_answer_asks_the_window_to_close_and_leaves_the_game_standing_until_it_does(string[] answer)
    {
        Do(answer);
        Game.Run(0.5f);

        Assert.True(Game.WantsToQuit);
        Assert.True(IsAsking && Menu.Owner.Exists());
    }

    // On a slow frame a quick Right then Enter comes in one frame, and must still move before it answers.
    [Fact]
    public void Right_then_enter_within_one_frame_quits()
    {
        Do(["Esc"]);
        foreach (var control in new[] { Control.Right, Control.Confirm })
        {
            Game.Hold(control);
            Game.Release(control);
        }

        Game.Run(0.5f);

        Assert.True(Game.WantsToQuit);
    }

    [Theory]
    [InlineData("Tab/Heroes")]
    [InlineData("gear")]
    [InlineData("Home/Daily")]
    public void Elsewhere_the_back_key_only_goes_back_to_home(string opener)
    {
        Game.Click(opener);
        Game.Run(0.5f);

        Do(["Esc"]);

        Assert.Equal((false, 1), (IsAsking, Menu.stackCanvasGroup.Count));
    }

    private void Do(string[] acts)
    {
        foreach (var act in acts)
        {
            switch (act.Split(' '))
            {
                case ["click", var button]:
                    Game.Click(button);
                    break;
                case ["pad", var button]:
                    Game.Press(Enum.Parse<PadButton>(button));
                    break;
                case [var key]:
                    Game.Press(Enum.Parse<Key>(key == "Esc" ? nameof(Key.Escape) : key));
                    break;
            }

            Game.Run(0.4f);
        }
    }
}
