using System.Runtime.InteropServices;

namespace Gigloom.Desktop;

enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    TextInput = 0x303,
    MouseMotion = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    MouseWheel = 0x403,
}

enum SdlWindowChange : byte { Minimised = 7, Maximised = 8, Restored = 9 }

/// <summary>The fields that we read of an event. They overlap: <see cref="Type"/> says which of them mean something.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public SdlWindowChange WindowChange;
    [FieldOffset(12)] public fixed byte Text[32];
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort KeyModifiers;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(32)] public float WheelNotches;
}
