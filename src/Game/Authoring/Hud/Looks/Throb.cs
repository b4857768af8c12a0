namespace Morvane.Authoring;

/// <summary>Fades something in and out for ever, gently enough never to strobe.</summary>
internal sealed class Throb(ITinted tinted, float faintest, float period) : Component
{
    private readonly float strongest = tinted.Color.A;

    protected override void Update()
    {
        var wave = (1f + MathF.Sin(Time.UnscaledNow / period * MathF.Tau)) / 2f;
        tinted.Color = tinted.Color.WithAlpha(float.Lerp(faintest, strongest, wave));
    }
}
