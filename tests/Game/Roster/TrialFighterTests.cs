/*
 * Plays one campaign fight with a fighter on trial, from the TryIt button to the result, and
 * checks that both forms can hurt an enemy and that neither ownership nor the player's chosen
 * character changes.
 */
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Tests.Match;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

public sealed class TrialFighterTests : MatchScenario
{
    [Theory]
    [InlineData(Torvin, RankCharacter.C)]
    [InlineData(Verdax, RankCharacter.S)]
    public void A_trial_fighter_is_taken_uses_every_skill_wins_and_is_not_kept(CharacterName owned, RankCharacter rank)
    {
        Script(1, 6, [Row(MeleeCreep1)]);
        Game.LoadFight(level: 6, fighter: owned);
        // Read before the trial begins, so that the result can be compared with the player's own
        // choice.
        var chosen = Hub.m_UserEmpty.characterSelect;
        var trial = Hub.GetDataCollectElementByName(Hub.nameTrial)!;
        Game.RunUntil(() => Game.World.Interface.FindPressable("TryIt") is not null);

        Game.Click("TryIt");
        Game.TapToStart();
        WaitForEnemies();
        var enemy = Enemies[0];
        // Enough health to outlast both skills, so that each can be measured on the same enemy.
        enemy.maxHealth = enemy.currentHealth = 100_000;
        enemy.isBossAppear = true;

        Assert.Equal((trial.normalFormName, rank), (Player.privateData.name, Player.privateData.rank));
        Assert.True(Hurts(Control.Ultimate));
        Use(Control.TranformMode);
        Assert.Equal(trial.name, Player.privateData.name);
        Assert.True(Hurts(Control.AnotherSkill));

        Kill(enemy);
        WaitForResult();
        Assert.Equal((StateGame.GameWin, false, chosen), (Match.m_StateGame, trial.IsOwned(), Hub.m_UserEmpty.characterSelect));

        bool Hurts(Control skill)
        {
            var before = enemy.currentHealth;
            // The enemy is put back in front before each skill, since the previous one may have
            // moved either of them.
            enemy.Position = Player.Position + (Player.Forward * 3f);
            Use(skill);
            return enemy.currentHealth < before;
        }
    }

    private void Use(Control skill)
    {
        // Power is filled before every press so that a lack of it cannot stop the skill.
        Player.IncreaseMana(Player.MaxPower);
        Game.Press(skill);
        Game.Run(4f);
    }
}
