/*
 * Keeps three lists of names: presses and releases last until the next BeginFrame, while holds
 * stay until they are released.
 */
namespace Morvane.Engine;

/// <summary>The on-screen buttons as the game reads them: by their <see cref="Button.VirtualName"/>, however they were pressed.</summary>
public sealed class VirtualButtons
{
    private readonly List<string> pressed = [];
    /// <summary>
    /// Holds a name once for each press, so two controls on one button count as two holds, and
    /// WasReleased turns true only when the last one goes.
    /// </summary>
    private readonly List<string> held = [];
    private readonly List<string> released = [];

    public bool WasPressed(string name) => pressed.Contains(name);

    public bool IsHeld(string name) => held.Contains(name);

    public bool WasReleased(string name) => released.Contains(name);

    internal void BeginFrame()
    {
        pressed.Clear();
        released.Clear();
    }

    internal void Press(string name)
    {
        pressed.Add(name);
        held.Add(name);
    }

    internal void Release(string name)
    {
        held.Remove(name);
        if (!IsHeld(name))
        {
            released.Add(name);
        }
    }
}
