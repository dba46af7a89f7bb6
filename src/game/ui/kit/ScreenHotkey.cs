using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// A screen's named hotkey receiver: made once with Escape bound to the screen's exit, pushed on open only when it
/// is not held already, popped on close only when it is.
/// </summary>
public sealed class ScreenHotkey(string receiverName, string commandName)
{
    HotkeyReceiver? made;

    /// <summary>The receiver while it is on the stack, else null.</summary>
    public HotkeyReceiver? hotkeyReceiver { get; private set; }

    public void Push(HotkeyInvoker invoker, Action onExit)
    {
        if (hotkeyReceiver != null) return;
        if (made == null)
        {
            made = new HotkeyReceiver(receiverName);
            made.SetHotkeyCommand(commandName, new HotkeyCommand(Key.Escape, HotkeyCmdType.Up, onExit));
        }
        invoker.PushReceiver(made);
        hotkeyReceiver = made;
    }

    public void Pop(HotkeyInvoker invoker)
    {
        if (hotkeyReceiver == null) return;
        invoker.PopReceiver(hotkeyReceiver);
        hotkeyReceiver = null;
    }
}
