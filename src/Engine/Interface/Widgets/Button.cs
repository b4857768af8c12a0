namespace Morvane.Engine;

/// <summary>A box that the pointer, its hotkeys or the focus can press. Its face is whatever lies on and below its object.</summary>
public partial class Button : Widget
{
    public Button() => BlocksInput = true;

    /// <summary>The pointer was let go over it, or a key for it went down.</summary>
    public event Action? Clicked;

    /// <summary>It went down, by any means.</summary>
    public event Action? Pressed;

    /// <summary>The player moved the pointer or the focus on to it.</summary>
    public event Action? Entered;

    /// <summary>The pointer went down on it while it was disabled.</summary>
    public event Action? Refused;

    public bool Interactable { get; set; } = true;

    /// <summary>The name by which the game reads it through <see cref="VirtualButtons"/>.</summary>
    public string? VirtualName { get; set; }

    /// <summary>The controls that press it, as long as the pointer could.</summary>
    public Control[] Hotkeys { get; set; } = [];

    /// <summary>Whether arrows and the D-pad stop at it.</summary>
    public bool IsFocusable { get; set; } = true;

    /// <summary>
    /// It plays a video or costs coins or gems, so the player comes to it with an arrow or the mouse: the focus never starts on
    /// it, nor comes back to it once something has covered it.
    /// </summary>
    public bool NeedsChoosing { get; set; }

    /// <summary>
    /// It starts what cannot be taken back, such as a fight, or flips what the player set, such as the music: a hurried run of
    /// presses that began before it stood as it is never takes it, not even on a panel that has been seen whole, so that Enter
    /// mashed through what leads to it stops short of it.
    /// </summary>
    public bool NeedsSeeing { get; set; }

    /// <summary>When the focus has nowhere to return to, it goes to the highest of these.</summary>
    public int FocusPriority { get; set; }

    public bool IsDown { get; internal set; }

    public bool IsHovered => World.Interface.Pointer.Hovered == this;

    public bool ShowsFocus => World.Interface.Focus is { IsVisible: true } focus && focus.Current == this;

    internal bool HasHotkey(Control control) => Array.IndexOf(Hotkeys, control) >= 0;

    internal void Enter() => Entered?.Invoke();

    internal void Refuse() => Refused?.Invoke();

    internal void Press() => Pressed?.Invoke();

    internal virtual void Click() => Clicked?.Invoke();
}
