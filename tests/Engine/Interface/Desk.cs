/*
 * Drives an interface in a world of its own the way a player would. Input is reported to the world
 * and steps follow at once, so a test can check the result as soon as the call returns. Buttons
 * made here log their clicks by name in one shared list, in click order. Disposing the desk
 * disposes the world.
 */
namespace Morvane.Tests.Interface;

/// <summary>A bare canvas, and hands to work it.</summary>
internal sealed class Desk : IDisposable
{
    /// <summary>
    /// The World initializer runs before this body, so the world exists by the time the canvas is
    /// spawned.
    /// </summary>
    public Desk() => Root = TestWorld.Spawn(new Canvas());

    public World World { get; } = TestWorld.Create();

    public SceneObject Root { get; }

    public List<string> Clicks { get; } = [];

    public string? Focused => World.Interface.Focus.Current?.Owner.Name;

    public Button Button(string name, float x, float y, SceneObject? parent = null, params Control[] hotkeys)
    {
        var owner = (parent ?? Root).AddChild(name, new Vector2(x, y));
        var button = owner.Add(new Button { Size = new Vector2(100f, 50f), Hotkeys = hotkeys });
        // The name is read at the click, so a recycled row that has been renamed is logged under
        // its current name.
        button.Clicked += () => Clicks.Add(button.Owner.Name);
        return button;
    }

    public SceneObject Cover()
    {
        var popup = Root.AddChild("Popup");
        popup.AddChild("Shade", View.Bounds.Center).Add(new Widget { Size = View.Bounds.Size, BlocksInput = true });
        return popup;
    }

    public void Set(Control control, bool isDown)
    {
        World.Input.Report(control, isDown);
        World.Step();
    }

    /// <summary>Presses the controls together, for less than a frame.</summary>
    public void Tap(params Control[] controls)
    {
        Array.ForEach(controls, control => World.Input.Report(control, true));
        Array.ForEach(controls, control => World.Input.Report(control, false));
        // A tap needs two steps: the first sees the press and the second the release.
        World.Step();
        World.Step();
    }

    /// <summary>What a player does between two presses: sees what the last one did.</summary>
    public void Glance()
    {
        while (World.Interface.IsHurried)
        {
            World.Step();
        }
    }

    public void PointAt(float x, float y)
    {
        World.Input.ReportPointer(new Vector2(x, y));
        World.Step();
    }

    public DrawCommand[] Draw()
    {
        var list = new DrawList();
        World.Draw(list);
        return list.Commands.ToArray();
    }

    public void Dispose() => World.Dispose();
}
