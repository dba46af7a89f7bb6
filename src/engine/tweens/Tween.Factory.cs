/*
 * Creates the tweens, choosing for each value type the TweenMath that blends it. The Tween
 * constructor adds each new tween to the current host, so it begins on a later tick without being
 * told to play, and its settings should be chained on straight away. The two target queries at the
 * end ask that same host's Tweens system.
 */
using System.Numerics;

namespace Tarnwick.Engine;

public abstract partial class Tween
{
    /// <summary>
    /// The getter is not called here but in Begin, once any delay has passed, so the tween sets out
    /// from the value found then.
    /// </summary>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float to, float seconds) =>
        new(getter, setter, to, seconds, TweenMath.Float);

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float seconds) =>
        new(getter, setter, to, seconds, TweenMath.Vector2);

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color to, float seconds) =>
        new(getter, setter, to, seconds, TweenMath.Color);

    /// <summary>Counts a whole number up or down, rounding on the way.</summary>
    public static Tweener<int> To(Func<int> getter, Action<int> setter, int to, float seconds) =>
        new(getter, setter, to, seconds, TweenMath.Int);

    /// <summary>A value with no owner, handed to <paramref name="onValue"/> each frame.</summary>
    public static Tweener<float> Float(float from, float to, float seconds, Action<float> onValue)
    {
        // The captured local stands in for an owner's field: Begin reads it as the start value and
        // each write updates it before onValue is told.
        float value = from;
        return To(() => value, v => { value = v; onValue(v); }, to, seconds);
    }

    /// <summary>
    /// Fill it before the next tick: an empty sequence has duration 0, so that tick would start and
    /// complete it, and adding a tween would then throw.
    /// </summary>
    public static Sequence Sequence() => new();

    /// <summary>Calls <paramref name="action"/> after some seconds; killing it first cancels the call.</summary>
    public static Sequence DelayedCall(float seconds, Action action, bool unscaledTime = false)
    {
        // The callback sits exactly at the end of the interval; zero or negative seconds put it at
        // 0, to run on the first tick. Kill(true) does not run it either, because that jump is
        // silent.
        var sequence = new Sequence().AppendInterval(seconds).AppendCallback(action);
        sequence.SetUpdate(unscaledTime);
        return sequence;
    }

    public static Tweener<Vector2> Shake(Func<Vector2> getter, Action<Vector2> setter, float seconds, float strength = 1,
        int vibrato = 10, float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        new ShakeTweener(getter, setter, seconds, strength, vibrato, randomness, snapping, fadeOut);

    public static Tweener<Vector2> Punch(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float seconds,
        int vibrato = 10, float elasticity = 1) =>
        new PunchTweener(getter, setter, punch, seconds, vibrato, elasticity);

    public static Tweener<Vector2> Jump(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float power, int jumps,
        float seconds) =>
        new JumpTweener(getter, setter, to, power, jumps, seconds);

    /// <summary>Ends the tweens of a target on the current host.</summary>
    public static int KillTweensOf(object target, bool complete = false) => Tweens.Of(GameHost.Current).Kill(target, complete);

    /// <summary>
    /// Paused tweens and those still waiting out a delay count; tweens inside sequences do not.
    /// </summary>
    public static bool IsTweening(object target) => Tweens.Of(GameHost.Current).IsTweening(target);
}
