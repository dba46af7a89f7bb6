/*
 * Covers the stack of hotkey receivers and the three moments a command can fire. Start builds a
 * host with a component that ticks the invoker each frame; Press and Release queue one key event
 * and run one frame, so each call is one tick. Commands append to a list, which shows both which
 * receiver was asked and in what order its commands ran.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class HotkeyInvokerTests
{
    /// <summary>Polls the invoker each frame after input, as the UI root does.</summary>
    sealed class Ticker : Component
    {
        public HotkeyInvoker invoker = new();
        protected internal override void Update() => invoker.TickFrame();
    }

    static (GameHost host, HotkeyInvoker invoker) Start()
    {
        var host = TestPlatform.NewHost(out _);
        var ticker = new SceneObject("UIRoot").AddComponent<Ticker>();
        // One frame runs here so that the ticker is already updating before a test sends its first
        // key.
        host.Step();
        return (host, ticker.invoker);
    }

    /// <summary>
    /// The key stays down after this returns, until Release is called; further steps count as held
    /// frames.
    /// </summary>
    static void Press(GameHost host, Key key) { host.Input.Enqueue(InputEvent.Down(key)); host.Step(); }
    static void Release(GameHost host, Key key) { host.Input.Enqueue(InputEvent.Up(key)); host.Step(); }

    [Fact]
    public void Only_the_top_receiver_hears_keys_until_it_is_popped()
    {
        var (host, invoker) = Start();
        var heard = new List<string>();
        var menu = new HotkeyReceiver("UIMainMenu");
        menu.SetHotkeyCommand("QuitGame", new HotkeyCommand(Key.Escape, HotkeyCmdType.Down, () => heard.Add("quit")));
        var options = new HotkeyReceiver("UIOption");
        options.SetHotkeyCommand("CloseOption", new HotkeyCommand(Key.Escape, HotkeyCmdType.Down, () => heard.Add("close")));
        invoker.PushReceiver(menu);
        invoker.PushReceiver(options);

        Press(host, Key.Escape);
        // The key must come up before the second press, since a Down command fires only when the
        // key goes down and not while it is held.
        Release(host, Key.Escape);
        invoker.PopReceiver(options);
        Press(host, Key.Escape);
        Assert.Equal(["close", "quit"], heard);
    }

    [Fact]
    public void Wrong_and_empty_pops_are_reported_and_change_nothing()
    {
        var (_, invoker) = Start();
        using var log = new LogCapture();
        var a = new HotkeyReceiver("A");
        var b = new HotkeyReceiver("B");
        invoker.PushReceiver(a);
        invoker.PushReceiver(b);
        // Only the receiver on top may be popped. A lies under B, so the call logs an error and
        // leaves both in place.
        invoker.PopReceiver(a);
        Assert.Same(b, invoker.currentReceiver);
        Assert.Equal(2, invoker.Count);
        // The first name in the message is the receiver on top, the second the one passed in.
        Assert.Equal(["HotkeyInvoker PopReceiver Fail: popReceiver[B] != validateReceiver[A]"], log.At(LogLevel.Error));

        invoker.ClearReceivers();
        Assert.Null(invoker.currentReceiver);
        // Popping an empty stack logs its own message and does not throw.
        invoker.PopReceiver(a);
        Assert.Equal("HotkeyInvoker PopReceiver Fail: receivers is Empty", log.At(LogLevel.Error).Last());
    }

    [Fact]
    public void Down_fires_on_the_press_Hold_every_held_frame_and_Up_on_release_in_command_order()
    {
        var (host, invoker) = Start();
        var heard = new List<string>();
        var stage = new HotkeyReceiver("StageCtrl");
        // Without a type argument the command fires when the key is released.
        stage.SetHotkeyCommand("Up", new HotkeyCommand(Key.F, () => heard.Add("up")));
        stage.SetHotkeyCommand("Hold", new HotkeyCommand(Key.F, HotkeyCmdType.Hold, () => heard.Add("hold")));
        stage.SetHotkeyCommand("Down", new HotkeyCommand(Key.F, HotkeyCmdType.Down, () => heard.Add("down")));
        stage.SetHotkeyCommand("Switch", new HotkeyCommand(MouseButton.Right, HotkeyCmdType.Down, () => heard.Add("switch")));
        // Replacing a command keeps its place; the first one is now a no-op, the last one is gone.
        stage.SetHotkeyCommand("Up", new HotkeyCommand(Key.F, () => heard.Add("released")));
        stage.RemoveHotkeyCommand("Down");
        invoker.PushReceiver(stage);

        // The press frame and the held frame each give one "hold". The release frame gives
        // "released" but no further "hold", and the mouse button then adds "switch", making four
        // entries.
        Press(host, Key.F);
        host.Step();
        Release(host, Key.F);
        host.Input.Enqueue(InputEvent.Press(default, MouseButton.Right));
        host.Step();
        Assert.Equal(["hold", "hold", "released", "switch"], heard);
        Assert.Equal(["Up", "Hold", "Switch"], stage.commands.Select(c => c.Key));

        invoker.ClearReceivers();
        // With no receiver left the key reaches nobody, so the count stays at four.
        Press(host, Key.F);
        Assert.Equal(4, heard.Count);
    }
}
