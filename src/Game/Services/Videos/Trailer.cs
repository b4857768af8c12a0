namespace Morvane.Services;

/// <summary>The course of a rewarded video: five seconds that count down, or a close that forfeits the reward.</summary>
/// <param name="ended">Told once whether it was watched to the end.</param>
public sealed class Trailer(Action<bool> ended) : Component
{
    public const float Seconds = 5f;

    public required Label txtCountdown;
    public required Image imgCountdown;

    private int frames;
    private int secondsShown;

    public void Button_Close() => End(wasWatched: false);

    protected override void OnEnable() => ShowTimeLeft(Seconds);

    protected override void Update()
    {
        var left = Seconds - ((float)++frames / GameTime.FramesPerSecond);
        ShowTimeLeft(left);
        if (left <= 0f)
        {
            End(wasWatched: true);
        }
    }

    private void ShowTimeLeft(float left)
    {
        imgCountdown.FillAmount = left / Seconds;
        if (secondsShown != (int)MathF.Ceiling(left))
        {
            secondsShown = (int)MathF.Ceiling(left);
            txtCountdown.Text = secondsShown.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void End(bool wasWatched)
    {
        if (Owner.Exists())
        {
            Owner.Destroy();
            ended(wasWatched);
        }
    }
}
