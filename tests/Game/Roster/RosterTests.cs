/*
 * Checks the whole roster from FighterDesign.All, so a new design is covered without a new row
 * here. A design's first template is the form that enters the fight, and its last is the name
 * matched against the collection. Transform is the shared way into the woken form, and leaves the
 * fight idle before a test goes on.
 */
using Morvane.Authoring;
using Morvane.Combat;
using Morvane.Data;
using Morvane.Workshop;

namespace Morvane.Tests;

/// <summary>What must hold for every fighter that has a design.</summary>
public sealed class RosterTests
{
    private static IEnumerable<CharacterName> Designed => FighterDesign.All.Select(design => design.Templates[0]);

    public static TheoryData<CharacterName> Fighters => [.. Designed];

    public static TheoryData<CharacterName, bool, Control> FormsAndSides
    {
        get
        {
            var cases = new TheoryData<CharacterName, bool, Control>();
            foreach (var fighter in Designed)
            {
                foreach (var woken in new[] { false, true })
                {
                    cases.Add(fighter, woken, Control.AtkRight);
                    cases.Add(fighter, woken, Control.AtkLeft);
                }
            }

            return cases;
        }
    }

    [Fact]
    public void Every_fighter_of_the_collection_has_a_design()
    {
        using var fight = Fight.Alone();

        // Both sides are sorted, so listing order does not matter, but nothing is made distinct: a
        // missing name, an extra one or a duplicate on one side fails.
        Assert.Equal(
            ObjectPooling.THIS.listElementDataCharacter.Select(entry => entry.name).Order(),
            FighterDesign.All.Select(design => design.Templates[^1]).Order());
    }

    [Theory]
    [MemberData(nameof(FormsAndSides))]
    public void Every_form_lands_its_combo_and_both_skills_and_gets_control_back(CharacterName fighter, bool woken, Control attack)
    {
        using var fight = Fight.Alone(fighter);
        if (woken)
        {
            Transform(fight);
        }

        var side = attack == Control.AtkRight ? 1f : -1f;
        var enemy = fight.AddDummy(CharacterName.MeleeCreep1, side * 1.5f);
        var freezes = 0;
        // Each freeze adds one and each release takes one away, so the zero expected after a skill
        // means that the two events came in pairs.
        EventDispatcher.Instance.RegisterListener(EventID.OnPlayerSkill_Enter, _ => freezes++);
        EventDispatcher.Instance.RegisterListener(EventID.OnPlayerSkill_Exit, _ => freezes--);

        // The bound is inclusive: a numCombo of 3 gives four presses, reported as blow 1 to blow
        // 4.
        for (var step = 0; step <= fight.Player.numCombo; step++)
        {
            AssertHurts($"blow {step + 1}", () => fight.Game.Press(attack), afterwards: 0f);
        }

        foreach (var skill in new[] { Control.Ultimate, Control.AnotherSkill })
        {
            fight.Game.Run(0.6f);
            // Blows and the skill before may have moved either of the two, so the enemy is set 3
            // units ahead again and the fighter turned to face it.
            enemy.Position = fight.Player.Position + new Vector2(side * 3f, 0f);
            fight.Player.Face(side > 0f);
            // The 2 s after idle leave time for harm that lands once the fighter himself has
            // finished.
            AssertHurts(skill.ToString(), () => fight.Use(skill), afterwards: 2f);
            Assert.Equal((1f, 0, false), (fight.World.Time.Scale, freezes, enemy.isFreezeeControll));
            Assert.Equal((true, false), (fight.Player.animator.Enabled, fight.Player.canNotTakeDmg));
            Assert.False(fight.World.Camera.Cinematic.IsPlaying);
            Assert.Equal(fight.Player.generalData.bottomBound, fight.Player.Position.Y, 0.01f);
            AssertPooled(fight.Player.effectSkill);
        }

        foreach (var copy in ObjectPooling.THIS.objPools.Values.SelectMany(pool => pool.Copies))
        {
            // A copy without a SkillObject yields None, which AssertPooled lets through.
            AssertPooled(copy.Get<SkillObject>()?.stringEffectHit ?? EffectEnum.None);
        }

        static void AssertPooled(EffectEnum key) =>
            Assert.True(key == EffectEnum.None || ObjectPooling.THIS.objPools.ContainsKey(key), $"{key} is not preloaded.");

        void AssertHurts(string move, Action make, float afterwards)
        {
            var before = enemy.currentHealth;
            make();
            fight.RunUntilIdle();
            fight.Game.Run(afterwards);
            Assert.True(enemy.currentHealth < before, $"{move} missed.");
        }
    }

    [Theory]
    [MemberData(nameof(Fighters))]
    public void Every_fighter_transforms_and_changes_back_twice_in_one_fight(CharacterName fighter)
    {
        using var fight = Fight.Alone(fighter);
        var entry = ObjectPooling.THIS.SelectedFighter;
        // Half health shows whether the share is carried over: at a maximum of 3000 the new form
        // must have about 1500, not a full bar.
        fight.Player.currentHealth = fight.Player.maxHealth / 2;

        for (var round = 0; round < 2; round++)
        {
            AssertForm(entry.normalFormName);
            Transform(fight);
            AssertForm(entry.name);
            // Runs half a second past the countdown, so the next AssertForm finds the normal form
            // again.
            fight.Game.Run(GameConstant.timeCountDownSkillChangeForm + 0.5f);
        }

        AssertForm(entry.normalFormName);

        void AssertForm(CharacterName form)
        {
            // Single also fails if the form just left is still found beside the new one.
            var player = Assert.Single(fight.World.FindAll<PlayerController>());
            Assert.Equal(form, player.privateData.name);
            Assert.Same(fight.World.Skeletons.Skin(form.ToString()), player.skeletonAnim.Skin);
            Assert.Equal(player.privateData.maxHp / 2f, player.currentHealth, 2f);
            Assert.Equal([player.Owner], fight.World.Camera.Targets);
            Assert.True(player.skeletonAnim.IsRunning && !player.canNotTakeDmg && !player.isFreezeeControll);
        }
    }

    private static void Transform(Fight fight)
    {
        fight.Use(Control.TranformMode);
        fight.RunUntilIdle();
        fight.Game.Run(0.6f);
    }
}
