/*
 * Builds a new table at each read, with two rows for each design: its first template with the
 * ultimate, then the same template with the other skill.
 */
using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Tests;

/// <summary>The two skills of every fighter, as cases for a table.</summary>
public static class EverySkill
{
    public static TheoryData<CharacterName, Skill> OfEveryFighter
    {
        get
        {
            var cases = new TheoryData<CharacterName, Skill>();
            foreach (var design in FighterDesign.All)
            {
                cases.Add(design.Templates[0], Skill.Ultimate);
                cases.Add(design.Templates[0], Skill.Other);
            }

            return cases;
        }
    }
}
