/*
 * Checks how text is laid out, shrunk, translated and reported as faulty. Tests put a label in the
 * middle of a desk's view, set its text or term, and draw. They then read the draw commands, where
 * a command is one letter or inline picture and commands with the same vertical translation form
 * one line. Problems with a text are read from the interface after the drawing.
 */
namespace Morvane.Tests.Interface;

public sealed class TextTests : IDisposable
{
    private static readonly TextStyle Style = new("ChakraPetch-Bold", 20f, Color.White);

    private readonly Desk desk = new();

    public void Dispose() => desk.Dispose();

    [Fact]
    public void Tags_set_size_and_colour_and_place_a_picture_while_anything_else_is_shown()
    {
        Label(400f, 40f).Text = "<size=30><color=#ff0000>a</color></size>b<sprite=0><x>";

        var drawn = desk.Draw();

        // The picture comes through as the character \0, and the unknown tag <x> is drawn as plain
        // letters.
        Assert.Equal("ab\0<x>", string.Concat(drawn.Select(command => command.Character)));
        Assert.Equal((30f, new Color(1f, 0f, 0f)), (drawn[0].FontSize, drawn[0].Tint));
        Assert.Equal((20f, Color.White), (drawn[1].FontSize, drawn[1].Tint));
        Assert.Equal("ui/inline#sprite0", drawn[2].Sprite?.Name);
    }

    /// <summary>
    /// The rows tighten the box step by step: 400 holds the text, 150 makes a single line shrink,
    /// 150 with wrapping takes two lines at full size, and 60 is too narrow even after shrinking.
    /// </summary>
    [Theory]
    [InlineData(400f, 30f, false, 1, false, false)]
    [InlineData(150f, 30f, false, 1, true, false)]
    [InlineData(150f, 60f, true, 2, false, false)]
    [InlineData(60f, 30f, false, 1, true, true)]
    public void A_text_wraps_then_shrinks_then_is_reported(float width, float height, bool wraps, int lines, bool shrinks, bool overflows)
    {
        var label = Label(width, height);
        label.Wraps = wraps;
        label.Text = "Đánh thức chiếc mặt nạ";

        var drawn = desk.Draw();

        // Letters of one line share M32, their vertical translation, so the distinct values count
        // the lines.
        Assert.Equal(lines, drawn.DistinctBy(command => command.Matrix.M32).Count());
        Assert.Equal(shrinks, drawn[0].FontSize < Style.Size);
        Assert.Equal(overflows, desk.World.Interface.TextProblems().Any());
    }

    /// <summary>
    /// At 96 wide the first three texts leave the number alone on the second line, with or without
    /// punctuation after it. The no-break space takes "màn" down with the number, "1.5" shares its
    /// line with a word, and "Màn 1." fits on one line, so none of these is reported.
    /// </summary>
    [Theory]
    [InlineData("Chọn màn 1.", 2, true)]
    [InlineData("Chọn màn 12)", 2, true)]
    [InlineData("Chọn màn 1", 2, true)]
    [InlineData("Chọn màn\u00a01.", 2, false)]
    [InlineData("Chọn 1.5 màn", 2, false)]
    [InlineData("Màn 1.", 1, false)]
    public void A_number_left_alone_on_a_line_is_reported_and_a_no_break_space_keeps_it_with_its_word(
        string text, int lines, bool reported)
    {
        var label = Label(96f, 80f);
        label.Wraps = true;
        label.Text = text;

        var drawn = desk.Draw();

        Assert.Equal(lines, drawn.DistinctBy(command => command.Matrix.M32).Count());
        Assert.Equal(reported, desk.World.Interface.TextProblems().Any());
        Assert.DoesNotContain(drawn, command => command.Character == '\u00a0');
    }

    /// <summary>
    /// The bars in the expected text stand for line ends. A long word breaks after a mark such as a
    /// slash, hyphen or full stop, and inside its letters or digits where no mark is in reach. A
    /// word that fits on a line of its own, such as a/b/c, moves down whole.
    /// </summary>
    [Theory]
    [InlineData("/home/player/games/tavrosk/content/documents/privacy.html", "/home/player/games/|tavrosk/content/|documents/|privacy.html")]
    [InlineData("Write to feedback@tavrosk.example/en", "Write to|feedback@tavrosk.|example/en")]
    [InlineData("Take the old road a/b/c through the gate", "Take the old road|a/b/c through the|gate")]
    [InlineData("https://tavrosk.example/rate?from=menu&warden=kordum-of-the-tower", "https://tavrosk.|example/rate?|from=menu&|warden=kordum-of-|the-tower")]
    [InlineData("the-wardens-of-the-old-tower-wake-the-masks", "the-wardens-of-the-|old-tower-wake-the-|masks")]
    [InlineData("thewardensoftheoldtowerwakethemasks", "thewardensoftheoldto|werwakethemasks")]
    [InlineData("https://tavrosk.example/rate?id=204816326412825651210242048", "https://tavrosk.|example/rate?|id=|2048163264128256512|10242048")]
    public void A_word_too_long_for_its_line_goes_on_after_a_mark_or_else_inside_its_letters_and_keeps_every_letter_and_its_size(
        string text, string lines)
    {
        var label = Label(220f, 200f);
        label.Wraps = true;
        label.Text = text;

        var drawn = desk.Draw();

        // GroupBy keeps the order in which its keys first appear, so the rows come out as they
        // were drawn.
        var rows = drawn.GroupBy(command => command.Matrix.M32).Select(row => string.Concat(row.Select(command => command.Character)));
        // Spaces produce no draw command, so they are taken out of the expected lines as well.
        Assert.Equal(lines.Replace(" ", "", StringComparison.Ordinal).Split('|'), rows);
        Assert.All(drawn, command => Assert.Equal(Style.Size, command.FontSize));
        Assert.Empty(desk.World.Interface.TextProblems());
    }

