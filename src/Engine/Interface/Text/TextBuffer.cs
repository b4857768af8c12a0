namespace Morvane.Engine;

/// <summary>A text that can be rewritten without allocating.</summary>
internal sealed class TextBuffer
{
    private char[] characters = new char[16];
    private int length;
    private string? asString;

    public ReadOnlySpan<char> Span => characters.AsSpan(0, length);

    /// <summary>Returns whether the text is different now.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Span))
        {
            return false;
        }

        if (text.Length > characters.Length)
        {
            characters = new char[text.Length * 2];
        }

        text.CopyTo(characters);
        length = text.Length;
        asString = null;
        return true;
    }

    public override string ToString() => asString ??= new string(Span);
}
