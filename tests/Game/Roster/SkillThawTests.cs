/*
 * Measures the game time between the first appearance of a skill's pooled effect and the event
 * that ends the skill's freeze. A Stepped handler notes the launch, an event listener notes the
 * exit, and the difference is compared with the row once the fighter is idle. Both have to be
 * attached before the skill is pressed.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>How long after a skill's object is sent off the enemies are let go: a beat, two, or what the fighter holds its pose for.</summary>
public sealed class SkillThawTests
{
    /// <summary>
    /// Two whole frames of leeway either way; the extra tenth keeps a difference of exactly two
    /// frames from failing through rounding.
    /// </summary>
    private const float TwoFrames = 2.1f / GameTime.FramesPerSecond;

    [Theory]
    [InlineData(Torvin, Control.Ultimate, 0.1f)]
    [InlineData(Torvin, Control.AnotherSkill, 0.2f)]
    [InlineData(Zelkor, Control.Ultimate, 0.1f)]
    [InlineData(Zelkor, Control.AnotherSkill, 0.2f)]
    [InlineData(Pardu, Control.Ultimate, 0.1f)]
    [InlineData(Pardu, Control.AnotherSkill, 0.1f)]
    [InlineData(Tessil, Control.AnotherSkill, 0.2f)]
    [InlineData(Ferrik16, Control.Ultimate, 0.1f)]
    [InlineData(Ferrik16, Control.AnotherSkill, 0.62f)]
    [InlineData(Ferrik17, Control.Ultimate, 0.75f)]
    [InlineData(Ferrik17, Control.AnotherSkill, 0.1f)]
    [InlineData(Ferrik18, Control.Ultimate, 0.1f)]
    [InlineData(Ferrik18, Control.AnotherSkill, 0.1f)]
    [InlineData(Ferrik21, Control.Ultimate, 0.1f)]
    [InlineData(Ferrik21, Control.AnotherSkill, 0.1f)]
    [InlineData(Jorvek, Control.Ultimate, 0.1f)]
    [InlineData(Jorvek, Control.AnotherSkill, 0.2f)]
    [InlineData(Ilvex, Control.Ultimate, 0.1f)]
    [InlineData(Ilvex, Control.AnotherSkill, 0.2f)]
    [InlineData(Hollix, Control.Ultimate, 0.1f)]
    [InlineData(Hollix, Control.AnotherSkill, 0.2f)]
    [InlineData(Halsek, Control.Ultimate, 1f)]
    [InlineData(Halsek, Control.AnotherSkill, 1.1f)]
    [InlineData(DrovikZuvo3, Control.AnotherSkill, 2.067f)]
    [InlineData(DrovikGod, Control.Ultimate, 0.1f)]
    [InlineData(DrovikGod, Control.AnotherSkill, 0.1f)]
    [InlineData(Yskel, Control.Ultimate, 0.5f)]
    [InlineData(Yskel, Control.AnotherSkill, 0.2f)]
    [InlineData(Wendrak, Control.Ultimate, 0.1f)]
    [InlineData(Wendrak, Control.AnotherSkill, 0.2f)]
    [InlineData(Verdax, Control.Ultimate, 0.1f)]
    [InlineData(Qorath, Control.Ultimate, 0.1f)]
    [InlineData(Qorath, Control.AnotherSkill, 0.2f)]
    [InlineData(UlmarZuvo3, Control.Ultimate, 0.1f)]
    [InlineData(UlmarZuvo3, Control.AnotherSkill, 0.1f)]
    [InlineData(UlmarGod, Control.AnotherSkill, 1.1f)]
    [InlineData(FatPlom, Control.Ultimate, 0.1f)]
    [InlineData(FatPlom, Control.AnotherSkill, 0.2f)]
    public void The_enemies_thaw_so_long_after_the_launch(CharacterName fighter, Control skill, float thaw)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: 4f);
        // NaN stands for not seen yet. If either moment never comes, the difference stays NaN and
        // the assertion fails.
        var (launchedAt, thawedAt) = (float.NaN, float.NaN);
        EventDispatcher.Instance.RegisterListener(EventID.OnPlayerSkill_Exit, _ => thawedAt = fight.World.Time.Now);
        var player = fight.Player;
        // Either of the fighter's two skill effects may mark the launch, so the copies of both
        // pools are gathered once and then only polled.
        var copies = ObjectPooling.THIS.objPools.Where(pool => pool.Key == player.effectSkill_1 || pool.Key == player.effectSkill_2)
            .SelectMany(pool => pool.Value.Copies).ToList();
        // The NaN check keeps the first active frame; effects that appear later leave the time
        // alone. A launch at 1.0 s with a thaw of 0.2 s expects the exit at about 1.2 s.
        fight.Game.Stepped += () => launchedAt = float.IsNaN(launchedAt) && copies.Any(copy => copy.IsActive) ? fight.World.Time.Now : launchedAt;

        fight.Use(skill);
        fight.RunUntilIdle();

        Assert.Equal(thaw, thawedAt - launchedAt, TwoFrames);
    }
}
