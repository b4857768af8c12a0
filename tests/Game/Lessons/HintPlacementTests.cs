/*
 * Walks the lesson tours in two languages and reports hints that hide what the pupil needs to see.
 * At each stop HintProblems finds the active step, measures its card and hand, and compares them
 * with the control and with the texts that ReadableText finds on the screen. The problems of a
 * whole tour are gathered before anything is asserted, so one failure lists them all.
 */
using System.Globalization;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Lessons;

// A lesson points at one control and talks about the rest of the screen, so its hand and its card must leave both in sight.
public sealed class HintPlacementTests
{
    public static TheoryData<string, string> Walks => new()
    {
        { nameof(TutorialTour), "en" },
        { nameof(TutorialTour), "vi" },
        { nameof(HeroesLessonTour), "en" },
        { nameof(HeroesLessonTour), "vi" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void No_hint_covers_its_control_or_a_text_that_can_be_read(string tour, string language)
    {
        using var game = new Driver(new DriverOptions { Culture = CultureInfo.GetCultureInfo(language) });
        var steps = 0;
        // The query is lazy, and ToList is what drives the tour. Without it the step count would
        // still be zero when it is checked.
        var problems = Tour.All.Single(each => each.GetType().Name == tour).Stops(game)
            .SelectMany(stop => HintProblems(game, ref steps).Select(problem => $"{stop}: {problem}"))
            .ToList();

        Assert.True(problems.Count == 0, string.Join('\n', problems));
        Assert.True(steps > 0, "the tour shows no step of a lesson");
    }

    private static List<string> HintProblems(Driver game, ref int steps)
    {
        // A stop without a tutor or an active step yields no problems and is not counted, which is
        // why the test also demands at least one step.
        if (TutorialController.THIS.IfExists() is not { } tutor || tutor.objStep.FirstOrDefault(step => step.IsActive) is not { } step)
        {
            return [];
        }

        steps++;
        var control = tutor.cacheBtn!.GetInChildren<Button>()!;
        var (card, hand) = (Card(step), Hand(step));
        // Texts inside the step are the hint's own words and would always collide with its card.
        var texts = ReadableText.On(game.World).Where(text => !text.Label.Owner.IsInside(step)).ToList();

        // The hand touches the control that it points at, but not its words.
        return
        [
            .. card.Overlaps(control.ViewRect) ? [$"the card covers {control.Owner.Name}"] : Array.Empty<string>(),
            .. from part in new[] { (Name: "card", Rect: card), (Name: "hand", Rect: hand) }
               from text in texts
               where part.Rect.Overlaps(text.Rect)
               select $"the {part.Name} covers \"{text.Label.Text}\" of {text.Label.Owner}",
        ];
    }

    /// <summary>
    /// Searches depth first, the node itself before its children, and gives null when no name
    /// matches.
    /// </summary>
    private static SceneObject? Find(SceneObject node, string name) =>
        node.Name == name ? node : node.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    /// <summary>The card, without the shadow round it.</summary>
    private static Rect Card(SceneObject step) => Find(step, "Hint")!.Get<Widget>()!.ViewRect;

    /// <summary>
    /// Joins the rectangles of all the images under the hand. Aggregate has no seed here, so a hand
    /// without images throws.
    /// </summary>
    private static Rect Hand(SceneObject step) =>
        Find(step, "Hand")!.GetAllInChildren<Image>().Select(image => image.ViewRect).Aggregate((all, rect) => all.Union(rect));
}
