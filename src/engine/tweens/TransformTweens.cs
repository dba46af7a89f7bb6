/*
 * Wraps the tween factories for use on a transform. Each method passes a getter and a setter that
 * capture the transform, then sends the new tween through Targeted. The target set there is what
 * the dead-target check and KillTweens look at. The tween is already registered with the host when
 * it is returned, so it plays without a further call, and settings can still be chained onto it.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Tweens of a transform; each is targeted at it, so it dies with the object and KillTweens ends it.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Writes both axes on each rendered frame, so a TweenMoveX or TweenMoveY running on the same
    /// transform competes with it.
    /// </summary>
    public static Tweener<Vector2> TweenMove(this Transform t, Vector2 to, float seconds) =>
        Targeted(Tween.To(() => t.position, v => t.position = v, to, seconds), t);

    public static Tweener<Vector2> TweenLocalMove(this Transform t, Vector2 to, float seconds) =>
        Targeted(Tween.To(() => t.localPosition, v => t.localPosition = v, to, seconds), t);

    /// <summary>
    /// Reads the position afresh on each write and replaces only X, so this can run beside
    /// TweenMoveY: moving X to 5 and Y to 3 together ends at (5, 3).
    /// </summary>
    public static Tweener<float> TweenMoveX(this Transform t, float to, float seconds) =>
        Targeted(Tween.To(() => t.position.X, x => t.position = t.position with { X = x }, to, seconds), t);

    public static Tweener<float> TweenMoveY(this Transform t, float to, float seconds) =>
        Targeted(Tween.To(() => t.position.Y, y => t.position = t.position with { Y = y }, to, seconds), t);

    /// <summary>
    /// Assigns the X component in place and leaves Y as it is, so it can be combined with
    /// TweenLocalMoveY.
    /// </summary>
    public static Tweener<float> TweenLocalMoveX(this Transform t, float to, float seconds) =>
        Targeted(Tween.To(() => t.localPosition.X, x => t.localPosition.X = x, to, seconds), t);

    public static Tweener<float> TweenLocalMoveY(this Transform t, float to, float seconds) =>
        Targeted(Tween.To(() => t.localPosition.Y, y => t.localPosition.Y = y, to, seconds), t);

    public static Tweener<Vector2> TweenScale(this Transform t, Vector2 to, float seconds) =>
        Targeted(Tween.To(() => t.localScale, v => t.localScale = v, to, seconds), t);

    /// <summary>
    /// Both axes go to the same value, so an uneven scale such as (1, 3) sent to 2 ends at (2, 2).
    /// </summary>
    public static Tweener<Vector2> TweenScale(this Transform t, float to, float seconds) => t.TweenScale(new Vector2(to), seconds);

    /// <summary>Turns to a local rotation in degrees, the long way round when asked for (from 0 to 720 spins twice).</summary>
    public static Tweener<float> TweenRotate(this Transform t, float degrees, float seconds) =>
        Targeted(Tween.To(() => t.localRotation, r => t.localRotation = r, degrees, seconds), t);

    /// <summary>Trembles the local position around where it is and comes back to it.</summary>
    public static Tweener<Vector2> TweenShakePosition(this Transform t, float seconds, float strength = 1, int vibrato = 10,
        float randomness = 90, bool snapping = false, bool fadeOut = true) =>
        Targeted(Tween.Shake(() => t.localPosition, v => t.localPosition = v, seconds, strength, vibrato, randomness,
            snapping, fadeOut), t);

    public static Tweener<Vector2> TweenPunchPosition(this Transform t, Vector2 punch, float seconds, int vibrato = 10,
        float elasticity = 1) =>
        Targeted(Tween.Punch(() => t.localPosition, v => t.localPosition = v, punch, seconds, vibrato, elasticity), t);

    public static Tweener<Vector2> TweenPunchScale(this Transform t, Vector2 punch, float seconds, int vibrato = 10,
        float elasticity = 1) =>
        Targeted(Tween.Punch(() => t.localScale, v => t.localScale = v, punch, seconds, vibrato, elasticity), t);

    public static Tweener<Vector2> TweenJump(this Transform t, Vector2 to, float power, int jumps, float seconds) =>
        Targeted(Tween.Jump(() => t.position, v => t.position = v, to, power, jumps, seconds), t);

    public static Tweener<Vector2> TweenLocalJump(this Transform t, Vector2 to, float power, int jumps, float seconds) =>
        Targeted(Tween.Jump(() => t.localPosition, v => t.localPosition = v, to, power, jumps, seconds), t);

    /// <summary>
    /// Matches tweens whose target equals this transform and returns how many it ended. Tweens
    /// inside a sequence are passed over, and so are tweens targeted at another object, even one
    /// that moves this transform. With complete, each one jumps to its end before it is killed.
    /// </summary>
    public static int KillTweens(this Transform t, bool complete = false) => Tween.KillTweensOf(t, complete);

    /// <summary>
    /// Generic so that callers keep the concrete value type and can go on to chain From or
    /// SetRelative.
    /// </summary>
    internal static Tweener<T> Targeted<T>(Tweener<T> tween, object target)
    {
        tween.SetTarget(target);
        return tween;
    }
}
