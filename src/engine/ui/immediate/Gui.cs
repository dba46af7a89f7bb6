using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// The immediate-mode GUI as a drawer sees it during its turn: controls are called every frame with their
/// rectangle, draw themselves and answer at once (a button returns true on the frame it is clicked). Rectangles
/// are in a virtual space that <see cref="SetScale"/> maps to the window; y grows downwards.
/// </summary>
public sealed partial class Gui
{
    readonly record struct DrawCommand(Texture texture, ScreenRect rect, Vector2 uvMin, Vector2 uvMax, Color color, RectInt? clip);

    readonly GameHost host;
    readonly List<DrawCommand> commands = [];
    readonly List<DrawCommand> shown = [];
    readonly List<(string label, ScreenRect rect)> controls = [], lastControls = [];
    readonly List<string> texts = [], lastTexts = [];
    readonly List<(ScreenRect rect, ScreenRect? clip)> pressable = [], lastPressable = [];
    readonly Stack<ScreenRect> clips = new();
    Vector2 scale = Vector2.One;
    int nextId, hotControl, keyboardControl;
    bool keyboardClaimed, pressTaken;

    Vector2 mouse;
    bool pressed, released;
    float wheel;

    /// <summary>Tints every control drawn after it is set, as a highlight does.</summary>
    public Color color = Color.White;
    /// <summary>True once a control changed its value during this drawer's turn.</summary>
    public bool changed;
    public float fontSize = 18;

    internal Gui(GameHost host) => this.host = host;

    public GameHost Host => host;
    public Vector2 Scale => scale;

    /// <summary>Virtual units per window pixel: (2, 2) draws a 1280 × 720 space on a 2560 × 1440 window.</summary>
    public void SetScale(float x, float y) => scale = new Vector2(x <= 0 ? 1 : x, y <= 0 ? 1 : y);

    internal void BeginFrame()
    {
        var input = host.Input;
        mouse = input.mousePosition;
        pressed = input.GetMouseButtonDown(MouseButton.Left);
        released = input.GetMouseButtonUp(MouseButton.Left);
        wheel = input.wheel;
        pressTaken = keyboardClaimed = false;
        commands.Clear();
        controls.Clear();
        texts.Clear();
        pressable.Clear();
        nextId = 0;
    }

    internal void BeginDrawer()
    {
        scale = Vector2.One;
        color = Color.White;
        changed = false;
        clips.Clear();
        layouts.Clear();
    }

    internal void EndFrame()
    {
        // A press that no text field took ends the editing, as clicking beside a field does.
        if (pressed && !keyboardClaimed) keyboardControl = 0;
        if (released || !host.Input.GetMouseButton(MouseButton.Left)) hotControl = 0;
        shown.Clear();
        shown.AddRange(commands);
        lastControls.Clear();
        lastControls.AddRange(controls);
        lastTexts.Clear();
        lastTexts.AddRange(texts);
        lastPressable.Clear();
        lastPressable.AddRange(pressable);
    }

    int NextId() => ++nextId;

    public Vector2 ToWindow(Vector2 p) => p * scale;
    ScreenRect ToWindow(ScreenRect r) => new(r.x * scale.X, r.y * scale.Y, r.width * scale.X, r.height * scale.Y);
    Vector2 MouseVirtual => mouse / scale;

    /// <summary>The pointer is over the rectangle and inside every clip around it.</summary>
    bool Hover(ScreenRect r)
    {
        var w = ToWindow(r);
        return w.Contains(mouse) && (clips.Count == 0 || clips.Peek().Contains(mouse));
    }

    /// <summary>Claims this frame's press for a control under the pointer; one control a press.</summary>
    bool TakePress(ScreenRect r)
    {
        pressable.Add((ToWindow(r), clips.Count > 0 ? clips.Peek() : null));
        if (!pressed || pressTaken || !Hover(r)) return false;
        pressTaken = true;
        return true;
    }

    void Remember(string label, ScreenRect r)
    {
        if (label.Length == 0) return;
        var w = ToWindow(r);
        if (clips.Count > 0 && !clips.Peek().Contains(w.center)) return;
        controls.Add((label, w));
    }

    /// <summary>A control drawn last frame lies under this window point, so a press there is the overlay's.</summary>
    internal bool TakesPressAt(Vector2 at) =>
        lastPressable.Any(p => p.rect.Contains(at) && (p.clip is not { } clip || clip.Contains(at)));

    internal ScreenRect? FindControl(string label)
    {
        for (int i = lastControls.Count - 1; i >= 0; i--)
            if (lastControls[i].label == label) return lastControls[i].rect;
        return null;
    }

    internal IEnumerable<string> ControlLabels => lastControls.Select(c => c.label).ToArray();
    internal IEnumerable<string> Texts => lastTexts.ToArray();

    internal void Emit(DrawList list)
    {
        RectInt? active = null;
        bool pushed = false;
        foreach (var c in shown)
        {
            if (c.clip != active)
            {
                if (pushed) list.PopClip();
                pushed = c.clip != null;
                if (c.clip is { } clip) list.PushClip(clip);
                active = c.clip;
            }
            list.AddRect(c.texture, c.rect.x, c.rect.y, c.rect.width, c.rect.height, c.uvMin, c.uvMax, c.color);
        }
        if (pushed) list.PopClip();
    }
}
