namespace Morvane.GamePlay;

/// <summary>The face of a skill's button: dull while the mana is short, shaded while it cools down, glowing when it is ready.</summary>
public sealed class SkillButton : Component
{
    private const float PopFrom = 1.25f;
    private const float PopTime = 0.3f;

    /// <summary>Lies over the dull face.</summary>
    public SceneObject objUsable = null!;

    public SceneObject objReadyGlow = null!;
    public Image imgCoolDown = null!;
    public Label txtCoolDown = null!;

    public bool IsReady => objReadyGlow.IsActive;

    public void Show(bool isAffordable, bool isCoolingDown)
    {
        var isReady = isAffordable && !isCoolingDown;
        if (isReady && !IsReady)
        {
            Owner.LocalScale = new Vector2(PopFrom);
            Owner.ScaleTo(1f, PopTime).Eased(Ease.OutBack).Unscaled();
        }

        objUsable.SetActive(isAffordable);
        objReadyGlow.SetActive(isReady);
        imgCoolDown.Owner.SetActive(isCoolingDown);
    }

    public void ShowCooldown(float secondsLeft, float secondsInAll)
    {
        imgCoolDown.FillAmount = secondsLeft / secondsInAll;
        txtCoolDown.Write($"{MathF.Ceiling(secondsLeft):0}");
    }
}
