/*
 * Plays one skill of a lone fighter and reads its charge twice: in the first frame that shows an
 * active copy of the skill's pooled object, and again when the fight is idle. The table says which
 * charges still burn at the first reading. By the second, each must be out.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>Which charges burn on through what they feed, and which go out as their skill's object is sent off.</summary>
public sealed class ChargeTests
{
    [Theory]
    [InlineData(DrovikGod, Skill.Other, true)]
    [InlineData(Halsek, Skill.Other, true)]
    [InlineData(Ferrik16, Skill.Other, true)]
    [InlineData(Wendrak, Skill.Ultimate, true)]
    [InlineData(Brelo, Skill.Ultimate, true)]
    [InlineData(Zelkor, Skill.Ultimate, false)]
    [InlineData(Zelkor, Skill.Other, false)]
    [InlineData(Torvin, Skill.Ultimate, false)]
    [InlineData(Qorath, Skill.Ultimate, false)]
    public void A_charge_burns_on_after_the_launch_only_where_it_feeds_the_skill(CharacterName fighter, Skill skill, bool burnsOn)
    {
        using var fight = Fight.Alone(fighter);
        var player = fight.Player;
        // Listed before the press, so that the wait below has the copies to watch as soon as the
        // skill starts.
        var copies = ObjectPooling.THIS.objPools[skill == Skill.Ultimate ? player.effectSkill_1 : player.effectSkill_2].Copies.ToList();

        fight.Use(skill == Skill.Ultimate ? Control.Ultimate : Control.AnotherSkill);
        fight.Game.RunUntil(() => copies.Any(copy => copy.IsActive));

        Assert.Equal(burnsOn, player.ChargeOf(skill).IsActive);
        fight.RunUntilIdle();
        Assert.False(player.ChargeOf(skill).IsActive);
    }
}
