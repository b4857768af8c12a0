/*
 * Poses one capsule of the draw by two progress values from 0 to 1, one for the rattle and one for
 * the burst. Seal loads a prize and sets both to 0; Open then runs the rattle frame by frame and
 * leaves the burst to a tween. SetDataX2 can afterwards double a prize of coins or gems.
 */
using Morvane.Data;

namespace Morvane.UI;

/// <summary>One item of the draw: a capsule that rattles, bursts and leaves its prize.</summary>
public sealed class UIRewarElement : Component
{
    private const float RattleSeconds = 0.32f;
    private const float RattleDegrees = 16f;
    /// <summary>
    /// The half turn matters: at t = 1 the sine is back at zero, so the capsule bursts upright.
    /// </summary>
    private const float Rattles = 2.5f;
    private const float Swell = 0.22f;
    private const float BurstSeconds = 0.34f;

    private static readonly Vector2 ShellFlight = new(26f, -64f);

    public required RewardSpinElement view;
    public required SceneObject objCapsule;
    public required Image imgLid;
    public required Image imgCup;
    public required PrizeBurst burst;

    /// <summary>The light and frame that mark a fighter.</summary>
    public required SceneObject objRare;

    private Tween bursting;

    public SpinDataEmpty Prize => view._data;

    private bool IsFighter => Prize.typeReward == TYPE_REWARD.Character;

    public void Seal(SpinDataEmpty prize)
    {
        // A burst still running would go on posing the halves and the prize over the newly sealed
        // capsule.
        bursting.Kill();
        view.SetData(prize);
        objRare.SetActive(false);
        PoseRattle(0f);
        PoseBurst(0f);
    }

    /// <summary>Ends as the capsule bursts; its halves fly on while the next one rattles.</summary>
    public Routine Open()
    {
        for (var t = 0f; t < 1f; t += Time.Delta / RattleSeconds)
        {
            PoseRattle(t);
            yield return Wait.Frame;
        }

        var sound = ObjectPooling.SoundManager;
        sound?.PlaySoundFX(IsFighter ? sound.unlockcharacter : sound.ui_capsule_item);
        objRare.SetActive(IsFighter);
        burst.Play();
        bursting = Owner.TweenValue(0f, 1f, BurstSeconds, PoseBurst).Eased(Ease.Linear);
    }

    public void SetDataX2()
    {
        if (!IsFighter)
        {
            // A new entry leaves the one given to Seal unchanged. Each call doubles what is shown:
            // 50 becomes 100, then 200.
            view.SetData(new SpinDataEmpty { typeReward = Prize.typeReward, valueReward = 2 * Prize.valueReward });
            burst.Play();
        }
    }

    private static void Fling(Image half, float side, float t)
    {
        var flown = Ease.OutCubic.Apply(t) * side;
        half.Owner.LocalPosition = ShellFlight * flown;
        half.Owner.LocalRotation = 40f * flown;
        half.Color = Color.White.WithAlpha(1f - (t * t));
    }

    private void PoseRattle(float t)
    {
        // The swing widens with t: halfway the sine peaks at 1, giving 16 × 0.5 = 8 degrees.
        objCapsule.LocalRotation = RattleDegrees * t * MathF.Sin(t * Rattles * MathF.Tau);
        objCapsule.LocalScale = new Vector2(1f + (Swell * t * t));
    }

    private void PoseBurst(float t)
    {
        Fling(imgLid, 1f, t);
        // The negative side sends the cup the opposite way and less far, to (-18.2, 44.8) and -28
        // degrees.
        Fling(imgCup, -0.7f, t);
        view.Owner.SetActive(t > 0f);
        view.Owner.LocalScale = new Vector2(Ease.OutBack.Apply(t));
    }
}
