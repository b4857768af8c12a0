using Morvane.Data;

namespace Morvane.Combat;

/// <summary>The number that floats up from a hit. A run of equal hits shares one number, which counts them.</summary>
/// <param name="txtDamage">The number.</param>
/// <param name="objCrit">The word over a critical one.</param>
/// <param name="cloud">All the numbers in the air.</param>
public sealed class TextDamage(WorldText txtDamage, WorldText objCrit, NumberCloud cloud) : Component
{
    private const float RiseTime = 0.5f;
    private const float FadeTime = 0.5f;
    private const float Rise = 2f;
    private const float CriticalRise = 3f;
    private const float FadeRise = 2f;
    private const float FinalScale = 1.1f;
    private const float CriticalFinalScale = 1.25f;
    private const float PopScale = 1.35f;
    private const float PopTime = 0.15f;
    private const float TallySize = 0.72f;

    /// <summary>How much faster a number ages when it is in the way: of a close-up, or of newer numbers.</summary>
    private const float Haste = 6f;

    /// <summary>Hits belong to one run while they come within this many seconds and units of each other.</summary>
    private const float RunGap = 0.3f;
    private const float RunReach = 3f;

    /// <summary>Health is whole, so a fraction is only worth reading on a blow as small as a blocked one.</summary>
    private const float WholeFrom = 20f;

    // As shares of the letters' size.
    private const float FigureWidth = 0.62f;
    private const float LineHeight = 1.05f;
    private const float CriticalHeight = 1.9f;

    private static readonly Color PlayerHurt = Color.Hex(0xff7468);

    public TextStyle plainStyle;
    public TextStyle criticalStyle;

    /// <summary>How many view pixels at the top the HUD takes. A number never rises into them, or it would pass behind it.</summary>
    public float hudBand;

    private (float Damage, bool IsCrit, bool IsPlayer) hit;
    private Vector2 start;
    private Vector2 extent;
    private float age;
    private float sinceHit;

    public int Hits { get; private set; }

    /// <summary>The room that it takes in the world.</summary>
    public Vector2 Size => extent * Owner.LocalScale;

    /// <summary>How far newer numbers have pushed it above its own path.</summary>
    internal float Lift { get; set; }

    internal bool IsCrowdedOut { get; set; }

    /// <summary>The highest that its middle may stand.</summary>
    internal float Ceiling
    {
        get
        {
            var camera = World.Camera;
            var top = camera.Position.Y + (camera.UnitsHigh * (0.5f - (hudBand / View.Height)));
            return top - (Size.Y / 2f);
        }
    }

    public void InitTextDamage(float damage, Vector2 position, bool isCrit, bool isPlayer)
    {
        (hit, start) = ((damage, isCrit, isPlayer), position);
        if (cloud.RunOf(this) is { } run)
        {
            run.CountHit();
            Vanish();
            return;
        }

        (age, Hits, Lift, IsCrowdedOut) = (0f, 0, 0f, false);
        objCrit.Enabled = isCrit;
        txtDamage.Style = isCrit ? criticalStyle : plainStyle;
        if (isPlayer)
        {
            txtDamage.Color = PlayerHurt;
        }

        CountHit();
        Pose();
        cloud.Add(this);
    }

    internal bool IsRepeatedBy(TextDamage next) =>
        hit == next.hit && sinceHit < RunGap && !IsCrowdedOut && MathF.Abs(start.X - next.start.X) < RunReach;

    protected override void Update()
    {
        var seconds = IsCrowdedOut || Time.Scale == 0f ? Time.UnscaledDelta * Haste : Time.Delta;

        // A run that goes on holds its number at the top of the rise.
        age = sinceHit < RunGap ? MathF.Min(age + seconds, RiseTime) : age + seconds;
        sinceHit += seconds;
        Pose();
        if (age >= RiseTime + FadeTime)
        {
            Vanish();
        }
    }

    protected override void LateUpdate() => cloud.Part(this);

    protected override void OnDisable() => cloud.Remove(this);

    internal void Vanish() => ObjectPooling.THIS.ReturnToQueue(EffectEnum.TextDamage, Owner);

    private void CountHit()
    {
        (Hits, sinceHit) = (Hits + 1, 0f);
        var size = txtDamage.Style.Size;
        var shown = hit.Damage < WholeFrom ? MathF.Round(hit.Damage, 2) : MathF.Floor(hit.Damage);
        var figures = shown % 1f > 0f ? 4f : MathF.Floor(MathF.Log10(MathF.Max(shown, 1f))) + 1f;
        if (Hits == 1)
        {
            txtDamage.Write($"{shown:0.##}");
        }
        else
        {
            txtDamage.Write($"{shown:0.##}<size={(int)(size * TallySize)}><color=#ffb02e> ×{Hits}</color></size>");
            figures += 3f * TallySize;
        }

        var letter = size * View.UnitsHigh / View.Height;
        extent = new Vector2((figures + 0.5f) * FigureWidth, hit.IsCrit ? CriticalHeight : LineHeight) * letter;
    }

    private void Pose()
    {
        var rise = (hit.IsCrit ? Ease.OutQuart : Ease.OutCubic).Apply(age / RiseTime);
        var fade = Ease.InQuad.Apply((age - RiseTime) / FadeTime);
        var pop = float.Lerp(PopScale, 1f, Ease.OutQuad.Apply(sinceHit / PopTime));
        Owner.LocalScale = new Vector2((hit.IsCrit ? CriticalFinalScale : FinalScale) * pop);
        var height = start.Y + ((hit.IsCrit ? CriticalRise : Rise) * rise) + (FadeRise * fade) + Lift;
        Position = new Vector2(start.X, MathF.Min(height, Ceiling));
        txtDamage.Color = txtDamage.Color.WithAlpha(1f - fade);
        objCrit.Color = objCrit.Color.WithAlpha(1f - fade);
    }
}
