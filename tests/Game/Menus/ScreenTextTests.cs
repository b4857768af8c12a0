/*
 * Walks every tour of the screens in English and Vietnamese with a new game for each, and gathers
 * the text problems found at each stop, so that one failure lists them all.
 */
using System.Globalization;
using Morvane.Workshop;

namespace Morvane.Tests.Menus;

public sealed class ScreenTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    public void No_screen_has_a_text_that_is_clipped_or_untranslated_or_lacks_a_glyph(string language)
    {
        var problems = new List<string>();
        foreach (var tour in Tour.All)
        {
            using var game = new Driver(new DriverOptions { Culture = CultureInfo.GetCultureInfo(language) });
            // Problems are read while the tour stands at a stop, so the stops must not be
            // collected beforehand.
            problems.AddRange(tour.Stops(game).SelectMany(_ => game.World.Interface.TextProblems()));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems.Distinct()));
    }
}
