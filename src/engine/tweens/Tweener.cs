namespace Tarnwick.Engine;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public class Tweener<T> : Tween
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly TweenMath<T> math;
    readonly T endValue;
    bool relative, isFrom, fromRelative;
    T fromValue = default!;

    public Tweener(Func<T> getter, Action<T> setter, T endValue, float seconds, TweenMath<T> math, Ease defaultEase = Ease.OutQuad)
        : base(seconds, defaultEase)
    {
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.math = math;
    }

    /// <summary>The value read when the tween started.</summary>
    public T startValue { get; private set; } = default!;
    /// <summary>Where the tween goes, known once it has started.</summary>
    public T targetValue { get; private set; } = default!;

    /// <summary>The end value is added to the start value instead of replacing it.</summary>
    public Tweener<T> SetRelative(bool value = true) { relative = value; return this; }

    /// <summary>Plays from <paramref name="value"/> (or the start plus it) to the value found when it starts.</summary>
    public Tweener<T> From(T value, bool relativeToStart = false)
    {
        isFrom = true;
        fromValue = value;
        fromRelative = relativeToStart;
        return this;
    }

    protected override void Begin()
    {
        var now = getter();
        if (isFrom)
        {
            targetValue = now;
            startValue = fromRelative ? math.Add(now, fromValue) : fromValue;
        }
        else
        {
            startValue = now;
            targetValue = relative ? math.Add(now, endValue) : endValue;
        }
        Planned(startValue);
    }

    /// <summary>Lets a path tween plan its way from the start value.</summary>
    protected virtual void Planned(T start) { }

    protected override void Render(float loopTime, bool withCallbacks)
    {
        float progress = duration <= 0 ? 1 : loopTime / duration;
        setter(Evaluate(Eased(progress)));
    }

    protected void SetValue(T value) => setter(value);

    protected virtual T Evaluate(float easedProgress) => math.Lerp(startValue, targetValue, easedProgress);
}
