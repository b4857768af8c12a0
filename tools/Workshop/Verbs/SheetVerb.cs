/*
 * Finds the kinds of sheet that exist, lets the command line choose one and has it render into a
 * folder. The verb itself only builds the SheetJob, which carries the capture and the choices to
 * the sheet and gathers the pictures saved.
 */
using System.CommandLine;

namespace Morvane.Workshop;

/// <summary>Renders contact sheets with the real renderer.</summary>
internal sealed class SheetVerb : Verb
{
    /// <summary>
    /// Each sheet needs a Kind of its own: two alike would throw here, while the verb is being
    /// made.
    /// </summary>
    private readonly Dictionary<string, Sheet> sheets = Discovery.All<Sheet>().ToDictionary(sheet => sheet.Kind);
    private readonly Argument<string> kind = new("kind") { Description = "What to show." };
    private readonly Option<string> folder;
    private readonly Option<string> language;
    private readonly Option<string> only;
    private readonly Option<int> height;

    public SheetVerb()
        : base("sheet", "Contact sheets from the real renderer.")
    {
        Add(kind.AcceptOnlyFromAmong([.. sheets.Keys]));
        folder = Flag("--out", "The folder for the pictures.", "artifacts/sheets");
        language = Flag("--language", "The language of the texts.", "en").AcceptOnlyFromAmong("en", "vi");
        only = Flag("--only", "Only subjects whose names contain one of these words, separated by commas.", "");
        height = Flag("--height", "The window's height in pixels.", (int)View.Height);
    }

    protected override object Run(ParseResult arguments)
    {
        using var capture = new Capture { Height = arguments.GetValue(height) };
        var job = new SheetJob(capture, arguments.GetValue(folder)!, arguments.GetValue(language)!, arguments.GetValue(only)!);
        // The parser has let through only keys of this dictionary, so the lookup can't miss.
        sheets[arguments.GetValue(kind)!].Render(job);
        // Read after the rendering, which is what fills the list.
        return new { pictures = job.Saved.Count, files = job.Saved };
    }
}
