using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>What the player's fighter and the AI opponent have in common: body, skeleton, melee box, flinches and skill states.</summary>
public abstract class MaskedTemplate
{
    // A little ahead of the middle, because a fighter leans into its blows.
    private static readonly Vector2 RayOrigin = new(0.3f, 1f);

    /// <summary>Every blow of the combo reaches an enemy at whom the lunge has stopped.</summary>
    private static readonly float LeastReach = RayOrigin.X + BaseController.ArmsLength + 0.1f;

    private static readonly Rect Shockwave = new(-0.5f, 0f, 1f, 3f);

    protected MaskedTemplate(SceneObject root, BaseController fighter, CharacterName form, Element element)
    {
        Root = root;
        Element = element;
        root.Tag = fighter.isPlayer ? ObjTag.Player : ObjTag.Enemy;
        root.Layer = Layers.OfSide(root.Tag);
        root.Add(new Body());
        root.Add(new CapsuleCollider { Size = PlayerController.BodySize, Offset = PlayerController.BodyOffset });
        root.Add(new AudioSource());
        Skeleton = root.AddChild("Skeleton").Add(new SkeletonView(form.ToString())
        {
            Order = fighter.isPlayer ? DrawOrder.Hero : DrawOrder.Figures,
            GroundY = Element.GroundLevel,
        });
        root.Add(new Animator(Skeleton));

        Base = root.Add(fighter);
        fighter.characterName = form;
        fighter.layerMaskTarget = fighter.isPlayer ? Layers.Enemy : Layers.Player;
        fighter.posRaycast = root.AddChild("Ray origin", RayOrigin);
        FloatingBars.Add(fighter, Skeleton.Height);
        Graph.HitBox("attack", new ClipHitBox(Skeleton, AddBox("Melee box", new AtkBoxPlayer()), LeastReach));
    }

    public SceneObject Root { get; }

    public Element Element { get; }

    public SkeletonView Skeleton { get; }

    /// <summary>The object that draws the figure. Whatever hangs under it is shown exactly while the figure is.</summary>
    public SceneObject Body => Skeleton.Owner;

    protected AnimatorGraph Graph { get; } = new();

    private BaseController Base { get; }

    /// <summary>A child whose particles play when told to; or, under a parent of its own, whenever that is switched on.</summary>
    public ParticleSystem AddParticles(string name, Emission[] layers, bool inFront = true, SceneObject? parent = null) =>
        (parent ?? Root).AddChild(name).Add(new ParticleSystem(layers)
        {
            PlayOnEnable = parent is not null,
            Order = inFront ? DrawOrder.Effects : Skeleton.Order - 1,
        });

    /// <summary>
    /// A child that stays on a bone of the skeleton. It hangs under the body unless given another parent, so that a show on a limb is
    /// out of sight whenever the body is: as one of the two forms is through a change of form, or the winner in the closing conversation.
    /// </summary>
    public SceneObject AddFollower(string bone, SceneObject? parent = null)
    {
        var follower = (parent ?? Body).AddChild(bone).Add(new BoneFollower { Skeleton = Skeleton });
        return follower.SetBone(bone) ? follower.Owner : throw new ArgumentException($"There is no bone \"{bone}\".", nameof(bone));
    }

    protected static void Fit(BoxCollider box, Rect area) => (box.Offset, box.Size) = (area.Center, area.Size);

    protected BoxCollider AddBox(string name, FighterBox striker)
    {
        var box = Root.AddChild(name, active: false);
        box.Layer = Base.isPlayer ? Layers.BoxPlayer : Layers.BoxEnemy;
        striker.m_Base = Base;
        box.Add(striker);
        return box.Add(new BoxCollider { IsTrigger = true });
    }

    /// <summary>The moment at which a blow has had its chance to land, and may give way to the next move.</summary>
    protected float EndOfSwing(AnimatorState blow) => Skeleton.Clip(blow.Clip).Hits[^1].End;

