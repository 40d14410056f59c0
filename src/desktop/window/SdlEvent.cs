/*
 * Lays fields over an SDL 2 event's own memory, which WindowEvents reads through a pointer; Kind
 * comes first, since it decides which overlapping fields mean anything.
 */
using System.Runtime.InteropServices;

namespace com.norvane.desktop;

/// <summary>The members of an SDL event that the game reads. Which of them hold depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit)]
unsafe struct SdlEvent
{
    [FieldOffset(0)] public EventKind Kind;
    [FieldOffset(12)] public WindowChange Change;
    [FieldOffset(12)] public fixed byte Text[32];
    /// <summary>
    /// Not zero while a held key repeats, so holding F11 switches full screen only once.
    /// </summary>
    [FieldOffset(13)] public byte IsRepeat;
    [FieldOffset(16)] public MouseButton Button;
    [FieldOffset(20)] public int KeyCode;
    /// <summary>
    /// Counted from the window's top left; PositionOf turns Y round.
    /// </summary>
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(24)] public KeyModifiers Modifiers;
    [FieldOffset(32)] public float WheelNotches;

    public enum EventKind
    {
        Window = 0x200,
        KeyDown = 0x300, KeyUp = 0x301, Text = 0x303,
        MouseMoved = 0x400, MouseDown = 0x401, MouseUp = 0x402, Wheel = 0x403,
    }

    public enum WindowChange : byte { Minimised = 7, Maximised = 8, Restored = 9, FocusGained = 12, FocusLost = 13 }

    /// <summary>
    /// Alt is 0x300, so a test for any shared bit accepts either key.
    /// </summary>
    [Flags]
    public enum KeyModifiers : ushort { LeftAlt = 0x100, RightAlt = 0x200, Alt = LeftAlt | RightAlt }

    public enum MouseButton : byte { Left = 1, Middle = 2, Right = 3 }
}
