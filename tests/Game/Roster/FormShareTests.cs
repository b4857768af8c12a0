using Morvane.Data;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>A change of form, either way, carries the same shares of health and mana over to the new form's maxima, rounded.</summary>
public sealed class FormShareTests
{
    // The hawk goes from 2500 to 3000 health and the stag, who wakes in place, from 3400 to 4100; both keep a mana bar of 150 and 160.
    // Each case rounds up where cutting off the fraction would not: 1003 of 2500 is 1203.6 of 3000, 1201 of 3000 is 1000.8 of 2500.
    [Theory]
    [InlineData(Torvin, 1003, 1204, 1201, 1001)]
    [InlineData(Zelkor, 1004, 1211, 1201, 996)]
    public void Health_and_mana_carry_over_as_shares_of_the_new_maxima(
        CharacterName fighter, int health, int wokenHealth, int healthBeforeChangingBack, int healthAfter)
    {
        using var fight = Fight.Alone(fighter);
        var player = fight.Player;
        player.currentHealth = health;
        player.currentMana = player.manaSkill_1 + 37.6f;

        fight.Game.Press(Control.TranformMode);
        fight.RunUntilIdle();
        var woken = fight.Player;
        Assert.Equal((ObjectPooling.THIS.SelectedFighter.name, wokenHealth, 38f), (woken.privateData.name, woken.currentHealth, woken.currentMana));

        (woken.currentHealth, woken.currentMana) = (healthBeforeChangingBack, 40.6f);
        fight.Game.RunUntil(() => !fight.Player.IsWoken, GameConstant.timeCountDownSkillChangeForm + 1f);
        fight.RunUntilIdle();
        Assert.Equal((ObjectPooling.THIS.SelectedFighter.normalFormName, healthAfter, 41f), (fight.Player.privateData.name, fight.Player.currentHealth, fight.Player.currentMana));
    }
}
