using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Desktop;

public class WindowlessHostTests
{
    [Fact]
    public void Clicking_the_demo_button_by_name_reaches_its_handler()
    {
        using var game = new WindowlessHost(DemoScene.Boot);
        game.Step();
        game.Click("DemoButton");
        game.Click("DemoButton");
        Assert.True(game.Log.Contains("Demo button clicked (2)"));
    }

    [Fact]
    public void Screenshot_draws_the_frame()
    {
        using var game = new WindowlessHost(DemoScene.Boot);
        game.Step(10);
        var path = Path.Combine(Path.GetTempPath(), "tarnwick-demo.png");
        game.Screenshot(path);
        Assert.True(new FileInfo(path).Length > 1000);
    }
}
