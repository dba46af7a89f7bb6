/*
 * Tests how sequences place, pace, loop, pause and kill the tweens they hold. Each test builds its
 * tweens in a fresh MotionHost, steps it by frames or seconds at 60 frames a second, and compares
 * values or the frames at which callbacks ran. Disposing the host at the end of a test also checks
 * that no unexpected error was logged.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

public class SequenceTests
{
    [Fact]
    public void Appended_moves_play_one_after_another_each_from_where_the_last_ended()
    {
        using var m = new MotionHost();
        var unit = m.Make("unit");
        // A walk over three tiles in 0.5 s: each step takes a third of it.
        var walk = Tween.Sequence()
            .Append(unit.transform.TweenMove(new Vector2(1, 0), 0.5f / 3).SetEase(Ease.Linear))
            .Append(unit.transform.TweenMove(new Vector2(1, 1), 0.5f / 3).SetEase(Ease.Linear));
        Assert.Equal(1f / 3, walk.Duration(), 4);
        m.Step(10);
        Assert.Equal(new Vector2(1, 0), unit.transform.position);
        m.Step(5);
        // X stays at 1 because the second move takes its start when its turn comes. Had it been
        // read when the sequence was built, at (0, 0), X would be half way here.
        Assert.Equal(1f, unit.transform.position.X, 4);
        Assert.Equal(0.5f, unit.transform.position.Y, 3);
        m.Step(5);
        Assert.True(walk.IsComplete);
        Assert.Equal(new Vector2(1, 1), unit.transform.position);
    }

    [Fact]
    public void Join_insert_intervals_and_callbacks_land_where_they_are_placed()
    {
        using var m = new MotionHost();
        var log = new List<(string what, long frame)>();
        float a = 0, b = 0, c = 0;
        void Note(string what) => log.Add((what, m.Time.frameCount));
        // Before the last call, a and b start at 0, b ends at 0.25, c starts at 0.25, and the
        // pause from 0.5 to 0.75 ends in the callback. PrependInterval then shifts everything by
        // 0.5 s, so a starts at frame 30 and the callback runs at 1.25 s, frame 75.
        var seq = Tween.Sequence()
            .Append(Tween.To(() => a, v => a = v, 1, 0.5f).OnStart(() => Note("a")))
            .Join(Tween.To(() => b, v => b = v, 1, 0.25f).OnStart(() => Note("b")).OnComplete(() => Note("b done")))
            .AppendInterval(0.25f)
            .AppendCallback(() => Note("call"))
            .Insert(0.25f, Tween.To(() => c, v => c = v, 1, 0.25f).OnStart(() => Note("c")))
            .PrependInterval(0.5f);
        Assert.Equal(1.25f, seq.Duration(), 4);
        m.StepSeconds(1.5f);
        // Order within a frame counts too: at frame 45, b completes before c starts.
        Assert.Equal([("a", 30), ("b", 30), ("b done", 45), ("c", 45), ("call", 75)], log);
        Assert.Equal((1f, 1f, 1f), (a, b, c));

        log.Clear();
        float d = 0;
        // Prepend also shifts what was inserted earlier: the callback moves from 0.25 to 0.75 s,
        // frame 45, while the prepended tween ends at 0.5 s, frame 30.
        var front = Tween.Sequence().AppendInterval(0.5f).InsertCallback(0.25f, () => Note("inserted"))
            .Prepend(Tween.To(() => d, v => d = v, 1, 0.5f).OnComplete(() => Note("prepended")));
        long start = m.Time.frameCount;
        m.StepSeconds(1f);
        Assert.Equal([("prepended", start + 30), ("inserted", start + 45)], log);
        Assert.Equal(1f, front.Duration(), 4);
    }

    [Fact]
    public void A_sequence_ease_paces_its_whole_timeline()
    {
        using var m = new MotionHost();
        float x = 0;
        var seq = Tween.Sequence()
            .Append(Tween.To(() => x, v => x = v, 1, 0.5f).SetEase(Ease.Linear))
            .Append(Tween.To(() => x, v => x = v, 2, 0.5f).SetEase(Ease.Linear))
            .SetEase(Ease.OutQuad);
        m.StepSeconds(0.5f);
        // That is 0.75 s on the inner timeline, so the first tween is done and the second is half
        // way from 1 to 2.
        Assert.Equal(1.5f, x, 3); // OutQuad at half time has gone three quarters of the way
        m.StepSeconds(0.5f);
        Assert.Equal(2f, x, 4);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void A_yoyo_loop_plays_back_and_forth_and_a_restart_loop_jumps_back()
    {
        using var m = new MotionHost();
        float yo = 0, re = 0;
        int steps = 0;
        // One pass takes 1 s, half moving and half pausing, and every other pass runs backwards.
        // OnStepComplete counts finished passes, not whole round trips.
        Tween.Sequence().Append(Tween.To(() => yo, v => yo = v, 1, 0.5f).SetEase(Ease.Linear))
            .AppendInterval(0.5f).SetLoops(-1, LoopType.Yoyo).OnStepComplete(() => steps++);
        Tween.To(() => re, v => re = v, 1, 0.5f).SetEase(Ease.Linear).SetLoops(3);
        m.StepSeconds(1.25f);
        // At 1.25 s the sequence is 0.25 s into its way back, at 0.75 on its timeline. The other
        // tween is half way through its third and last run.
        Assert.Equal((1f, 0.5f), (yo, re), new ApproxPair()); // on the way back, still in the pause
        m.StepSeconds(0.5f);
        // 1.75 s in, the way back has reached 0.25 on the timeline, the middle of the move.
        Assert.Equal(0.5f, yo, 3);
        Assert.Equal(1, steps);
        m.StepSeconds(0.5f);
        Assert.Equal(1f, re);
        m.StepSeconds(1.0f);
        // 3.25 s in, three passes are done and the fourth, running backwards, is again in the
        // pause.
        Assert.Equal(1f, yo, 3);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void A_paused_sequence_waits_to_be_played_and_a_killed_one_ends_what_it_holds()
    {
        using var m = new MotionHost();
        var unit = m.Make("unit");
        bool placed = false, childKilled = false;
        var seq = Tween.Sequence()
            .Append(unit.transform.TweenMove(new Vector2(3, 0), 1f).OnKill(() => childKilled = true))
            .OnKill(() => placed = true);
        seq.Pause();
        m.Step(10);
        Assert.Equal(Vector2.Zero, unit.transform.position);
        // Moved while paused, so a result above 1 after a sixth of a second shows that the move
        // starts from here and not from where it was built.
        unit.transform.position = new Vector2(1, 0);
        seq.Play();
        m.Step(10);
        Assert.InRange(unit.transform.position.X, 1.01f, 2.9f);
        seq.Kill();
        // Killing the sequence has to run its own OnKill and that of the unfinished move inside
        // it.
        Assert.True(placed && childKilled);
    }

    [Fact]
    public void A_delayed_call_can_be_cancelled_and_a_tween_cannot_join_two_sequences()
    {
        using var m = new MotionHost();
        int calls = 0;
        var call = Tween.DelayedCall(0.2f, () => calls++);
        // Adds 10 rather than 1, so the total tells which of the two calls ran.
        Tween.DelayedCall(0.2f, () => calls += 10).Kill();
        m.StepSeconds(0.3f);
        Assert.Equal(1, calls);
        Assert.True(call.IsComplete);

        float x = 0;
        var move = Tween.To(() => x, v => x = v, 1, 1);
        Tween.Sequence().Append(move);
        // The first sequence already owns the move, and a second owner would advance it as well,
        // so Append has to refuse it.
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(move));
    }

    sealed class ApproxPair : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 1e-3f && MathF.Abs(x.Item2 - y.Item2) < 1e-3f;
        /// <summary>
        /// Pairs that count as equal must share a hash code, and with a tolerance only a constant
        /// can promise that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
