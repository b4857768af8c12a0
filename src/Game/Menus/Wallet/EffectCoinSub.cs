namespace Morvane.UI;

/// <summary>An amount spent or gained, which rises from where it was paid.</summary>
public sealed class EffectCoinSub(Label txtTitle) : Component
{
    public const string Template = "Interface/FloatingAmount";

    private const float Rise = 100f;
    private const float Seconds = 0.68f;
    private const float FadeSeconds = 0.2f;

    public EffectSubCoinObject effectSubCoinObject = null!;

    /// <param name="valueCoin">The amount.</param>
    /// <param name="idCoin">One of <see cref="Money"/>.</param>
    /// <param name="isIncrease">Whether it was gained.</param>
    public void SetText(float valueCoin, int idCoin, bool isIncrease)
    {
        txtTitle.Text = (isIncrease ? "+" : "-") + Money.Text(valueCoin, idCoin);
        txtTitle.Color = txtTitle.Style.Color;
        txtTitle.FadeTo(0f, FadeSeconds).After(Seconds - FadeSeconds).Unscaled();
        Owner.MoveYTo(Position.Y - Rise, Seconds).Eased(Ease.Linear).Unscaled().OnComplete(effectSubCoinObject.ReturnToPool);
    }
}
