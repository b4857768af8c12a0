namespace Morvane.Engine;

/// <summary>Which control holds which button down, and the calls that follow from a press.</summary>
internal sealed class ButtonPresses(World world, InputMap map, VirtualButtons virtualButtons)
{
    /// <summary>The controls with which a player answers the interface, and so hurries.</summary>
    private static readonly Control[] Answers = [Control.Confirm, Control.Back, Control.Pause, Control.Pointer];

    private readonly Button?[] heldBy = new Button?[Enum.GetValues<Control>().Length];
    private readonly ClickEcho echo = new(map, world.Time);
    private bool hasClicked;

    /// <summary>Whether a press of the button now acts on what the player saw when they pressed.</summary>
    public bool Takes(Button button) => echo.Allows(button);

    public bool IsHurried => echo.IsHurried;

    public Button? HeldBy(Control control) => heldBy[(int)control];

    /// <summary>Lets go of the buttons whose keys are up, and of those that were hidden, covered or disabled meanwhile.</summary>
    public void BeginFrame()
    {
        hasClicked = false;
        virtualButtons.BeginFrame();
        foreach (var answer in Answers)
        {
            if (world.Input.WasPressed(answer))
            {
                echo.Pressed();
            }
        }

        for (var control = default(Control); (int)control < heldBy.Length; control++)
        {
            if (HeldBy(control) is { } button
                && (!map.CanReach(map.IndexOf(button)) || (control != Control.Pointer && !world.Input.IsHeld(control))))
            {
                Release(control);
            }
        }
    }

    /// <summary>A key does not wait to be let go: it clicks as it goes down.</summary>
    public void PressByKey(Control control, Button button)
    {
        world.Input.Consume(control);
        if (Takes(button))
        {
            Press(control, button);
            Click(button);
        }
    }

    public void Press(Control control, Button button)
    {
        Release(control);
        heldBy[(int)control] = button;
        button.IsDown = true;
        if (button.VirtualName is { } name)
        {
            virtualButtons.Press(name);
        }

        Call(button, static pressed => pressed.Press());
    }

    public void Release(Control control)
    {
        if (HeldBy(control) is not { } button)
        {
            return;
        }

        heldBy[(int)control] = null;
        button.IsDown = Array.IndexOf(heldBy, button) >= 0;
        if (button.VirtualName is { } name)
        {
            virtualButtons.Release(name);
        }
    }

    /// <summary>One click a frame: Esc is both pause and back, and two hands must not answer one question twice.</summary>
    public void Click(Button button)
    {
        if (!hasClicked || button.VirtualName is not null)
        {
            if (button.VirtualName is null)
            {
                hasClicked = true;
                echo.Remember();
            }

            Call(button, static clicked => clicked.Click());
        }
    }

    private void Call(Button button, Action<Button> call)
    {
        try
        {
            call(button);
        }
        catch (Exception exception) when (world.Log.Survives)
        {
            world.Log.Fault(button.Owner, exception);
        }
    }
}
