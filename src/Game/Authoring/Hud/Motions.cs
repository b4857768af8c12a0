namespace Morvane.Authoring;

/// <summary>The ways in which the pieces of the fight's interface come on, all in real time.</summary>
internal static class Motions
{
    /// <summary>Slides in from an offset.</summary>
    public static Spot Sliding(this Spot spot, float x, float y, float delay = 0f, float seconds = 0.3f) =>
        spot.Arriving((fade, shownBy) => new Arrival(fade, shownBy) { From = new Vector2(x, y), Delay = delay, Seconds = seconds });

    /// <summary>Springs up from small, and from a turn if it is given one.</summary>
    public static Spot Popping(this Spot spot, float delay = 0f, float fromRotation = 0f, float seconds = 0.35f) =>
        spot.Arriving((fade, shownBy) => new Arrival(fade, shownBy)
        {
            FromScale = new Vector2(0.4f),
            FromRotation = fromRotation,
            Delay = delay,
            Seconds = seconds,
            Ease = Ease.OutBack,
        });

    /// <summary>Falls on to the screen from large, like a stamp.</summary>
    public static Spot Stamping(this Spot spot, float delay = 0f, float fromRotation = 0f) =>
        spot.Arriving((fade, shownBy) => new Arrival(fade, shownBy)
        {
            FromScale = new Vector2(2.4f),
            FromRotation = fromRotation,
            Delay = delay,
            Seconds = 0.18f,
            Ease = Ease.InQuad,
        });

    /// <summary>Opens out from a line.</summary>
    public static Spot Unfolding(this Spot spot, bool sideways, float delay = 0f) =>
        spot.Arriving((fade, shownBy) =>
            new Arrival(fade, shownBy) { FromScale = sideways ? new(0.1f, 1f) : new(1f, 0.1f), Delay = delay });

    public static T Throbbing<T>(this T tinted, float faintest, float period)
        where T : ITinted
    {
        tinted.Owner.Add(new Throb(tinted, faintest, period));
        return tinted;
    }

    // The nearest group above that starts hidden is the one whose showing the piece waits for.
    private static Spot Arriving(this Spot spot, Func<CanvasGroup, CanvasGroup?, Arrival> create)
    {
        var above = spot.Owner.Parent;
        while (above is not null && above.Get<CanvasGroup>() is not { Alpha: <= 0f })
        {
            above = above.Parent;
        }

        spot.Owner.Add(create(spot.Group(), above?.Get<CanvasGroup>()));
        return spot;
    }
}
