using System.Text;
using Morvane.Data;

namespace Morvane.Workshop;

public sealed partial class Driver
{
    private const float ButtonPatience = 5f;
    private const int MostWheelTurns = 40;

    private readonly DrawList lettersDrawn = new();

    public bool CanClick(string button) => World.Interface.FindPressable(button) is not null;

    /// <summary>Clicks the button of that name with the mouse, as soon as a player could.</summary>
    public void Click(string button)
    {
        Glance();
        if (!TryRunUntil(() => CanClick(button), ButtonPatience))
        {
            var others = World.Interface.PressableButtons().Select(other => other.Owner.Name);
            throw new InvalidOperationException($"\"{button}\" cannot be pressed. These can: {string.Join(", ", others)}.");
        }

        Click(World.Interface.FindPressable(button)!);
    }

    public void Click(Button button) =>
        Click(World.Interface.PointOn(button) ?? throw new InvalidOperationException($"{button.Owner} cannot be pressed."));

    /// <summary>Turns the wheel over the open list, from its start, until the button of that name is in view.</summary>
    public void ScrollTo(string button)
    {
        var list = World.Interface.PressableButtons().Select(other => other.Owner.GetInParents<ScrollView>()).OfType<ScrollView>().Last();
        PointAt(list.Position);
        for (var turn = 0; turn < MostWheelTurns && !CanClick(button); turn++)
        {
            World.Input.ReportWheel(turn == 0 ? MostWheelTurns : -1f);
            Run(0.5f);
        }
    }

    /// <summary>Whether some visible label holds this text, tags and all.</summary>
    public bool Shows(string text) => World.Interface.VisibleLabels().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// Every text that is being drawn, the visible labels and the words in the world, read from the letters that its drawing puts in
    /// the draw list: in the case of its style, and without its tags, pictures or spaces, which draw no letter.
    /// </summary>
    public IEnumerable<(SceneObject Owner, string Text)> ShownTexts() =>
        World.Interface.VisibleLabels().Select(label => (label.Owner, Letters(list => label.Draw(list, Paint.Plain)))).Concat(
            World.FindAll<WorldText>().Where(text => text is { IsRunning: true, Color.A: > 0f })
                .Select(text => (text.Owner, Letters(list => text.Draw(list, Matrix3x2.Identity)))));

    // Read from what is drawn, not from the text that a widget is asked for, which is translated as it is read.
    private string Letters(Action<DrawList> draw)
    {
        lettersDrawn.Clear();
        draw(lettersDrawn);
        var letters = new StringBuilder();
        foreach (var command in lettersDrawn.Commands)
        {
            // An outline is a second copy of its letter, drawn beneath it.
            if (command is { Kind: DrawKind.Glyph, Outline: 0f })
            {
                letters.Append(command.Character);
            }
        }

        return letters.ToString();
    }

    /// <summary>Marks the tutorial fight and both lessons of the menu as done.</summary>
    public void SkipLessons()
    {
        RunUntil(() => ObjectPooling.THIS.Exists());
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial, 1);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_1, 1);
        ObjectPooling.Prefs.SetInt(StaticValue.Tutorial_2, 2);
    }

    /// <summary>Takes a game that has just started to its menu, as for a player who has had all the lessons.</summary>
    /// <param name="keepDailyReward">Leaves the daily reward's popup open if it comes up.</param>
    public void SkipToMenu(bool keepDailyReward = false)
    {
        SkipLessons();
        RunUntil(() => World.Scenes.ActiveName == ObjTag.Scene_Menu && ObjectPooling.LoadingScene is { IsShown: false });
        Run(0.5f);

        // On home itself the back key would ask whether to quit.
        if (!keepDailyReward && ObjectPooling.MainMenu!.dailyRewardController.isOpen)
        {
            Press(Control.Back);
        }
    }
}
