/*
 * Drives the UI root in a windowless engine host and checks its background fade, its key dispatch
 * and its two zombie overlays. Each test opens its own host, takes a root from the Root helper,
 * calls it directly and then steps the host so that fades can advance. Time is counted in steps,
 * so the alpha ranges and callback counts rest on how long one step lasts.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Game.UI.Root;

public class UIRootControlllerTests
{
    static UIRootControlller Root(WindowlessHost host)
    {
        host.Host.MakeCurrent();
        UIRootControlller? root = null;
        // The root is built inside the scene's callback and caught in the captured variable, so it
        // stays null until the scene has loaded.
        host.Host.Scenes.Register("Main", _ => root = UIRootSetup.Build(null));
        host.Host.Scenes.LoadSceneNow("Main");
        host.Step();
        return root!;
    }

    [Fact]
    public void After_waking_the_background_is_off_clear_and_below_every_screen()
    {
        using var host = new WindowlessHost();
        var root = Root(host);
        var bg = root.uiBackgound!;
        Assert.False(bg.enabled);
        Assert.Equal(0, bg.color.a);
        Assert.Same(bg.sceneObject, root.rootCanvas!.transform.GetChild(0).sceneObject);
    }

    [Fact]
    public void An_instant_show_keeps_the_colours_alpha_and_a_timed_one_ends_opaque()
    {
        using var host = new WindowlessHost();
        var root = Root(host);
        var bg = root.uiBackgound!;
        int called = 0;

        // With duration 0 the callback has already run when the call returns, with no step
        // between, and the colour keeps its own alpha of 0.5.
        root.ShowUIBg(0, new Color(0, 0, 0, 0.5f), () => called++);
        Assert.Equal(1, called);
        Assert.True(bg.enabled);
        Assert.Equal(0.5f, bg.color.a);

        // A show of length 1 is still running after 30 steps and over after 65. It ends at alpha 1
        // although the colour passed has 0.5; the red of 0.2 is kept.
        root.ShowUIBg(1, new Color(0.2f, 0.1f, 0, 0.5f), () => called++);
        host.Step(30);
        Assert.Equal(1, called);
        host.Step(35);
        Assert.Equal(2, called);
        Assert.Equal(1f, bg.color.a);
        Assert.Equal(0.2f, bg.color.r);
    }

    [Fact]
    public void Hiding_during_a_show_fades_out_from_where_the_show_had_reached()
    {
        using var host = new WindowlessHost();
        var root = Root(host);
        var bg = root.uiBackgound!;
        bool shown = false, hidden = false;

        root.ShowUIBg(1, Color.Black, () => shown = true);
        host.Step(30);
        float reached = bg.color.a;
        Assert.InRange(reached, 0.3f, 0.7f);

        root.HideUIBg(1, () => hidden = true);
        host.Step(1);
        // One step into the hide the alpha may be at most 0.1 below what the show had reached,
        // which rules out a jump to opaque or to clear first.
        Assert.InRange(bg.color.a, reached - 0.1f, reached);
        Assert.True(bg.enabled);
        host.Step(62);
        Assert.False(shown);
        Assert.True(hidden);
        Assert.False(bg.enabled);
        Assert.Equal(0, bg.color.a);
    }

    [Fact]
    public void The_root_hands_keys_only_to_the_top_receiver()
    {
        using var host = new WindowlessHost();
        var root = Root(host);
        var heard = new List<string>();
        HotkeyReceiver Receiver(string name)
        {
            var r = new HotkeyReceiver(name);
            // Both receivers bind Escape under the same command name, so the order of names in the
            // list tells which one was on top at each press.
            r.SetHotkeyCommand("Close", new HotkeyCommand(Key.Escape, HotkeyCmdType.Up, () => heard.Add(name)));
            return r;
        }
        var options = Receiver("UIOption");
        root.hotkeyInvoker.PushReceiver(Receiver("UIMainMenu"));
        root.hotkeyInvoker.PushReceiver(options);

        host.Press(Key.Escape);
        root.hotkeyInvoker.PopReceiver(options);
        host.Press(Key.Escape);
        Assert.Equal(["UIOption", "UIMainMenu"], heard);
    }

    [Fact]
    public void The_zombie_overlays_switch_off_when_they_have_faded()
    {
        using var host = new WindowlessHost();
        var root = Root(host);
        root.ShowZombieTurn();
        root.ShineZombieAttack();
        Assert.True(root.uiZombieTurn!.enabled);
        Assert.Equal(1f, root.uiZombieAttack!.color.a);
        host.Step(20);
        // A veil over the board at its tint's own alpha, so the zombies stay in sight.
        Assert.Equal(UIRootSetup.ZombieTurnTint.a, root.uiZombieTurn.color.a, 3);

        root.HideZombieTurn();
        // The attack overlay gets no hide call of its own; its shine must have ended within the 60
        // steps run since it began.
        host.Step(40);
        Assert.False(root.uiZombieTurn.enabled);
        Assert.False(root.uiZombieAttack.enabled);
    }
}
