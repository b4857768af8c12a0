/*
 * Plays each tour once in each language of TextsCheck, on a new game with that culture, and not on
 * the stage it is given. A tour that throws ends alone, and the others still run.
 */
using System.Globalization;

namespace Morvane.Workshop;

/// <summary>Walks every tour in every language: the screens' pictures and terms are there, and their texts fit.</summary>
internal sealed class ScreensCheck : Check
{
    protected override IEnumerable<string> Problems(Driver stage) =>
        from language in TextsCheck.Languages
        from tour in Tour.All
        from problem in ProblemsOf(tour, CultureInfo.GetCultureInfo(language))
        select problem;

    private static List<string> ProblemsOf(Tour tour, CultureInfo culture)
    {
        // The list lives outside the action, so problems found before an exception are still
        // reported beside the failure.
        var texts = new List<string>();
        var failure = Failure("A screen cannot be shown", () =>
        {
            using var game = new Driver(new DriverOptions { Culture = culture });
            texts.AddRange(tour.Stops(game).SelectMany(_ => game.World.Interface.TextProblems()));
        });
        return [.. texts.Select(problem => $"In {culture}, {problem}."), .. failure];
    }
}
