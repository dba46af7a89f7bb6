using System.Numerics;
using SDL;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// SDL's events as the engine's input events, in window pixels. The first finger down acts as the left mouse
/// button until it lifts; further fingers are ignored, and SDL's own mouse copies of touches are dropped so that
/// a tap is not seen twice.
/// </summary>
public sealed unsafe class SdlInputMapper
{
    SDL_FingerID? finger;

    /// <summary>Pixels per window point; SDL reports the mouse in points.</summary>
    public float PixelDensity { get; set; } = 1;
    /// <summary>The window's size in pixels, as touches arrive in 0..1 of it.</summary>
    public Vector2 PixelSize { get; set; } = new(1280, 720);
    /// <summary>From window pixels to the pixels of the picture the game draws (they differ in full screen).</summary>
    public Func<Vector2, Vector2> ToFrame { get; set; } = p => p;

    public void Map(in SDL_Event e, List<InputEvent> into)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (e.key.repeat) return;
                var key = KeyMap.Of(e.key.scancode);
                if (key != Key.None) into.Add(e.key.down ? InputEvent.Down(key) : InputEvent.Up(key));
                return;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                if (e.motion.which == SDL3.SDL_TOUCH_MOUSEID) return;
                into.Add(InputEvent.Move(Points(e.motion.x, e.motion.y)));
                return;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                if (e.button.which == SDL3.SDL_TOUCH_MOUSEID || ButtonOf(e.button.button) is not { } button) return;
                var at = Points(e.button.x, e.button.y);
                into.Add(e.button.down ? InputEvent.Press(at, button) : InputEvent.Release(at, button));
                return;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                if (e.wheel.which == SDL3.SDL_TOUCH_MOUSEID) return;
                float amount = e.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -e.wheel.y : e.wheel.y;
                into.Add(InputEvent.Scroll(Points(e.wheel.mouse_x, e.wheel.mouse_y), amount));
                return;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                var typed = System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)e.text.text);
                if (!string.IsNullOrEmpty(typed)) into.Add(InputEvent.Typed(typed));
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                into.Add(new InputEvent(InputEventKind.PointerLeave));
                return;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                if (finger != null) return;
                finger = e.tfinger.fingerID;
                var down = Touch(e.tfinger);
                into.Add(InputEvent.Move(down));
                into.Add(InputEvent.Press(down));
                return;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                if (finger == e.tfinger.fingerID) into.Add(InputEvent.Move(Touch(e.tfinger)));
                return;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                if (finger != e.tfinger.fingerID) return;
                finger = null;
                into.Add(InputEvent.Release(Touch(e.tfinger)));
                return;
        }
    }

    Vector2 Points(float x, float y) => ToFrame(new(x * PixelDensity, y * PixelDensity));
    Vector2 Touch(in SDL_TouchFingerEvent t) => ToFrame(new(t.x * PixelSize.X, t.y * PixelSize.Y));

    static MouseButton? ButtonOf(byte sdlButton) => sdlButton switch
    {
        SDL3.SDL_BUTTON_LEFT => MouseButton.Left,
        SDL3.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDL3.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };
}
