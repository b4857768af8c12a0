/*
 * Prints each problem found in the content and fails if there is one. If the content could be
 * loaded, it also starts a hub and counts what the game holds, as a summary of what was checked.
 */
using System.CommandLine;
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>Runs every <see cref="Check"/> and lists what they find.</summary>
internal sealed class CheckVerb() : Verb("check", "Loads all content and follows every reference.")
{
    protected override object Run(ParseResult arguments)
    {
        var problems = Check.FindAllProblems();
        problems.ForEach(Console.WriteLine);
        HasFailed = problems.Count > 0;
        // Content that can't be loaded can't carry a hub either, so the report ends with the
        // number of problems.
        if (problems.Exists(problem => problem.StartsWith(Check.Unloadable, StringComparison.Ordinal)))
        {
            return new { problems = problems.Count };
        }

        using var stage = Driver.HubOnly();
        var hub = ObjectPooling.THIS;
        // Entries named None are left out of the forms, and only effects with a template are
        // counted.
        return new
        {
            problems = problems.Count,
            fighters = hub.listElementDataCharacter.Count,
            forms = hub.dataCharacter.listDataPrivate.Count(form => form.name != CharacterName.None),
            enemies = hub.dataEnemy.listDataEnemy.Count,
            effects = Enum.GetValues<EffectEnum>().Count(tag => stage.World.Templates.Contains(Address.Effect(tag))),
            levels = hub.storyWaveData.listCamStory.Sum(campaign => campaign.listLevels.Count),
        };
    }
}
