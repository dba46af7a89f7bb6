namespace ZarnUtil;

public enum HotkeyCmdType
{
    /// <summary>Released this frame.</summary>
    Up = 0,
    /// <summary>Pressed this frame.</summary>
    Down = 1,
    /// <summary>Held down.</summary>
    Hold = 2,
}

public readonly record struct HotkeyCommand(KeyCode keyCode, HotkeyCmdType cmdType, Action? callback)
{
    public HotkeyCommand(KeyCode keyCode, Action? callback) : this(keyCode, HotkeyCmdType.Up, callback) { }
}
