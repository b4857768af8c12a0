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
            problems.AddRange(Leftovers(game, left).Select(problem => $"{stop}: {problem}"));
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
        var shown = fight.Game.ShownTexts().Select(text => text.Text).ToHashSet();
        var library = fight.World.Localization.Terms;
        return [.. terms.SelectMany(term => LanguageSetting.Codes.Select(language => library.Of(language)[term])).Where(shown.Contains)];
    }

    /// <summary>The shown texts that are what the language left says, where the current one says something else.</summary>
    private static IEnumerable<string> Leftovers(Driver game, string left)
    {
        var words = game.World.Localization;
        var current = words.Terms.Of(words.Language);
        var spoken = current.Values.ToHashSet();
        var stale = words.Terms.Of(left)
            .Where(term => current.GetValueOrDefault(term.Key) != term.Value && !spoken.Contains(term.Value))
            .Select(term => new Regex($"^{Parameter().Replace(Regex.Escape(term.Value), ".*")}$", RegexOptions.Singleline))
            .ToList();
        return game.ShownTexts()
            .Where(shown => stale.Exists(text => text.IsMatch(shown.Text)))
            .Select(shown => $"{shown.Owner} still says \"{shown.Text}\" in {words.Language}");
    }

    // A parameter stands for any text, once escaped.
    [GeneratedRegex(@"\\\{\w+}")]
    private static partial Regex Parameter();
}
