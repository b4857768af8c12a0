namespace Morvane.Engine;

/// <summary>Translates terms into the current language. A label or a world text that holds a term follows a change by itself.</summary>
public sealed class Localizer(ContentFolder content)
{
    public const string English = "en";

    public TermLibrary Terms { get; } = content.Shared(folder => new TermLibrary(folder));

    /// <summary>The name of a folder under content/text.</summary>
    public string Language { get; set; } = English;

    /// <summary>The translation; failing that the English text, and failing that the term itself.</summary>
    public string this[string term] => Terms.Of(Language).GetValueOrDefault(term) ?? Terms.Of(English).GetValueOrDefault(term, term);

    public bool Has(string term) => Terms.Of(Language).ContainsKey(term);

    /// <summary>The translation with each {NAME} in it replaced by the parameter of that name.</summary>
    public string Translate(string term, IReadOnlyDictionary<string, string>? parameters) =>
        parameters?.Aggregate(this[term], (text, parameter) => text.Replace($"{{{parameter.Key}}}", parameter.Value)) ?? this[term];
}