    /// <returns>The fall, and the lying after it.</returns>
    protected (AnimatorState Fall, AnimatorState Lying) AddDeath()
    {
        var dust = AddParticles("Fall dust", MoveShows.FallDust());
        var lying = Graph.State("lying", Base.isPlayer ? new DeadFMS() : new NpcDeadFMS()).At(0f, dust.Play);
        var fall = Graph.State("fall", Base.isPlayer ? new PrepareDeadFMS() : new NpcPrepareDeadFMS());
        Graph.Any(fall.AtEnd(lying, Param.Dead.Is(2)), Param.Dead.Is(1));
        return (fall, lying);
    }

    protected void AddTransformation(TranformModeFMS behaviour, Element wokenElement, AnimatorState idle)
    {
        Base.renderCinematicCamera = Root.AddChild("CinematicCamera").Add(new CinematicBackdrop());
        Base.parTuLucTransform = FighterShows.TransformCharge(Root, Element);
        Base.parTransform = FighterShows.TransformBurst(Root, wokenElement);

        var wave = AddBox("Shockwave", new AtkBoxPlayer());
        Fit(wave, Shockwave);
        Base.boxTranform = wave.Owner;
        AddParticles("Ring", MoveShows.Shockwave(Element), parent: wave.Owner);

        var transform = Graph.State("transform", behaviour).On("charge", Base.Transform_Start).On("wake", Base.Transform);
        Graph.Any(transform.To(idle, Param.TranformMode.Is(2)), Param.TranformMode.Is(1));
    }

    /// <summary>No decision table asks for a plain shot at present, and the state launches nothing.</summary>
    protected void AddShot(ShootFMS behaviour, AnimatorState idle) =>
        idle.To(Graph.State("throw_release", behaviour).AtEnd(idle), Param.Shoot.IsOn);

    protected void AddFlinches(AnimatorState idle)
    {
        for (var number = 1; number <= BaseController.Flinches; number++)
        {
            var flinch = Graph.State(Numbered("hit", number), Base.isPlayer ? new HitFMS() : new NpcHitFMS());
            Graph.AnyOrAgain(flinch.To(idle, Param.Hit.Is(0)), Param.Hit.Is(number), Param.Dead.Is(0));
        }
    }

    protected SkillStates AddSkill(Skill skill, SkillDesign design, AnimatorState idle, (BaseFMS WindUp, BaseFMS Release) behaviours)
    {
        var charge = Root.AddChild($"{skill} charge", design.LaunchPoint, active: false);
        var holder = design.ChargeBone is null ? charge : AddFollower(design.ChargeBone, parent: charge);
        FighterShows.ChargeUp(holder, design.ChargeOffset, Element, design.ChargeSize, design.ChargeHeart).SetActive(true);

        var isUltimate = skill == Skill.Ultimate;
        var progress = isUltimate ? Param.Ultimate : Param.AnotherSkill;
        var windUp = Graph.State($"{design.Motion}_windup", behaviours.WindUp);
        var release = Graph.State($"{design.Motion}_release", behaviours.Release);
        release.On("release", isUltimate ? Base.Skill1 : Base.Skill2).AtEnd(idle, progress.IsNot(3));
        Graph.Any(windUp, progress.Is(1));
        if (isUltimate)
        {
            (Base.parTulucSkill_1, Base.effectSkill_1) = (charge, design.Effect);
        }
        else
        {
            (Base.parTulucSkill_2, Base.effectSkill_2) = (charge, design.Effect);
        }

        return new SkillStates(windUp, release);
    }

    protected static string Numbered(string clip, int number) => FormattableString.Invariant($"{clip}{number}");

    protected static void AddAttackWays(AnimatorState from, AnimatorState[] blows, float after = 0f)
    {
        for (var step = 0; step < blows.Length; step++)
        {
            from.After(after, blows[step], Param.CanCombo.IsOn, Param.AttackCombo.Is(step));
        }
    }
}
