using System.Runtime.InteropServices;

namespace Morvane.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
    PadAxis = 0x650,
    PadDown = 0x651,
    PadUp = 0x652,
    PadRemoved = 0x654,
}

/// <summary>The fields of SDL's event union that the game reads. Which of them count depends on the type.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const byte FocusLost = 13;
    public const byte LeftButton = 1;
    public const byte LeftStickX = 0;
    public const byte LeftStickY = 1;

    [FieldOffset(0)]
    public SdlEventType Type;

    /// <summary>What happened to the window, or which button or axis of a gamepad moved.</summary>
    [FieldOffset(12)]
    public byte Subject;

    [FieldOffset(13)]
    public byte KeyRepeat;

    [FieldOffset(16)]
    public Key Key;

    [FieldOffset(16)]
    public byte MouseButton;

    [FieldOffset(16)]
    public short AxisValue;

    [FieldOffset(20)]
    public int MouseX;

    [FieldOffset(24)]
    public int MouseY;

    [FieldOffset(32)]
    public float WheelNotches;
}
