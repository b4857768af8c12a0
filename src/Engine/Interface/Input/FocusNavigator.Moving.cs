namespace Morvane.Engine;

public sealed partial class FocusNavigator
{
    private const int FramesBeforeRepeat = 22;
    private const int FramesPerRepeat = 7;
    private const float ScrollStep = 120f;

    /// <summary>How much worse a pixel ahead is than a pixel to the side: off to the side, the eye goes to the next row first.</summary>
    private const float AheadCost = 1.5f;

    /// <summary>A button further to the side than this, for each pixel ahead, belongs to another arrow.</summary>
    private const float WidestSlope = 3f;

    /// <summary>More than any way across the view: a button straight ahead is always nearer than one off to the side.</summary>
    private const float OffTheLine = 10_000f;

    private static readonly (Control Control, Vector2 Direction)[] Arrows =
        [(Control.Left, -Vector2.UnitX), (Control.Right, Vector2.UnitX), (Control.Up, -Vector2.UnitY), (Control.Down, Vector2.UnitY)];

    private Control? repeating;
    private int framesHeld;

    /// <param name="underPointer">The button that the mouse rests on: while the focus is hidden, the first arrow goes on from it.</param>
    internal void FollowArrows(Button? underPointer)
    {
        framesHeld++;
        foreach (var (control, direction) in Arrows)
        {
            if (input.WasPressed(control))
            {
                if (!IsVisible && underPointer is not null)
                {
                    Remember(underPointer);
                }

                repeating = control;
                framesHeld = 0;
                Move(direction);
            }
            else if (repeating == control && input.IsHeld(control) && framesHeld > FramesBeforeRepeat && framesHeld % FramesPerRepeat == 0)
            {
                Move(direction);
            }
        }
    }

    private static float Cost(Rect from, Rect to, Vector2 direction)
    {
        var along = Vector2.Abs(direction);
        var apart = to.Center - from.Center;
        var gap = Vector2.Max(Vector2.Abs(apart) - ((from.Size + to.Size) / 2f), Vector2.Zero);
        var ahead = Vector2.Dot(apart, direction);
        var aside = Vector2.Dot(gap, Vector2.One - along);
        var clear = ahead - (Vector2.Dot(from.Size + to.Size, along) / 2f);

        // Straight ahead, its middle must lie past the edge of the focused button: from a wide row, a small button below is down,
        // not left. Off to the side, all of it must: a wide button under the focused one is down, however far it reaches sideways.
        var liesThatWay = ahead > Vector2.Dot(from.Size, along) / 2f && (aside == 0f || clear >= 0f) && aside < ahead * WidestSlope;
        var offTheLine = aside > 0f ? OffTheLine : 0f;
        return liesThatWay ? offTheLine + (AheadCost * MathF.Max(clear, 0f)) + aside + (apart.Length() / 4f) : float.MaxValue;
    }

    // A hidden focus moves as a shown one would: the arrow that brings it back is already a step.
    private void Move(Vector2 direction)
    {
        // A list is walked, then scrolled to its end, before the focus leaves it: rows without a button must be readable too.
        var view = Current?.Owner.GetInParents<ScrollView>();
        if (view is not null && Nearest(direction, within: view) is { } neighbour)
        {
            MoveTo(neighbour);
        }
        else if ((view ?? UnwalkableView())?.ScrollBy(direction * ScrollStep) != true && Nearest(direction, within: null) is { } next)
        {
            MoveTo(next);
        }
    }

    // Inside a list, buttons keep their places in it, scrolled out of view or not; across the screen, only what shows of them counts.
    private Button? Nearest(Vector2 direction, ScrollView? within)
    {
        Button? best = null;
        var lowest = float.MaxValue;
        var from = Current is null ? default : Seen(Current, map.IndexOf(Current), within);
        for (var i = 0; i < map.Count; i++)
        {
            if (map[i] is Button { IsFocusable: true } button
                && button != Current
                && (within is null ? map.CanPress(i) : button.Owner.IsInside(within.Owner) && map.CanReach(i)))
            {
                var cost = Current is null ? i : Cost(from, Seen(button, i, within), direction);
                (best, lowest) = cost < lowest ? (button, cost) : (best, lowest);
            }
        }

        return best;
    }

    private Rect Seen(Button button, int index, ScrollView? within) =>
        within is null && index >= 0 && map.VisiblePart(index) is { Width: > 0f, Height: > 0f } part ? part : button.ViewRect;

    /// <summary>A scroll view in reach that has no button for the focus to enter it by.</summary>
    private ScrollView? UnwalkableView()
    {
        ScrollView? found = null;
        for (var i = 0; i < map.Count; i++)
        {
            if (map[i] is ScrollView view && map.CanPress(i))
            {
                found = view;
            }
            else if (found is not null && map[i] is Button && map[i].Owner.IsInside(found.Owner) && map.CanPress(i))
            {
                found = null;
            }
        }

        return found;
    }
}
