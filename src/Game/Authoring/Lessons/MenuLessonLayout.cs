using Morvane.GamePlay;
using Morvane.UI;

namespace Morvane.Authoring;

/// <summary>The steps of the menu's two lessons. Built last, since it finds the screens' buttons by name.</summary>
internal static class MenuLessonLayout
{
    private const float Dark = 0.52f;

    /// <summary>For the steps that talk about the rest of the screen.</summary>
    private const float Faint = 0.2f;

    // The new hero's card is a cell of a list, which names it when it is filled. Each bubble sits where its screen has no text.
    private static readonly (string Term, string? Button, float Shade, HintPlace Place)[] Steps =
    [
        ("Lesson/Play", "Home/Play", Dark, new(HandSide.Left)),
        ("Lesson/Story", "Mode/OpenMap", Dark, new(HandSide.Right, Bubble: new Vector2(338f, 340f))),
        ("Lesson/Level", "Level 1", Dark, new(HandSide.Above, Bubble: new Vector2(290f, 186f))),
        ("Lesson/Fight", "Level/Fight", Faint, new(HandSide.Below, Bubble: new Vector2(974f, 660f))),
        ("Lesson/Heroes", "Tab/Heroes", Dark, default),
        ("Lesson/Hero", null, Dark, new(HandSide.Above, Bubble: new Vector2(214f, 330f), IsNarrow: true)),
        ("Lesson/Home", "Tab/Home", Faint, new(IsNarrow: true)),
    ];

    public static void Build(Spot canvas)
    {
        var lessons = canvas.Inset().Named("Lessons");
        var options = lessons.Curtain("Options");
        lessons.Owner.Add(new TutorialController
        {
            objPanelStepOption = options.Owner,
            stepsFollowPanels = true,
            objStep = [.. Steps.Select(step => options.Step(step.Term, Control.Confirm, step.Shade, step.Place).Root)],
            objButtonWithStep = [.. Steps.Select(step => step.Button is null ? null : canvas.ButtonNamed(step.Button))],
        });
        options.At(Align.Top, 0f, 10f, 150f, 46f).SkipButton(MenuLessons.Skip);
    }
}
