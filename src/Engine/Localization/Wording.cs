namespace Morvane.Engine;

/// <summary>The term that a text shows, with its parameters, and the language in which it was last put into words.</summary>
internal sealed class Wording
{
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

    /// <summary>Gives the translation when there is a term and it has not yet been put into the current language.</summary>
    public bool NeedsWriting(Localizer words, out string text)
    {
        if (Term is null || writtenIn == words.Language)
        {
            text = "";
            return false;
        }

        writtenIn = words.Language;
        text = words.Translate(Term, parameters);
        return true;
    }
}
