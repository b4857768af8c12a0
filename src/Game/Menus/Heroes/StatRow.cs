namespace Morvane.UI;

/// <summary>One stat of a fighter: its number, and a bar that measures it against the roster's best.</summary>
public sealed class StatRow(Label value, Image bar) : Component
{
    private const float SlideSeconds = 0.3f;

    public void Show(float amount, float best, string unit = "")
    {
        value.Write($"{amount:0}{unit}");
        Owner.KillTweens();
        Owner.TweenValue(bar.FillAmount, amount / best, SlideSeconds, fill => bar.FillAmount = fill).Unscaled();
    }
}
