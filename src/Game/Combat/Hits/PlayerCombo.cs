/*
 * Turns a stream of SetHit calls into an on-screen count and a badge that climbs one tier at a
 * time. SetHit restarts the timer sinceHit, redraws the number and lets SetImageCombo raise the
 * tier. Update ages the timer and, once the pause is too long, drops the count and fades the
 * group, while ClearHit ends the run at once. Other code reaches the counter through THIS, which
 * Awake sets.
 */
using Morvane.Data;

namespace Morvane.Combat;

public enum ComboStatus
{
    None,
    COOL,
    AWESOME,
    INCREDIBLE,
    IMPOSSIBLE,
    MARVELOUS,
    GODLIKE,
}

/// <summary>Counts the player's hits until there is a pause in them or the player is hit, and rates a long run with a badge.</summary>
public sealed class PlayerCombo : Component
{
    public const float valueScaleComboCur = 1.5f;

    private const float valueScaleComboNormal = 2f;
    private const float valueScaleHit = 1.5f;
    private const float PopTime = 0.2f;
    private const float HideAfter = 2f;
    private const float FadeTime = 0.1f;
    private const int AchievementBeforeFirstTier = 4;

    /// <summary>
    /// Indexed by the current status, so each entry is the count that lifts it to the next: at None
    /// (0) hit 20 gives COOL, at COOL (1) hit 31 gives AWESOME.
    /// </summary>
    private static readonly int[] FirstHitOfTier = [20, 31, 41, 51, 61, 71];

    public CanvasGroup cgThis = null!;
    public Label txtNumCombo = null!;
    public Label? txtHits;
    public Image imgCombo = null!;
    public Label txtComboStatus = null!;

    /// <summary>The badge of each tier from <see cref="ComboStatus.COOL"/> on.</summary>
    public (Color Plate, string Term)[] badges = [];

    private float sinceHit = float.PositiveInfinity;

    public static PlayerCombo? THIS { get; private set; }

    public int numHit { get; private set; }

    public ComboStatus comboStatusCur { get; private set; }

    public void SetHit()
    {
        numHit++;
        sinceHit = 0f;
        cgThis.Alpha = 1f;
        txtNumCombo.Write($"{numHit}");
        txtHits?.Term = numHit == 1 ? "fight.hit" : "fight.hits";
        Pop(txtNumCombo.Owner.Parent!, valueScaleHit, 1f, Ease.OutQuad);
        SetImageCombo();
    }

    public void ClearHit()
    {
        Reset();
        // Infinity keeps Update past HideAfter, so the alpha it computes stays at 0 until the next
        // SetHit.
        sinceHit = float.PositiveInfinity;
        cgThis.Alpha = 0f;
    }

    protected override void Awake()
    {
        THIS = this;
        ClearHit();
    }

    protected override void Update()
    {
        sinceHit += Time.Delta;
        if (sinceHit >= HideAfter)
        {
            // Runs each frame after the pause but leaves sinceHit alone, so that the fade can go
            // on: at 2.05 seconds the alpha is 0.5.
            Reset();
            cgThis.Alpha = MathF.Max(0f, 1f - ((sinceHit - HideAfter) / FadeTime));
        }
    }

    private static void Pop(SceneObject part, float from, float to, Ease ease)
    {
        // A quick next hit would otherwise leave two scale tweens pulling on the same object.
        part.KillTweens();
        part.LocalScale = new Vector2(from);
        part.ScaleTo(to, PopTime).Eased(ease).Unscaled();
    }

    private void Reset()
    {
        numHit = 0;
        comboStatusCur = ComboStatus.None;
        imgCombo.Owner.SetActive(false);
    }

    private void SetImageCombo()
    {
        var tier = (int)comboStatusCur;
        if (tier < FirstHitOfTier.Length && numHit >= FirstHitOfTier[tier])
        {
            (imgCombo.Color, txtComboStatus.Term) = badges[tier];
            comboStatusCur++;
        }

        if (comboStatusCur != ComboStatus.None)
        {
            imgCombo.Owner.SetActive(true);
            Pop(imgCombo.Owner, valueScaleComboNormal, valueScaleComboCur, Ease.OutBounce);
            // COOL is saved under ID 5 and GODLIKE under 10, again on each hit while the badge
            // shows.
            ObjectPooling.THIS.SaveDataAchievementByID(AchievementBeforeFirstTier + (int)comboStatusCur, 1);
        }
    }
}
