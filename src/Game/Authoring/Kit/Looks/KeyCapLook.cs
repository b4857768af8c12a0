/*
 * Keeps a key cap's text and width in step with the last used input device. LateUpdate compares
 * that device with the one last written and does the work only when it has changed, taking both
 * names from NamesOf.
 */
namespace Morvane.Authoring;

/// <summary>Writes a control's key on its cap, for the device that was used last.</summary>
internal sealed class KeyCapLook(Control control, Image face, Label label) : Component
{
    private const float NarrowestCap = 26f;
    private const float Padding = 15f;

    /// <summary>
    /// Null until the first write, so the first comparison differs for either device.
    /// </summary>
    private bool? showsGamepad;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var isGamepad = World.Input.LastDevice == InputDevice.Gamepad;
        if (isGamepad != showsGamepad)
        {
            showsGamepad = isGamepad;
            var (key, button) = NamesOf(control);
            label.Text = isGamepad ? button : key;
            // Measured after the text is set: a text 30 wide gives 45, one 8 wide stays at 26.
            face.Size = face.Size.WithX(MathF.Max(NarrowestCap, label.TextSize.X + Padding));
        }
    }

    /// <summary>
    /// A control without a pair here throws as soon as its cap is first written.
    /// </summary>
    public static (string Key, string Button) NamesOf(Control control) => control switch
    {
        Control.AtkLeft => ("A", "←"),
        Control.AtkRight => ("D", "→"),
        Control.Defense => ("S", "LB"),
        Control.PowerUp => ("W", "RB"),
        Control.Dash => ("Space", "A"),
        Control.Ultimate => ("J", "X"),
        Control.AnotherSkill => ("K", "Y"),
        Control.TranformMode => ("L", "B"),
        Control.AutoDamage => ("Tab", "Back"),
        Control.Pause => ("Esc", "Start"),
        Control.Back => ("Esc", "B"),
        Control.Confirm => ("Enter", "A"),
        _ => throw new ArgumentOutOfRangeException(nameof(control), control, "This control has no key cap."),
    };
}
