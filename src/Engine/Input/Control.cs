namespace Morvane.Engine;

/// <summary>What a key, a gamepad button or the mouse button means. One key may work several, such as AtkLeft and Left.</summary>
public enum Control
{
    AtkLeft,
    AtkRight,
    Defense,
    PowerUp,
    Dash,
    Ultimate,
    AnotherSkill,
    TranformMode,
    AutoDamage,

    /// <summary>Esc, Start.</summary>
    Pause,

    /// <summary>Esc, and the gamepad's B.</summary>
    Back,
    Confirm,
    Left,
    Right,
    Up,
    Down,
    Pointer,
}

public enum InputDevice
{
    Keyboard,
    Mouse,
    Gamepad,
}
