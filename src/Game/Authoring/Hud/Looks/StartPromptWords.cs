namespace Morvane.Authoring;

/// <summary>Asks for the start in the words of the device that was used last: a click, or the key or button that confirms.</summary>
internal sealed class StartPromptWords(Label label) : Component
{
    public const string PressTerm = "Hud_PressToStart";

    private const string ClickTerm = "Hud_ClickToStart";

    private InputDevice? shownFor;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        var device = World.Input.LastDevice;
        if (device == shownFor)
        {
            return;
        }

        shownFor = device;
        if (device == InputDevice.Mouse)
        {
            label.Term = ClickTerm;
            return;
        }

        var (key, button) = KeyCapLook.NamesOf(Control.Confirm);
        label.Term = PressTerm;
        label.SetParameter("KEY", device == InputDevice.Gamepad ? button : key);
    }
}
