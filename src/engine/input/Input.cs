using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Keyboard and pointer state for the current frame. The host queues raw events; they take effect at the start
/// of the next frame, so a replayed list of events gives the same game.
/// </summary>
public sealed class Input
{
    readonly GameHost host;
    readonly Queue<InputEvent> queued = new();
    readonly HashSet<Key> held = [], pressed = [], released = [];
    readonly bool[] buttonsHeld = new bool[3], buttonsPressed = new bool[3], buttonsReleased = new bool[3];
    readonly List<InputEvent> frameEvents = [];

    internal Input(GameHost host) => this.host = host;

    public Vector2 mousePosition { get; private set; }
    public Vector2 mouseDelta { get; private set; }
    public float wheel { get; private set; }
    /// <summary>The text typed this frame, in order.</summary>
    public string inputString { get; private set; } = "";
    /// <summary>False once the pointer has left the window (edge scrolling stops).</summary>
    public bool pointerInWindow { get; private set; } = true;

    /// <summary>This frame's raw events in order, for the pointer dispatcher.</summary>
    public IReadOnlyList<InputEvent> FrameEvents => frameEvents;

    public void Enqueue(InputEvent e) => queued.Enqueue(e);

    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyDown(Key key) => pressed.Contains(key);
    public bool GetKeyUp(Key key) => released.Contains(key);
    public bool GetMouseButton(MouseButton b) => buttonsHeld[(int)b];
    public bool GetMouseButtonDown(MouseButton b) => buttonsPressed[(int)b];
    public bool GetMouseButtonUp(MouseButton b) => buttonsReleased[(int)b];
    public bool anyKeyDown => pressed.Count > 0 || buttonsPressed.Any(b => b);

    internal void BeginFrame()
    {
        var before = mousePosition;
        while (queued.Count > 0)
        {
            var e = queued.Dequeue();
            frameEvents.Add(e);
            switch (e.Kind)
            {
                case InputEventKind.KeyDown:
                    if (held.Add(e.Key)) pressed.Add(e.Key);
                    break;
                case InputEventKind.KeyUp:
                    if (held.Remove(e.Key)) released.Add(e.Key);
                    break;
                case InputEventKind.PointerMove:
                    mousePosition = e.Position;
                    pointerInWindow = true;
                    break;
                case InputEventKind.PointerLeave:
                    pointerInWindow = false;
                    break;
                case InputEventKind.PointerDown:
                    mousePosition = e.Position;
                    if (!buttonsHeld[(int)e.Button]) buttonsPressed[(int)e.Button] = true;
                    buttonsHeld[(int)e.Button] = true;
                    break;
                case InputEventKind.PointerUp:
                    mousePosition = e.Position;
                    if (buttonsHeld[(int)e.Button]) buttonsReleased[(int)e.Button] = true;
                    buttonsHeld[(int)e.Button] = false;
                    break;
                case InputEventKind.Wheel:
                    wheel += e.Wheel;
                    break;
                case InputEventKind.Text:
                    inputString += e.Text;
                    break;
            }
        }
        mouseDelta = mousePosition - before;
    }

    internal void EndFrame()
    {
        pressed.Clear();
        released.Clear();
        Array.Clear(buttonsPressed);
        Array.Clear(buttonsReleased);
        frameEvents.Clear();
        wheel = 0;
        inputString = "";
    }

    /// <summary>Forgets held keys and buttons, as when the window loses focus mid-press.</summary>
    public void ReleaseAll()
    {
        foreach (var k in held.ToArray()) Enqueue(InputEvent.Up(k));
        for (int i = 0; i < 3; i++)
            if (buttonsHeld[i]) Enqueue(InputEvent.Release(mousePosition, (MouseButton)i));
    }

    internal GameHost Host => host;
}
