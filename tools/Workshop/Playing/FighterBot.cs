/*
 * Chooses one control per call to Fight from what the eyes see in the camera's view. A guard comes
 * first, then charging, then a skill, then a plain attack; with nobody in sight and no charge
 * wanted it follows the arrow. A two-second attention span, drawn at random, switches guarding,
 * charging and skills off together, which leaves the attack. The eyes must look before anything
 * else runs, because the other methods read Seen.
 */
using Morvane.Data;

namespace Morvane.Workshop;

/// <summary>A fair player: when it pays attention it guards heavy blows, charges in lulls and saves its skills for crowds.</summary>
public sealed class FighterBot(Driver game) : Bot(game)
{
    private const float Melee = 2.5f;
    private const float ReachMargin = 1.5f;
    private const float SkillReach = 6f;
    private const float DashBeyond = 5f;
    private const float RoomToCharge = 4.5f;
    private const int Crowd = 3;

    // In a lapse it only attacks. One who never lapsed would hardly be hurt, and levels tuned against it would be too hard for people.
    private const float LapseChance = 0.4f;
    private const float AttentionSpan = 2f;

    private readonly Eyes eyes = new();
    /// <summary>
    /// Seeded from the game's seed and current frame, so the same start gives the same run of
    /// lapses.
    /// </summary>
    private readonly Random attention = new(game.Seed + (int)game.World.Time.Frame);
    private float guardUntil;
    private float nextLapseAt;
    private bool isInLapse;

    private List<Sighting> Seen => eyes.Seen;

    private static bool CanTransform => !Me.flagTranformMode && !Me.isChangeForm;

    protected override void Fight()
    {
        eyes.Look(World.Camera);
        // This may extend guardUntil, so it has to run before the test below for the guard to
        // start on the same frame.
        WatchForWindUps();
        if (World.Time.Now < guardUntil)
        {
            KeepDown(Control.Defense);
        }
        else if (WantsToCharge())
        {
            KeepDown(Control.PowerUp);
        }
        else
        {
            LetGo();
            if ((Seen.Count > 0 ? Skill() ?? Attack() : TowardArrow()) is { } control)
            {
                Tap(control);
            }
        }
    }

    private static float Distance(Sighting enemy) => MathF.Abs(enemy.X - Me.Position.X);

    private static bool IsAhead(Sighting enemy) => (enemy.X > Me.Position.X) == Me.isRight;

    /// <summary>
    /// A heavy enemy counts as a whole crowd, so one alone meets the weight asked for by both the
    /// transformation and the line-up test in Skill.
    /// </summary>
    private static int Weight(Sighting enemy) => enemy.IsHeavy ? Crowd : 1;

    private static bool IsWorthGuarding(Sighting enemy) =>
        enemy.Kind == TypeEnemy.Boss || (enemy.IsHeavy && Distance(enemy) < enemy.Reach + ReachMargin);

    /// <summary>
    /// Draws a new lapse once per span, then pushes guardUntil out to the latest end any worthy
    /// enemy asks for. A lapse only stops new guards; one already begun runs to its end.
    /// </summary>
    private void WatchForWindUps()
    {
        if (World.Time.Now >= nextLapseAt)
        {
            nextLapseAt = World.Time.Now + AttentionSpan;
            isInLapse = attention.NextSingle() < LapseChance;
        }

        foreach (var enemy in Seen.Where(enemy => !isInLapse && IsWorthGuarding(enemy)))
        {
            guardUntil = MathF.Max(guardUntil, World.Time.Now + enemy.GuardFor);
        }
    }

    /// <summary>
    /// True with nobody in sight too, so the bot fills its power before it walks on. An enemy with
    /// a reach of 4 must be more than 5.5 away, one with a reach of 2 more than 4.5.
    /// </summary>
    private bool WantsToCharge() =>
        !isInLapse
        && !Me.IsFullPower
        && Seen.TrueForAll(enemy => Distance(enemy) > MathF.Max(RoomToCharge, enemy.Reach + ReachMargin));

    private Control? Skill()
    {
        if (isInLapse || Me.isUsingSkill || Me.isFreezeeControll)
        {
            return null;
        }

        // The weight here counts enemies on both sides, unlike the line-up below, which takes only
        // those ahead.
        if (CanTransform && Me.CanTranformerSkill() && Seen.Sum(Weight) >= Crowd && Seen.Exists(enemy => Distance(enemy) < SkillReach))
        {
            return Control.TranformMode;
        }

        // Two light enemies or one heavy one ahead within 6 units are enough. The ultimate is
        // tried first; the other skill also needs someone ahead within 2.5.
        var inLine = Seen.Where(enemy => IsAhead(enemy) && Distance(enemy) < SkillReach).Sum(Weight);
        var isInReach = Seen.Exists(enemy => IsAhead(enemy) && Distance(enemy) < Melee);
        return inLine < 2 ? null
            : !Me.flagUltimate && Me.CanUltilmate() ? Control.Ultimate
            : !Me.flagOtherSKill && Me.CanAnotherSkill() && isInReach ? Control.AnotherSkill
            : null;
    }

    /// <summary>
    /// Needs at least one sighting, which Fight checks first. Being ahead is worth one unit: an
    /// enemy ahead at 2.8 scores 1.8 and is chosen over one behind at 2.0.
    /// </summary>
    private Control Attack()
    {
        // Finishing the one in front beats turning to and fro between two that are both close.
        var target = Seen.MinBy(enemy => Distance(enemy) - (IsAhead(enemy) ? 1f : 0f));
        return IsAhead(target) && Distance(target) > DashBeyond && Me.CanDash() ? Control.Dash
            : target.X > Me.Position.X ? Control.AtkRight
            : Control.AtkLeft;
    }
}
