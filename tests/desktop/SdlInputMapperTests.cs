/*
 * Feeds hand-made SDL events to an SdlInputMapper and compares the engine events that come out, in
 * order. The helpers build one SDL event each, and Map runs a batch through the one mapper, so
 * what it remembers, such as which finger is held, carries from event to event. xUnit makes a new
 * instance of the class for each test, so that memory starts empty every time.
 */
using System.Numerics;
using SDL;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Desktop;

public class SdlInputMapperTests
{
    /// <summary>
    /// The two scales differ on purpose: finger positions are fractions of PixelSize, while mouse
    /// positions are points multiplied by PixelDensity.
    /// </summary>
    readonly SdlInputMapper mapper = new() { PixelDensity = 2, PixelSize = new Vector2(2000, 1000) };

    List<InputEvent> Map(params SDL_Event[] events)
    {
        var into = new List<InputEvent>();
        foreach (var e in events) mapper.Map(e, into);
        return into;
    }

    static SDL_Event Finger(SDL_EventType type, ulong id, float x, float y)
    {
        // SDL_Event is a union whose members all begin with the type, so setting it through
        // tfinger sets the type of the whole event.
        var e = new SDL_Event();
        e.tfinger.type = type;
        e.tfinger.fingerID = (SDL_FingerID)id;
        e.tfinger.x = x;
        e.tfinger.y = y;
        return e;
    }

    /// <summary>
    /// The default mouse id stands for an ordinary mouse; SDL_TOUCH_MOUSEID marks the mouse events
    /// that SDL makes up from touches.
    /// </summary>
    static SDL_Event Button(bool down, byte button, float x, float y, SDL_MouseID which = (SDL_MouseID)1)
    {
        var e = new SDL_Event();
        e.button.type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
        e.button.down = down;
        e.button.button = button;
        e.button.which = which;
        e.button.x = x;
        e.button.y = y;
        return e;
    }

    static SDL_Event KeyEvent(bool down, SDL_Scancode code, bool repeat = false)
    {
        var e = new SDL_Event();
        e.key.type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        e.key.down = down;
        e.key.repeat = repeat;
        e.key.scancode = code;
        return e;
    }

    [Fact]
    public void The_first_finger_is_the_left_button_and_others_are_ignored()
    {
        // Finger 8 lands, moves and lifts while 7 is held, and none of that may show. Once 7 has
        // lifted, a new touch by 8 counts as the first finger.
        var events = Map(
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 7, 0.5f, 0.25f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 8, 0.9f, 0.9f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 8, 0.1f, 0.1f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, 7, 0.6f, 0.25f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 8, 0.1f, 0.1f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_UP, 7, 0.6f, 0.25f),
            Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, 8, 0.1f, 0.1f));

        // A touch gives a Move before its Press, so the pointer is already in place when the
        // button goes down. Finger 7 lands at 0.5 x 2000 and 0.25 x 1000, which is (1000, 250).
        Assert.Equal(
        [
            InputEvent.Move(new(1000, 250)), InputEvent.Press(new(1000, 250)),
            InputEvent.Move(new(1200, 250)),
            InputEvent.Release(new(1200, 250)),
            InputEvent.Move(new(200, 100)), InputEvent.Press(new(200, 100)),
        ], events);
    }

    [Fact]
    public void Mouse_points_become_pixels_and_touch_copies_are_dropped()
    {
        var events = Map(
            Button(true, SDL3.SDL_BUTTON_LEFT, 10, 20),
            Button(false, SDL3.SDL_BUTTON_LEFT, 10, 20),
            Button(true, SDL3.SDL_BUTTON_RIGHT, 1, 2),
            Button(true, SDL3.SDL_BUTTON_MIDDLE, 1, 2),
            Button(true, 4, 1, 2),
            Button(true, SDL3.SDL_BUTTON_LEFT, 5, 5, SDL3.SDL_TOUCH_MOUSEID));

        // The left press at (10, 20) doubles to (20, 40). Button 4 and the touch copy leave no
        // event at all.
        Assert.Equal(
        [
            InputEvent.Press(new(20, 40)), InputEvent.Release(new(20, 40)),
            InputEvent.Press(new(2, 4), MouseButton.Right), InputEvent.Press(new(2, 4), MouseButton.Middle),
        ], events);
    }

    [Fact]
    public void Keys_map_by_position_and_repeats_are_dropped()
    {
        // SDL numbers the digit scancodes 1 to 9 and then 0, so 0 and 9 check both ends of that
        // order. Caps Lock has no counterpart in the expected list and must yield nothing.
        var events = Map(
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_W),
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_W, repeat: true),
            KeyEvent(false, SDL_Scancode.SDL_SCANCODE_W),
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_0),
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_9),
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_F12),
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_ESCAPE),
            KeyEvent(true, SDL_Scancode.SDL_SCANCODE_CAPSLOCK));

        Assert.Equal(
        [
            InputEvent.Down(Key.W), InputEvent.Up(Key.W), InputEvent.Down(Key.Digit0), InputEvent.Down(Key.Digit9),
            InputEvent.Down(Key.F12), InputEvent.Down(Key.Escape),
        ], events);
    }
}
