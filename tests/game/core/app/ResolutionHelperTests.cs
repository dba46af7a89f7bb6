/*
 * Tests how ResolutionHelper derives a window size from a display size and a target height, and
 * when it passes that size on to the display. Helper sets the pretend display before Init, so that
 * whatever the helper takes from the screen rests on the numbers of the case.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.App;

public class ResolutionHelperTests
{
    static ResolutionHelper Helper(WindowlessHost host, int width, int height)
    {
        host.Platform.PretendDisplay.Current = new DisplayMode(width, height);
        host.Host.MakeCurrent();
        var helper = new SceneObject("Resolution").AddComponent<ResolutionHelper>();
        helper.Init();
        return helper;
    }

    /// <summary>
    /// The target is cut down to a multiple of 240 and the width follows the display's shape: 1080
    /// gives 4 x 240 = 960, and 2340 x 960 / 1080 = 2080. Uneven widths are expected at the nearest
    /// even number, so 1366 x 480 / 768 = 853.75 becomes 854. A target of 239 holds no whole step
    /// and gives 0 x 0, and a display height of 0 gives a width of 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1080, 2080, 960)]
    [InlineData(2340, 1080, 240, 520, 240)]
    [InlineData(1920, 1200, 1000, 1536, 960)]
    [InlineData(2560, 1440, 1440, 2560, 1440)]
    [InlineData(1366, 768, 480, 854, 480)]
    [InlineData(1920, 1080, 239, 0, 0)]
    [InlineData(1920, 0, 1080, 0, 960)]
    public void The_rule_keeps_the_aspect_on_whole_steps_of_height(int ow, int oh, int target, int w, int h)
    {
        using var host = new WindowlessHost();
        var helper = Helper(host, ow, oh);
        Assert.Equal(new Resolution(w, h), helper.GetDestinationResolution(new DisplayMode(ow, oh), target));
    }

    [Fact]
    public void A_zero_step_yields_zero_instead_of_failing()
    {
        using var host = new WindowlessHost();
        var helper = Helper(host, 1920, 1080);
        // This field is the step of height, so at zero there are no whole steps to count and both
        // sides come out as 0.
        helper.dstMinResolutionHeight = 0;
        Assert.Equal(new Resolution(0, 0), helper.GetDestinationResolution(new DisplayMode(1920, 1080), 1080));
    }

    /// <summary>
    /// On a 2340 x 1080 display the smallest height of 240 goes with a width of 2340 x 240 / 1080 =
    /// 520. One less on either side is enough to fail.
    /// </summary>
    [Theory]
    [InlineData(520, 240, true)]
    [InlineData(519, 240, false)]
    [InlineData(520, 239, false)]
    [InlineData(0, 0, false)]
    public void Validation_needs_both_sides_of_the_smallest_size(int w, int h, bool valid)
    {
        using var host = new WindowlessHost();
        var helper = Helper(host, 2340, 1080);
        Assert.Equal(valid, helper.ValidateResolution(new Resolution(w, h)));
    }

    [Fact]
    public void Applying_sets_the_window_size_and_keeps_full_screen_as_it_is()
    {
        using var host = new WindowlessHost();
        var display = host.Platform.PretendDisplay;
        var helper = Helper(host, 1920, 1080);

        Assert.Equal(new Resolution(1706, 960), helper.ResetDestinationResolution());
        Assert.Equal(new DisplayMode(1706, 960), display.Window);
        Assert.False(display.FullScreen);

        // Full screen is switched on between the two resizes, so the second one shows that a new
        // size does not switch it off.
        helper.SetFullScreen(true, new Resolution(1706, 960));
        helper.ResetOriginResolution(720);
        Assert.Equal(new DisplayMode(1280, 720), display.Window);
        Assert.True(display.FullScreen);
    }

    [Fact]
    public void A_size_of_zero_is_computed_but_never_applied()
    {
        using var host = new WindowlessHost();
        var display = host.Platform.PretendDisplay;
        var helper = Helper(host, 1920, 1080);
        helper.SetResolution(1280, 720);

        // 100 is below one step of 240, so the result is 0 x 0. The caller gets that size back,
        // but the window keeps the 1280 x 720 set above.
        Assert.Equal(new Resolution(0, 0), helper.ResetOriginResolution(100));
        Assert.Equal(new DisplayMode(1280, 720), display.Window);
        Assert.True(host.Log.Contains("has no area and is not applied"));
    }
}
