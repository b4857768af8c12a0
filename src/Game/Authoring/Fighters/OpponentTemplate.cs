/*
 * Builds the computer-run opponent on top of MaskedTemplate and wires its animator graph. Register
 * stores a factory; when that runs, CreateOpponent picks the controller by difficulty and the
 * constructor does the rest, hanging the parts on the root. The NPC states and the two skills
 * share one graph, which is loaded into the animator as the last step, once its states and
 * transitions are in place.
 */
using Morvane.Combat;
using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>The AI opponent: the beetle mask, worn by a sparring partner.</summary>
public sealed class OpponentTemplate : MaskedTemplate
{
    /// <summary>
    /// Steps count from zero, so 4 means five blows, played from the clips combo1 to combo5.
    /// </summary>
    private const int LastComboStep = 4;

    /// <summary>Slower than the player, so that its blows can be seen coming.</summary>
    private const float BlowSpeed = 0.6f;

    private OpponentTemplate(SceneObject root, NPCController opponent)
        : base(root, opponent, CharacterName.Ferrik16, Elements.Resin)
    {
        opponent.numCombo = LastComboStep;
        var idle = Graph.Loop("idle", new NpcBaseFMS());
        // The returned states are dropped, because this graph has no getup state to lead them to,
        // as the player's has.
        AddDeath();
        AddTransformation(new NPCTranformModeFMS(), Element, idle);
        AddFlinches(idle);
        AddSkills(idle);

        var run = Graph.Loop("run", new NpcMoveFMS()).To(idle, Param.MoveForward.IsOff);
        var back = Graph.State("moveback", new NpcMoveFMS()).To(idle, Param.Moveback.IsOff);
        var guard = Graph.State("guard", new NpcDefenseFMS()).To(idle, Param.Defense.Is(2));
        var charge = Graph.Loop("charge", new NpcPowerUpFMS(FighterShows.ManaAura(root)));
        var win = Graph.State("win", new NpcWinFMS()).To(idle, Param.Win.Is(0));
        charge.To(idle, Param.PowerUp.IsOff);
        idle.To(win, Param.Win.Is(1)).To(guard, Param.Defense.Is(0)).To(charge, Param.PowerUp.IsOn);
        AddCombo(idle);
        AddShot(new NpcShootFMS(0), idle);
        idle.To(run, Param.MoveForward.IsOn).To(back, Param.Moveback.IsOn);
        root.Require<Animator>().Load(Graph);
    }

    /// <summary>
    /// The difficulty is read when the factory runs, not at registration. With no ObjectPooling
    /// instance the pattern fails and NPCFerrik16 is chosen.
    /// </summary>
    public static void Register(World world) =>
        world.Templates.Register(Address.Npc(CharacterName.Ferrik16), root => _ = new OpponentTemplate(root, CreateOpponent()));

    /// <summary>On the gentle difficulties the opponent neither guards nor uses skills.</summary>
    private static NPCController CreateOpponent() =>
        ObjectPooling.THIS?.m_UserEmpty.versusMode is ModeNpc.Medium or ModeNpc.Hard or ModeNpc.Extreme
            ? new NPCController()
            : new NPCFerrik16();

    private void AddCombo(AnimatorState idle)
    {
        AnimatorState[] blows =
        [
            .. Enumerable.Range(0, LastComboStep + 1).Select(step =>
                Graph.State(Numbered("combo", step + 1), new NpcAttackFMS(step)).AtSpeed(BlowSpeed)),
        ];
        AddAttackWays(idle, blows);
        foreach (var blow in blows)
        {
            // A blow may lead to any blow, itself included, once its last hit window has closed;
            // AttackCombo names the step. Without a request the clip runs out into idle.
            AddAttackWays(blow, blows, after: EndOfSwing(blow));
            blow.AtEnd(idle);
        }
    }

    private void AddSkills(AnimatorState idle)
    {
        var beam = new SkillDesign("beam2", EffectEnum.Ferrik16Ultimate) { LaunchPoint = new(3f, 0f) };
        var missile = new SkillDesign("throw", EffectEnum.Ferrik16AnotherSkill);
        SkillStates[] skills =
        [
            AddSkill(Skill.Ultimate, beam, idle, (new NpcInitUltimateFMS(), new NpcUltimateFMS())),
            AddSkill(Skill.Other, missile, idle, (new NpcInitOtherSkillFMS(), new NpcOtherSkillFMS())),
        ];
        foreach (var skill in skills)
        {
            // The wind-up plays to its end and passes on by itself, while the player's waits for
            // the progress parameter to reach 2.
            skill.WindUp.AtEnd(skill.Release);
        }
    }
}
