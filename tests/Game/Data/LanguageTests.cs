using System.Text.RegularExpressions;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests.Data;

// A change of language shows in the next frame on whatever was built before it: screens, templates and pools alike.
public sealed partial class LanguageTests
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.GetType().Name)];

    // The language turns over at every stop, so that each screen is read in the language that it was not built in.
    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_of_a_tour_speaks_the_language_chosen_after_it_was_built(string tour)
    {
        using var game = new Driver();
        var problems = new List<string>();
        foreach (var stop in Tour.All.Single(each => each.GetType().Name == tour).Stops(game))
        {
            var left = game.World.Localization.Language;
            LanguageSetting.Current = 1 - LanguageSetting.Current;
            game.Step();
            problems.AddRange(Leftovers(game, left).Concat(Blanks(game)).Select(problem => $"{stop}: {problem}"));
        }

        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void The_words_of_a_fight_follow_a_language_chosen_in_its_pause()
    {
        using var fight = Fight.Against(CharacterName.Cam1E2, distance: 3f);
        ShowWords(fight);
        Assert.Equal(["Critical", "Elite", "Not enough mana"], Words(fight));

        Array.ForEach(["Pause", "Settings", "Settings/Language", "Language/vi", "Confirm", "Resume"], fight.Game.Click);
        Assert.Equal(["Chí mạng", "Tinh anh", "Không đủ năng lượng"], Words(fight));
        ShowWords(fight);

        Assert.Equal(["Chí mạng", "Tinh anh", "Không đủ năng lượng"], Words(fight));
        Assert.Empty(Leftovers(fight.Game, Localizer.English));
    }

    /// <summary>A critical number from the pool, the elite's rank and the warning of a skill refused for want of mana.</summary>
    private static void ShowWords(Fight fight)
    {
        fight.Player.currentMana = 0f;
        fight.Game.Press(Control.Ultimate);
        fight.Enemy.GetHit(120f, fight.Player.Position, isCrit: true, notHit: true);
        fight.Game.Step(4);
    }

    /// <summary>Which of the words are shown, and in which language each.</summary>
    private static List<string> Words(Fight fight)
    {
        string[] terms = ["fight.critical", "Elite", ObjTag.NoMana];
        var shown = Drawn(fight.Game).Select(text => text.Letters).ToHashSet();
        var library = fight.World.Localization.Terms;
        return [.. terms.SelectMany(term => LanguageSetting.Codes.Select(language => library.Of(language)[term]))
            .Where(text => shown.Contains(Letters(text)))];
    }

    /// <summary>The drawn texts that are what the language left says, where the current one says something else.</summary>
    private static IEnumerable<string> Leftovers(Driver game, string left)
    {
        var words = game.World.Localization;
        var spoken = words.Terms.Of(words.Language).Values.Select(Letters).ToHashSet();
        var stale = words.Terms.Of(left).Values.Select(Letters)
            .Where(text => text.Length > 0 && !spoken.Contains(text))
            .Select(text => new Regex($"^{Parameter().Replace(Regex.Escape(text), ".*")}$", RegexOptions.Singleline))
            .ToList();
        return Drawn(game)
            .Where(shown => stale.Exists(text => text.IsMatch(shown.Letters)))
            .Select(shown => $"{shown.Owner} still draws \"{shown.Letters}\" in {words.Language}");
    }

    /// <summary>The labels on show that have a term to say and draw none of its letters.</summary>
    private static IEnumerable<string> Blanks(Driver game)
    {
        var words = game.World.Localization;
        var current = words.Terms.Of(words.Language);
        return game.ShownTexts()
            .Select(shown => (shown.Owner, shown.Text, shown.Owner.Get<Label>()?.Term))
            .Where(shown => shown is { Text: "", Term: { } term } && Letters(current.GetValueOrDefault(term, "")).Length > 0)
            .Select(shown => $"{shown.Owner} draws nothing of \"{shown.Term}\" in {words.Language}");
    }

    /// <summary>What the texts on show put in the draw list, in capitals, as an upper-case style may have drawn them.</summary>
    private static IEnumerable<(SceneObject Owner, string Letters)> Drawn(Driver game) =>
        game.ShownTexts().Select(shown => (shown.Owner, shown.Text.ToUpperInvariant()));

    /// <summary>The letters that a text draws, in capitals: its tags and spaces draw none.</summary>
    private static string Letters(string text) => Blank().Replace(Tag().Replace(text, ""), "").ToUpperInvariant();

    // A parameter stands for any text, once escaped.
    [GeneratedRegex(@"\\\{\w+}")]
    private static partial Regex Parameter();

    // The tags of rich text; any other angle bracket is drawn as it is written.
    [GeneratedRegex(@"<(size=\d+|/size|color=[^>]+|/color|sprite=\d+)>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s")]
    private static partial Regex Blank();
}
