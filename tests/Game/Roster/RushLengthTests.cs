using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>
/// With nobody in the way, a rush runs its whole course at 25 units a second, counted in physics steps of 0.02 s: a rush of 0.7 s
/// takes 36 of them, because the sum of the steps falls just short of 0.7 after 35.
/// </summary>
public sealed class RushLengthTests
{
    // The comet's flurry is two rushes of 0.2 s, one as her ultimate begins and one at its release.
    [Theory]
    [InlineData(EvilPlom, Control.Ultimate, 36 * 0.5f)]
    [InlineData(EvilPlom, Control.AnotherSkill, 8f)]
    [InlineData(Brelo, Control.Ultimate, 16 * 0.5f)]
    [InlineData(Brelo, Control.AnotherSkill, 18 * 0.5f)]
    [InlineData(DrovikZuvo3, Control.Ultimate, 18 * 0.5f)]
    [InlineData(UlmarGod, Control.Ultimate, 2 * 11 * 0.5f)]
    public void A_rush_with_nobody_ahead_covers_its_whole_ground_either_way(CharacterName fighter, Control skill, float ground)
    {
        foreach (var right in new[] { true, false })
        {
            using var fight = Fight.Alone(fighter);
            fight.Player.Face(right);
            var start = fight.Player.Position.X;

            fight.Use(skill);
            fight.RunUntilIdle();

            Assert.Equal(right ? ground : -ground, fight.Player.Position.X - start, 0.05f);
        }
    }

    // These rushes end where the clip releases the skill, so only their pace is theirs: half a unit in each physics step.
    [Theory]
    [InlineData(Hollix)]
    [InlineData(FatPlom)]
    public void A_rush_that_the_release_cuts_short_keeps_the_pace(CharacterName fighter)
    {
        using var fight = Fight.Alone(fighter);
        List<float> strides = [];
        var last = fight.Player.Position.X;
        fight.Game.Stepped += () =>
        {
            if (fight.Player.Position.X != last)
            {
                strides.Add(fight.Player.Position.X - last);
                last = fight.Player.Position.X;
            }
        };

        fight.Use(Control.Ultimate);
        fight.RunUntilIdle();

        Assert.True(strides.Count > 1, "The rush did not get going.");
        Assert.All(strides, stride => Assert.Equal(25f * GameTime.StepLength, stride, 0.01f));
    }

    // The flame's rush goes on counting after his release has stopped him, and pushes with his blows for all of its 25 steps.
    [Fact]
    public void The_flames_rush_pushes_for_its_whole_half_second()
    {
        using var fight = Fight.Alone(Hollix);
        var (from, to) = (float.NaN, float.NaN);
        fight.Game.Stepped += () =>
        {
            if (fight.Player.isPush)
            {
                from = float.IsNaN(from) ? fight.World.Time.Now : from;
                to = fight.World.Time.Now;
            }
        };

        fight.Use(Control.Ultimate);
        fight.RunUntilIdle();

        Assert.Equal(25 * GameTime.StepLength, to - from, 2.1f / GameTime.FramesPerSecond);
    }
}
