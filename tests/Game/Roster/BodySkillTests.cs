using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>The skills that strike with the fighter's own body, in runs of hits that share out the skill's damage.</summary>
public sealed class BodySkillTests
{
    private const float TwoFrames = 2.1f / GameTime.FramesPerSecond;

    // Each hit of a run is a frame of its own, 0.2 s after the last, and deals its share of the skill's damage, cut to whole points.
    // Runs that begin together, as when the box meets the enemy twice at once, land their hits in the same frames.
    [Theory]
    [InlineData(EvilPlom, Skill.Ultimate, 14f, 3)]
    [InlineData(EvilPlom, Skill.Other, 4f, 3)]
    [InlineData(UlmarGod, Skill.Ultimate, 4f, 3)]
    [InlineData(DrovikZuvo3, Skill.Ultimate, 4f, 2)]
    public void A_run_of_hits_deals_the_skills_damage_in_equal_shares(CharacterName fighter, Skill skill, float distance, int hits)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance);
        var share = (int)(fight.Player.CaculatorDmgSkill((int)skill) / hits);
        List<int> losses = [];
        var health = fight.Enemy.currentHealth;
        fight.Game.Stepped += () =>
        {
            if (fight.Enemy.currentHealth != health)
            {
                losses.Add(health - fight.Enemy.currentHealth);
                health = fight.Enemy.currentHealth;
            }
        };

        fight.Use(skill == Skill.Ultimate ? Control.Ultimate : Control.AnotherSkill);
        fight.RunUntilIdle();
        fight.Game.Run(1f);

        Assert.NotEmpty(losses);
        Assert.All(losses, loss => Assert.Equal(0, loss % share));
        Assert.Equal(0, losses.Count % hits);
    }

    [Fact]
    public void The_bats_glide_takes_its_time_and_the_enemies_thaw_a_beat_after_it()
    {
        using var fight = Fight.Alone(EvilPlom);
        var thawedAt = float.NaN;
        EventDispatcher.Instance.RegisterListener(EventID.OnPlayerSkill_Exit, _ => thawedAt = fight.World.Time.Now);
        var start = fight.Player.Position.X;

        fight.Use(Control.AnotherSkill);
        fight.Game.RunUntil(() => fight.Player.Position.X != start);
        var setOffAt = fight.World.Time.Now - GameTime.FrameLength;
        fight.Game.RunUntil(() => fight.Player.Position.X == start + 8f);
        var arrivedAt = fight.World.Time.Now;
        fight.RunUntilIdle();

        Assert.Equal(1.2f, arrivedAt - setOffAt, TwoFrames);
        Assert.Equal(1.2f + 0.1f, thawedAt - setOffAt, TwoFrames);
    }
}
