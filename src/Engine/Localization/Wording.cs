namespace Morvane.Engine;

/// <summary>
/// The words that a text shows: as they were given, or a term with its parameters, put into the language of the moment whenever
/// they are read. It is the whole of a label's and a world text's wording.
/// </summary>
internal sealed class Wording
{
    private readonly TextBuffer buffer = new();
    private Dictionary<string, string>? parameters;
    private string? writtenIn;

    /// <summary>Null for a text that is shown as it is.</summary>
    public string? Term
    {
        get;
        set
        {
            writtenIn = field == value ? writtenIn : null;
            field = value;
        }
    }

    public void SetParameter(string name, string value)
    {
        (parameters ??= [])[name] = value;
        writtenIn = null;
    }

    /// <summary>Shows a text as it is, and drops the term.</summary>
    /// <returns>Whether what is shown has changed.</returns>
    public bool SetPlain(ReadOnlySpan<char> text)
    {
        Term = null;
        return buffer.Set(text);
    }

    /// <summary>Puts the term, if there is one, into the current language.</summary>
    /// <returns>Whether what is shown has changed.</returns>
    public bool Translate(Localizer words)
    {
        if (Term is null || writtenIn == words.Language)
        {
            return false;
        }

        writtenIn = words.Language;
        return buffer.Set(words.Translate(Term, parameters));
    }

    public ReadOnlySpan<char> Span => buffer.Span;

    public override string ToString() => buffer.ToString();
}
