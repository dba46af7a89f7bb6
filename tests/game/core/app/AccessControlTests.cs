/*
 * Checks on a windowless host that a closed gate refuses access, logs the refusal when the caller
 * gives a name, and lets the same caller through once resumed.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests.Game.Core.App;

public class AccessControlTests
{
    [Fact]
    public void The_gate_does_not_nest_and_logs_only_named_refusals()
    {
        using var host = new WindowlessHost();
        host.Host.MakeCurrent();
        var gate = new AccessControl(false);
        Assert.False(gate.CanPassAccess(""));
        Assert.False(host.Log.Contains("CheckAccess Fail"));

        Assert.False(gate.CanPassAccess("[UIMainMenuCtrl] OnStartClick"));
        Assert.True(host.Log.Contains("CheckAccess Fail, Event: [UIMainMenuCtrl] OnStartClick"));

        // After two pauses one Resume is enough; a gate that counted its pauses would still be
        // closed here.
        gate.Pause();
        gate.Pause();
        gate.Resume();
        Assert.True(gate.CanPassAccess("[UIMainMenuCtrl] OnStartClick"));
    }
}
