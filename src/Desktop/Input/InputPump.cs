/*
 * Routes SDL's events into the game's input state. The constructor registers OnEvent as an event
 * watch, and from then until Dispose each event is handled inside SDL's own call: keys and gamepad
 * events go through ControlMapper, while pointer, wheel and loss of focus go to InputState
 * directly. F11 only sets a flag, which waits for TakeFullScreenRequest.
 */
namespace Morvane.Desktop;

/// <summary>Passes on every input event as it arrives. Looking at the devices once a frame would miss the shortest presses.</summary>
internal sealed class InputPump : IDisposable
{
    private readonly InputState input;
    private readonly ControlMapper mapper;
    private readonly Func<Vector2, Vector2> windowToView;
    /// <summary>
    /// Native code holds only a function pointer, so this field keeps the delegate from being
    /// collected while it is registered.
    /// </summary>
    private readonly Sdl.EventWatch watch;
    private bool wantsFullScreen;

    public InputPump(InputState input, Func<Vector2, Vector2> windowToView)
    {
        this.input = input;
        this.windowToView = windowToView;
        mapper = new ControlMapper(input);
        watch = OnEvent;
        // This comes last because events may arrive at once, and OnEvent needs the mapper.
        Sdl.AddEventWatch(watch, 0);
    }

    /// <summary>
    /// Reads and clears in one step, so a press of F11 is answered with true once.
    /// </summary>
    public bool TakeFullScreenRequest() => Interlocked.Exchange(ref wantsFullScreen, false);

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int OnEvent(nint userData, in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEventType.KeyDown or SdlEventType.KeyUp when e.KeyRepeat == 0:
                // With |= the request outlasts the key coming up and later keys.
                wantsFullScreen |= e is { Type: SdlEventType.KeyDown, Key: Key.F11 };
                mapper.Report(e.Key, e.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.MouseMotion:
                input.ReportPointer(windowToView(new Vector2(e.MouseX, e.MouseY)));
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp when e.MouseButton == SdlEvent.LeftButton:
                input.ReportPointer(windowToView(new Vector2(e.MouseX, e.MouseY)));
                input.Report(Control.Pointer, e.Type == SdlEventType.MouseDown);
                break;
            case SdlEventType.MouseWheel:
                input.ReportWheel(e.WheelNotches);
                break;
            case SdlEventType.PadDown or SdlEventType.PadUp:
                mapper.Report((PadButton)e.Subject, e.Type == SdlEventType.PadDown);
                break;
            case SdlEventType.PadAxis when e.Subject is SdlEvent.LeftStickX or SdlEvent.LeftStickY:
                // A raw 16384 becomes about 0.5, which is too little to press a direction but
                // enough to keep one held.
                mapper.ReportStick(isVertical: e.Subject == SdlEvent.LeftStickY, e.AxisValue / (float)short.MaxValue);
                break;
            case SdlEventType.PadRemoved:
                mapper.ReleasePad();
                break;
            case SdlEventType.Window when e.Subject == SdlEvent.FocusLost:
                // The key-up events may now go to another window. If one still arrives here, the
                // mapper ignores it, as the key is no longer in its set.
                mapper.ReleaseAll();
                input.ReportFocusLost();
                break;
        }

        return 0;
    }
}
