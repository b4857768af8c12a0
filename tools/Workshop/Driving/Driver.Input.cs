using Morvane.Desktop;

namespace Morvane.Workshop;

public sealed partial class Driver
{
    /// <summary>Presses a control for one frame, then lets a frame pass without it.</summary>
    public void Press(Control control)
    {
        Glance();
        Hold(control);
        Release(control);
        Step(2);
    }

    /// <summary>The same for a real key, with all its meanings: Esc is both pause and back.</summary>
    public void Press(Key key) => PressAll(Bindings.Of(key));

    /// <summary>The same for a button of the gamepad: B is back in a menu, and also wakes the mask in a fight.</summary>
    public void Press(PadButton button) => PressAll(Bindings.Of(button));

    /// <summary>Takes effect in the next frame.</summary>
    public void Hold(Control control) => World.Input.Report(control, isDown: true);

    public void Release(Control control) => World.Input.Report(control, isDown: false);

    /// <summary>Moves the mouse to a place in the view, and clicks there.</summary>
    public void Click(Vector2 at)
    {
        Glance();
        PointAt(at);
        Press(Control.Pointer);
    }

    public void PointAt(Vector2 at)
    {
        World.Input.ReportPointer(at);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        PointAt(from);
        Hold(Control.Pointer);
        for (var frame = 0; frame <= frames; frame++)
        {
            PointAt(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release(Control.Pointer);
        Step();
    }

    /// <summary>
    /// Steps until the player has seen what the last click did, as a player's next press waits to. Sooner, it is one hurried
    /// hand's double click, which tests of that make with <see cref="Hold"/> and <see cref="Release"/>.
    /// </summary>
    public void Glance() => RunUntil(() => !World.Interface.IsHurried, limit: 1f);

    private void PressAll(ReadOnlySpan<Control> controls)
    {
        Glance();
        // As a real key does: all its meanings go down together, then come up together.
        foreach (var control in controls)
        {
            Hold(control);
        }

        foreach (var control in controls)
        {
            Release(control);
        }

        Step(2);
    }
}
