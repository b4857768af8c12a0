namespace Morvane.UI;

/// <summary>One number of the wallet with its icon, and the ways it moves.</summary>
public sealed class WalletCounter(Label text, Image icon, FlyCollectingController fly) : Component
{
    private const float Swell = 1.2f;
    private const float TextPunchSeconds = 0.25f;
    private const float TickSwellSeconds = 0.2f;
    private const float TickSettleSeconds = 0.1f;

    private RoutineHandle counting;

    public float IconSwell { get; init; } = Swell;

    public float IconPunchSeconds { get; init; } = 0.2f;

    public FlyCollectingController Fly => fly;

    public Image Icon => icon;

    /// <summary>The number on show, which trails the record while something flies or counts.</summary>
    public int Shown
    {
        get;
        set
        {
            field = value;
            text.Write($"{value}");
        }
    }

    public void Add(int amount)
    {
        Shown += amount;
        Punch(text.Owner, Swell, TextPunchSeconds);
        Punch(icon.Owner, IconSwell, IconPunchSeconds);
    }

    /// <summary>Counts from one number by an amount, leading digit first, and ends on whatever the record holds by then.</summary>
    public void Count(int from, int amount, Func<float> record)
    {
        counting.Stop();
        Shown = from;
        counting = StartRoutine(CountDigits(amount, record));
    }

    private static void Punch(SceneObject part, float scale, float seconds)
    {
        part.KillTweens();
        part.Sequence().Unscaled()
            .Append(part.ScaleTo(scale, seconds).Eased(Ease.OutElastic))
            .Append(part.ScaleTo(1f, seconds).Eased(Ease.OutBack));
    }

    private Routine CountDigits(int rest, Func<float> record)
    {
        while (rest != 0)
        {
            var step = Math.Sign(rest);
            while (Math.Abs(rest / step) >= 10)
            {
                step *= 10;
            }

            rest -= step;
            yield return Wait.FixedStep;
            icon.Owner.KillTweens();
            icon.Owner.Sequence().Unscaled()
                .Append(icon.Owner.ScaleTo(Swell, TickSwellSeconds).Eased(Ease.Linear))
                .Append(icon.Owner.ScaleTo(1f, TickSettleSeconds));
            Shown += step;
            yield return Wait.Frame;
        }

        Shown = (int)record();
    }
}
