namespace Morvane.Desktop;

/// <summary>Turns keys and gamepad buttons into controls. A control that two of them work stays down until both are up.</summary>
public sealed class ControlMapper(InputState input)
{
    // Two thresholds, so that a stick resting near one does not chatter.
    private const float StickPress = 0.55f;
    private const float StickRelease = 0.35f;

    private readonly HashSet<Key> keys = [];
    private readonly HashSet<PadButton> buttons = [];
    private readonly int[] holders = new int[Enum.GetValues<Control>().Length];

    public void Report(Key key, bool isDown)
    {
        if (isDown ? keys.Add(key) : keys.Remove(key))
        {
            Report(Bindings.Of(key), isDown, InputDevice.Keyboard);
        }
    }

    public void Report(PadButton button, bool isDown)
    {
        if (isDown ? buttons.Add(button) : buttons.Remove(button))
        {
            Report(Bindings.Of(button), isDown, InputDevice.Gamepad);
        }
    }

    /// <param name="isVertical">Which axis of the left stick moved.</param>
    /// <param name="lean">From -1 (left or up) to 1.</param>
    public void ReportStick(bool isVertical, float lean)
    {
        Lean(isVertical ? PadButton.StickUp : PadButton.StickLeft, -lean);
        Lean(isVertical ? PadButton.StickDown : PadButton.StickRight, lean);
    }

    /// <summary>For a gamepad that was unplugged, and will never say that its buttons came up.</summary>
    public void ReleasePad() => Array.ForEach([.. buttons], button => Report(button, isDown: false));

    public void ReleaseAll()
    {
        ReleasePad();
        Array.ForEach([.. keys], key => Report(key, isDown: false));
    }

    private void Lean(PadButton direction, float amount) =>
        Report(direction, amount > (buttons.Contains(direction) ? StickRelease : StickPress));

    private void Report(ReadOnlySpan<Control> controls, bool isDown, InputDevice device)
    {
        foreach (var control in controls)
        {
            holders[(int)control] += isDown ? 1 : -1;
            input.Report(control, holders[(int)control] > 0, device);
        }
    }
}
