namespace Morvane.Authoring;

/// <summary>The interface's text styles. Vary them with Sized, Colored and Outlined.</summary>
public static class Styles
{
    /// <summary>Names of screens and fighters.</summary>
    public static readonly TextStyle Title =
        new("ChakraPetch-BoldItalic", 32f, Palette.Ivory) { Uppercase = true, Spacing = 1.5f, OutlineColor = Palette.Ink };

    /// <summary>Big outlined words and numbers that stand over a picture.</summary>
    public static readonly TextStyle Shout = Title with { Size = 48f, Outline = 4f, Spacing = 1f };

    /// <summary>Numbers, names and short labels.</summary>
    public static readonly TextStyle Strong = new("ChakraPetch-Bold", 20f, Palette.Ivory) { OutlineColor = Palette.Ink };

    public static readonly TextStyle Heading = Strong with { Size = 18f, Uppercase = true, Spacing = 2f };

    /// <summary>The small brass name of a section.</summary>
    public static readonly TextStyle Caption = Heading with { Size = 13f, Color = Palette.Brass };

    public static readonly TextStyle Button = Strong with { Uppercase = true, Spacing = 0.5f };

    /// <summary>Sentences.</summary>
    public static readonly TextStyle Body =
        new("BeVietnamPro-Medium", 18f, Palette.Soft) { LineHeight = 1.45f, OutlineColor = Palette.Ink };

    public static readonly TextStyle Note = Body with { Size = 14f, Color = Palette.Muted };
}
