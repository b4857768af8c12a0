/*
 * Plays the trailer as one timed routine, started when the component is enabled. Perform runs the
 * entrance, the three blows and the transformation, and Wake ends it with the new skin about 3.5
 * seconds in. Waits and tweens run on unscaled time, so a paused or slowed game does not hold them
 * up. Slide, Shake and Burst are the effects that both share or that Perform repeats.
 */
using Morvane.Data;

namespace Morvane.Authoring;

/// <summary>What a trailer shows: a fighter drops in, floors a raider in three blows, and wakes the mask.</summary>
internal sealed partial class TrailerShow : Component
{
    private const float LandsAfter = 0.27f;
    private const float BlowLandsAfter = 0.1f;
    /// <summary>
    /// The whole blow, including the 0.1 before it lands, so 0.23 remain after the hit.
    /// </summary>
    private const float BlowSeconds = 0.33f;
    private const float WakesAfter = 1.8f;
    private const float StepIn = 26f;

    /// <summary>
    /// The last blow is recognised by its name when the raider is sent off, so that name must not
    /// occur earlier in the list.
    /// </summary>
    private static readonly (string Blow, string Reaction)[] Combo = [("combo1", "hit1"), ("combo2", "hit2"), ("combo4", "fall")];

    private readonly ElementDataCharacter fighter;

    protected override void OnEnable() => StartRoutine(Perform());

    private Routine Perform()
    {
        // The cut from black covers the moment in which the figures' pictures are made.
        flash.FadeTo(0f, 0.3f).Unscaled();
        hero.Play("entrance", loop: false);
        yield return Wait.Realtime(LandsAfter);
        Burst("shock", HeroFeet, new Vector2(760f, 150f));
        Shake(14f);
        yield return Wait.Realtime(0.45f);

        foreach (var (blow, reaction) in Combo)
        {
            hero.Play(blow, loop: false);
            Slide(hero.Owner, StepIn, BlowLandsAfter);
            yield return Wait.Realtime(BlowLandsAfter);
            raider.Play(reaction, loop: false);
            Burst("burst", raider.Owner.LocalPosition + new Vector2(-40f, -10f), new Vector2(260f));
            Slide(raider.Owner, blow == Combo[^1].Blow ? View.Width : StepIn, blow == Combo[^1].Blow ? 0.8f : BlowLandsAfter);
            Shake(7f);
            yield return Wait.Realtime(BlowSeconds - BlowLandsAfter);
        }

        hero.Play("transform", loop: false);
        // Takes back the three steps of 26 pixels, so the hero wakes on the spot where it landed.
        Slide(hero.Owner, -Combo.Length * StepIn, 0.5f);
        Slide(billing, -BillingOffstage, 0.5f);
        sigil.FadeTo(0.4f, WakesAfter).Unscaled();
        yield return Wait.Realtime(WakesAfter);
        Wake();
    }

    private void Wake()
    {
        // The skin has to change before the emblem is read from it below. The white flash hides
        // the swap.
        hero.SetSkin(fighter.name.ToString());
        hero.Play("woken_arrival", loop: false);
        emblem.Sprite = hero.Skin!.Emblem;
        rays.FadeTo(0.45f, 0.2f).Unscaled();
        flash.Color = Color.White.WithAlpha(0.7f);
        flash.FadeTo(0f, 0.35f).Unscaled();
        Burst("ring", hero.Owner.LocalPosition, new Vector2(1100f));
        Shake(16f);
    }

    /// <summary>
    /// Measured from where the object is now, so a slide begun before the last one ended would fall
    /// short.
    /// </summary>
    private static void Slide(SceneObject what, float distance, float seconds) =>
        what.LocalMoveTo(what.LocalPosition + new Vector2(distance, 0f), seconds).Eased(Ease.OutCubic).Unscaled();

    /// <summary>
    /// Drops the set at once and lets it spring back past the centre. Starting from the centre each
    /// time, quick shakes do not add up.
    /// </summary>
    private void Shake(float pixels)
    {
        set.Owner.LocalPosition = View.Bounds.Center + new Vector2(0f, pixels);
        set.Owner.LocalMoveTo(View.Bounds.Center, 0.22f).Eased(Ease.OutBack).Unscaled();
    }

    private void Burst(string shape, Vector2 at, Vector2 size)
    {
        var burst = Light(new Spot(set.Owner.AddChild("Burst", at), size), shape, Color.Lerp(accent, Color.White, 0.6f));
        // Light has set the scale for the full size. A burst of 260 starts at 0.45 of that, 117
        // pixels, and grows back to 260 while it fades.
        burst.Owner.LocalScale *= 0.45f;
        burst.Owner.ScaleTo(burst.Owner.LocalScale / 0.45f, 0.3f).Eased(Ease.OutCubic).Unscaled();
        burst.FadeTo(0f, 0.3f).Unscaled();
    }
}
