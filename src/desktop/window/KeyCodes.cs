namespace com.norvane.desktop;

/// <summary>Translates SDL's key codes.</summary>
static class KeyCodes
{
    // A key without a character has its USB usage number, marked with this bit.
    const int Usage = 1 << 30;

    public static Key ToKey(int code) => code switch
    {
        >= 'a' and <= 'z' => Key.A + (code - 'a'),
        >= '0' and <= '9' => Key.D0 + (code - '0'),
        >= (Usage | 58) and <= (Usage | 69) => Key.F1 + (code - (Usage | 58)),
        '\e' => Key.Escape,
        '\r' or (Usage | 88) => Key.Enter,
        ' ' => Key.Space,
        '\t' => Key.Tab,
        '\b' => Key.Backspace,
        '\x7F' => Key.Delete,
        Usage | 74 => Key.Home,
        Usage | 75 => Key.PageUp,
        Usage | 77 => Key.End,
        Usage | 78 => Key.PageDown,
        Usage | 79 => Key.Right,
        Usage | 80 => Key.Left,
        Usage | 81 => Key.Down,
        Usage | 82 => Key.Up,
        (Usage | 224) or (Usage | 228) => Key.Control,
        (Usage | 225) or (Usage | 229) => Key.Shift,
        (Usage | 226) or (Usage | 230) => Key.Alt,

        // A Mac pastes with its command key.
        (Usage | 227) or (Usage | 231) when OperatingSystem.IsMacOS() => Key.Control,
        _ => Key.None,
    };
}
