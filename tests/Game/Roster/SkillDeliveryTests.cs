/*
 * Plays single skills in a simulated fight and checks where objects appear, how much damage lands,
 * how far the fighter travels and when sounds and effects occur. A test usually builds a Fight,
 * alone or against an enemy at a set distance, presses a Control and steps the game until a
 * condition holds or the fighter is idle. What lasts only a few frames is collected by a
 * Game.Stepped handler or by the Ear audio device, so these have to be in place before the skill
 * is pressed.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>The ways in which single fighters depart from the usual course of a skill.</summary>
public sealed class SkillDeliveryTests
{
    // Facing left, where an offset that does not turn with the fighter shows.
    [Theory]
    [InlineData(Zelkor, Control.Ultimate, -3f)]
    [InlineData(Zelkor, Control.AnotherSkill, -1.2f)]
    [InlineData(Pardu, Control.AnotherSkill, -1.9f)]
    [InlineData(Ferrik16, Control.Ultimate, -3f)]
    [InlineData(Ferrik16, Control.AnotherSkill, -3f)]
    [InlineData(Ferrik17, Control.Ultimate, -1.7f)]
    [InlineData(Ferrik18, Control.Ultimate, -1.9f)]
    [InlineData(Ferrik18, Control.AnotherSkill, -0.8f)]
    [InlineData(Ferrik21, Control.Ultimate, -0.4f)]
    [InlineData(FatPlom, Control.AnotherSkill, 0f)]
    [InlineData(Halsek, Control.Ultimate, -0.6f)]
    [InlineData(Halsek, Control.AnotherSkill, 0f)]
    [InlineData(DrovikZuvo3, Control.AnotherSkill, -1.6f)]
    [InlineData(UlmarZuvo3, Control.Ultimate, -0.9f)]
    [InlineData(UlmarGod, Control.AnotherSkill, -1f)]
    [InlineData(Qorath, Control.Ultimate, -1f)]
    public void A_skill_object_is_launched_so_far_from_the_fighter(CharacterName fighter, Control skill, float x)
    {
        using var fight = Fight.Alone(fighter);
        // Negative x now means ahead of the fighter: Zelkor's ultimate at -3 starts three units in
        // front, where an offset that ignored the turn would give +3.
        fight.Player.Face(false);

        fight.Use(skill);
        fight.Game.RunUntil(() => fight.Player.objSkillOskrel is not null);

        Assert.Equal(x, fight.Player.objSkillOskrel!.Position.X - fight.Player.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(Zelkor, Skill.Ultimate, 1.5f, 3f)]
    [InlineData(Ferrik16, Skill.Ultimate, 1.5f, 3f)]
    [InlineData(Hollix, Skill.Ultimate, 1.5f, 4f)]
    [InlineData(Halsek, Skill.Other, 7f, 3f)]
    [InlineData(Yskel, Skill.Ultimate, 7f, 3f)]
    [InlineData(Yskel, Skill.Other, 7f, 3f)]
    [InlineData(Tessil, Skill.Other, -6f, 2f)]
    public void A_skill_deals_all_its_hits_at_the_edges_of_its_show(CharacterName fighter, Skill skill, float distance, float times)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance);
        fight.Player.privateData.crit = 0;
        // Three different multipliers make a blow taken from the wrong one show up: three hits at
        // 2.2 divided by a blow at 1.6 come to about 4.1, not 3.
        var multipliers = fight.Player.generalData.listDmgVariable;
        (multipliers[6], multipliers[7], multipliers[8]) = (1.1f, 1.6f, 2.2f);

        fight.Use(skill == Skill.Ultimate ? Control.Ultimate : Control.AnotherSkill);
        fight.Game.Run(4f);

        // The ultimate deals the eighth multiplier of the table, the other skill the ninth.
        var blow = fight.Player.CaculatorDmgSkill(skill == Skill.Ultimate ? 7 : 8);
        // Lost health divided by one blow is the number of hits; the tolerance of 0.2 forgives
        // rounding in each hit but not a hit too many or too few.
        Assert.Equal(times, (fight.Enemy.maxHealth - fight.Enemy.currentHealth) / blow, 0.2f);
    }

    [Theory]
    [InlineData(EvilPlom)]
    [InlineData(UlmarGod)]
    public void A_charging_ultimate_strikes_in_a_run_of_three_thirds(CharacterName fighter)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: 2f);
        fight.Player.privateData.crit = 0;
        var (health, losses) = (fight.Enemy.currentHealth, new List<int>());
        // Health is compared once per frame, so hits that land in the same frame merge into one
        // entry. That is why each loss is tested as a multiple of a third and not as exactly one.
        fight.Game.Stepped += () =>
        {
            if (fight.Enemy.currentHealth != health)
            {
                losses.Add(health - fight.Enemy.currentHealth);
                health = fight.Enemy.currentHealth;
            }
        };

        fight.Use(Control.Ultimate);
        fight.Game.Run(4f);

        // The third is cut to a whole number: a blow of 100 gives 33, so losses of 33 or 66 pass
        // and 34 does not.
        var third = (int)(fight.Player.CaculatorDmgSkill((int)Skill.Ultimate) / 3f);
        Assert.Equal(3, losses.Count);
        Assert.All(losses, lost => Assert.Equal(0, lost % third));
    }

    [Theory]
    [InlineData(FatPlom)]
    [InlineData(Brelo)]
    public void A_landing_hurts_those_around_the_enemy_that_stopped_the_rush(CharacterName fighter)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: 2f);
        // One stands beyond the enemy that is rushed at and the other on the opposite side of the
        // fighter, so the landing has to hurt in both directions.
        BaseController[] bystanders = [fight.AddDummy(MeleeCreep1, 5.2f), fight.AddDummy(MeleeCreep1, -2.6f)];

        fight.Use(Control.Ultimate);
        fight.RunUntilIdle();

        Assert.All(bystanders, enemy => Assert.True(enemy.currentHealth < enemy.maxHealth));
    }

    [Theory]
    [InlineData(Torvin, false, Control.Ultimate)]
    [InlineData(Torvin, false, Control.AnotherSkill)]
    [InlineData(DrovikZuvo3, false, Control.Ultimate)]
    [InlineData(DrovikZuvo3, true, Control.Ultimate)]
    [InlineData(Wendrak, false, Control.Ultimate)]
    [InlineData(Wendrak, false, Control.AnotherSkill)]
    [InlineData(Jorvek, false, Control.Ultimate)]
    [InlineData(Hollix, false, Control.Ultimate)]
    [InlineData(Hollix, false, Control.AnotherSkill)]
    [InlineData(Tessil, false, Control.Ultimate)]
    [InlineData(UlmarGod, false, Control.Ultimate)]
    public void A_blow_inside_a_skill_is_heard_from_the_fighter_as_its_clip_strikes(CharacterName fighter, bool woken, Control skill)
    {
        List<(string Clip, float Time)> heard = [];
        // The ear must exist before the fight that it listens to, so it reaches the fight through
        // this variable. While it is null, sounds made during the set-up are ignored.
        Fight? listener = null;
        using var fight = Fight.Alone(fighter, speakers: new Ear(clip =>
        {
            // Heard from the fighter's own source, which has just been given the clip.
            if (listener?.Player is { } player && clip == BaseController.Sounds.hit && player.audioSource.Clip == clip)
            {
                heard.Add((listener.Pose!, player.animator.StateTime));
            }
        }));
        listener = fight;
        if (woken)
        {
            // Nothing clears the list after the change of form, so a hit sound from another clip
            // during it would break the single-clip check below.
            fight.Use(Control.TranformMode);
            fight.RunUntilIdle();
        }

        fight.Use(skill);
        fight.RunUntilIdle();

        var release = Assert.Single(heard.Select(sound => sound.Clip).Distinct());
        Assert.EndsWith("_release", release, StringComparison.Ordinal);
        var strikes = fight.Player.skeletonAnim.Clip(release).Events.Where(moment => moment.Name == "strike").Select(moment => moment.Time);
        // The counts are compared first because Zip stops at the shorter sequence and would pass
        // over a missing or surplus sound.
        Assert.Equal(strikes.Count(), heard.Count);
        // A strike at 0.5 s has to be heard between 0.499 s and one frame after 0.5 s.
        Assert.All(strikes.Zip(heard), pair => Assert.InRange(pair.Second.Time - pair.First, -0.001f, GameTime.FrameLength));
    }

    [Theory]
    [InlineData(false, Control.Ultimate, new[] { Bone.FarHand, Bone.NearHand, Bone.FarHand })]
    [InlineData(false, Control.AnotherSkill, new[] { Bone.FarHand, Bone.NearFoot, Bone.NearHand, Bone.NearFoot, Bone.FarHand })]
    [InlineData(true, Control.AnotherSkill, new[] { Bone.FarHand, Bone.NearFoot, Bone.NearHand, Bone.NearFoot, Bone.FarHand })]
    public void The_hawks_wisp_rides_the_bone_that_his_clip_named_last(bool woken, Control skill, Bone[] bones)
    {
        using var fight = Fight.Against(MeleeCreep1, Torvin, distance: 4f);
        if (woken)
        {
            fight.Use(Control.TranformMode);
            fight.RunUntilIdle();
        }

        List<Bone> ridden = [];
        fight.Game.Stepped += () =>
        {
            var torvin = (TorvinController)fight.Player;
            var wisp = torvin.boneFollowerEffect;
            // Only changes are recorded: FarHand, FarHand, NearHand, FarHand over four frames
            // becomes three entries, so a return to an earlier bone still counts.
            if (ridden.Count == 0 || ridden[^1] != wisp.Bone)
            {
                ridden.Add(wisp.Bone);
            }

            Assert.Equal(0f, Vector2.Distance(torvin.skeletonAnim.BonePosition(wisp.Bone), wisp.Position), 0.001f);
        };

        // One frame before the press records the bone that is ridden at rest, which is the first
        // entry of each expected list.
        fight.Game.Step();
        fight.Use(skill);
        fight.RunUntilIdle();

        Assert.Equal(bones, ridden);
    }

    [Theory]
    [InlineData(Tessil, Control.Ultimate, -6.5f, true)]
    [InlineData(Ferrik18, Control.AnotherSkill, -8f, true)]
    [InlineData(Ilvex, Control.AnotherSkill, -6.5f, false)]
    [InlineData(Hollix, Control.AnotherSkill, -6.5f, false)]
    [InlineData(UlmarGod, Control.AnotherSkill, -6.5f, false)]
    [InlineData(UlmarZuvo3, Control.AnotherSkill, -6f, false)]
    [InlineData(Wendrak, Control.AnotherSkill, -6f, false)]
    public void A_blink_reaches_and_hurts_an_enemy_far_behind(CharacterName fighter, Control skill, float x, bool facesRight)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance: -8f);
        // This is the zero point from which x is counted, with the enemy at -8: an x of -6.5 means
        // landing 1.5 units short of it, and -8 means landing on it.
        var offset = fight.Enemy.Position.X + 8f;

        fight.Use(skill);
        fight.RunUntilIdle();

        Assert.Equal(x + offset, fight.Player.Position.X, 0.6f);
        Assert.Equal(facesRight, fight.Player.isRight);
        Assert.True(fight.Enemy.currentHealth < fight.Enemy.maxHealth);
    }

    [Theory]
    [InlineData(Control.Ultimate, 14f, 11f, 13f)]
    [InlineData(Control.AnotherSkill, 4f, 7.99f, 8.01f)]
    public void The_bat_dives_up_to_an_enemy_or_glides_through_it_and_finishes_every_run_of_hits(
        Control skill, float distance, float least, float most)
    {
        using var fight = Fight.Against(MeleeCreep1, EvilPlom, distance);
        var start = fight.Player.Position.X;
        var third = (int)(fight.Player.CaculatorDmgSkill((int)(skill == Control.Ultimate ? Skill.Ultimate : Skill.Other)) / 3f);

        fight.Use(skill);
        fight.RunUntilIdle();

        // With the enemy at 14 the ultimate ends 1 to 3 units short of it; with the enemy at 4 the
        // other skill covers 8 units and so ends 4 units past it.
        Assert.InRange(fight.Player.Position.X - start, least, most);
        // Six thirds are two whole runs of three. Multiplying the rounded third matches hits that
        // are rounded one by one: a blow of 100 costs 6 * 33 = 198, not 200.
        Assert.Equal(6 * third, fight.Enemy.maxHealth - fight.Enemy.currentHealth);
    }

    [Theory]
    [InlineData(DrovikZuvo3, Control.Ultimate, 4f, 8.9f, 9.1f)]
    [InlineData(Brelo, Control.AnotherSkill, 4f, 8.9f, 9.1f)]
    [InlineData(Brelo, Control.Ultimate, 7f, 4f, 5.5f)]
    [InlineData(UlmarGod, Control.Ultimate, 10f, 7f, 8.5f)]
    [InlineData(Yskel, Control.AnotherSkill, 10f, 3.5f, 5f)]
    public void A_rush_covers_its_ground_or_stops_at_the_enemy_and_hurts_it(
        CharacterName fighter, Control skill, float distance, float least, float most)
    {
        using var fight = Fight.Against(MeleeCreep1, fighter, distance);
        var start = fight.Player.Position.X;

        fight.Use(skill);
        fight.RunUntilIdle();

        // Rows with the enemy at 4 and a path of 9 go through it. Brelo's ultimate stops 1.5 to 3
        // units short of an enemy at 7, and Yskel's skill hurts one that is still at least 5 units
        // away.
        Assert.InRange(fight.Player.Position.X - start, least, most);
        Assert.True(fight.Enemy.currentHealth < fight.Enemy.maxHealth);
    }

    [Fact]
    public void The_mantis_fills_every_hover_point_once_and_in_a_new_order_each_time()
    {
        using var fight = Fight.Alone(Verdax);
        var points = ((VerdaxController)fight.Player).arrVectorIdles;
        fight.Player.Face(false);

        // Tuple elements are evaluated from left to right, so the second volley starts only after
        // the first has been watched to its end.
        var (first, second) = (Volley(), Volley());

        Assert.Equal(points.Length, first.Count);
        Assert.Equal(points.Length, second.Count);
        Assert.NotEqual(first, second);

        List<Vector2> Volley()
        {
            List<Vector2> filled = [];
            fight.Use(Control.AnotherSkill);
            for (var frame = 0; frame < 3 * GameTime.FramesPerSecond; frame++)
            {
                fight.Game.Step();
                // The points are stored for a fighter facing right, so x is mirrored: a point at 1
                // with the fighter at 5 is looked for at 4. Except drops points already seen,
                // which leaves the list in order of first filling, and the inner brackets finish
                // the query before the list that it reads is extended.
                filled.AddRange([.. points.Except(filled).Where(point => fight.World.FindAll<SkillShoot>().Any(shot =>
                    shot.IsRunning && Vector2.Distance(shot.Position, point.WithX(fight.Player.Position.X - point.X)) < 0.001f))]);
            }

            return filled;
        }
    }

    [Theory]
    [InlineData(3, 2, 2, "Range 2 to 2 (0 values), or count 3 is illegal")]
    [InlineData(6, 0, 5, "Range 0 to 5 (5 values), or count 6 is illegal")]
    public void More_numbers_than_a_range_holds_cannot_be_drawn(int count, int min, int max, string message)
    {
        // The upper bound is exclusive: 0 to 5 holds the five values 0 to 4, so six different
        // numbers cannot be drawn, and 2 to 2 holds none.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => VerdaxController.GenerateRandom(count, min, max));

        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_shared_skill_object_and_its_explosion_wear_the_woken_flourish_only_while_the_mask_is_awake()
    {
        using var fight = Fight.Against(MeleeCreep1, Wendrak, distance: 4f);
        fight.Use(Control.TranformMode);
        fight.RunUntilIdle();

        Assert.True(ExplodesWoken());
        // Nothing is pressed here; the woken form runs out by itself. The second explosion comes
        // from the same pool as the first, so a flourish left showing on a reused copy would be
        // caught.
        fight.Game.RunUntil(() => !fight.Player.IsWoken, GameConstant.timeCountDownSkillChangeForm);
        Assert.False(ExplodesWoken());

        bool ExplodesWoken()
        {
            var explosions = ObjectPooling.THIS.objPools[EffectEnum.WendrakAnotherExplosion].Copies;
            fight.Game.Run(0.6f);
            fight.Use(Control.AnotherSkill);
            fight.Game.RunUntil(() => explosions.Any(copy => copy.IsActive));
            // Single throws if two explosions are active at once, so the answer belongs to one
            // copy, read in the first frame in which it is seen.
            return explosions.Single(copy => copy.IsActive).Require<WokenFlourish>().IsShown;
        }
    }

    /// <summary>Tells of each sound as it starts.</summary>
    private sealed class Ear(Action<AudioClip> hears) : IAudioDevice
    {
        public int Play(AudioClip clip, float volume, bool loop)
        {
            // The call is made while the sound is being started, so the listener can read the pose
            // and the clip's time at that very moment.
            hears(clip);
            // One voice number serves for all sounds because the methods that take a voice do
            // nothing with it.
            return 1;
        }

        public void SetVolume(int voice, float volume)
        {
        }

        public void Stop(int voice)
        {
        }

        public void SetPaused(bool paused)
        {
        }
    }
}
