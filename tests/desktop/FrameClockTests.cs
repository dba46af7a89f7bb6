/*
 * Checks that FrameClock turns uneven display refreshes into sixty game frames a second, by
 * summing or inspecting what Advance returns for each elapsed time.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests.Desktop;

public class FrameClockTests
{
    [Theory]
    [InlineData(60, 60)]
    [InlineData(59.94, 60)]   // a display a little slow still steps every refresh
    [InlineData(144, 60)]
    [InlineData(30, 60)]
    [InlineData(75, 60)]
    public void A_second_of_refreshes_steps_sixty_frames(double refreshRate, int frames)
    {
        var clock = new FrameClock();
        int stepped = 0, seconds = 10;
        // At 144 Hz, 1440 refreshes must give 600 steps; at 30 Hz, 300 refreshes must give two
        // each. One frame either way allows for rounding.
        for (int i = 0; i < (int)Math.Round(refreshRate * seconds); i++) stepped += clock.Advance(1 / refreshRate);
        Assert.InRange(stepped, frames * seconds - 1, frames * seconds + 1);
    }

    [Fact]
    public void Steady_sixty_hertz_with_jitter_steps_once_per_refresh()
    {
        var clock = new FrameClock();
        var steps = Enumerable.Range(0, 600).Select(i => clock.Advance(1 / 60.0 + (i % 2 == 0 ? 0.0003 : -0.0003)));
        Assert.All(steps, n => Assert.Equal(1, n));
    }

    [Fact]
    public void A_stall_catches_up_a_few_frames_and_forgives_the_rest()
    {
        var clock = new FrameClock();
        // Two seconds are worth 120 frames; the next call returning 1 shows the surplus was not
        // carried over.
        Assert.Equal(FrameClock.MaxCatchUp, clock.Advance(2.0));
        Assert.Equal(1, clock.Advance(1 / 60.0));
    }
}
