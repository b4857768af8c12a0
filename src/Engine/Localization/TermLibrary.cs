/*
 * Reads a language's JSON files into one dictionary when that language is first asked for, then
 * answers from memory.
 */
using System.Text.Json;

namespace Morvane.Engine;

/// <summary>The texts under content/text: a folder for each language, holding flat JSON objects of term and text.</summary>
public sealed class TermLibrary(ContentFolder content)
{
    private readonly Dictionary<string, Dictionary<string, string>> languages = [];

    /// <summary>
    /// The terms are stored only after Read returns, so a language that failed to load is read
    /// again on the next call.
    /// </summary>
    public IReadOnlyDictionary<string, string> Of(string language) =>
        languages.TryGetValue(language, out var terms) ? terms : languages[language] = Read(language);

    private Dictionary<string, string> Read(string language)
    {
        var terms = new Dictionary<string, string>();
        foreach (var path in content.List($"text/{language}", "*.json"))
        {
            using var file = JsonDocument.Parse(content.ReadText(path));
            foreach (var entry in file.RootElement.EnumerateObject())
            {
                // A repeated term keeps the text read last; a JSON null throws here, a number
                // already inside GetString.
                terms[entry.Name] = entry.Value.GetString() ?? throw new InvalidDataException($"{path}: \"{entry.Name}\" has no text.");
            }
        }

        return terms;
    }
}
