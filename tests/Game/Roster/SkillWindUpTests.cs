using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>How long the world stands still before each skill of the roster, and how the camera is left when it moves again.</summary>
public sealed class SkillWindUpTests
{
    private const float UsualWindUp = 0.75f;
    /// <summary>The world moves again in the frame after the last of the wind-up.</summary>
    private const float OneFrame = 1f / GameTime.FramesPerSecond;

    /// <summary>The wind-ups that are not the usual length; the crane's other skill begins with a blink of 0.1 s.</summary>
    private static readonly Dictionary<(CharacterName, Skill), float> OwnWindUps = new()
    {
        [(Ferrik16, Skill.Ultimate)] = 0.5f,
        [(Ferrik17, Skill.Ultimate)] = 1f,
        [(Ferrik18, Skill.Ultimate)] = 1f,
        [(Ferrik18, Skill.Other)] = 0.1f + UsualWindUp,
        [(Ferrik21, Skill.Ultimate)] = 1f,
        [(FatPlom, Skill.Other)] = 0.1f,
    };

    /// <summary>The skills after which the camera goes back to following with each physics step.</summary>
    private static readonly HashSet<(CharacterName, Skill)> HandCameraBack =
    [
        (Zelkor, Skill.Ultimate),
        (Pardu, Skill.Ultimate),
        (EvilPlom, Skill.Other),
        (Verdax, Skill.Ultimate),
        (UlmarGod, Skill.Ultimate),
    ];

    [Theory]
    [MemberData(nameof(EverySkill.OfEveryFighter), MemberType = typeof(EverySkill))]
    public void A_wind_up_lasts_its_own_time_and_leaves_the_camera_as_the_skill_says(CharacterName fighter, Skill skill)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: 3f);
        var handsBack = HandCameraBack.Contains((fighter, skill));
        // Whatever the camera did before, the skill is what decides it.
        fight.World.Camera.Timing = handsBack ? CameraTiming.AfterUpdates : CameraTiming.EachPhysicsStep;
        var pressedAt = fight.World.Time.UnscaledNow;

        fight.Use(skill == Skill.Ultimate ? Control.Ultimate : Control.AnotherSkill);
        fight.Game.RunUntil(() => fight.World.Time.Scale > 0f);
        var windUp = OwnWindUps.GetValueOrDefault((fighter, skill), UsualWindUp);
        Assert.Equal(windUp + OneFrame, fight.World.Time.UnscaledNow - pressedAt, OneFrame / 2f);

        fight.RunUntilIdle();
        Assert.Equal(handsBack ? CameraTiming.EachPhysicsStep : CameraTiming.AfterUpdates, fight.World.Camera.Timing);
    }
}
