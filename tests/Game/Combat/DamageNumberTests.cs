/*
 * Checks the damage numbers that appear over an enemy: their text, how equal hits merge, and how
 * different ones stack below the HUD. Tests hit the enemy through Strike, which lets four frames
 * pass after each blow, and look at the TextDamage objects that are still running. Positions are
 * compared in world units for spacing and in view units for the HUD limit.
 */
using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class DamageNumberTests
{
    [Theory]
    [InlineData(35f, "35")]
    [InlineData(1.75f, "1.75")]
    [InlineData(53.333f, "53")]
    public void Only_a_small_number_shows_its_fraction(float damage, string text)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);

        Strike(fight, damage);

        Assert.Contains(fight.World.FindAll<WorldText>(), shown => shown.IsRunning && shown.Text == text);
    }

    [Fact]
    public void A_run_of_equal_hits_is_one_number_that_counts_them_and_a_close_up_clears_it()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);

        for (var hit = 0; hit < 20; hit++)
        {
            Strike(fight, 50f);
        }

        // Twenty equal hits must share one running object, whose Hits counts them.
        Assert.Equal(20, Assert.Single(Numbers(fight)).Hits);
        fight.World.Time.Scale = 0f;
        fight.Game.Step(15);
        Assert.Empty(Numbers(fight));
    }

    [Fact]
    public void Different_numbers_never_cover_each_other()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);

        for (var hit = 0; hit < 6; hit++)
        {
            Strike(fight, 100f + hit, isCrit: hit % 3 == 0);
        }

        // Six of these pile higher than the room under the HUD, so the oldest has made way.
        var column = Numbers(fight).OrderBy(number => number.Position.Y).ToList();
        Assert.Equal(5, column.Count);
        // Two numbers that just touch have centres half their summed heights apart. The factor
        // 0.45 allows a small overlap of their boxes, a tenth of their average height.
        Assert.All(
            column.Zip(column.Skip(1)),
            pair => Assert.True(pair.Second.Position.Y - pair.First.Position.Y > 0.45f * (pair.First.Size.Y + pair.Second.Size.Y)));
    }

    [Theory]
    [InlineData(12f)]
    [InlineData(6f)]
    public void Numbers_that_pile_up_stay_under_the_hud_however_close_the_camera(float unitsHigh)
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        var camera = fight.World.Camera;
        camera.SetUnitsHigh(unitsHigh);
        // View Y grows downwards, so the highest edge is the smallest value. Starting from
        // MaxValue makes the range check fail if no number was ever seen.
        var highest = float.MaxValue;
        fight.Game.Stepped += () =>
        {
            foreach (var number in Numbers(fight))
            {
                highest = MathF.Min(highest, camera.WorldToView(number.Position + new Vector2(0f, number.Size.Y / 2f)).Y);
            }
        };

        for (var hit = 0; hit < 12; hit++)
        {
            Strike(fight, 100f + hit, isCrit: hit % 3 == 0);
        }

        // The lower bound keeps numbers below the HUD band with half a unit to spare. The upper
        // bound demands that the pile really reached the top half of the view, so the limit was
        // put to the test.
        Assert.InRange(highest, FightHud.TopBand - 0.5f, View.Height / 2f);
    }

    private static void Strike(Fight fight, float damage, bool isCrit = false)
    {
        fight.Enemy.GetHit(damage, fight.Player.Position, isCrit: isCrit, notHit: true);
        fight.Game.Step(4);
    }

    private static IEnumerable<TextDamage> Numbers(Fight fight) => fight.World.FindAll<TextDamage>().Where(number => number.IsRunning);
}
