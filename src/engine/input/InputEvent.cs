using System.Numerics;

namespace Tarnwick.Engine;

public enum InputEventKind { KeyDown, KeyUp, PointerMove, PointerDown, PointerUp, Wheel, PointerLeave, Text }

/// <summary>
/// One raw event from the host. Positions are window pixels, origin top left, y down. Text is what the keyboard
/// typed, after the system's own layout and composition, for text fields.
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, MouseButton Button = MouseButton.Left,
    Vector2 Position = default, float Wheel = 0, string? Text = null)
{
    public static InputEvent Down(Key key) => new(InputEventKind.KeyDown, key);
    public static InputEvent Up(Key key) => new(InputEventKind.KeyUp, key);
    public static InputEvent Move(Vector2 at) => new(InputEventKind.PointerMove, Position: at);
    public static InputEvent Press(Vector2 at, MouseButton b = MouseButton.Left) => new(InputEventKind.PointerDown, Button: b, Position: at);
    public static InputEvent Release(Vector2 at, MouseButton b = MouseButton.Left) => new(InputEventKind.PointerUp, Button: b, Position: at);
    public static InputEvent Scroll(Vector2 at, float amount) => new(InputEventKind.Wheel, Position: at, Wheel: amount);
    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
