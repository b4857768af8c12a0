namespace Morvane.Authoring;

/// <summary>The side of a taught control that the hand points from.</summary>
internal enum HandSide
{
    /// <summary>Above it when it lies low on the screen, below it otherwise.</summary>
    TowardMiddle,
    Above,
    Below,
    Left,
    Right,
}

/// <summary>Where a step's hand and bubble go, chosen for its screen so that neither covers the control or a text that the player reads.</summary>
/// <param name="Hand">Which side the hand points from.</param>
/// <param name="Bubble">Where the bubble's middle is pinned, in view pixels; when null it hangs off the hand.</param>
/// <param name="IsNarrow">For a screen with no room for the wide bubble: it takes more lines instead.</param>
internal readonly record struct HintPlace(HandSide Hand = HandSide.TowardMiddle, Vector2? Bubble = null, bool IsNarrow = false)
{
    public Vector2 BubbleSize => IsNarrow ? new Vector2(400f, 132f) : new Vector2(540f, 104f);

    /// <summary>The way from the control to the hand.</summary>
    public Vector2 Away(Rect control) => Hand switch
    {
        HandSide.Above => -Vector2.UnitY,
        HandSide.Below => Vector2.UnitY,
        HandSide.Left => -Vector2.UnitX,
        HandSide.Right => Vector2.UnitX,
        _ => control.Center.Y > View.Height / 2f ? -Vector2.UnitY : Vector2.UnitY,
    };
}
