/*
 * Checks the frame rate label: its text, its colour, its updates while hidden, and how it behaves
 * without a label. Meter builds a one-object scene and runs a frame, after which tests either feed
 * frame times to AddFrame directly or let the host run.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation.Debug;

public class FPSDrawerTests
{
    static (WindowlessHost, FPSDrawer) Meter(bool withLabel = true)
    {
        FPSDrawer? meter = null;
        var host = new WindowlessHost(h =>
        {
            h.Scenes.Register("Meter", _ =>
            {
                var canvas = UIBuild.Canvas("Canvas");
                var o = withLabel ? UIBuild.Label("FPS", canvas, "").sceneObject : new SceneObject("FPS");
                meter = o.AddComponent<FPSDrawer>();
            });
            h.Scenes.LoadSceneNow("Meter");
        });
        host.Step();
        return (host, meter!);
    }

    /// <summary>
    /// The three rates show that 15 is still yellow and 9.9 already red, so the limit lies between
    /// them.
    /// </summary>
    [Theory]
    [InlineData(60f, "FPS 60.00 ", "green")]
    [InlineData(15f, "FPS 15.00 ", "yellow")]
    [InlineData(9.9f, "FPS 9.90 ", "red")]
    public void The_label_reads_the_rate_in_its_colour(float fps, string text, string colour)
    {
        var (host, meter) = Meter();
        using var _ = host;
        // Clearing both sums drops the frame Meter already ran, which would otherwise pull the
        // average away from the rate under test.
        meter.accumulatedFrames = 0;
        meter.accumulatedUnsclaedTime = 0;
        while (meter.accumulatedFrames >= 0 && meter.text!.text != text)
        {
            meter.AddFrame(1 / fps);
            // Gives up after 200 accumulated frames, so a text that never appears ends in the
            // assertion below.
            if (meter.accumulatedFrames > 200) break;
        }
        Assert.Equal(text, meter.text!.text);
        Assert.Equal(colour switch { "green" => Gui.Green, "yellow" => Gui.Yellow, _ => Gui.Red }, meter.text.color);
    }

    [Fact]
    public void The_running_game_reads_sixty_and_keeps_counting_while_hidden()
    {
        var (host, meter) = Meter();
        using var _ = host;
        meter.isShow = false;
        meter.text!.enabled = false;
        // Forty frames are two thirds of a second, long enough for the label, which starts empty,
        // to be written.
        host.Step(40);
        Assert.Equal("FPS 60.00 ", meter.text.text);
    }

    [Fact]
    public void Without_a_label_it_says_so_and_switches_itself_off()
    {
        using var log = new LogCapture();
        var (host, meter) = Meter(withLabel: false);
        host.ExpectError("There is no textbox attached to FPS counter");
        using var _ = host;
        Assert.False(meter.enabled);
        Assert.Contains(host.Log.Errors, e => e.Message == "There is no textbox attached to FPS counter");
    }
}
