namespace Morvane.UI;

/// <summary>
/// One number of the wallet with its icon. It shows the record less what is still on its way there, so that it may trail the
/// record, but never pass it, and never fall back while money comes in.
/// </summary>
/// <param name="text">The figure, which hangs from <paramref name="pivot"/> by its right end.</param>
/// <param name="pivot">What the punch swells: it sits where the figure ends, so that the figure grows away from what lies after it.</param>
/// <param name="record">What the wallet holds.</param>
public sealed class WalletCounter(Label text, SceneObject pivot, Image icon, FlyCollectingController fly, Func<int> record) : Component
{
    private const float Swell = 1.2f;
    private const Ease Rise = Ease.OutElastic;
    private const float TextPunchSeconds = 0.25f;
    private const float TickSwellSeconds = 0.2f;
    private const float TickSettleSeconds = 0.1f;

    private RoutineHandle counting;

    // Of the record, what flies or is counted in still; the count's own part of it.
    private int held;
    private int toCount;

    /// <summary>The most that the punch ever swells the figure, the rise's overshoot included: its text is laid out this much smaller than its room.</summary>
    public static float Reach { get; } = 1f + ((Swell - 1f) * Rise.Peak());

    public float IconSwell { get; init; } = Swell;

    public float IconPunchSeconds { get; init; } = 0.2f;

    public FlyCollectingController Fly => fly;

    public Image Icon => icon;

    public Label Figure => text;

    /// <summary>The number on show.</summary>
    public int Shown { get; private set; } = -1;

    /// <summary>Keeps back a gain that the record has just made, until it is released.</summary>
    public void Hold(int amount)
    {
        held += amount;
        Refresh();
    }

    /// <summary>Lets a part of what is kept back show, with a punch.</summary>
    public void Release(int amount)
    {
        held -= amount;
        Refresh();
        Punch(pivot, Swell, TextPunchSeconds);
        Punch(icon.Owner, IconSwell, IconPunchSeconds);
    }

    /// <summary>Shows at once, with a punch, a gain that nothing brings in.</summary>
    public void ShowGain() => Release(0);

    /// <summary>Shows the record as it is now, holding nothing back.</summary>
    public void Settle()
    {
        counting.Stop();
        (held, toCount) = (0, 0);
        Refresh();
    }

    /// <summary>
    /// Counts a gain in, leading digit first, after any that is being counted. A loss shows at once: the money is gone.
    /// </summary>
    public void Count(int amount)
    {
        if (amount <= 0)
        {
            Refresh();
            Tick();
            return;
        }

        Hold(amount);
        toCount += amount;
        if (!counting.IsRunning)
        {
            counting = StartRoutine(CountDigits());
        }
    }

    // The record also changes by itself: a restored game, a win paid in a fight, a drop that lands.
    protected override void LateUpdate() => Refresh();

    private static void Punch(SceneObject part, float scale, float seconds)
    {
        // The settle dips a little below 1; rising again from there would overshoot past the reach.
        part.KillTweens();
        part.LocalScale = Vector2.Max(part.LocalScale, Vector2.One);
        part.Sequence().Unscaled()
            .Append(part.ScaleTo(scale, seconds).Eased(Rise))
            .Append(part.ScaleTo(1f, seconds).Eased(Ease.OutBack));
    }

    private void Refresh()
    {
        // What was spent meanwhile may have been still on its way.
        var wallet = record();
        held = Math.Clamp(held, 0, Math.Max(0, wallet));
        if (wallet - held != Shown)
        {
            Shown = wallet - held;
            text.Write($"{Shown}");
        }
    }

    private void Tick()
    {
        icon.Owner.KillTweens();
        icon.Owner.Sequence().Unscaled()
            .Append(icon.Owner.ScaleTo(Swell, TickSwellSeconds).Eased(Ease.Linear))
            .Append(icon.Owner.ScaleTo(1f, TickSettleSeconds));
    }

    private Routine CountDigits()
    {
        while (toCount > 0)
        {
            var step = 1;
            while (toCount / step >= 10)
            {
                step *= 10;
            }

            yield return Wait.FixedStep;
            toCount -= step;
            held -= step;
            Tick();
            Refresh();
            yield return Wait.Frame;
        }
    }
}
