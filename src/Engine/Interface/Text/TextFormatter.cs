/*
 * An interpolated string becomes a constructor call and one append per part, which fill a buffer
 * inside the struct from left to right; length marks where the next part goes and where Text ends.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Morvane.Engine;

/// <summary>Formats an interpolated text culture-free and without allocating, for texts that change every frame.</summary>
[InterpolatedStringHandler]
public struct TextFormatter
{
    private const int Capacity = 128;

    private Characters buffer;
    private int length;

    public TextFormatter(int literalLength, int formattedCount)
    {
    }

    /// <summary>
    /// The span points into this struct's own storage, so it must not outlive it.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.UnscopedRef]
    internal readonly ReadOnlySpan<char> Text => buffer[..length];

    public void AppendLiteral(string text) => AppendFormatted(text);

    public void AppendFormatted(ReadOnlySpan<char> text)
    {
        // Throws when the text is longer than the room left.
        text.CopyTo(buffer[length..]);
        length += text.Length;
    }

    public void AppendFormatted<T>(T value, string? format = null)
        where T : struct, ISpanFormattable
    {
        value.TryFormat(buffer[length..], out int written, format, CultureInfo.InvariantCulture);
        length += written;
    }

    [InlineArray(Capacity)]
    private struct Characters
    {
        private char first;
    }
}
