/*
 * Compares an effect attached to a fighter's limb with the drawing of his body, frame by frame.
 * The first test uses Sightings to count mismatches over a change of form and the change back,
 * with Take separating the two. The second follows the winner's fade and compares the body's tint
 * with the effect's colour. Both find the effect through ShowOnALimb, and hook into Game.Stepped
 * before the frames that matter.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.GamePlay;
using Morvane.Roster;
using Morvane.Workshop;
using static Morvane.Data.CharacterName;

namespace Morvane.Tests;

/// <summary>A show that rides one of a fighter's limbs is in the picture exactly while the fighter's body is.</summary>
public sealed class CarriedShowTests
{
    [Fact]
    public void The_hawks_wisp_shows_and_hides_with_his_body_as_the_mask_wakes_and_as_it_falls_asleep()
    {
        using var fight = Fight.Alone(Torvin);
        var sightings = new Sightings(fight.World);
        fight.Game.Stepped += sightings.Look;

        fight.Use(Control.TranformMode);
        fight.RunUntilIdle();
        fight.Game.Run(1f);
        var waking = sightings.Take();

        // Nothing is pressed here: the form has to end by itself, within its countdown and a
        // second to spare.
        fight.Game.RunUntil(() => !fight.Player.isChangeForm, limit: GameConstant.timeCountDownSkillChangeForm + 1f);
        fight.Game.Run(1f);
        var asleep = sightings.Take();

        // Both forms were in the world together for a while each way, or nothing was handed over.
        Assert.All([waking, asleep], seen => Assert.True(seen.Together > 0));
        Assert.Equal(((0, 0), (0, 0)), ((waking.WithoutBody, waking.Missing), (asleep.WithoutBody, asleep.Missing)));
    }

    [Theory]
    [InlineData(Torvin)]
    [InlineData(Brelo)]
    public void A_show_on_a_limb_fades_with_the_winner_into_the_closing_conversation(CharacterName fighter)
    {
        using var game = new Driver();
        game.LoadFight(fighter: fighter);
        game.TapToStart();
        game.SlayUntil(() => StoryConversation.THIS.stateConversation == StateConversation.End);
        var winner = GameManager.THIS.playerControllerCur;
        var show = ShowOnALimb(winner);
        var fading = 0;

        game.Stepped += () =>
        {
            if (winner.Owner.IsActive)
            {
                fading += winner.skeletonAnim.Tint.A < 1f ? 1 : 0;
                Assert.Equal(winner.skeletonAnim.Tint.A, show.Color.A, 0.001f);
            }
        };
        game.RunUntil(() => !winner.Owner.IsActive, limit: 1f);

        // Proves that the body was seen partly transparent; otherwise, equal alphas of 1
        // throughout would pass.
        Assert.True(fading > 0);
    }

    /// <summary>What rides the follower that the fighter's clips move from limb to limb.</summary>
    private static ParticleSystem ShowOnALimb(PlayerController fighter) => fighter switch
    {
        TorvinController hawk => hawk.boneFollowerEffect.Owner.GetInChildren<ParticleSystem>()!,
        BreloController elephant => elephant.boneFollower.Owner.GetInChildren<ParticleSystem>()!,
        _ => throw new ArgumentException($"{fighter.characterName} carries no show on a limb.", nameof(fighter)),
    };

    /// <summary>Counts, frame by frame, the hawks whose wisp is drawn without their body, or whose body is drawn without it.</summary>
    private sealed class Sightings(World world)
    {
        private readonly DrawList list = new();
        private (int Together, int WithoutBody, int Missing) seen;

        /// <summary>
        /// A frame with more than one hawk counts as Together, and each hawk is judged against his
        /// own wisp. Two hawks at odds in one frame therefore count twice.
        /// </summary>
        public void Look()
        {
            var hawks = world.FindAll<TorvinController>().ToList();
            seen.Together += hawks.Count > 1 ? 1 : 0;
            foreach (var hawk in hawks)
            {
                var (body, wisp) = (IsDrawn(hawk.skeletonAnim), IsDrawn(ShowOnALimb(hawk)));
                seen.WithoutBody += wisp && !body ? 1 : 0;
                seen.Missing += body && !wisp ? 1 : 0;
            }
        }

        /// <summary>
        /// Resets the counts, so that the next call covers just the frames after this one.
        /// </summary>
        public (int Together, int WithoutBody, int Missing) Take()
        {
            var taken = seen;
            seen = default;
            return taken;
        }

        /// <summary>
        /// Judged by whether drawing leaves a command in the list. The list is shared between calls
        /// and must be cleared first, or an earlier drawable's commands would make this one count
        /// as drawn. One that isn't running adds nothing and counts as hidden.
        /// </summary>
        private bool IsDrawn(Drawable drawable)
        {
            list.Clear();
            if (drawable.IsRunning)
            {
                drawable.Draw(list, View.WorldToView(world.Camera.Position, world.Camera.UnitsHigh));
            }

            return list.Commands.Length > 0;
        }
    }
}
