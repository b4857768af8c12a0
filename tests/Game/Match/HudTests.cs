/*
 * Checks what the fight's display tells the player: cooldowns, bars, warnings, the boss plate and
 * enemy names. Most tests stage a small Fight, change a fighter through hits, mana or skills, let
 * frames pass where the display needs them, and read the widgets. Hits ignore defence, so the
 * share of health lost is known exactly.
 */
using Morvane.Authoring;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Workshop;

namespace Morvane.Tests.Match;

public sealed class HudTests
{
    [Theory]
    [InlineData(Control.Ultimate, 10f)]
    [InlineData(Control.AnotherSkill, 15f)]
    [InlineData(Control.TranformMode, 25f)]
    public void A_cooldown_takes_its_stated_seconds_of_play_whatever_the_pauses_and_changes_of_form(Control skill, float seconds)
    {
        using var fight = Fight.Alone();
        var hud = fight.Player.playerUIInfor!;
        var button =
            skill == Control.Ultimate ? hud.ultimateButton : skill == Control.AnotherSkill ? hud.otherSkillButton : hud.transformButton;
        fight.Use(skill);
        var start = fight.World.Time.Now;
        fight.Game.Run(4f);
        // Full mana leaves the cooldown as the only thing that can keep the button from being
        // ready.
        fight.Player.IncreaseMana(fight.Player.MaxPower);

        fight.Game.Press(Control.Pause);
        var shade = button.imgCoolDown.FillAmount;
        fight.Game.Run(30f);
        // The shade must not move in 30 s of pause. For the 10 s skill, 4 s pass before the pause
        // and the other 6 after it.
        Assert.Equal(shade, button.imgCoolDown.FillAmount);
        fight.Game.Press(Control.Pause);
        fight.Game.RunUntil(() => button.IsReady);

        // Measured in game time, which leaves out the pause.
        Assert.Equal(seconds, fight.World.Time.Now - start, tolerance: 0.05f);
        Assert.False(fight.Player is { flagUltimate: true } or { flagOtherSKill: true } or { flagTranformMode: true });
    }

    [Fact]
    public void The_players_bars_fill_by_their_share_and_the_mana_glows_only_when_full()
    {
        using var fight = Fight.Alone();
        var (hud, player) = (fight.Player.playerUIInfor!, fight.Player);
        // A quarter of the health is taken, leaving 0.75; the tolerance below covers rounding to
        // whole points.
        player.GetHit(player.maxHealth / 4f, player.Position + Vector2.UnitX, ignoreDef: true);
        player.currentMana = 0f;
        player.IncreaseMana(player.MaxPower / 4f);
        fight.Game.Step();
        Assert.Equal(0.75f, hud.imgSliderHealth.FillAmount, 0.01f);
        Assert.Equal(0.25f, hud.imgSliderMana.FillAmount, 0.01f);
        Assert.False(hud.objEffectMana.IsActive);

        // A full load on top of the quarter must stop at 1, and the glow must come on without
        // another frame.
        player.IncreaseMana(player.MaxPower);
        Assert.Equal((1f, true), (hud.imgSliderMana.FillAmount, hud.objEffectMana.IsActive));
    }

    [Theory]
    [InlineData(true, "Not Ready")]
    [InlineData(false, "Not enough mana")]
    public void A_refused_skill_says_why_for_half_a_second(bool hasMana, string warning)
    {
        using var fight = Fight.Alone();
        // A negative amount equal to what is held empties the mana.
        fight.Player.IncreaseMana(hasMana ? fight.Player.MaxPower : -fight.Player.currentMana);
        // Marks the skill as still cooling down in both cases, so the second case also shows that
        // missing mana is reported ahead of the cooldown.
        fight.Player.flagUltimate = true;
        var text = fight.Player.healthBar!.txtMana!;

        fight.Game.Press(Control.Ultimate);
        Assert.Equal((warning, true), (text.Text, text.IsRunning));

        fight.Game.Run(0.55f);
        Assert.False(text.IsRunning);
    }

