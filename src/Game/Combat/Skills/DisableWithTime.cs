namespace Morvane.Combat;

/// <summary>Plays an effect's sound each time it is activated, and frees it for its pool a while later.</summary>
public sealed class DisableWithTime : SoundingEffect
{
    /// <summary>Scaled seconds.</summary>
    public float time = 1f;

    private float age;

    protected override void OnEnable()
    {
        age = 0f;
        PlaySound();
    }

    protected override void Update()
    {
        age += Time.Delta;
        if (age >= time)
        {
            Owner.SetActive(false);
        }
    }
}
