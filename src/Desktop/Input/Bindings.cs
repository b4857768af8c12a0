/*
 * Maps physical keys and gamepad buttons to the controls they work. ControlMapper looks a key up
 * when it goes down and again when it comes up, adding and then removing a holder for each control
 * in the list, so both lookups must give the same list. Key and PadButton values come straight
 * from SDL's events, so their numbers must stay as SDL has them.
 */
namespace Morvane.Desktop;

/// <summary>The keys that the game knows, by their place on the keyboard whatever its layout. The numbers are USB usage codes.</summary>
public enum Key
{
    A = 4,
    D = 7,
    J = 13,
    K = 14,
    L = 15,
    S = 22,
    W = 26,
    Enter = 40,
    Escape = 41,
    Tab = 43,
    Space = 44,
    F11 = 68,
    Right = 79,
    Left = 80,
    Down = 81,
    Up = 82,
    KeypadEnter = 88,
}

/// <summary>A gamepad's buttons, numbered as SDL numbers them, and the left stick as four more.</summary>
public enum PadButton
{
    A = 0,
    B = 1,
    X = 2,
    Y = 3,
    Back = 4,
    Start = 6,
    LeftShoulder = 9,
    RightShoulder = 10,
    Up = 11,
    Down = 12,
    Left = 13,
    Right = 14,
    /// <summary>
    /// SDL reports the stick as axis movement, not as buttons. ControlMapper.ReportStick turns that
    /// into these four, which count on from 100 to 103, clear of the real buttons.
    /// </summary>
    StickLeft = 100,
    StickRight,
    StickUp,
    StickDown,
}

/// <summary>What each key and button means.</summary>
public static class Bindings
{
    /// <summary>
    /// Holding A and Left together gives AtkLeft two holders, so letting go of one leaves it down.
    /// F11 falls through to the empty list because InputPump deals with it.
    /// </summary>
    public static ReadOnlySpan<Control> Of(Key key) => key switch
    {
        Key.A or Key.Left => [Control.AtkLeft, Control.Left],
        Key.D or Key.Right => [Control.AtkRight, Control.Right],
        Key.S or Key.Down => [Control.Defense, Control.Down],
        Key.W or Key.Up => [Control.PowerUp, Control.Up],
        Key.Space => [Control.Dash],
        Key.J => [Control.Ultimate],
        Key.K => [Control.AnotherSkill],
        Key.L => [Control.TranformMode],
        Key.Tab => [Control.AutoDamage],
        Key.Escape => [Control.Pause, Control.Back],
        Key.Enter or Key.KeypadEnter => [Control.Confirm],
        _ => [],
    };

    public static ReadOnlySpan<Control> Of(PadButton button) => button switch
    {
        PadButton.Left or PadButton.StickLeft => [Control.AtkLeft, Control.Left],
        PadButton.Right or PadButton.StickRight => [Control.AtkRight, Control.Right],
        PadButton.Up or PadButton.StickUp => [Control.Up],
        PadButton.Down or PadButton.StickDown => [Control.Down],
        PadButton.LeftShoulder => [Control.Defense],
        PadButton.RightShoulder => [Control.PowerUp],
        PadButton.A => [Control.Dash, Control.Confirm],
        PadButton.B => [Control.TranformMode, Control.Back],
        PadButton.X => [Control.Ultimate],
        PadButton.Y => [Control.AnotherSkill],
        PadButton.Back => [Control.AutoDamage],
        PadButton.Start => [Control.Pause],
        _ => [],
    };
}
