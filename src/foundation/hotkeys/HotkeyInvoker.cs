using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// The stack of screens that want keys. Only the newest open screen hears them; closing it hands them back to the
/// screen below.
/// </summary>
public sealed class HotkeyInvoker
{
    readonly Stack<HotkeyReceiver> receivers = new();
    readonly Func<Input> input;

    public HotkeyInvoker() : this(() => GameHost.Current.Input) { }
    public HotkeyInvoker(Func<Input> input) => this.input = input;

    public HotkeyReceiver? currentReceiver { get; private set; }
    public int Count => receivers.Count;

    public void PushReceiver(HotkeyReceiver receiver)
    {
        receivers.Push(receiver);
        currentReceiver = receiver;
    }

    /// <summary>Pops the top, which must be <paramref name="validateReceiver"/>; a wrong or empty pop changes nothing.</summary>
    public void PopReceiver(HotkeyReceiver validateReceiver)
    {
        if (receivers.Count == 0)
        {
            Log.Error("HotkeyInvoker PopReceiver Fail: receivers is Empty");
            currentReceiver = null;
            return;
        }
        var top = receivers.Peek();
        if (top != validateReceiver)
        {
            Log.Error($"HotkeyInvoker PopReceiver Fail: popReceiver[{top.receiverName}] != validateReceiver[{validateReceiver.receiverName}]");
            return;
        }
        receivers.Pop();
        currentReceiver = receivers.Count > 0 ? receivers.Peek() : null;
    }

    public void ClearReceivers()
    {
        receivers.Clear();
        currentReceiver = null;
    }

    readonly List<HotkeyCommand> polled = [];

    /// <summary>Once a frame; several commands may fire in one frame, in the receiver's order.</summary>
    public void TickFrame()
    {
        if (currentReceiver == null) return;
        var keys = input();
        // A copy, since a command may change the receiver's commands; kept for the next frame.
        polled.Clear();
        currentReceiver.CopyCommandsTo(polled);
        foreach (var command in polled)
        {
            bool fires = command.cmdType switch
            {
                HotkeyCmdType.Hold => command.keyCode.Held(keys),
                HotkeyCmdType.Down => command.keyCode.WentDown(keys),
                _ => command.keyCode.WentUp(keys),
            };
            if (fires) command.callback?.Invoke();
        }
    }
}
