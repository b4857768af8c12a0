namespace Morvane.Combat;

/// <summary>An effect that is a figure: each time it appears it plays one clip and its sound, and then goes.</summary>
public sealed class PlaySkeletonSkill(SkeletonView skeleton, string anim) : SoundingEffect
{
    private const float Lifetime = 2f;

    protected override void OnEnable() => StartRoutine(Perform());

    private Routine Perform()
    {
        PlaySound();
        skeleton.Play(anim, loop: false);
        yield return Wait.Seconds(Lifetime);
        Owner.SetActive(false);
    }
}
