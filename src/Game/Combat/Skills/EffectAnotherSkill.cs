namespace Morvane.Combat;

/// <summary>Ends a skill's object a fixed time after each activation, if nothing has ended it sooner.</summary>
/// <param name="time">Scaled seconds.</param>
public sealed class EffectAnotherSkill(float time) : Component
{
    private float endsAt;

    protected override void OnEnable() => endsAt = Time.Now + time;

    protected override void Update()
    {
        if (Time.Now >= endsAt)
        {
            Owner.SetActive(false);
        }
    }
}