    [Fact]
    public void A_floating_bar_trails_a_loss_and_goes_with_its_fighter()
    {
        using var fight = Fight.Against(CharacterName.MeleeCreep1);
        var (enemy, bar) = (fight.Enemy, fight.Enemy.healthBar!);

        enemy.GetHit(enemy.maxHealth / 4f, fight.Player.Position, ignoreDef: true);
        fight.Game.Run(0.9f);
        // The trailing share still stands at 1 after 0.9 s, and has come down to the real share by
        // 1.4 s.
        Assert.Equal((0.75f, 1f), (bar.Share, bar.TrailingShare));
        fight.Game.Run(0.5f);
        Assert.Equal(0.75f, bar.TrailingShare);

        // Takes more than the three quarters left; health must stop at 0 and not go below.
        enemy.GetHit(enemy.maxHealth, fight.Player.Position, ignoreDef: true);
        fight.Game.Step();
        Assert.Equal((false, 0), (bar.IsRunning, enemy.currentHealth));
    }

    [Fact]
    public void A_link_follows_fields_by_name_and_reads_a_missing_one_as_nothing()
    {
        using var fight = Fight.Alone();
        // Writing Value goes through to the player's currentHealth, and ValueScale reads isRight.
        // The 9 written to the missing field is lost, so ValueMax reads 0.
        var link = new RemoteIntHealth(fight.Player, "currentHealth", "isRight", "noSuchField") { Value = 7, ValueMax = 9 };

        Assert.Equal((7, 7, true, 0), (fight.Player.currentHealth, link.Value, link.ValueScale, link.ValueMax));
    }

    [Theory]
    [InlineData(FightMode.StoryMode, true)]
    [InlineData(FightMode.Survival, false)]
    public void What_the_hud_shows_along_the_top_ends_above_the_band_that_damage_numbers_keep_under(FightMode mode, bool withBoss)
    {
        using var game = new Driver();
        game.LoadFight(mode);
        game.TapToStart();
        if (withBoss)
        {
            // The plate is shown by hand, as no boss is fought here.
            game.World.FindAll<BossUIInfor>().Single().cg.Show();
        }

        game.Run(4f);

        // Picks labels that start above the band's edge and end below it; one wholly on either
        // side is fine.
        var across = game.World.Interface.VisibleLabels()
            .Where(label => label.ViewRect.Y < FightHud.TopBand && label.ViewRect.Bottom > FightHud.TopBand);
        Assert.Empty(across.Select(label => $"{label.Owner} \"{label.Text}\""));
    }

    [Fact]
    public void The_boss_plate_names_its_boss_and_stays_until_its_death()
    {
        using var fight = Fight.Alone();
        Assert.False(fight.Game.Shows("The Kiln Chief"));
        var boss = fight.AddEnemy(CharacterName.Cam1B, 6f);
        var plate = fight.World.FindAll<BossUIInfor>().Single();
        fight.Game.Run(4f);

        boss.GetHit(boss.maxHealth / 2f, fight.Player.Position, ignoreDef: true);
        Assert.True(fight.Game.Shows("The Kiln Chief"));
        Assert.Equal(0.5f, plate.imgSliderHealth.FillAmount, tolerance: 0.01f);

        // Only half the health is left, so this hit kills, and the name must be gone at once.
        boss.GetHit(boss.maxHealth, fight.Player.Position, ignoreDef: true);
        Assert.False(fight.Game.Shows("The Kiln Chief"));
    }

    [Fact]
    public void Every_enemy_has_a_name_of_its_own_in_every_language()
    {
        var enemies = Enum.GetValues<CharacterName>().Select(Likeness.EnemyTerm);
        foreach (var language in LanguageSetting.Codes)
        {
            var words = new Localizer(Driver.Content) { Language = language };
            // A missing translation or two enemies sharing a name both bring the count below 52.
            // Adding an enemy with a name of its own means raising this number.
            Assert.Equal(52, enemies.Where(words.Has).Select(term => words[term]).Distinct().Count());
        }
    }
}
