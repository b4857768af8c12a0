/*
 * Assembles one enemy on an empty object: controller, body, figure, hand, lane, glows and hit box,
 * with the animator last. Build branches on the controller's type and on the enemy's kind, giving
 * throwers a missile, bosses their shows and the others a floating bar. Order matters, because
 * later steps read what earlier ones set, such as the skeleton, the shoot point and the
 * controller's owner.
 */
using Morvane.Combat;
using Morvane.Data;
using Morvane.Enemies;

namespace Morvane.Authoring;

/// <summary>Puts an enemy's object together from its design.</summary>
public static class EnemyTemplate
{
    private const float CreepSpacing = 1.8f;
    private const float GiantSpacing = 3f;

    public static void Build(SceneObject root, EnemyDesign design)
    {
        var enemy = design.Controller();
        enemy.characterName = design.Name;
        enemy._typeEnemy = EnemyKinds.Of(design.Name);
        enemy.layerMaskTarget = Layers.Player;
        enemy.posRaycast = root.AddChild("Eye", Vector2.UnitY);
        enemy.hasAlarm = enemy._typeEnemy != TypeEnemy.MeleeCreep;
        (root.Tag, root.Layer) = (ObjTag.Enemy, Layers.Enemy);
        root.Add(new Body());
        root.Add(new CapsuleCollider());
        root.Add(new AudioSource());

        var skeleton = root.AddChild("Figure").Add(new SkeletonView(design.Name.ToString()));
        enemy.shootPoint = root.AddChild("Hand");
        // The hand object copies a bone's place, so what leaves it starts where the drawn hand is:
        // the far hand for a boss, the near one for the rest.
        enemy.shootPoint.Add(new BoneFollower { Skeleton = skeleton, Bone = enemy is Boss ? Bone.FarHand : Bone.NearHand });

        // Giants stand farther back, where they hide nobody, and need more room in a queue.
        var isGiant = enemy._typeEnemy is TypeEnemy.Elite or TypeEnemy.Boss;
        root.Add(isGiant ? new Lane(skeleton, nearest: 3, farthest: 5) : new Lane(skeleton, nearest: -3, farthest: 2));
        (enemy.minDis, enemy.maxDis) = (0f, isGiant ? GiantSpacing : CreepSpacing);
        enemy.lastGlow = LastGlow(root, skeleton.Height, design.Family.Glow);
        // Must come before Dress and AttackBox, which both reach the object through the
        // controller's Owner.
        root.Add(enemy);

        if (enemy is RangeCreep thrower)
        {
            // The design's own missile wins, and the family's is used when it is null.
            thrower.effectNemCau = design.Missile ?? design.Family.Missile;
        }

        if (enemy is Boss boss)
        {
            BossEffects.Dress(boss, design.Family);
        }
        else
        {
            FloatingBars.Add(enemy, skeleton.Height);
        }

        var graph = EnemyGraph.Of(design, enemy, skeleton, Glint(skeleton, design.Family.Glow));
        root.Add(new Animator(skeleton)).Load(graph.HitBox("attack", AttackBox(enemy, skeleton)));
    }

    /// <summary>The flash of the mask that picks an attacker out of a crowd.</summary>
    private static ParticleSystem Glint(SkeletonView skeleton, Element glow)
    {
        // Hung on the enemy's root, the parent of the figure, and carried along by the follower on
        // the head bone.
        var mask = skeleton.Owner.Parent!.AddChild("Glint");
        // Sizes follow the figure: a height of 2 gives a flare of 1 and a glow of 1.5.
        var size = skeleton.Height / 2f;
        mask.Add(new BoneFollower { Skeleton = skeleton, Bone = Bone.Head, Offset = new Vector2(0.2f, 0.25f) });
        var flare = glow.One("flare", size, 0.3f) with { Spin = 160f, SizeCurve = Curves.Pop };
        return mask.Add(new ParticleSystem(glow.Glow(size * 1.5f), flare) { Order = DrawOrder.Cinematic - 2, PlayOnEnable = false });
    }

    private static ParticleSystem LastGlow(SceneObject root, float height, Element glow)
    {
        // Amount and spread both grow with height, so that tall and short enemies look equally
        // covered. A height of 2 gives an amount of 12, spread from -1 to 1.
        var motes = glow.Updraft(height * 6f, 0.55f, "spark flare", speed: 5f) with
        {
            X = (-height / 2f, height / 2f),
            Y = (0.1f, 0.7f),
            Duration = 0.6f,
            Life = (0.3f, 0.45f),
        };
        return root.AddChild("Last glow").Add(new ParticleSystem(motes)
        {
            Order = DrawOrder.Cinematic - 2,
            PlayOnEnable = false,
            Unscaled = true,
        });
    }

    private static ClipHitBox AttackBox(CreepController enemy, SkeletonView skeleton)
    {
        // Starts inactive, so that merely touching an enemy does not count as being hit. The box
        // is handed to the graph as "attack" along with the skeleton, and m_Base tells it whose
        // blow it is.
        var box = enemy.Owner.AddChild("Attack box", active: false);
        box.Layer = Layers.BoxEnemy;
        box.Add(new AtkBoxPlayer { m_Base = enemy });
        return new ClipHitBox(skeleton, box.Add(new BoxCollider { IsTrigger = true }));
    }
}
