/*
 * Draws a fighter's health as a fill and a number, with a second bar that trails behind to show
 * the loss; StatValue must set the maximum before ChangeValueHP divides by it.
 */
namespace Morvane.GamePlay;

/// <summary>A panel of the HUD that shows one fighter. The fighter pushes every change into it.</summary>
public abstract class InforBaseController : Component
{
    public Image imgAvatarCharacter = null!;
    public Label txtName = null!;
    public Image imgSliderHealth = null!;
    public Image imgHealthLost = null!;
    public Label? txtHP;

    public float maxHP = 1f;
    public float maxMp = 1f;

    private LossTrail trail;

    public virtual void StatValue(float max_Hp, float max_Mp)
    {
        maxHP = max_Hp;
        maxMp = max_Mp;
        trail = default;
    }

    public virtual void ChangeValueHP(float value)
    {
        // A hit beyond the last health shows 0, not a negative number.
        value = MathF.Max(0f, value);
        imgSliderHealth.FillAmount = value / maxHP;
        txtHP?.Write($"{value:0}");
    }

    public void SetAvatar(Sprite sprite) => imgAvatarCharacter.Sprite = sprite;

    protected override void Update()
    {
        // Unscaled time keeps the trail moving while Time.Scale is zero.
        trail.Follow(imgSliderHealth.FillAmount, Time.UnscaledDelta);
        imgHealthLost.FillAmount = trail.Share;
    }
}
