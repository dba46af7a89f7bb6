using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Foundation.Debug;

/// <summary>Drives the developer overlay as a player with a mouse would: taps at the top centre, clicks by label.</summary>
static class OverlayDriver
{
    public static ImmediateGuiSystem Gui(this WindowlessHost host) => ImmediateGuiSystem.For(host.Host);

    public static void TapTopCentre(this WindowlessHost host, int times = 5, float dx = 0, float y = 10)
    {
        for (int i = 0; i < times; i++) host.ClickAt(host.ScreenSize.Width / 2 + dx, y);
    }

    public static bool Shows(this WindowlessHost host, string label) => host.Gui().FindControl(label) != null;

    public static ScreenRect ControlRect(this WindowlessHost host, string label) =>
        host.Gui().FindControl(label) ?? throw new InvalidOperationException(
            $"No control '{label}' is drawn; drawn: {string.Join(", ", host.Gui().ControlLabels)}");

    /// <summary>Clicks, then lets the GUI draw once more so what the click changed is on screen.</summary>
    public static void ClickControl(this WindowlessHost host, string label) => host.ClickAt(host.ControlRect(label).center, framesAfter: 2);

    /// <summary>Five taps, then the switch row's "O".</summary>
    public static void OpenOverlay(this WindowlessHost host)
    {
        host.TapTopCentre();
        host.ClickControl("O");
    }

    public static void Type(this WindowlessHost host, string text)
    {
        host.Host.Input.Enqueue(InputEvent.Typed(text));
        host.Step();
    }
}
