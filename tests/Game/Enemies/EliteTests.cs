using Morvane.Authoring;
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
            elite.Position = elite.Position.WithX(2f);
            fight.Game.RunUntil(() => elite.flagAttack);
            Assert.Equal([0f], fight.MarkedSpots());
            var nearest = elite.Position.X;
            fight.Game.RunUntil(() => (nearest = MathF.Min(nearest, elite.Position.X)) < 0f || !elite.flagAttack);

            seen.Add(elite.isMoveAttack);
            Assert.Equal((elite.isMoveAttack, elite.isMoveAttack ? 0.5f : 2f), (elite.isPush, MathF.Round(nearest, 2)));
            Assert.Equal(elite.isMoveAttack ? 3f : 2f, elite.Position.X, 0.2f);
            Assert.Empty(fight.MarkedSpots());
        }

        Assert.Equal(2, seen.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_dash_ends_at_rest_beside_the_player_unless_the_elite_dies_first(bool dies)
    {
        using var fight = EnemyFights.With(CharacterName.Cam1E1);
        var design = Bestiary.All.Single(design => design.Name == CharacterName.Cam1E1) with { Controller = () => new MeleeElite2() };
        fight.World.Templates.Register(Address.Npc(CharacterName.Cam1E1), root => EnemyTemplate.Build(root, design));
        var elite = (Elite)fight.AddEnemy(CharacterName.Cam1E1, 2f);
        fight.Game.RunUntil(() => elite.flagAttack);

        elite.GetHit(dies ? elite.currentHealth : 0f, Vector2.Zero);
        fight.Game.Run(dies ? 0.7f : 1f);

        Assert.InRange(elite.Position.X, dies ? 2f : 0.3f, dies ? 6f : 0.6f);
        Assert.Equal(0f, elite.rb.Velocity.X);
    }
}
