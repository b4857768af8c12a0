/*
 * Checks the question that Home asks before the game is left, by keyboard, pad and mouse. The
 * cases are lists of short act strings, which Do turns into input one after another. Answering
 * with leave only asks the window to close; storing the coins comes with the closing itself, so
 * the tests look at the stored file separately from the game's memory.
 */
using Morvane.Data;
using Morvane.Desktop;
using Morvane.UI;

namespace Morvane.Tests.Menus;

// Home has no back button, so the back key there asks whether to leave the game; the quit answer leaves as the close button does.
public sealed class QuitTests : MenuTest
{
    private const int CoinsWon = 40;

    private bool IsAsking => Menu.popupQuit.isOpen;

    /// <summary>
    /// Opens the driver's files through a new Storage, so it sees what has been written and not
    /// what the running game holds.
    /// </summary>
    private int StoredCoins =>
        (int)RecordJson.Read<UserEmpty>(new Storage(Game.Files, TimeProvider.System).Guarded.GetString(StaticValue.UserEmpty))!.coins.Value;

    /// <summary>
    /// Pairs of how the question is asked and how it is declined. A bare Enter or pad A declines
    /// because the focus starts on the stay answer.
    /// </summary>
    public static TheoryData<string[], string[]> AskedAndDeclined => new()
    {
        { ["Esc"], ["Esc"] },
        { ["Esc"], ["Enter"] },
        { ["pad B"], ["pad B"] },
        { ["pad B"], ["pad A"] },
        { ["click Home/Quit"], ["click Quit/Stay"] },
        { ["click Home/Quit"], ["Esc"] },
    };

    /// <summary>
    /// Right is needed to move from the stay answer to the leave answer before confirming.
    /// </summary>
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

    // The coins are raised in memory only, as a fight's drops raise them; the window's closing stores them.
    [Theory]
    [MemberData(nameof(Quits))]
    public void The_quit_answer_asks_the_window_to_close_and_what_was_won_just_before_is_stored_when_it_does(string[] answer)
    {
        var coins = Holdings.Coins + CoinsWon;
        Wallet.ChangeText_Coin(CoinsWon, SaveCoin: true);

        Do(answer);
        Game.Run(0.5f);

        Assert.True(Game.WantsToQuit);
        // Wanting to quit does not yet tear anything down: the question and the menu are still
        // there half a second later.
        Assert.True(IsAsking && Menu.Owner.Exists());
        // Shows that the coins were not stored earlier, so the check after the restart proves that
        // closing did it.
        Assert.NotEqual(coins, StoredCoins);

        Game.Restart();

        Assert.Equal(coins, StoredCoins);
    }

    // On a slow frame a quick Right then Enter comes in one frame, and must still move before it answers.
    [Fact]
    public void Right_then_enter_within_one_frame_quits()
    {
        Do(["Esc"]);
        Game.Glance();
        // No time is run between the two keys, so both reach the game in the same frame.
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

    /// <summary>
    /// Reads "click X" as a mouse click, "pad X" as a pad button and a single word as a key, with
    /// Esc short for Escape. Text that splits into any other form matches no case and is passed
    /// over silently, so names with spaces cannot be used here. The pause after each act lets
    /// panels open or close before the next.
    /// </summary>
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
