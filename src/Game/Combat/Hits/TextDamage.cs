using Morvane.Data;

namespace Morvane.Combat;

/// <summary>The number that floats up from a hit.</summary>
/// <param name="txtDamage">The number.</param>
/// <param name="objCrit">The word over a critical one.</param>
public sealed class TextDamage(WorldText txtDamage, WorldText objCrit) : Component
{
    private const float RiseTime = 0.5f;
    private const float FadeTime = 0.5f;
    private const float FanOutTime = 0.15f;
    private const float Rise = 2f;
    private const float CriticalRise = 3f;
    private const float FadeRise = 2f;
    private const float FinalScale = 1.1f;
    private const float CriticalFinalScale = 1.25f;
    private const float StartScale = 1.5f;
    private const float FractionSize = 0.55f;

    /// <summary>Numbers take these places beside their path in turn, so that those of a run of hits stay apart.</summary>
    private static readonly Vector2[] Lanes = [new(0f, 0f), new(1.1f, -0.6f), new(-1.1f, -0.3f), new(0.5f, 0.6f), new(-0.6f, -0.95f)];

    private static readonly Color PlayerHurt = Color.Hex(0xff4a4a);

    public TextStyle plainStyle;
    public TextStyle criticalStyle;

    private Vector2 start;
    private Vector2 lane;
    private float age;
    private bool isCrit;

    /// <summary>Starts the number. <paramref name="turn"/> counts those that its victim has shown before.</summary>
    public void InitTextDamage(float damage, Vector2 position, bool critical, bool isPlayer, int turn = 0)
    {
        (start, isCrit, age) = (position, critical, 0f);
        lane = Lanes[turn % Lanes.Length];
        objCrit.Enabled = critical;
        txtDamage.Style = critical ? criticalStyle : plainStyle;
        if (isPlayer)
        {
            txtDamage.Color = PlayerHurt;
        }

        // Two places at most, and small: a third of a skill's damage would otherwise run to seven digits.
        var (whole, hundredths) = Math.DivRem((int)MathF.Round(damage * 100f), 100);
        txtDamage.Write($"{whole}<size={(int)(txtDamage.Style.Size * FractionSize)}>{hundredths / 100f:.##}</size>");
        Pose();
    }

    protected override void Update()
    {
        age += Time.Delta;
        Pose();
        if (age >= RiseTime + FadeTime)
        {
            ObjectPooling.THIS.ReturnToQueue(EffectEnum.TextDamage, Owner);
        }
    }

    private void Pose()
    {
        var rise = (isCrit ? Ease.OutQuart : Ease.OutCubic).Apply(age / RiseTime);
        var fade = Ease.InQuad.Apply((age - RiseTime) / FadeTime);
        var height = ((isCrit ? CriticalRise : Rise) * rise) + (FadeRise * fade);
        Position = start + (lane * Ease.OutQuart.Apply(age / FanOutTime)) + new Vector2(0f, height);
        Owner.LocalScale = new Vector2(float.Lerp(StartScale, isCrit ? CriticalFinalScale : FinalScale, rise));
        txtDamage.Color = txtDamage.Color.WithAlpha(1f - fade);
        objCrit.Color = objCrit.Color.WithAlpha(1f - fade);
    }
}
