/*
 * Stages fights between one elite and a player at the origin, and checks when the elite pushes,
 * how it moves and what a blow does to it. The tests pool the enemy through EnemyFights.With,
 * place it on the x axis and advance simulated time with RunUntil, Run or Step. They take
 * flagAttack as the sign that an attack is under way and read the elite's state while it is
 * raised. Distances to the player are therefore plain x values.
 */
using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;
using Morvane.Workshop;

namespace Morvane.Tests;

public sealed class EliteTests
{
    [Fact]
    public void A_lunging_elite_pushes_and_closes_in_with_its_second_combo_only_and_draws_back()
    {
        using var fight = EnemyFights.With(CharacterName.Cam4E1);
        fight.Player.canNotTakeDmg = true;
        var elite = (LungingElite)fight.Spawn(CharacterName.Cam4E1, 2f);
        var seen = new HashSet<bool>();
        for (var attack = 0; attack < 8; attack++)
        {
            // Putting the elite back at 2 undoes the drift of the last attack, so the distances
            // checked below hold for all eight rounds.
            elite.Position = elite.Position.WithX(2f);
            fight.Game.RunUntil(() => elite.flagAttack);
            Assert.Equal([0f], fight.MarkedSpots());
            var nearest = elite.Position.X;
            // The condition also does the measuring: at each poll it keeps the smallest x so far.
            // An elite that passes the player makes it negative, which ends the wait early and
            // fails the comparison with 0.5 or 2.
            fight.Game.RunUntil(() => (nearest = MathF.Min(nearest, elite.Position.X)) < 0f || !elite.flagAttack);

            seen.Add(elite.isMoveAttack);
            Assert.Equal((elite.isMoveAttack, elite.isMoveAttack ? 0.5f : 2f), (elite.isPush, MathF.Round(nearest, 2)));
            Assert.Equal(elite.isMoveAttack ? 3f : 2f, elite.Position.X, 0.2f);
            Assert.Empty(fight.MarkedSpots());
        }

        // Both kinds of attack must have come up, or the checks above would have covered only one
        // branch.
        Assert.Equal(2, seen.Count);
    }

    // A plain elite pushes where its combo's blow does; a pushing one on every blow.
    [Theory]
    [InlineData(CharacterName.Cam1E1, new[] { false, false, false })]
    [InlineData(CharacterName.Cam2E1, new[] { false, true, false })]
    [InlineData(CharacterName.Cam3E1, new[] { false, false, true })]
    [InlineData(CharacterName.Cam1E2, new[] { true, true, true })]
    [InlineData(CharacterName.Cam2E3, new[] { true, true, true })]
    public void An_elite_pushes_as_its_kind_says(CharacterName name, bool[] pushByCombo)
    {
        using var fight = EnemyFights.With(name);
        fight.Player.canNotTakeDmg = true;
        var elite = fight.Spawn(name, 2f);
        for (var attack = 0; attack < 6; attack++)
        {
            fight.Game.RunUntil(() => elite.flagAttack);
            Assert.Equal(pushByCombo[elite.animator.GetInteger(Param.AttackCombo)], elite.isPush);
            // Waiting for the attack to end keeps the next round from reading the same attack
            // again.
            fight.Game.RunUntil(() => !elite.flagAttack);
        }
    }

    [Fact]
    public void An_elite_in_a_skill_shrugs_off_a_blow_and_in_an_attack_takes_it_without_flinching()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1E1);
        var elite = fight.Spawn(CharacterName.Cam1E1, 2f);
        fight.Game.RunUntil(() => elite.flagAttack);

        // The skill flag is raised by hand in the middle of an attack, so the two blows differ in
        // that flag alone. The later check for exactly 10 lost also relies on the first blow
        // having cost nothing.
        elite.flagUltimate = true;
        elite.GetHit(10f, fight.Player.Position, isKnockBack: true);
        Assert.Equal(elite.maxHealth, elite.currentHealth);

        elite.flagUltimate = false;
        elite.GetHit(10f, fight.Player.Position, isKnockBack: true);
        fight.Game.Step(2);
        Assert.Equal((elite.maxHealth - 10, true), (elite.currentHealth, elite.flagAttack));
    }

    [Fact]
    public void The_lunge_sets_off_a_quarter_second_into_the_blow_and_lands_half_a_second_later()
    {
        using var fight = EnemyFights.With(CharacterName.Cam1E4);
        fight.Player.canNotTakeDmg = true;
        var elite = fight.Spawn(CharacterName.Cam1E4, -3f);
        fight.Game.RunUntil(() => elite.flagAttack);
        var (start, from) = (fight.World.Time.Now, elite.Position.X);

        fight.Game.RunUntil(() => elite.Position.X > from + 0.01f);
        Assert.Equal(0.25f, fight.World.Time.Now - start, 0.04f);
        // The player stands at 0 and the elite comes from -3, so -0.51 is just short of half a
        // unit from him. Both times are counted from the start of the attack: 0.25 s to set off
        // plus 0.5 s of travel gives 0.75 s.
        fight.Game.RunUntil(() => elite.Position.X >= -0.51f);
        Assert.Equal(0.75f, fight.World.Time.Now - start, 0.04f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dash_ends_at_rest_beside_the_player_unless_the_elite_dies_first(bool dies)
    {
        using var fight = EnemyFights.With(CharacterName.Cam1E1);
        // Copies the bestiary entry with only its controller replaced, and registers it under the
        // same address before the enemy is added.
        var design = Bestiary.All.Single(design => design.Name == CharacterName.Cam1E1) with { Controller = () => new MeleeElite2() };
        fight.World.Templates.Register(Address.Npc(CharacterName.Cam1E1), root => EnemyTemplate.Build(root, design));
        var elite = (Elite)fight.AddEnemy(CharacterName.Cam1E1, 2f);
        fight.Game.RunUntil(() => elite.flagAttack);

        elite.GetHit(dies ? elite.currentHealth : 0f, Vector2.Zero);
        if (!dies)
        {
            // The dash holds its spot for 41 physics steps of 0.02 s.
            fight.Game.Run(0.78f);
            Assert.NotEqual(0f, elite.rb.Velocity.X);
        }

        // The holding time is 41 × 0.02 = 0.82 s. The check at 0.78 s falls just before its end,
        // and 0.22 s more brings the total to 1 s, well after it.
        fight.Game.Run(dies ? 0.7f : 0.22f);

        // The survivor must end close to the player, while the one that dies must not end nearer
        // than the 2 units where it began.
        Assert.InRange(elite.Position.X, dies ? 2f : 0.3f, dies ? 6f : 0.6f);
        Assert.Equal(0f, elite.rb.Velocity.X);
    }
}
