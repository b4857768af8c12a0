/*
 * Completes the player's animator graph with death, flinches, guard, combo, charge, dashes,
 * arrivals and the win. Finish is the last call of a build: the constructor has made idle and
 * FighterDesign has added the skills to the same graph before it, and it ends by loading that
 * graph into the animator. The blows are made early because most other states need them as targets
 * for a cut-in attack.
 */
using Morvane.Combat;

namespace Morvane.Authoring;

// The player's animator. Whatever the fighter is doing gives way to the next press as soon as it has done its work.
public sealed partial class PlayerTemplate
{
    /// <summary>The finisher is held for this long after its swing before another move may cut in.</summary>
    private const float FinisherFollowThrough = 0.1f;

    internal void Finish()
    {
        // Both states are kept because a revival, which sets Dead back to 0, can come during the
        // fall as well as after it.
        var (fall, lying) = AddDeath();
        AddTransformation(new TranformModeFMS(), wokenElement, idle);
        AddFlinches(idle);

        var guard = Graph.State("guard", new DefenseFMS());
        var blows = AddCombo(guard);
        AddAttackWays(idle, blows);
        AddHeldStates(guard, blows);
        AddDashes(blows);
        AddShot(new ShootFMS(0), idle);

        var getUp = Graph.State("getup");
        fall.To(getUp, Param.Dead.Is(0));
        lying.To(getUp, Param.Dead.Is(0));
        var entrance = Graph.State("entrance").On("land", fighter.Landing_Fx);
        Graph.Any(entrance, Param.Appear.IsSet);
        foreach (var arrival in new[] { getUp, entrance })
        {
            AddAttackWays(arrival, blows);
            arrival.AtEnd(idle);
        }

        idle.To(Graph.State("win", new WinFMS()), Param.Win.Is(1));
        Root.Require<Animator>().Load(Graph);
    }

    private AnimatorState[] AddCombo(AnimatorState guard)
    {
        var dust = AddParticles("Step dust", MoveShows.StepDust(), inFront: false);
        AnimatorState[] blows =
        [
            .. Enumerable.Range(0, LastComboStep + 1).Select(step =>
                Graph.State(Numbered("combo", step + 1), new AttackFMS(step, isPushTarget: step == LastComboStep)).At(0f, dust.Play)),
        ];
        foreach (var blow in blows)
        {
            // If the last hit window closes at 0.4, an ordinary blow gives way from 0.4 on, but
            // the finisher, combo7, only from 0.5.
            var done = EndOfSwing(blow) + (blow == blows[^1] ? FinisherFollowThrough : 0f);
            AddAttackWays(blow, blows, after: done);
            blow.After(done, guard, Param.Defense.Is(0)).AtEnd(idle);
        }

        return blows;
    }

    private void AddHeldStates(AnimatorState guard, AnimatorState[] blows)
    {
        // Letting go of the guard passes through this short state, which an attack can cut off;
        // otherwise it plays out into idle.
        var recover = Graph.State("guard_recover");
        guard.To(recover, Param.Defense.Is(2));
        AddAttackWays(recover, blows);
        recover.AtEnd(idle);

        var charge = Graph.Loop("charge", new PowerUpFMS(FighterShows.ManaAura(Root)));
        AddAttackWays(charge, blows);
        charge.To(guard, Param.Defense.Is(0)).To(idle, Param.PowerUp.IsOff);
        idle.To(guard, Param.Defense.Is(0)).To(charge, Param.PowerUp.IsOn);
    }

    private void AddDashes(AnimatorState[] blows)
    {
        var dash = Graph.State("dash", new DashFMS());
        AddAttackWays(dash, blows);
        dash.To(idle, Param.Dash.Is(2));

        var back = Graph.State("moveback", new MovebackFMS());
        AddAttackWays(back, blows);
        back.To(idle, Param.Moveback.IsOff);
        // Both moves can start from any state, so only their ways out are wired one by one: a dash
        // ends at 2, a step back when its flag drops.
        Graph.Any(back, Param.Moveback.IsOn).Any(dash, Param.Dash.Is(1));
    }
}
