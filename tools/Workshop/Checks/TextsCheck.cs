/*
 * Goes through each term in each language and checks that it has a text, the same parameters as in
 * English, letters that the fonts have, and no borrowed English word. The terms come from the
 * libraries and from TermsOfTables, which builds them from game data as the screens do. Problems
 * is an iterator, so sentences given before an exception are kept.
 */
using System.Text.RegularExpressions;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.UI;
using Morvane.UI.SelectMode;

namespace Morvane.Workshop;

/// <summary>Both languages have every term, with the same parameters, in letters that the fonts can draw.</summary>
internal sealed partial class TextsCheck : Check
{
    /// <summary>
    /// ScreensCheck walks its tours in these languages too, so a new one here also adds a round of
    /// tours there.
    /// </summary>
    public static readonly string[] Languages = ["en", "vi"];

    /// <summary>English words of the game that the other languages say in words of their own, kept by the term beside each.</summary>
    private static readonly (string Word, string Term)[] Borrowed = [("mana", "Heroes/Mana")];

    protected override IEnumerable<string> Problems(Driver stage)
    {
        var library = stage.World.Localization.Terms;
        var english = library.Of(Localizer.English);
        // The union lets a term that only one language has be missed in the other. A term built
        // from the tables that neither has is reported once for each.
        var terms = Languages.SelectMany(language => library.Of(language).Keys).Union(TermsOfTables(ObjectPooling.THIS)).ToList();
        var fonts = Driver.Content.List("fonts", "*.ttf")
            .Select(path => stage.World.Interface.Fonts[Path.GetFileNameWithoutExtension(path)])
            .ToList();
        foreach (var (language, term) in Languages.SelectMany(_ => terms, (language, term) => (language, term)))
        {
            // Without a text the other tests have nothing to read, so the loop goes on to the next
            // term.
            if (!library.Of(language).TryGetValue(term, out var text))
            {
                yield return $"\"{term}\" has no text in {language}.";
                continue;
            }

            // If English lacks the term, the text is compared with itself and passes, as the
            // missing English text has its own sentence. Sets are compared, so order and repeats
            // do not matter: "{a} of {b}" agrees with "{b}: {a}".
            if (!ParametersOf(text).SetEquals(ParametersOf(english.GetValueOrDefault(term, text))))
            {
                yield return $"\"{term}\" has other parameters in {language} than in English.";
            }

            // Every font must have the letter, not just one of them. Control characters such as
            // line breaks are not drawn and are skipped. A missing "ế" is shown as U+1EBF.
            foreach (var letter in text.Where(letter => !char.IsControl(letter) && !fonts.TrueForAll(font => font.Has(letter))))
            {
                yield return $"\"{term}\" in {language} uses U+{(int)letter:X4}, which a font lacks.";
            }

            foreach (var (word, wordTerm) in Borrowed.Where(borrowed => language != Localizer.English && Says(text, borrowed.Word)))
            {
                yield return $"\"{term}\" in {language} says \"{word}\" where the game says \"{library.Of(language)[wordTerm]}\".";
            }
        }
    }

    /// <summary>The terms that are put together from names, of which a tour shows only a few.</summary>
    private static IEnumerable<string> TermsOfTables(ObjectPooling hub) =>
    [
        .. hub.dataStory.listStages.SelectMany(campaign => campaign.listLevel)
            .SelectMany(level => level.listConversationStart.Concat(level.listConversationBoss).Concat(level.listConversationEnd))
            .Select(line => line.idLocalize.ToString()),
        .. hub.dataEnemy.listDataEnemy.Select(enemy => Likeness.EnemyTerm(enemy.nameID)),
        .. hub.listElementDataCharacter.SelectMany(entry => new[] { entry.FirstTemplate(), entry.name }).Select(form => $"Epithet/{form}"),
        .. hub.listElementDataCharacter.Select(entry => GiftFighters.GetInforCampaign(entry.name)).SelectMany(With("/Hint")),
        .. Enumerable.Range(0, GameConstant.numCampain).Select(campaign => ButtonMiniMap.TermOf((CampainName)campaign)),
        .. Enum.GetValues<StorageNotice>().Select(notice => $"storage/{notice}").SelectMany(With("/body")),
        .. Enum.GetValues<SavedGameStatus>().Except([SavedGameStatus.Success, SavedGameStatus.Cancelled]).Select(why => $"cloud/{why}"),
    ];

    /// <summary>
    /// Whole words match in either case: "Mana" is found, "manage" is not. The word goes into the
    /// pattern unescaped, so Borrowed must hold plain words.
    /// </summary>
    private static bool Says(string text, string word) =>
        Regex.IsMatch(text, $@"\b{word}\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>
    /// Makes a function for SelectMany that gives a term and its companion: With("/body") turns "x"
    /// into "x" and "x/body".
    /// </summary>
    private static Func<string, IEnumerable<string>> With(string suffix) => term => [term, term + suffix];

    private static HashSet<string> ParametersOf(string text) => [.. Parameter().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// Matches braces around letters, digits or underscores only, so "{0}" counts as a parameter
    /// and "{0:N0}" does not.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
