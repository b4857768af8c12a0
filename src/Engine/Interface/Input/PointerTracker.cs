/*
 * Runs once a frame from Update, which reads what lies under the pointer from the map as it was
 * rebuilt for this frame. A press may take hold of two things at once: a button, through the
 * shared presses, and something to pull, kept in the grabbed field. Moving past the threshold
 * gives up the button and keeps the pull; letting go before that clicks the button, if the pointer
 * is still on it. Hovering and presses also move the focus, so the keys go on from where the mouse
 * was.
 */
namespace Morvane.Engine;

/// <summary>Turns the pointer into hovering, presses, drags and wheel turns.</summary>
internal sealed class PointerTracker(InputState input, InputMap map, ButtonPresses presses, FocusNavigator focus)
{
    private const float DragThreshold = 8f;

    private Vector2 pressedAt;
    private IDragged? grabbed;
    private bool isDragging;

    public Button? Hovered { get; private set; }

    public void Update()
    {
        var index = map.At(input.Pointer);
        var button = map.IsLive(index) ? map[index] as Button : null;
        var view = ViewUnder(index);
        // Uses the drag state left by the last frame, so on the frame that a drag ends nothing is
        // hovered yet.
        Hover(isDragging || focus.IsVisible ? null : button);
        if (input.Wheel != 0f)
        {
            view?.TurnWheel(input.Wheel);
        }

        if (input.WasPressed(Control.Pointer))
        {
            // Ends a hold that is still open before pressedAt and grabbed are overwritten, so that
            // each BeginDrag gets its EndDrag.
            Release(button);
            // A list that can scroll wins over a draggable widget inside it; the widget is grabbed
            // only when no such list lies under the pointer.
            Press(button, view?.CanScroll() == true ? view : map.IsLive(index) ? map[index] as IDragged : null);
            if (index >= 0 && map[index] is Button { Interactable: false } disabled)
            {
                disabled.Refuse();
            }
        }
        else if (input.IsHeld(Control.Pointer))
        {
            Drag();
        }
        else
        {
            Release(button);
        }
    }

    // A button that is lifted over a blocker gives no hold on the covered list that it belongs to.
    private ScrollView? ViewUnder(int index) =>
        index >= 0 && map[index].Owner.GetInParents<ScrollView>() is { } view && map.CanPress(map.IndexOf(view)) ? view : null;

    // A button that the mouse is brought to is where the keys go on from; one that comes up under a resting mouse is not.
    private void Hover(Button? button)
    {
        if (button is not null && button != Hovered && input.PointerDelta != Vector2.Zero)
        {
            button.Enter();
            focus.Remember(button);
        }

        Hovered = button;
    }

    private void Press(Button? button, IDragged? handle)
    {
        pressedAt = input.Pointer;
        grabbed = handle;
        grabbed?.BeginDrag();
        if (button is not null && presses.Takes(button))
        {
            focus.Remember(button);
            presses.Press(Control.Pointer, button);
        }
    }

    private void Drag()
    {
        if (isDragging)
        {
            grabbed?.Drag(input.PointerDelta);
        }
        else if (grabbed is not null && Vector2.Distance(pressedAt, input.Pointer) > DragThreshold)
        {
            isDragging = true;
            presses.Release(Control.Pointer);
            // The first pull hands over the whole way since the press, not just this frame's:
            // after 5 and then 4 pixels to the right, it gets 9, so the widget doesn't trail the
            // pointer.
            grabbed.Drag(input.Pointer - pressedAt);
        }
    }

    private void Release(Button? under)
    {
        // Must be read before the release below, which lets go of the button.
        var held = presses.HeldBy(Control.Pointer);
        presses.Release(Control.Pointer);
        grabbed?.EndDrag();
        grabbed = null;
        isDragging = false;
        if (held is not null && held == under && !input.LostFocus)
        {
            held.Owner.GetInParents<ScrollView>()?.Reveal(held);
            presses.Click(held);
        }
    }
}
