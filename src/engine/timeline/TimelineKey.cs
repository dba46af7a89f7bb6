namespace Tarnwick.Engine;

/// <summary>A value at a time; <see cref="ease"/> shapes the way into it from the key before.</summary>
public sealed class TimelineKey<T>
{
    public float time;
    public T value = default!;
    public Ease ease = Ease.Linear;

    public TimelineKey() { }
    public TimelineKey(float time, T value, Ease ease = Ease.Linear)
    {
        this.time = time;
        this.value = value;
        this.ease = ease;
    }
}
