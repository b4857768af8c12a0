/*
 * Equips the player's fighter with what MaskedTemplate leaves out: the whole-body skill box, the
 * dash, block and grace shows, the cinematics and the two skills. FighterDesign.Build sets the
 * order: first the constructor, then AddSkills, which calls Ultimate and OtherSkill and tunes the
 * states they return, and last Finish. These steps share one graph and the idle state, to which
 * finished moves return.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Roster;

namespace Morvane.Authoring;

/// <summary>Puts a playable fighter together. A <see cref="FighterDesign"/> adds the two skills.</summary>
public sealed partial class PlayerTemplate : MaskedTemplate
{
    private const int LastComboStep = 6;
    private const float LongestTrail = 1.2f;

    /// <summary>
    /// Spans from 0.4 behind the fighter to 1.8 ahead, and from the ground up to 2.8; Fit turns
    /// that into a centre of (0.7, 1.4) and a size.
    /// </summary>
    private static readonly Rect BodyBlow = new(-0.4f, 0f, 2.2f, 2.8f);

    private readonly RosterFighter fighter;
    private readonly AnimatorState idle;
    private readonly Element wokenElement;

    internal PlayerTemplate(SceneObject root, RosterFighter fighter, CharacterName form, Element element, Element wokenElement)
        : base(root, AsPlayer(fighter), form, element)
    {
        this.fighter = fighter;
        this.wokenElement = wokenElement;
        idle = Graph.Loop("idle", new IdleFMS());
        fighter.numCombo = LastComboStep;
        // The box has to be on the fighter before a design runs, because WidenSkillBox adds its
        // extra colliders to this box's owner.
        fighter.boxSkill = new BoxSkill();
        Fit(AddBox("Skill box", fighter.boxSkill), BodyBlow);
        fighter.skeletonEffectDash = FighterShows.DashTrail(root, element, LongestTrail);
        fighter.parBlock = AddParticles("Block", MoveShows.Block(element));
        fighter.effectDonthurteverything = root.AddChild("Grace", active: false);
        AddParticles("Dome", MoveShows.Grace(), parent: fighter.effectDonthurteverything);
        AddCinematics();

        // A fighter that changes in place wears two skins, and only the woken one is on the template.
        if (ObjectPooling.THIS?.GetDataCollectElementByName(form) is { tranformState: TranformState.TranformAwaken } entry)
        {
            root.World.Skeletons.Skin(entry.normalFormName.ToString()).Preload(root.World.Art, View.WorldArtScale);
        }
    }

    public SkillStates Ultimate(SkillDesign design) =>
        Bind(Param.Ultimate, fighter.Skill1TuLuc, AddSkill(Skill.Ultimate, design, idle, (new InitUltimateFMS(), new UltimateFMS())));

    public SkillStates OtherSkill(SkillDesign design) =>
        Bind(Param.AnotherSkill, fighter.Skill2TuLuc,
            AddSkill(Skill.Other, design, idle, (new InitAnotherSkillFMS(), new AnotherSkillFMS())));

    /// <summary>Makes each window of that name in a release clip deal the skill's damage to whoever the swing meets.</summary>
    public void StrikeByClip(SkillStates states, Skill skill, float leastReach = 0f, float reachBack = 0f, string window = "skill")
    {
        // Each call makes a box of its own, so one skill can have several windows with different
        // reaches. indexSkill tells the box which skill it strikes for.
        var box = AddBox($"{skill} box", new BoxSkill { indexSkill = (int)skill });
        states.Release.HitBox(window, new ClipHitBox(Skeleton, box, leastReach, reachBack));
    }

    /// <summary>Adds parts to the box of a skill that strikes with the whole body. Each part strikes every enemy by itself.</summary>
    public void WidenSkillBox(params Rect[] parts) =>
        Array.ForEach(parts, part => Fit(fighter.boxSkill.Owner.Add(new BoxCollider { IsTrigger = true }), part));

    /// <summary>
    /// Called inside the argument list of the base constructor, because that constructor already
    /// reads isPlayer to choose the tag, layers and draw order.
    /// </summary>
    private static RosterFighter AsPlayer(RosterFighter fighter)
    {
        fighter.isPlayer = true;
        return fighter;
    }

    /// <summary>
    /// Progress 1 starts the wind-up from any state and 2 moves it on to the release, which returns
    /// to idle at its end unless progress is 3. The charge is lit by a clip event, which may sit in
    /// either clip, so both are searched.
    /// </summary>
    private SkillStates Bind(IntParameter progress, Action lightCharge, SkillStates states)
    {
        states.WindUp.To(states.Release, progress.Is(2));
        foreach (var state in new[] { states.WindUp, states.Release })
        {
            if (Skeleton.Clip(state.Clip).Events.Any(clipEvent => clipEvent.Name == "charge"))
            {
                state.On("charge", lightCharge);
            }
        }

        return states;
    }

    private void AddCinematics()
    {
        fighter.parCinematicCamera = FighterShows.Cinematic(Root);
        fighter.parCinematicCamera.Owner.AddChild("Spotlight").Add(new ParticleSystem(MoveShows.Spotlight(Element))
        {
            Order = DrawOrder.Cinematic + 1,
            Unscaled = true,
            PlayOnEnable = false,
        });
        fighter.parChangeBack = FighterShows.ChangeBack(Root, Element);
        fighter.parAwakening = FighterShows.Awakening(Root, Element);
    }
}
