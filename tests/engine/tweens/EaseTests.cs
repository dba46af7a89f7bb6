/*
 * Tests the easing functions by value and shape, then an authored EaseCurve, alone and driving a
 * tween. The general test covers the whole Ease enum, while the others check known points of
 * single eases. The tween part runs in a MotionHost, whose disposal fails the test if an
 * unexpected error was logged.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

public class EaseTests
{
    /// <summary>
    /// Read from the enum, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_runs_from_zero_to_one_and_is_continuous_near_its_ends(Ease ease)
    {
        Assert.Equal(0f, Eases.Evaluate(ease, 0), 5);
        Assert.Equal(1f, Eases.Evaluate(ease, 1), 5);
        // An ease could return exact values at 0 and 1 and still jump right beside them; these two
        // samples catch that.
        Assert.InRange(Eases.Evaluate(ease, 0.0001f), -0.02f, 0.02f);
        Assert.InRange(Eases.Evaluate(ease, 0.9999f), 0.98f, 1.02f);
    }

    /// <summary>
    /// For example, InOutCubic in its first half is 4t³, so 0.25 gives 0.0625, and OutSine at a
    /// third is the sine of 30 degrees, 0.5.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutSine, 1f / 3, 0.5f)]
    public void Eases_have_their_textbook_shape(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Eases.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InBack, false)]
    [InlineData(Ease.InElastic, false)]
    public void Springy_eases_leave_the_range_on_their_springy_side(Ease ease, bool overshootsTop)
    {
        // Leaves out both ends, where the value is fixed.
        var samples = Enumerable.Range(1, 99).Select(i => Eases.Evaluate(ease, i / 100f)).ToArray();
        if (overshootsTop) Assert.True(samples.Max() > 1.01f);
        else Assert.True(samples.Min() < -0.01f);
    }

    [Fact]
    public void Out_bounce_touches_one_before_the_end()
    {
        // The first bounce lands at 1 / 2.75, where 7.5625t² is exactly 1.
        Assert.Equal(1f, Eases.Evaluate(Ease.OutBounce, 1 / 2.75f), 4);
        Assert.True(Eases.Evaluate(Ease.OutBounce, 0.8f) < 1);
    }

    [Fact]
    public void An_authored_curve_passes_through_its_keys_and_paces_a_tween()
    {
        var pop = new EaseCurve(new CurveKey(0, 0, 0, 3), new CurveKey(0.6f, 1.2f), new CurveKey(1, 1));
        Assert.Equal(1.2f, pop.Evaluate(0.6f), 5);
        Assert.Equal(1f, pop.Evaluate(1), 5);
        Assert.InRange(pop.Evaluate(0.3f), 0.3f, 1.2f);

        using var m = new MotionHost();
        float scale = 0;
        Tween.To(() => scale, v => scale = v, 1, 1f).SetEase(pop);
        // 36 frames are 0.6 s of a one second tween, right on the middle key. The tween must pass
        // 1.2 on without clamping it to its end value of 1.
        m.Step(36);
        Assert.Equal(1.2f, scale, 3);
    }
}
