namespace Morvane.Engine;

/// <summary>The controls as one frame sees them. Changes come at any time; a press shorter than a frame is still seen, once.</summary>
/// <remarks>
/// Keys pressed together are one frame's presses, but a key pressed after another was already let go waits for the next frame, so
/// that a quick Right then Enter moves before it confirms. Only one frame waits: what a long frame gathered after that comes together.
/// </remarks>
public sealed class InputState
{
    private uint down;
    private uint pendingPresses;
    private uint pendingTaps;
    private uint laterPresses;
    private bool hasLaterPresses;
    private uint pressed;
    private uint held;
    private uint released;
    private float pendingWheel;
    private Vector2 pendingPointer = -Vector2.One;
    private bool pendingFocusLoss;

    /// <summary>The pointer's place in the view.</summary>
    public Vector2 Pointer { get; private set; } = -Vector2.One;

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public InputDevice LastDevice { get; private set; }

    /// <summary>Whether the window lost the focus just before this frame.</summary>
    public bool LostFocus { get; private set; }

    public bool WasPressed(Control control) => (pressed & Bit(control)) != 0;

    public bool IsHeld(Control control) => (held & Bit(control)) != 0;

    public bool WasReleased(Control control) => (released & Bit(control)) != 0;

    /// <summary>Hides this frame's press from whoever asks later, so that one press does one thing.</summary>
    public void Consume(Control control) => pressed &= ~Bit(control);

    public void Report(Control control, bool isDown, InputDevice device = InputDevice.Keyboard)
    {
        var bit = Bit(control);
        if (isDown && (down & bit) == 0)
        {
            // A tap already over in this frame came first: this press is the next frame's.
            hasLaterPresses |= pendingTaps != 0;
            if (hasLaterPresses)
            {
                laterPresses |= bit;
            }
            else
            {
                pendingPresses |= bit;
            }

            LastDevice = control == Control.Pointer ? InputDevice.Mouse : device;
        }
        else if (!isDown && !hasLaterPresses)
        {
            pendingTaps |= pendingPresses & bit;
        }

        down = isDown ? down | bit : down & ~bit;
    }

    public void ReportPointer(Vector2 viewPosition) => pendingPointer = viewPosition;

    public void ReportWheel(float notches) => pendingWheel += notches;

    /// <summary>Lets go of everything: the releases would go to another window.</summary>
    public void ReportFocusLost()
    {
        down = 0;
        pendingFocusLoss = true;
    }

    internal void Latch()
    {
        var heldBefore = held;
        pressed = pendingPresses;
        held = down | pressed;
        released = heldBefore & ~held;
        PointerDelta = pendingPointer - Pointer;
        Pointer = pendingPointer;
        Wheel = pendingWheel;
        LostFocus = pendingFocusLoss;
        pendingPresses = laterPresses;
        pendingTaps = laterPresses & ~down;
        laterPresses = 0;
        hasLaterPresses = false;
        pendingWheel = 0f;
        pendingFocusLoss = false;
    }

    private static uint Bit(Control control) => 1u << (int)control;
}
