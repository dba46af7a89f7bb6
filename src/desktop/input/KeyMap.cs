/*
 * Translates SDL scancodes into the engine's keys for SdlInputMapper, which calls it on key
 * presses and releases and drops those that come back as Key.None. Runs of consecutive codes are
 * handled by arithmetic first, and the rest by a table. It keeps no state.
 */
using SDL;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>Physical keys, so that the keys in the same place work whatever the keyboard layout.</summary>
static class KeyMap
{
    /// <summary>
    /// A scancode names a position, not the letter printed there: on a French AZERTY keyboard the
    /// key marked A sits where Q is on a US one and gives Key.Q. Typed text therefore comes from
    /// SDL's text events, not from here.
    /// </summary>
    public static Key Of(SDL_Scancode code)
    {
        int c = (int)code;
        // SDL numbers A to Z without gaps, and Key must list its letters in the same order. C is
        // two past A, so it becomes Key.A + 2.
        if (c >= (int)SDL_Scancode.SDL_SCANCODE_A && c <= (int)SDL_Scancode.SDL_SCANCODE_Z)
            return Key.A + (c - (int)SDL_Scancode.SDL_SCANCODE_A);
        // SDL puts 0 after 9, not before 1, so this range stops at 9 and the table handles 0. For
        // 5 the offset is 4, giving Key.Digit1 + 4, which relies on Key keeping 1 to 9
        // consecutive.
        if (c >= (int)SDL_Scancode.SDL_SCANCODE_1 && c <= (int)SDL_Scancode.SDL_SCANCODE_9)
            return Key.Digit1 + (c - (int)SDL_Scancode.SDL_SCANCODE_1);
        // F13 and above lie outside this range and have no table entry, so they end as Key.None.
        if (c >= (int)SDL_Scancode.SDL_SCANCODE_F1 && c <= (int)SDL_Scancode.SDL_SCANCODE_F12)
            return Key.F1 + (c - (int)SDL_Scancode.SDL_SCANCODE_F1);
        // Keypad digits and Enter share the main keys' values, so the game cannot tell them apart,
        // and Num Lock makes no difference to a scancode. A key without an entry produces no key
        // event at all, so supporting another one starts with a line here.
        return code switch
        {
            SDL_Scancode.SDL_SCANCODE_0 => Key.Digit0,
            SDL_Scancode.SDL_SCANCODE_KP_0 => Key.Digit0,
            SDL_Scancode.SDL_SCANCODE_KP_1 => Key.Digit1,
            SDL_Scancode.SDL_SCANCODE_KP_2 => Key.Digit2,
            SDL_Scancode.SDL_SCANCODE_KP_3 => Key.Digit3,
            SDL_Scancode.SDL_SCANCODE_KP_4 => Key.Digit4,
            SDL_Scancode.SDL_SCANCODE_KP_5 => Key.Digit5,
            SDL_Scancode.SDL_SCANCODE_KP_6 => Key.Digit6,
            SDL_Scancode.SDL_SCANCODE_KP_7 => Key.Digit7,
            SDL_Scancode.SDL_SCANCODE_KP_8 => Key.Digit8,
            SDL_Scancode.SDL_SCANCODE_KP_9 => Key.Digit9,
            SDL_Scancode.SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_Scancode.SDL_SCANCODE_RETURN => Key.Return,
            SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Return,
            SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
            SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
            SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_Scancode.SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
            SDL_Scancode.SDL_SCANCODE_END => Key.End,
            SDL_Scancode.SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_Scancode.SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_Scancode.SDL_SCANCODE_LCTRL => Key.LeftControl,
            SDL_Scancode.SDL_SCANCODE_RCTRL => Key.RightControl,
            SDL_Scancode.SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_Scancode.SDL_SCANCODE_RALT => Key.RightAlt,
            SDL_Scancode.SDL_SCANCODE_MINUS => Key.Minus,
            SDL_Scancode.SDL_SCANCODE_EQUALS => Key.Equals,
            SDL_Scancode.SDL_SCANCODE_COMMA => Key.Comma,
            SDL_Scancode.SDL_SCANCODE_PERIOD => Key.Period,
            SDL_Scancode.SDL_SCANCODE_SLASH => Key.Slash,
            SDL_Scancode.SDL_SCANCODE_GRAVE => Key.Backquote,
            _ => Key.None,
        };
    }
}
