namespace Tarnwick.Engine;

public enum TimelineState { Stopped, Playing, Paused }

/// <summary>
/// Plays a timeline on the objects below it in game time. At the end it holds the last pose and stops, or starts
/// over when the timeline loops; a story waits on it with <see cref="WaitForEnd"/>.
/// </summary>
public sealed class TimelinePlayer : Component
{
    public Timeline? timeline;
    public bool playOnAwake;
    /// <summary>Plays on real time, unaffected by slow motion and fast-forward.</summary>
    public bool unscaledTime;
    /// <summary>Where the tracks' paths start; the player's own object when unset. A cut kept apart from the
    /// figures it moves (so that switching the cut off leaves them standing) names their parent here.</summary>
    public Transform? bindingRoot;

    float applied = -1;

    public float currentTime { get; private set; }
    public TimelineState state { get; private set; }
    public bool IsPlaying => state == TimelineState.Playing;
    public float duration => timeline?.Duration ?? 0;

    public event Action<string>? onSignal;
    public event Action? onFinished;

    protected override void Awake()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        if (timeline == null)
        {
            Log.Warning($"[Timeline] {name} has no timeline to play");
            return;
        }
        state = TimelineState.Playing;
        currentTime = 0;
        applied = -1;
        Apply(0);
    }

    public void Pause()
    {
        if (state == TimelineState.Playing) state = TimelineState.Paused;
    }

    public void Resume()
    {
        if (state == TimelineState.Paused) state = TimelineState.Playing;
    }

    /// <summary>Stops where it is and rewinds; the objects keep their pose.</summary>
    public void Stop()
    {
        state = TimelineState.Stopped;
        currentTime = 0;
        applied = -1;
    }

    /// <summary>Shows the pose of a moment without playing, as a designer scrubbing would.</summary>
    public void Evaluate(float at)
    {
        currentTime = Math.Clamp(at, 0, duration);
        applied = currentTime;
        Apply(currentTime);
    }

    public IWait WaitForEnd() => new WaitWhile(() => state == TimelineState.Playing);

    protected internal override void Update()
    {
        if (state != TimelineState.Playing || timeline == null) return;
        float length = duration;
        currentTime += unscaledTime ? host.Time.unscaledDeltaTime : host.Time.deltaTime;
        if (currentTime + TimelineTrack.Epsilon < length) Apply(currentTime);
        else if (timeline.loop && length > 0)
        {
            Apply(length);
            currentTime = Math.Max(0, currentTime - length) % length;
            applied = -1;
            Apply(currentTime);
        }
        else
        {
            currentTime = length;
            Apply(length);
            state = TimelineState.Stopped;
            onFinished?.Invoke();
        }
    }

    internal void RaiseSignal(string signal) => onSignal?.Invoke(signal);

    void Apply(float now)
    {
        if (timeline == null) return;
        foreach (var track in timeline.tracks)
        {
            if (track.Resolve(bindingRoot ?? transform) is not { } target) continue;
            try { track.Apply(this, target, applied, now); }
            catch (Exception e) { Log.Exception(e, $"[Timeline] {timeline.name} track {track.GetType().Name} on {track.path}"); }
        }
        applied = now;
    }
}
