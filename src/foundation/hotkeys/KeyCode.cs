using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>A keyboard key or a mouse button, so one hotkey table binds both (the stage's switch is the right button).</summary>
public readonly record struct KeyCode
{
    public Key key { get; }
    public MouseButton? button { get; }

    KeyCode(Key key, MouseButton? button)
    {
        this.key = key;
        this.button = button;
    }

    public static implicit operator KeyCode(Key key) => new(key, null);
    public static implicit operator KeyCode(MouseButton button) => new(Key.None, button);

    public bool Held(Input input) => button is { } b ? input.GetMouseButton(b) : input.GetKey(key);
    public bool WentDown(Input input) => button is { } b ? input.GetMouseButtonDown(b) : input.GetKeyDown(key);
    public bool WentUp(Input input) => button is { } b ? input.GetMouseButtonUp(b) : input.GetKeyUp(key);

    public override string ToString() => button is { } b ? $"Mouse{b}" : key.ToString();
}
