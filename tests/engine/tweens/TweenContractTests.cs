/*
 * Steps tweens frame by frame and checks when they read their start value, when they finish, what
 * ends them and who hears of it. Each test builds its own MotionHost, gives a tween an object or a
 * plain float to move, steps the host and compares values or flags. One step is a sixtieth of a
 * second, so 30 frames make half a second and the expected numbers can be worked out by hand.
 * Where a value is checked midway the ease is set to linear, which makes progress equal to the
 * share of time gone.
 */
using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

public class TweenContractTests
{
    /// <summary>
    /// Yields the tween itself to the routine runner and sets the flag only once that wait is over,
    /// so released tells whether the tween still holds its waiter.
    /// </summary>
    sealed class Waiter : Component
    {
        public bool released;
        public IEnumerator WaitFor(IWait tween)
        {
            yield return tween;
            released = true;
        }
    }

    [Fact]
    public void A_tween_reads_its_start_value_when_it_starts_after_its_delay()
    {
        using var m = new MotionHost();
        var box = m.Make("box");
        // Both position changes below fall within the 0.5 s delay, so the start is the (4, 0) in
        // place when the delay ends, not the earlier (2, 0). Half a second later the box is at 4 +
        // (10 - 4) * 0.5 = 7.
        var move = box.transform.TweenMove(new Vector2(10, 0), 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        box.transform.position = new Vector2(2, 0);
        m.StepSeconds(0.25f);
        box.transform.position = new Vector2(4, 0); // moved again during the delay
        m.StepSeconds(0.25f);
        Assert.Equal(new Vector2(4, 0), move.startValue);
        m.StepSeconds(0.5f);
        Assert.Equal(7f, box.transform.position.X, 3);
        m.StepSeconds(0.5f);
        Assert.Equal(new Vector2(10, 0), box.transform.position);
        Assert.True(move.IsComplete);
    }

    [Fact]
    public void A_tween_completes_on_the_frame_its_time_is_up_and_its_kill_callback_runs_after_completion()
    {
        using var m = new MotionHost();
        var calls = new List<string>();
        float value = 0;
        Tween.To(() => value, v => value = v, 1, 0.5f)
            .OnComplete(() => calls.Add($"complete@{m.Time.frameCount}"))
            .OnKill(() => calls.Add($"kill@{m.Time.frameCount}"));
        // 0.5 s is 30 frames: 29 must leave the list empty, and the thirtieth must add both
        // entries in this order.
        m.Step(29);
        Assert.Empty(calls);
        m.Step();
        Assert.Equal(["complete@30", "kill@30"], calls);
        Assert.Equal(1f, value);
    }

    [Theory]
    [InlineData(false, false)] // killed where it is
    [InlineData(true, true)]   // killed with completion jumps to the end
    public void Killing_a_tween_releases_whoever_waits_for_it(bool complete, bool atEnd)
    {
        using var m = new MotionHost();
        var box = m.Make("box");
        var waiter = box.AddComponent<Waiter>();
        var kills = 0;
        var move = box.transform.TweenLocalMove(new Vector2(0, 8), 2f).OnKill(() => kills++);
        waiter.StartRoutine(waiter.WaitFor(move));
        // Ten frames are far short of the tween's 2 s, so the release further down can come only
        // from Kill, with one more frame for the waiting routine to resume.
        m.Step(10);
        Assert.False(waiter.released);
        move.Kill(complete);
        m.Step();
        Assert.True(waiter.released);
        Assert.Equal(1, kills);
        Assert.Equal(atEnd, box.transform.localPosition == new Vector2(0, 8));
        move.Kill(); // a second kill is nothing
        Assert.Equal(1, kills);
    }

    [Fact]
    public void A_tween_dies_with_its_target_component_or_object()
    {
        using var m = new MotionHost();
        var unit = m.Make("unit");
        var look = unit.AddComponent<SpriteRenderer>();
        var other = m.Make("other");
        var waiter = other.AddComponent<Waiter>();
        var fade = look.TweenFade(0, 1f);
        var move = unit.transform.TweenMove(Vector2.One, 1f);
        // Only the second part of the sequence targets unit, and the few frames stepped here never
        // reach it, so its death shows that a part still waiting its turn counts too. The waiter
        // sits on other, whose routines go on after unit is destroyed.
        var seq = Tween.Sequence().Append(other.transform.TweenMove(Vector2.One, 1f)).Append(unit.transform.TweenScale(2, 1f));
        waiter.StartRoutine(waiter.WaitFor(seq));
        bool fadeKilled = false;
        fade.OnKill(() => fadeKilled = true);
        m.Step(5);
        look.DestroyComponent();
        m.Step(2);
        Assert.True(fadeKilled);
        // Losing the renderer ends the fade alone: move targets the transform of the same object,
        // which is still there.
        Assert.True(move.IsActive);
        unit.Destroy(); // gone at the end of the next frame, so its tweens die in the one after
        m.Step(2);
        Assert.True(move.IsKilled);
        Assert.True(seq.IsKilled); // a sequence dies with anything it moves
        m.Step();
        Assert.True(waiter.released);
    }

    [Fact]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_play_on_real_time()
    {
        using var m = new MotionHost();
        float scaled = 0, unscaled = 0;
        Tween.To(() => scaled, v => scaled = v, 1, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1, 1f).SetEase(Ease.Linear).SetUpdate(true);
        m.Time.timeScale = 0;
        m.Step(30);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 3);
        m.Time.timeScale = 2;
        // 15 frames are 0.25 s of real time: doubled, they take scaled from 0 to 0.5, while
        // unscaled goes from 0.5 to 0.75.
        m.Step(15);
        Assert.Equal(0.5f, scaled, 3);
        Assert.Equal(0.75f, unscaled, 3);
    }

