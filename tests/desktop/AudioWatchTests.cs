using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Tests.Desktop;

public class AudioWatchTests
{
    const int Buffer = 1024; // frames: 21.3 ms at 48 kHz

    static long Ticks(double ms) => (long)(ms * Stopwatch.Frequency / 1000);

    /// <summary>Buffers given as (start, fill) in ms; all of 1024 frames.</summary>
    [Theory]
    [InlineData(0, 0.0, 1.0, 21.3, 1.0, 42.6, 1.0)]   // on time, quick fills
    [InlineData(1, 0.0, 1.0, 21.3, 25.0, 60.0, 1.0)]  // a fill longer than its buffer lasts
    [InlineData(1, 0.0, 1.0, 21.3, 1.0, 70.0, 1.0)]   // the third asked for 48 ms after the second: the device ran dry
    [InlineData(0, 0.0, 1.0, 40.0, 1.0, 80.0, 1.0)]   // late, but within two buffers
    public void A_gap_is_a_slow_fill_or_a_late_request(int gaps, params double[] startsAndFills)
    {
        var watch = new AudioWatch();
        for (int i = 0; i < startsAndFills.Length; i += 2)
        {
            // Start from a nonzero tick, as a stopwatch reading is.
            long start = Ticks(1000 + startsAndFills[i]);
            watch.Fed(start, start + Ticks(startsAndFills[i + 1]), Buffer);
        }
        Assert.Equal(startsAndFills.Length / 2, watch.Buffers);
        Assert.Equal(gaps, watch.Gaps);
        Assert.StartsWith($"sound {gaps} gaps in {watch.Buffers} buffers", watch.Summary());
    }

    [Fact]
    public void With_no_device_it_says_nothing_was_measured() =>
        Assert.Equal("sound not measured: no sound device was open", new AudioWatch().Summary());
}
