using System.Text.RegularExpressions;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Both languages have every term, with the same parameters, in letters that the fonts can draw.</summary>
internal sealed partial class TextsCheck : Check
{
    private static readonly string[] Languages = ["en", "vi"];

    protected override IEnumerable<string> Problems(Driver stage)
    {
        var library = stage.World.Localization.Terms;
        var english = library.Of(Localizer.English);
        var lines = ObjectPooling.THIS.dataStory.listStages.SelectMany(campaign => campaign.listLevel)
            .SelectMany(level => level.listConversationStart.Concat(level.listConversationBoss).Concat(level.listConversationEnd))
            .Select(line => line.idLocalize.ToString());
        var terms = Languages.SelectMany(language => library.Of(language).Keys).Union(lines).ToList();
        var fonts = Driver.Content.List("fonts", "*.ttf")
            .Select(path => stage.World.Interface.Fonts[Path.GetFileNameWithoutExtension(path)])
            .ToList();
        foreach (var (language, term) in Languages.SelectMany(_ => terms, (language, term) => (language, term)))
        {
            if (!library.Of(language).TryGetValue(term, out var text))
            {
                yield return $"\"{term}\" has no text in {language}.";
                continue;
            }

            if (!ParametersOf(text).SetEquals(ParametersOf(english.GetValueOrDefault(term, text))))
            {
                yield return $"\"{term}\" has other parameters in {language} than in English.";
            }

            foreach (var letter in text.Where(letter => !char.IsControl(letter) && !fonts.TrueForAll(font => font.Has(letter))))
            {
                yield return $"\"{term}\" in {language} uses U+{(int)letter:X4}, which a font lacks.";
            }
        }
    }

    private static HashSet<string> ParametersOf(string text) => [.. Parameter().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