    [Fact]
    public void Kill_by_target_ends_that_targets_tweens_only()
    {
        using var m = new MotionHost();
        var a = m.Make("a");
        var b = m.Make("b");
        var aMove = a.transform.TweenMove(Vector2.One, 1f);
        var aScale = a.transform.TweenScale(3, 1f);
        var bMove = b.transform.TweenMove(Vector2.One, 1f);
        m.Step();
        // KillTweens returns how many tweens it ended, here the move and the scale. With complete
        // they jump to their end values, hence the scale of 3 after a single frame.
        Assert.Equal(2, a.transform.KillTweens(complete: true));
        Assert.False(aMove.IsActive || aScale.IsActive);
        Assert.Equal(new Vector2(3), a.transform.localScale);
        Assert.True(bMove.IsActive);
        Assert.False(Tween.IsTweening(a.transform));
    }

    [Fact]
    public void From_and_relative_tweens_resolve_against_the_value_at_start()
    {
        using var m = new MotionHost();
        var icon = m.Make("icon", new Vector2(1, 1));
        icon.transform.TweenMove(new Vector2(0, -2), 0.5f).SetRelative();
        // From sets the start to 1.2 and leaves 1 as the end. SetRelative above adds its vector to
        // the position found at the start: (1, 1) + (0, -2) = (1, -1).
        var pop = icon.transform.TweenScale(1, 0.5f).From(new Vector2(1.2f));
        m.Step();
        Assert.Equal(new Vector2(1.2f), pop.startValue);
        m.StepSeconds(0.5f);
        Assert.Equal(new Vector2(1, -1), icon.transform.position);
        Assert.Equal(Vector2.One, icon.transform.localScale);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_tween_goes_on()
    {
        using var m = new MotionHost();
        m.ExpectErrors(1);
        float value = 0;
        bool completed = false;
        Tween.To(() => value, v => value = v, 1, 0.1f).OnStart(() => throw new InvalidOperationException("boom"))
            .OnComplete(() => completed = true);
        // Twice the tween's length, so OnComplete has time to run in spite of the exception thrown
        // at the start.
        m.StepSeconds(0.2f);
        Assert.True(completed);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Paused_tweens_hold_and_resume_where_they_were()
    {
        using var m = new MotionHost();
        float value = 0;
        var t = Tween.To(() => value, v => value = v, 1, 1f).SetEase(Ease.Linear);
        m.Step(30);
        t.Pause();
        // Had time run on during the pause, these 30 frames would have taken value from 0.5 to 1.
        m.Step(30);
        Assert.Equal(0.5f, value, 3);
        t.Play();
        m.Step(15);
        value = 9; // a restart goes back to the start value it read, not the value now
        t.Restart();
        // Checked without a step in between: Restart writes the start value back at once.
        Assert.Equal(0f, value);
        m.Step(60);
        Assert.True(t.IsComplete);
    }
}
