namespace Morvane.Authoring;

/// <summary>Plays a panel's way in whenever its group is shown: a popup, which has a shade, pops; a screen rises.</summary>
internal sealed class Entrance(CanvasGroup panel, CanvasGroup body, Image? shade) : Component, ISettling
{
    private const float Seconds = 0.24f;
    private const float PopFrom = 0.84f;
    private const float RiseFrom = 14f;

    // Never quite clear, for a clear group would let a key through to what is under it.
    private const float FadeFrom = 0.15f;

    private readonly Color shadeColor = shade?.Color ?? Color.Clear;
    private readonly Vector2 rest = body.Owner.LocalPosition;
    private bool wasShown;
    private float progress = 1f;

    // A panel shown since the last pose has its way in still ahead.
    public bool IsSettling => IsRunning && (progress < 1f || panel.Alpha > 0f != wasShown);

    protected override void LateUpdate()
    {
        if (panel.Alpha > 0f != wasShown)
        {
            wasShown = !wasShown;
            progress = wasShown ? 0f : progress;
            if (wasShown && shade is not null)
            {
                Kit.Play(sounds => sounds.uiPopup);
            }
        }

        if (progress < 1f)
        {
            progress = MathF.Min(1f, progress + (Time.UnscaledDelta / Seconds));
            Pose();
        }
    }

    private void Pose()
    {
        var settled = Ease.OutCubic.Apply(progress);
        body.Alpha = float.Lerp(FadeFrom, 1f, settled);
        if (shade is null)
        {
            Owner.LocalPosition = rest + new Vector2(0f, RiseFrom * (1f - settled));
        }
        else
        {
            shade.Color = shadeColor.Faded(settled);
            Owner.LocalScale = new Vector2(float.Lerp(PopFrom, 1f, Ease.OutBack.Apply(progress)));
        }
    }
}