    // A text that wraps has the wrap to make room, and stops shrinking at the size of the smallest sentences; a single line goes on to
    // 60%, or to the size of the smallest captions; and a text that starts smaller keeps its size.
    [Theory]
    [InlineData(true, 20f, TextStyle.ReadableSize)]
    [InlineData(false, 20f, 12f)]
    [InlineData(false, 16f, TextStyle.ReadableLineSize)]
    [InlineData(true, 13f, 13f)]
    public void A_text_too_big_for_its_box_shrinks_only_to_a_readable_size_and_is_cut_short_inside_it(bool wraps, float size, float smallest)
    {
        // For single lines, 60% of 20 is 12, the expected size. 60% of 16 would be 9.6, so there
        // the caption size stops the shrinking first.
        const string Text = "Đánh thức chiếc mặt nạ";
        var label = Label(60f, 30f);
        label.Style = Style.Sized(size);
        label.Wraps = wraps;
        label.Text = Text;

        var letters = DrawnLetter.Of(label);

        var shown = string.Concat(letters.Select(letter => letter.Character));
        // The last letter shown must be the ellipsis and the ones before it the start of the text
        // without spaces. With five letters shown, four are compared with the text.
        Assert.Equal($"{Text.Replace(" ", "", StringComparison.Ordinal)[..(shown.Length - 1)]}\u2026", shown);
        Assert.All(letters, letter => Assert.Equal(smallest, letter.Size));
        Assert.DoesNotContain(letters, letter => !letter.LiesIn(label.ViewRect));
        Assert.Single(desk.World.Interface.TextProblems());
    }

    [Fact]
    public void A_missing_glyph_and_a_missing_term_are_reported()
    {
        Label(400f, 40f).Text = "面";
        Label(400f, 40f).Term = "No such term";

        Assert.Equal(2, desk.World.Interface.TextProblems().Count());
    }

    /// <summary>
    /// Negative kerning pulls the pair together, and the upper bound makes a kerning of 0 fail.
    /// </summary>
    [Fact]
    public void Pairs_are_kerned() => Assert.InRange(desk.World.Interface.Fonts[Style.Font].Kerning('A', 'V'), -0.2f, -0.01f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_term_is_drawn_in_the_language_of_the_moment_in_a_box_and_in_the_world(bool inWorld)
    {
        if (inWorld)
        {
            desk.Root.AddChild("Word").Add(new WorldText(Style)).Term = "Yes";
        }
        else
        {
            Label(400f, 40f).Term = "Yes";
        }

        // Draws afresh at each call. No step is taken between the change of language and the
        // second call, so the drawing alone has to pick up the new term.
        string Drawn() => string.Concat(desk.Draw().Select(command => command.Character));
        Assert.Equal("Yes", Drawn());

        desk.World.Localization.Language = "vi";

        Assert.Equal("Có", Drawn());
    }

    [Fact]
    public void Every_term_has_both_languages_with_the_same_parameters()
    {
        // Turns a term into its key followed by its parameter names, so "{b} of {a}" under the key
        // K becomes "K ab".
        IEnumerable<string> Outline(string language) =>
            desk.World.Localization.Terms.Of(language).Select(term => $"{term.Key} {string.Concat(ParametersOf(term.Value))}");

        // Except works one way, so both directions are joined: a term missing from either
        // language, or one with other parameters, is left over.
        Assert.Empty(Outline("en").Except(Outline("vi")).Concat(Outline("vi").Except(Outline("en"))));

        // The names are sorted because the two languages may use the parameters in a different
        // order.
        static IEnumerable<string> ParametersOf(string text) => text.Split('{').Skip(1).Select(rest => rest.Split('}')[0]).Order();
    }

    [Fact]
    public void A_counting_label_allocates_nothing()
    {
        var label = Label(400f, 40f);
        var list = new DrawList();
        void Count(int value)
        {
            label.Write($"{value} / {2500.4f:0}");
            desk.World.Step();
            desk.World.Draw(list);
        }

        desk.World.Run(0.5f);
        // A first count before the measurement takes the one-time costs, such as the growth of the
        // draw list. The measured count then writes a text of the same length.
        Count(1000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(1001);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("1001 / 2500", label.Text);
    }

    private Label Label(float width, float height) =>
        desk.Root.AddChild("Label", View.Bounds.Center).Add(new Label(Style) { Size = new Vector2(width, height) });
}
