/*
 * Writes the text that Example.Tables gives for each table over the file at its path, then reports
 * the number of levels.
 */
using System.CommandLine;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Rewrites the wave and reward tables from their sheets, both or neither.</summary>
internal sealed class ImportVerb() : Verb("import", "Fills the wave and reward tables from their CSV files.")
{
    protected override object Run(ParseResult arguments)
    {
        var content = Driver.Content;
        foreach (var (path, text) in Example.Tables(content))
        {
            File.WriteAllText(content.FullPath(path), text);
        }

        // Counted from the table as read after the writing, not from the sheets.
        return new { levels = content.ReadTable<StoryWave>("story-waves").listCamStory.Sum(campaign => campaign.listLevels.Count) };
    }
}
